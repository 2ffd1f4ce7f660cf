using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The scene's back layer: an indigo night fading to near black, soft haze, stars and a faint zodiac wheel.</summary>
internal static class HoroscopeNight
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        PaintSky(canvas, width, height);
        PaintHaze(canvas, width, height);
        StarField.Paint(canvas, width, height, seed: 4041, density: 0.85f);

        var wheelCentre = new SKPoint(width * 0.5f, height * 0.57f);
        HoroscopeHaze.Paint(canvas, wheelCentre, width * 0.45f, HoroscopePalette.Violet.WithAlpha(55));
        ZodiacWheel.Paint(canvas, wheelCentre, width * 0.54f, alpha: 0.12f);
    }

    // Two stops only: every extra stop of a full-screen gradient costs a few milliseconds.
    private static void PaintSky(SKCanvas canvas, int width, int height)
    {
        using var wash = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, height),
            [HoroscopePalette.Indigo, HoroscopePalette.NearBlack], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = wash };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    // A few soft clouds along a diagonal, as if a faint milky band crossed the sky.
    private static void PaintHaze(SKCanvas canvas, int width, int height)
    {
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.16f, height * 0.34f), width * 0.42f, new SKColor(0x6A, 0x34, 0xA0, 44));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.62f, height * 0.17f), width * 0.36f, new SKColor(0x3A, 0x4C, 0xC0, 40));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.95f, height * 0.04f), width * 0.32f, new SKColor(0x5C, 0x34, 0xA8, 38));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.88f, height * 0.86f), width * 0.34f, new SKColor(0x4E, 0x24, 0x88, 32));
    }
}
