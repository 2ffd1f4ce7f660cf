using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The sunset sky of the garden: violet above, rose and peach at the horizon, a few early stars, far hills.</summary>
public static class GuardianGardenSky
{
    private static readonly SKColor[] SkyColors =
    [
        GuardianPalette.SkyDusk,
        GuardianPalette.SkyIndigo,
        GuardianPalette.SkyMauve,
        GuardianPalette.SkyRose,
        GuardianPalette.SkyCoral,
        GuardianPalette.SkyPeach,
    ];

    private static readonly float[] SkyStops = [0f, 0.22f, 0.45f, 0.66f, 0.84f, 1f];

    /// <summary>Paints the sky in design units over the whole stage; the sun stays in the middle, clouds and hills repeat.</summary>
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var horizon = GuardianGarden.Horizon;
        var bounds = stage.Bounds;
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, horizon + 20f), SkyColors, SkyStops, SKShaderTileMode.Clamp);
        using var skyPaint = new SKPaint { Shader = sky };
        canvas.DrawRect(bounds.Left, bounds.Top, bounds.Width, horizon + 40f - bounds.Top, skyPaint);

        // Two bands fade the stars out towards the warm horizon.
        var night = 0.18f * Stage.DesignHeight;
        var dusk = 0.34f * Stage.DesignHeight;
        StarField.Paint(canvas, new SKRect(bounds.Left, bounds.Top, bounds.Right, night), 1183, 0.6f);
        StarField.Paint(canvas, new SKRect(bounds.Left, night, bounds.Right, dusk), 2291, 0.22f);
        // Flattened glows: a round one this size would cost more than the whole rest of the sky.
        GuardianBrush.Soft(canvas, new SKPoint(540f, horizon - 20f), 620f, 190f, GuardianPalette.SunsetHaze.WithAlpha(130));
        Glow.Paint(canvas, new SKPoint(540f, horizon - 10f), 200f, GuardianPalette.SunsetGlow.WithAlpha(210));
        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () =>
            {
                PaintClouds(canvas);
                PaintHills(canvas);
            });
        }
    }

    // Long thin streaks lit from below by the sun, as sunset clouds are.
    private static void PaintClouds(SKCanvas canvas)
    {
        GuardianBrush.Soft(canvas, new SKPoint(200f, 520f), 380f, 16f, GuardianPalette.CloudRose.WithAlpha(120));
        GuardianBrush.Soft(canvas, new SKPoint(300f, 532f), 200f, 9f, GuardianPalette.CloudPeach.WithAlpha(110));
        GuardianBrush.Soft(canvas, new SKPoint(820f, 590f), 420f, 15f, GuardianPalette.CloudSalmon.WithAlpha(110));
        GuardianBrush.Soft(canvas, new SKPoint(760f, 600f), 220f, 8f, GuardianPalette.CloudCream.WithAlpha(110));
        GuardianBrush.Soft(canvas, new SKPoint(460f, 700f), 420f, 12f, GuardianPalette.CloudApricot.WithAlpha(100));
        GuardianBrush.Soft(canvas, new SKPoint(880f, 400f), 300f, 12f, GuardianPalette.CloudPink.WithAlpha(90));
    }

    private static void PaintHills(SKCanvas canvas)
    {
        var horizon = GuardianGarden.Horizon;
        using var far = GuardianBrush.Path(
            $"M 0 {horizon - 60} C 120 {horizon - 110} 200 {horizon - 120} 300 {horizon - 80} C 380 {horizon - 50} 440 {horizon - 70} 520 {horizon - 96} " +
            $"C 620 {horizon - 130} 720 {horizon - 100} 800 {horizon - 70} C 900 {horizon - 40} 980 {horizon - 90} 1080 {horizon - 110} " +
            $"L 1080 {horizon + 40} L 0 {horizon + 40} Z");
        using var farFill = GuardianBrush.Vertical(horizon - 130f, horizon, [GuardianPalette.HillFar, GuardianPalette.HillFarLow]);
        GuardianBrush.Fill(canvas, far, farFill);

        using var near = GuardianBrush.Path(
            $"M 0 {horizon - 10} C 100 {horizon - 50} 180 {horizon - 60} 260 {horizon - 30} C 340 {horizon - 4} 420 {horizon - 20} 480 {horizon - 34} " +
            $"C 560 {horizon - 52} 640 {horizon - 36} 700 {horizon - 20} C 800 {horizon + 6} 900 {horizon - 44} 1080 {horizon - 50} " +
            $"L 1080 {horizon + 60} L 0 {horizon + 60} Z");
        using var nearFill = GuardianBrush.Vertical(horizon - 60f, horizon + 40f, [GuardianPalette.HillNear, GuardianPalette.HillNearLow]);
        GuardianBrush.Fill(canvas, near, nearFill);
    }
}
