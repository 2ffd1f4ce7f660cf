using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The scene's back layer: an indigo night fading to near black, soft haze, stars and a faint zodiac wheel.</summary>
internal static class HoroscopeNight
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        HoroscopeSkyWash.Paint(canvas, width, height, HoroscopePalette.Indigo, HoroscopePalette.NearBlack);
        PaintHaze(canvas, width, height);
        StarField.Paint(canvas, width, height, seed: 4041, density: 0.85f);

        var wheelCentre = new SKPoint(width * 0.5f, height * 0.57f);
        HoroscopeHaze.Paint(canvas, wheelCentre, width * 0.45f, HoroscopePalette.Violet.WithAlpha(55));
        ZodiacWheel.Paint(canvas, wheelCentre, width * 0.54f, alpha: 0.12f);
    }

    // A few soft clouds of violet and blue, so the sky is not one flat wash.
    private static void PaintHaze(SKCanvas canvas, int width, int height)
    {
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.16f, height * 0.34f), width * 0.42f, new SKColor(0x6A, 0x34, 0xA0, 44));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.7f, height * 0.12f), width * 0.4f, new SKColor(0x3A, 0x4C, 0xC0, 40));
        HoroscopeHaze.Paint(canvas, new SKPoint(width * 0.9f, height * 0.86f), width * 0.32f, new SKColor(0x4E, 0x24, 0x88, 32));
    }
}
