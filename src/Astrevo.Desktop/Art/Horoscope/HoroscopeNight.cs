using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The scene's back layer: an indigo night fading to near black, soft clouds, stars and a faint zodiac wheel.</summary>
internal static class HoroscopeNight
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        HoroscopeSoftPass.Paint(canvas, width, height, PaintSky);
        StarField.Paint(canvas, width, height, seed: 4041, density: 0.85f);
        var wheelCentre = new SKPoint(width * 0.5f, height * 0.57f);
        Glow.Paint(canvas, wheelCentre, width * 0.5f, HoroscopePalette.Violet.WithAlpha(50));
        ZodiacWheel.Paint(canvas, wheelCentre, width * 0.54f, alpha: 0.12f);
    }

    private static void PaintSky(SKCanvas canvas, int width, int height)
    {
        using var wash = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, height),
            [HoroscopePalette.Indigo, new SKColor(0x12, 0x11, 0x42), HoroscopePalette.Midnight, HoroscopePalette.NearBlack],
            [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = wash };
        canvas.DrawRect(0, 0, width, height, paint);

        // Painterly clouds: large soft blobs of violet and blue scattered by a fixed seed.
        var random = new Random(1771);
        SKColor[] tints = [HoroscopePalette.Violet, new(0x2A, 0x3C, 0x9A), new(0x6A, 0x2E, 0x8E)];
        for (var i = 0; i < 9; i++)
        {
            var centre = new SKPoint((float)random.NextDouble() * width, (float)(random.NextDouble() * 0.8) * height);
            var radius = width * (0.35f + 0.45f * (float)random.NextDouble());
            Glow.Paint(canvas, centre, radius, tints[i % tints.Length].WithAlpha((byte)random.Next(30, 60)));
        }
    }
}
