/*
 * Collects the public static SKColor fields of each scene palette and of the shared gold by
 * reflection, and fails when two of them are nearly equal. Colours gathers the named values, Pairs
 * or a cross join forms the candidates, and Near decides. Near has a test of its own, because the
 * other two pass trivially if it never answers true.
 */
using System.Reflection;
using Astrevo.Art;
using SkiaSharp;

namespace Astrevo.Art.Tests;

/// <summary>Each colour is named once: a value a few levels off one already named is the same colour under a second name.</summary>
public sealed class PaletteTests
{
    // Up to this far apart on every channel, two colours cannot be told apart on screen.
    private const int NearIdentical = 4;

    public static TheoryData<Type> ScenePalettes => new(typeof(SpherePalette), typeof(GuardianPalette), typeof(HoroscopePalette), typeof(CompanionInk));

    [Theory]
    [MemberData(nameof(ScenePalettes))]
    public void A_scene_palette_names_each_colour_once_and_leaves_gold_to_the_shared_gold(Type palette)
    {
        var own = Colours(palette);
        var gold = Colours(typeof(Gold));

        // Compares the palette with itself and then with the gold; twins inside the gold are left
        // to the next test.
        var twins = Pairs(own).Concat(own.SelectMany(a => gold.Select(b => (a, b))))
            .Where(pair => Near(pair.a.Colour, pair.b.Colour))
            .Select(pair => $"{pair.a.Name} {pair.a.Colour} ~ {pair.b.Name} {pair.b.Colour}")
            .ToList();
        Assert.True(twins.Count == 0, $"{palette.Name}: " + string.Join("; ", twins));
    }

    [Fact]
    public void The_shared_gold_names_each_colour_once()
    {
        var twins = Pairs(Colours(typeof(Gold))).Where(pair => Near(pair.a.Colour, pair.b.Colour)).Select(pair => $"{pair.a.Name} ~ {pair.b.Name}").ToList();
        Assert.True(twins.Count == 0, string.Join("; ", twins));
    }

    [Fact]
    public void Near_means_within_a_few_levels_on_every_channel()
    {
        // The channels differ by 2, 1 and 4, so the limit itself still counts as near; below, blue
        // alone differs by 8.
        Assert.True(Near(new SKColor(0x06, 0x04, 0x18), new SKColor(0x08, 0x05, 0x1C)));
        Assert.False(Near(new SKColor(0x06, 0x04, 0x18), new SKColor(0x06, 0x04, 0x20)));
    }

    /// <summary>
    /// Only public static fields typed exactly SKColor are seen; a colour held in a property, an
    /// array or a private field is not compared.
    /// </summary>
    private static List<(string Name, SKColor Colour)> Colours(Type palette) =>
        palette.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(SKColor))
            .Select(field => ($"{palette.Name}.{field.Name}", (SKColor)field.GetValue(null)!))
            .ToList();

    /// <summary>
    /// Skipping i + 1 gives each pair once and no colour with itself: three colours yield (0,1),
    /// (0,2) and (1,2).
    /// </summary>
    private static IEnumerable<((string Name, SKColor Colour) a, (string Name, SKColor Colour) b)> Pairs(List<(string Name, SKColor Colour)> colours) =>
        colours.SelectMany((a, i) => colours.Skip(i + 1).Select(b => (a, b)));

    /// <summary>
    /// Alpha is not compared, so one colour at two opacities counts as a twin.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= NearIdentical && Math.Abs(a.Green - b.Green) <= NearIdentical && Math.Abs(a.Blue - b.Blue) <= NearIdentical;
}
