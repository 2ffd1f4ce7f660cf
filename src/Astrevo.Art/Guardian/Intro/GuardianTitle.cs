using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Title lettering for the intro: a word in bold serif, gold-filled with a soft glow, fitted to the sprite.</summary>
public static class GuardianTitle
{
    // Looked up once: asking the font system by name costs more than drawing the word.
    private static readonly SKTypeface Serif = SKTypeface.FromFamilyName("Noto Serif", SKFontStyle.Bold) ?? SKTypeface.Default;

    public static ArtPainter For(string word, float letterSpacing) => (canvas, width, height) => Paint(canvas, width, height, word, letterSpacing);

    public static void Paint(SKCanvas canvas, int width, int height, string word, float letterSpacing)
    {
        using var letters = Letters(Serif, word, letterSpacing);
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

    // The word as one outline, each letter advanced by its width plus the spacing (a fraction of the text size).
    private static SKPath Letters(SKTypeface typeface, string word, float letterSpacing)
    {
        using var font = new SKPaint { Typeface = typeface, TextSize = 100f, IsAntialias = true };
        var path = new SKPath();
        var x = 0f;
        foreach (var letter in word)
        {
            var text = letter.ToString();
            using var glyph = font.GetTextPath(text, x, 0f);
            path.AddPath(glyph);
            x += font.MeasureText(text) + letterSpacing * 100f;
        }

        return path;
    }
}
