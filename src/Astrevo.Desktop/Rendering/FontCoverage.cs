/*
 * Takes one sample character per script from the scene's labels and asks Skia's default font
 * manager for a font with it, gathering the scripts that get none into a single line.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>Finds scripts in the scene's texts that no installed font can show.</summary>
public static class FontCoverage
{
    /// <summary>
    /// Ranges are inclusive, and `and` binds before `or`, so Hangul is two separate blocks: U+AC00
    /// (가) and U+1100 (ᄀ) both match.
    /// </summary>
    private static readonly (string Script, Func<int, bool> Contains)[] Scripts =
    {
        ("Hindi (Devanagari)", c => c is >= 0x0900 and <= 0x097F),
        ("Korean (Hangul)", c => c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF),
        ("Chinese", c => c is >= 0x4E00 and <= 0x9FFF),
    };

    /// <summary>
    /// Null when nothing is missing, which includes a scene using none of these scripts.
    /// </summary>
    public static string? MissingFontsLine(Scene scene)
    {
        var missing = new List<string>();
        foreach (var (script, contains) in Scripts)
        {
            int? sample = FirstCodepoint(scene, contains);
            // A script without a sample fails the first test, so unused scripts are never
            // reported.
            if (sample is int codepoint && SKFontManager.Default.MatchCharacter(codepoint) is null)
            {
                missing.Add(script);
            }
        }
        return missing.Count == 0
            ? null
            : $"no installed font shows {string.Join(", ", missing)} text; install the packages fonts-noto-core and fonts-noto-cjk";
    }

    private static int? FirstCodepoint(Scene scene, Func<int, bool> contains)
    {
        foreach (var node in scene.AllObjects)
        {
            if (node.Get<TextLabel>() is not { } label)
            {
                continue;
            }
            // Runes join surrogate pairs, so each test sees a whole code point.
            var runes = label.Text.EnumerateRunes();
            foreach (var rune in runes)
            {
                if (contains(rune.Value))
                {
                    return rune.Value;
                }
            }
        }
        return null;
    }
}
