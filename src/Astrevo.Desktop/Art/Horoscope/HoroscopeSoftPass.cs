using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Paints smooth, detail-free layers (washes, clouds, vignettes) at a quarter of the size and stretches them over the canvas.</summary>
internal static class HoroscopeSoftPass
{
    // Soft gradients lose nothing at a quarter size, and a full-screen pass of them would cost several times the budget.
    private const int Reduction = 4;

    public static void Paint(SKCanvas canvas, int width, int height, Action<SKCanvas, int, int> paintSmall)
    {
        var smallWidth = Math.Max(1, width / Reduction);
        var smallHeight = Math.Max(1, height / Reduction);
        using var surface = SKSurface.Create(new SKImageInfo(smallWidth, smallHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        paintSmall(surface.Canvas, smallWidth, smallHeight);
        using var image = surface.Snapshot();
        using var paint = new SKPaint { FilterQuality = SKFilterQuality.Medium, IsDither = true };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), paint);
    }
}
