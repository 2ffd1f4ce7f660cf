using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Fills a canvas a few dozen pixels wide and stretches it over the target, for noise that costs per pixel.</summary>
internal static class TinyLayer
{
    /// <summary>Fills a <paramref name="smallWidth"/>-pixel-wide layer of the target's aspect with <paramref name="fill"/> and draws it stretched with <paramref name="blend"/>.</summary>
    public static void Stretch(SKCanvas canvas, int width, int height, int smallWidth, SKPaint fill, SKBlendMode blend)
    {
        var smallHeight = Math.Max(1, (int)MathF.Round(smallWidth * (float)height / width));
        using var surface = SKSurface.Create(new SKImageInfo(smallWidth, smallHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.DrawRect(0, 0, smallWidth, smallHeight, fill);
        using var image = surface.Snapshot();
        using var stretch = new SKPaint { FilterQuality = SKFilterQuality.Low, BlendMode = blend };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), stretch);
    }
}
