using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Runs a painter on a surface in the platform's own pixel layout and copies the result to the target.</summary>
internal static class GuardianNativeSurface
{
    /// <summary>
    /// Skia's CPU raster fills gradients several times faster in the platform layout than in the RGBA layout
    /// the textures use; for large sprites one extra copy costs far less than the difference.
    /// </summary>
    public static void Paint(SKCanvas canvas, int width, int height, ArtPainter painter)
    {
        var info = new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        painter(surface.Canvas, width, height);
        using var image = surface.Snapshot();
        // The target starts transparent, so a straight copy equals drawing over it, and is cheaper.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), copy);
    }

    public static ArtPainter Wrap(ArtPainter painter) => (canvas, width, height) => Paint(canvas, width, height, painter);
}
