using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Runs a painter on a surface in the platform's pixel layout, then copies the result into the target canvas.</summary>
internal static class NativeSurface
{
    /// <summary>Wraps <paramref name="painter"/> so it paints in the platform layout whatever layout the target canvas has.</summary>
    public static ArtPainter Wrap(ArtPainter painter) => (canvas, width, height) => Paint(canvas, width, height, painter);

    // Skia's CPU raster fills gradients and blends many times faster in the platform layout than in
    // the RGBA layout the GPU textures use; one copy at the end costs far less than the difference.
    private static void Paint(SKCanvas canvas, int width, int height, ArtPainter painter)
    {
        var info = new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        painter(surface.Canvas, width, height);
        using var image = surface.Snapshot();

        // The target starts transparent, so copying is the same as drawing over it, and cheaper.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(image, 0, 0, copy);
    }
}
