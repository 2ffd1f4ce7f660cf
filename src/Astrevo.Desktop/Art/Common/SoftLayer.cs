using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Paints soft, blurry content at a reduced resolution and stretches it over the canvas.</summary>
internal static class SoftLayer
{
    /// <summary>Runs <paramref name="paint"/> in full-size coordinates on a canvas <paramref name="downscale"/> times smaller, then draws it smoothly enlarged over <paramref name="width"/> x <paramref name="height"/>.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, float downscale, Action<SKCanvas> paint)
    {
        // Raster blurs, noise and large gradients cost per pixel; clouds and glows lose nothing at low resolution.
        var smallWidth = Math.Max(1, (int)MathF.Ceiling(width / downscale));
        var smallHeight = Math.Max(1, (int)MathF.Ceiling(height / downscale));
        using var surface = SKSurface.Create(new SKImageInfo(smallWidth, smallHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var small = surface.Canvas;
        small.Clear(SKColors.Transparent);
        small.Scale((float)smallWidth / width, (float)smallHeight / height);
        paint(small);

        using var image = surface.Snapshot();
        using var stretch = new SKPaint { FilterQuality = SKFilterQuality.Low, IsAntialias = false };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), stretch);
    }
}
