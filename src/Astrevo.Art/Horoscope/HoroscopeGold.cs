using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Raised, polished gold for lines and shapes: a soft shadow, a warm halo, a dark edge, the metal and a bright core.</summary>
public static class HoroscopeGold
{
    /// <summary>Strokes <paramref name="path"/> in gold <paramref name="width"/> wide; a zero <paramref name="halo"/> or shadow offset leaves that layer out.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, float width, SKShader gold, float halo, SKPoint shadowOffset)
    {
        using var paint = NewPaint(SKPaintStyle.Stroke, width);
        PaintShadowAndHalo(canvas, path, paint, width, halo, shadowOffset);

        // A dark rim around the metal keeps a thin line readable on the bright glow behind it.
        paint.Color = Gold.Deep;
        paint.StrokeWidth = width * 1.22f;
        canvas.DrawPath(path, paint);

        paint.StrokeWidth = width;
        paint.Color = SKColors.White;
        paint.Shader = gold;
        canvas.DrawPath(path, paint);

        // A crisp core rather than a blurred one: a blur's cost grows with the whole path's bounds.
        paint.Shader = null;
        paint.Color = Gold.Pale.WithAlpha(120);
        paint.StrokeWidth = width * 0.28f;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills <paramref name="path"/> with gold, edged by a line <paramref name="edge"/> wide.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, float edge, SKShader gold, float halo, SKPoint shadowOffset)
    {
        using var paint = NewPaint(SKPaintStyle.StrokeAndFill, edge);
        PaintShadowAndHalo(canvas, path, paint, edge, halo, shadowOffset);

        paint.Color = Gold.Deep;
        canvas.DrawPath(path, paint);

        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        paint.Shader = gold;
        canvas.DrawPath(path, paint);
    }

    private static void PaintShadowAndHalo(SKCanvas canvas, SKPath path, SKPaint paint, float width, float halo, SKPoint shadowOffset)
    {
        if (shadowOffset != SKPoint.Empty)
        {
            using var shadowBlur = Blur(width * 0.7f);
            paint.Color = HoroscopePalette.NearBlack.WithAlpha(170);
            paint.MaskFilter = shadowBlur;
            canvas.Save();
            canvas.Translate(shadowOffset);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            paint.MaskFilter = null;
        }

        if (halo > 0f)
        {
            using var haloBlur = Blur(halo);
            paint.Color = Gold.Rich.WithAlpha(120);
            paint.MaskFilter = haloBlur;
            canvas.DrawPath(path, paint);
            paint.MaskFilter = null;
        }
    }

    private static SKPaint NewPaint(SKPaintStyle style, float width) => new()
    {
        IsAntialias = true,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKMaskFilter Blur(float sigma) => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(sigma, 0.01f));
}
