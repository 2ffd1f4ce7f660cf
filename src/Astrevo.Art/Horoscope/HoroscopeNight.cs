using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The scene's back layer: an indigo night fading to near black, soft haze, stars and a faint zodiac wheel behind the signs.</summary>
public static class HoroscopeNight
{
    private const float W = Stage.DesignWidth;
    private const float H = Stage.DesignHeight;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        HoroscopeSkyWash.Paint(canvas, width, height, HoroscopePalette.Indigo, HoroscopePalette.NearBlack);
        // Laid out as the signs are, so the wheel stays round and behind them in a window of any shape.
        var stage = Stage.Contain(width, height);
        canvas.Save();
        stage.Apply(canvas);
        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () => PaintHaze(canvas));
        }
        StarField.Paint(canvas, stage.Bounds, seed: 4041, density: 0.85f);

        var wheelCentre = new SKPoint(W * 0.5f, H * 0.57f);
        HoroscopeHaze.Paint(canvas, wheelCentre, W * 0.45f, HoroscopePalette.Violet.WithAlpha(55));
        ZodiacWheel.Paint(canvas, wheelCentre, W * 0.54f, alpha: 0.12f);
        canvas.Restore();
    }

    // A few soft clouds of violet and blue, so the sky is not one flat wash.
    private static void PaintHaze(SKCanvas canvas)
    {
        HoroscopeHaze.Paint(canvas, new SKPoint(W * 0.16f, H * 0.34f), W * 0.42f, HoroscopePalette.HazeViolet.WithAlpha(44));
        HoroscopeHaze.Paint(canvas, new SKPoint(W * 0.7f, H * 0.12f), W * 0.4f, HoroscopePalette.HazeBlue.WithAlpha(40));
        HoroscopeHaze.Paint(canvas, new SKPoint(W * 0.9f, H * 0.86f), W * 0.32f, HoroscopePalette.Violet.WithAlpha(32));
    }
}
