using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The logo screen's cover: a deep violet radial glow, a soft vignette and stars.</summary>
internal static class HoroscopeLogoBackdrop
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        HoroscopeSoftPass.Paint(canvas, width, height, PaintWash);
        StarField.Paint(canvas, width, height, seed: 2203, density: 0.7f);
    }

    private static void PaintWash(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width * 0.5f, height * 0.46f);
        using var violet = SKShader.CreateRadialGradient(
            centre, height * 0.62f,
            [new SKColor(0x5A, 0x2E, 0xA0), HoroscopePalette.Violet, HoroscopePalette.Plum, new SKColor(0x0C, 0x06, 0x22)],
            [0f, 0.22f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = violet };
        canvas.DrawRect(0, 0, width, height, paint);

        Glow.Paint(canvas, new SKPoint(width * 0.2f, height * 0.2f), width * 0.7f, new SKColor(0x3C, 0x4A, 0xB0, 50));
        Glow.Paint(canvas, new SKPoint(width * 0.85f, height * 0.78f), width * 0.8f, new SKColor(0x8A, 0x2E, 0x8C, 45));

        using var vignette = SKShader.CreateRadialGradient(
            centre, height * 0.68f,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(190)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = vignette;
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
