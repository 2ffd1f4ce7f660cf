using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Paints soft content on a small canvas and stretches it smoothly over the target.</summary>
/// <remarks>Raster blurs, noise and large gradients cost per pixel; clouds, glows and noise lose nothing at low resolution.</remarks>
public static class SoftLayer
{
    /// <summary>Runs <paramref name="paint"/> in full-size coordinates on a canvas <paramref name="downscale"/> times smaller, then draws it smoothly enlarged over <paramref name="width"/> x <paramref name="height"/>.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, float downscale, Action<SKCanvas> paint)
    {
        var smallWidth = Math.Max(1, (int)MathF.Ceiling(width / downscale));
        var smallHeight = Math.Max(1, (int)MathF.Ceiling(height / downscale));
        Stretch(canvas, smallWidth, smallHeight, new SKRect(0, 0, width, height), SKBlendMode.SrcOver, small =>
        {
            small.Scale((float)smallWidth / width, (float)smallHeight / height);
            paint(small);
        });
    }

    /// <summary>
    /// Fills a layer of <paramref name="designPixels"/> pixels to the stage's design width with <paramref name="pattern"/>
    /// through <paramref name="colours"/>, and draws it stretched over the stage's canvas with <paramref name="blend"/>.
    /// The pattern is pinned to the design, so the middle of a wider picture shows the same pattern as a portrait one.
    /// </summary>
    public static void Pattern(SKCanvas canvas, Stage stage, int designPixels, SKShader pattern, SKColorFilter colours, SKBlendMode blend)
    {
        var bounds = stage.Bounds;
        var perUnit = designPixels / Stage.DesignWidth;
        var smallWidth = Math.Max(1, (int)MathF.Round(bounds.Width * perUnit));
        var smallHeight = Math.Max(1, (int)MathF.Round(bounds.Height * perUnit));
        using var pinned = pattern.WithLocalMatrix(SKMatrix.CreateTranslation(-bounds.Left * perUnit, -bounds.Top * perUnit));
        using var fill = new SKPaint { Shader = pinned, ColorFilter = colours };
        Stretch(canvas, smallWidth, smallHeight, new SKRect(0, 0, stage.Width, stage.Height), blend, small =>
            small.DrawRect(0, 0, smallWidth, smallHeight, fill));
    }

    private static void Stretch(SKCanvas canvas, int smallWidth, int smallHeight, SKRect over, SKBlendMode blend, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(smallWidth, smallHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var stretch = new SKPaint { FilterQuality = SKFilterQuality.Low, IsAntialias = false, BlendMode = blend };
        canvas.DrawImage(image, over, stretch);
    }
}
