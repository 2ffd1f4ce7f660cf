using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Astrevo.Art;

/// <summary>Title lettering for the intro: a word in bold serif, gold-filled with a soft glow, fitted to the sprite.</summary>
public static class GuardianTitle
{
    // Looked up once: asking the font system by name costs more than drawing the word.
    private static readonly SKTypeface Serif = SKTypeface.FromFamilyName("Noto Serif", SKFontStyle.Bold) ?? SKTypeface.Default;

    public static ArtPainter For(string word, float letterSpacing) => (canvas, width, height) => Paint(canvas, width, height, word, letterSpacing);

    public static void Paint(SKCanvas canvas, int width, int height, string word, float letterSpacing)
    {
        using var letters = Letters(TypefaceFor(word), word, letterSpacing);
        var bounds = letters.TightBounds;
        var scale = Math.Min(width * 0.88f / bounds.Width, height * 0.66f / bounds.Height);
        letters.Transform(SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f)));
        bounds = letters.TightBounds;

        // The glow is a wide blur, so it is made at quarter size and stretched.
        SoftLayer.Paint(canvas, width, height, 4f, soft =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * 0.06f);
            using var glow = new SKPaint { IsAntialias = true, Color = Gold.Glow.WithAlpha(150), MaskFilter = blur };
            soft.DrawPath(letters, glow);
        });

        using var shadow = new SKPaint { IsAntialias = true, Color = GuardianPalette.TitleShadow.WithAlpha(170) };
        canvas.Save();
        canvas.Translate(0, height * 0.02f);
        canvas.DrawPath(letters, shadow);
        canvas.Restore();

        using var gold = GoldShader.Create(new SKPoint(0, bounds.Top), new SKPoint(bounds.Width * 0.08f, bounds.Bottom));
        GuardianBrush.Fill(canvas, letters, gold);
        using var edge = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = height * 0.008f, Color = GuardianPalette.TitleEdge.WithAlpha(220),
        };
        canvas.DrawPath(letters, edge);
    }

    // The serif where it has every letter; otherwise the bold face the font system finds for the first it lacks,
    // a serif one where there is one (Devanagari, Hangul and the CJK ideographs come from their own Noto faces).
    private static SKTypeface TypefaceFor(string word)
    {
        int missing = word.EnumerateRunes().Select(rune => rune.Value).FirstOrDefault(letter => !Serif.ContainsGlyph(letter));
        if (missing == 0)
        {
            return Serif;
        }
        return SKFontManager.Default.MatchCharacter("Noto Serif", SKFontStyle.Bold, null, missing) ?? Serif;
    }

    // The word shaped as one outline, so joined scripts keep their conjuncts; each cluster after the first moves on
    // by the spacing (a fraction of the text size).
    private static SKPath Letters(SKTypeface typeface, string word, float letterSpacing)
    {
        using var shaper = new SKShaper(typeface);
        using var paint = new SKPaint { Typeface = typeface, TextSize = 100f, IsAntialias = true };
        using var font = paint.ToFont();
        var shaped = shaper.Shape(word, paint);
        var path = new SKPath();
        int clusters = 0;
        for (int i = 0; i < shaped.Codepoints.Length; i++)
        {
            if (i > 0 && shaped.Clusters[i] != shaped.Clusters[i - 1])
            {
                clusters++;
            }
            using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is null)
            {
                continue;
            }
            var at = shaped.Points[i];
            glyph.Transform(SKMatrix.CreateTranslation(at.X + clusters * letterSpacing * 100f, at.Y));
            path.AddPath(glyph);
        }

        return path;
    }
}
