using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The twisted gold rope that ties a curtain back, ending in a hanging tassel near the inner edge.</summary>
public static class CurtainTie
{
    /// <summary>
    /// Ties the cloth from the canvas's outer side to <paramref name="knot"/>, where the tassel hangs; sizes are fractions
    /// of <paramref name="design"/>, the curtain's design width, and of the height.
    /// </summary>
    public static void Paint(SKCanvas canvas, float knot, float design, int height, float tieHeight)
    {
        var y = tieHeight * height;
        var rope = 0.016f * design;
        var from = -0.02f * design;
        var span = knot - from;
        using var path = new SKPath();
        path.MoveTo(from, y - 0.02f * height);
        path.CubicTo(from + 0.326f * span, y + 0.03f * height, from + 0.744f * span, y + 0.02f * height, knot, y - 0.005f * height);

        using var gold = GoldShader.Create(new SKPoint(0, y - rope), new SKPoint(0, y + rope));
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rope * 1.5f, StrokeCap = SKStrokeCap.Round, Color = SpherePalette.PlumBlack.WithAlpha(120) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rope * 0.5f);
        shadow.MaskFilter = blur;
        canvas.Save();
        canvas.Translate(0, rope * 0.6f);
        canvas.DrawPath(path, shadow);
        canvas.Restore();

        using var body = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rope, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(path, body);

        // Short dashes across the rope read as its twist.
        using var twist = SKPathEffect.CreateDash([rope * 0.22f, rope * 0.38f], 0);
        using var twistPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rope * 0.8f, Color = Gold.Umber.WithAlpha(170), PathEffect = twist };
        canvas.DrawPath(path, twistPaint);

        Tassel.Paint(canvas, new SKPoint(knot, y - 0.005f * height), 0.11f * height);
    }
}
