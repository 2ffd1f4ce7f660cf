using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The logo screen's cover: a deep violet radial glow that darkens into a vignette, and stars, over the whole window.</summary>
public static class HoroscopeLogoBackdrop
{
    private const float W = Stage.DesignWidth;
    private const float H = Stage.DesignHeight;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.Contain(width, height);
        canvas.Save();
        stage.Apply(canvas);
        var bounds = stage.Bounds;

        // One radial pass carries both the glow and the vignette: each full-screen radial costs a third of the budget.
        // Its light sits where the logo turns, a little above the middle; past the design's corners the night is dark.
        var centre = new SKPoint(W * 0.5f, H * 0.39f);
        var corner = SKPoint.Distance(centre, new SKPoint(0, H));
        using var violet = SKShader.CreateRadialGradient(
            centre, corner,
            [HoroscopePalette.BackdropViolet, HoroscopePalette.Violet, HoroscopePalette.Plum, HoroscopePalette.BackdropNight],
            [0f, 0.2f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = violet };
        canvas.DrawRect(bounds, paint);

        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () =>
            {
                HoroscopeHaze.Paint(canvas, new SKPoint(W * 0.1f, H * 0.14f), W * 0.32f, HoroscopePalette.HazeBlue.WithAlpha(40));
                HoroscopeHaze.Paint(canvas, new SKPoint(W * 0.94f, H * 0.86f), W * 0.32f, HoroscopePalette.HazeMagenta.WithAlpha(36));
            });
        }
        StarField.Paint(canvas, bounds, seed: 2203, density: 0.7f);
        canvas.Restore();
    }
}
