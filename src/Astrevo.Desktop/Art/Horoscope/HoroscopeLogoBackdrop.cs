using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The logo screen's cover: a deep violet radial glow that darkens into a vignette, and stars.</summary>
internal static class HoroscopeLogoBackdrop
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // One radial pass carries both the glow and the vignette: each full-screen radial costs a third of the budget.
        // Its light sits where the logo turns, a little above the middle.
        var centre = new SKPoint(width * 0.5f, height * 0.39f);
        var corner = SKPoint.Distance(centre, new SKPoint(0, height));
        using var violet = SKShader.CreateRadialGradient(
            centre, corner,
            [new SKColor(0x5E, 0x32, 0xA6), HoroscopePalette.Violet, HoroscopePalette.Plum, new SKColor(0x07, 0x03, 0x14)],
            [0f, 0.2f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = violet };
        canvas.DrawRect(0, 0, width, height, paint);

        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.1f, height * 0.14f), width * 0.32f, new SKColor(0x3C, 0x4A, 0xB8, 40));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.94f, height * 0.86f), width * 0.32f, new SKColor(0x8A, 0x2E, 0x8C, 36));
        StarField.Paint(canvas, width, height, seed: 2203, density: 0.7f);
    }
}
