/*
 * Wraps the SkiaSharp calls the painters repeat, so that edges are antialiased and strokes have
 * round ends and joins throughout. Path, Vertical and Linear return native objects that the caller
 * must dispose. Fill and Stroke create and dispose only their own paint, which lets a caller reuse
 * one shader for several shapes, as the stone lantern does.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Small drawing shorthands the Guardian painters share: path data, fills, strokes and gradients.</summary>
public static class GuardianBrush
{
    /// <summary>
    /// ParseSvgPathData returns null for data it cannot read. Throwing here names the faulty string
    /// instead of letting a null path reach the canvas.
    /// </summary>
    public static SKPath Path(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Bad path data: {svg}", nameof(svg));

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = RoundStroke(width);
        paint.Color = color;
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKShader shader, float width)
    {
        using var paint = RoundStroke(width);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    private static SKPaint RoundStroke(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Without stops the colours are spaced evenly, and beyond both ends the end colours continue.
    /// Given stops must match the colours in number.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>A soft elliptical blob: <paramref name="color"/> at the centre fading to nothing at the rim.</summary>
    public static void Soft(SKCanvas canvas, SKPoint centre, float rx, float ry, SKColor color)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // Squashes a circle of radius rx into the ellipse: 380 by 16 scales y by about 0.042. The
        // gradient is squashed with it, so the fade reaches the rim evenly. rx must not be zero.
        canvas.Scale(1f, ry / rx);
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, rx, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(SKPoint.Empty, rx, paint);
        canvas.Restore();
    }
}
