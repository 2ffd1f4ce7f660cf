using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Fills a canvas a few dozen pixels wide and stretches it over the target, for noise that costs per pixel.</summary>
internal static class TinyLayer
{
    /// <summary>
    /// Fills a layer of <paramref name="designPixels"/> pixels to the stage's design width with <paramref name="pattern"/>
    /// through <paramref name="colours"/>, and draws it stretched over the stage's canvas with <paramref name="blend"/>.
    /// The pattern is pinned to the design, so the middle of a wider picture shows the same pattern as a portrait one.
    /// </summary>
    public static void Stretch(SKCanvas canvas, Stage stage, int designPixels, SKShader pattern, SKColorFilter colours, SKBlendMode blend)
    {
        var bounds = stage.Bounds;
        var perUnit = designPixels / Stage.DesignWidth;
        var smallWidth = Math.Max(1, (int)MathF.Round(bounds.Width * perUnit));
        var smallHeight = Math.Max(1, (int)MathF.Round(bounds.Height * perUnit));
        using var pinned = pattern.WithLocalMatrix(SKMatrix.CreateTranslation(-bounds.Left * perUnit, -bounds.Top * perUnit));
        using var fill = new SKPaint { Shader = pinned, ColorFilter = colours };
        using var surface = SKSurface.Create(new SKImageInfo(smallWidth, smallHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.DrawRect(0, 0, smallWidth, smallHeight, fill);
        using var image = surface.Snapshot();
        using var stretch = new SKPaint { FilterQuality = SKFilterQuality.Low, BlendMode = blend };
        canvas.DrawImage(image, new SKRect(0, 0, stage.Width, stage.Height), stretch);
    }
}
