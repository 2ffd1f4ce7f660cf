/*
 * Checks the painted icons by their pixels and the SVG form of the drawings by its XML. Two
 * theories take bitmaps from IconArt.Paint and measure them with the private helpers, OpaqueBounds
 * for how far the solid part reaches and MeanDifference for how far apart two bitmaps are in
 * colour. The third parses the text of IconArt.Svg and looks through its elements. The tests share
 * no state, and each disposes the bitmaps it paints.
 */
using System.Xml.Linq;
using Astrevo.Art.Icons;
using SkiaSharp;

namespace Astrevo.Packaging.Tests;

public sealed class IconArtTests
{
    public static TheoryData<IconKind, int> KindsAndSizes()
    {
        var data = new TheoryData<IconKind, int>();
        // The kinds come from the enum itself, so a kind added there gets its five rows without a
        // change here.
        foreach (var kind in Enum.GetValues<IconKind>())
        {
            foreach (var size in new[] { 16, 32, 48, 256, 512 })
            {
                data.Add(kind, size);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndSizes))]
    public void An_icon_fills_its_square_with_an_opaque_tile_centred_in_it(IconKind kind, int size)
    {
        using var icon = IconArt.Paint(kind, size);

        Assert.Equal((size, size), (icon.Width, icon.Height));
        var (left, top, right, bottom) = OpaqueBounds(icon);
        // A small icon runs to its edges; a large one keeps a narrow margin all round.
        var margin = size <= 32 ? 1 : size * 0.06f;
        // At 256 px the margin is 15.36, so the first solid column may be 15 at the latest.
        Assert.InRange(left, 0, margin);
        Assert.InRange(top, 0, margin);
        // The right bound is the index of the last solid column, so a tile ending at 255 of 256
        // leaves 0 empty columns.
        Assert.InRange(size - 1 - right, 0, margin);
        Assert.InRange(size - 1 - bottom, 0, margin);
        Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void Every_kind_looks_different_at_the_same_size(int size)
    {
        var kinds = Enum.GetValues<IconKind>();
        // ToList paints each icon once; a lazy query would paint new ones at each pass, and the
        // finally block would dispose the wrong ones.
        var icons = kinds.Select(kind => IconArt.Paint(kind, size)).ToList();
        try
        {
            for (var a = 0; a < icons.Count; a++)
            {
                // Starting at a + 1 takes each pair once and keeps an icon from being compared
                // with itself, which would give 0 and fail.
                for (var b = a + 1; b < icons.Count; b++)
                {
                    Assert.True(MeanDifference(icons[a], icons[b]) > 12, $"{kinds[a]} and {kinds[b]} look alike at {size} px");
                }
            }
        }
        finally
        {
            icons.ForEach(icon => icon.Dispose());
        }
    }

    [Theory]
    [InlineData(IconKind.App)]
    [InlineData(IconKind.Sphere)]
    [InlineData(IconKind.Guardian)]
    [InlineData(IconKind.Horoscope)]
    public void The_svg_records_the_whole_drawing_at_its_size(IconKind kind)
    {
        var svg = XDocument.Parse(IconArt.Svg(kind, 512));
        XNamespace ns = "http://www.w3.org/2000/svg";

        Assert.Equal(ns + "svg", svg.Root!.Name);
        Assert.Equal("512", (string?)svg.Root.Attribute("width"));
        Assert.Equal("512", (string?)svg.Root.Attribute("height"));
        Assert.NotEmpty(svg.Descendants(ns + "linearGradient"));
        // A shader the SVG canvas cannot record leaves its shape filled black; no icon has black in it.
        var black = svg.Descendants().Where(e => e.Name.LocalName is "path" or "circle" or "ellipse" or "rect")
            .Where(e => (string?)e.Attribute("fill") is null or "black" or "#000" or "#000000" or "rgb(0,0,0)");
        // A shape without a fill attribute counts too, as SVG fills it black by default.
        Assert.Empty(black.Select(e => e.ToString()[..Math.Min(120, e.ToString().Length)]));
    }

    private static (int Left, int Top, int Right, int Bottom) OpaqueBounds(SKBitmap icon)
    {
        // The bounds start inside out, so the first solid pixel sets all four; with none they stay
        // so and fail the margin check.
        int left = icon.Width, top = icon.Height, right = -1, bottom = -1;
        for (var y = 0; y < icon.Height; y++)
        {
            for (var x = 0; x < icon.Width; x++)
            {
                if (icon.GetPixel(x, y).Alpha >= 250)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return (left, top, right, bottom);
    }

    private static double MeanDifference(SKBitmap a, SKBitmap b)
    {
        double total = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // Channels 30, 0 and 6 apart add 12 for the pixel; alpha is not compared.
                total += (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue)) / 3.0;
            }
        }

        return total / (a.Width * a.Height);
    }
}
