using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The logo screen's cover: a deep violet radial glow that darkens into a vignette, and stars.</summary>
internal static class HoroscopeLogoBackdrop
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // One radial pass carries both the glow and the vignette: each full-screen radial costs a third of the budget.
        var centre = new SKPoint(width * 0.5f, height * 0.46f);
        var corner = SKPoint.Distance(centre, new SKPoint(0, height));
        using var violet = SKShader.CreateRadialGradient(
            centre, corner,
            [new SKColor(0x5E, 0x32, 0xA6), HoroscopePalette.Violet, HoroscopePalette.Plum, new SKColor(0x07, 0x03, 0x14)],
            [0f, 0.2f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = violet };
        canvas.DrawRect(0, 0, width, height, paint);

        StarField.Paint(canvas, width, height, seed: 2203, density: 0.7f);
    }
}
