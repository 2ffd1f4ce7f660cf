using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The sunset sky of the garden: violet above, rose and peach at the horizon, a few early stars, far hills.</summary>
internal static class GuardianGardenSky
{
    private static readonly SKColor[] SkyColors =
    [
        new(0x1C, 0x13, 0x3C),
        new(0x36, 0x24, 0x66),
        new(0x6E, 0x42, 0x88),
        new(0xC2, 0x66, 0x8E),
        new(0xF2, 0x92, 0x8C),
        new(0xFF, 0xC2, 0x8E),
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
        GuardianBrush.Soft(canvas, new SKPoint(540f, horizon - 20f), 620f, 190f, new SKColor(0xFF, 0xC8, 0x98, 130));
        Glow.Paint(canvas, new SKPoint(540f, horizon - 10f), 200f, new SKColor(0xFF, 0xEA, 0xB8, 210));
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
        GuardianBrush.Soft(canvas, new SKPoint(200f, 520f), 380f, 16f, new SKColor(0xFF, 0xA8, 0x9E, 120));
        GuardianBrush.Soft(canvas, new SKPoint(300f, 532f), 200f, 9f, new SKColor(0xFF, 0xD0, 0xB0, 110));
        GuardianBrush.Soft(canvas, new SKPoint(820f, 590f), 420f, 15f, new SKColor(0xFF, 0xB8, 0x9A, 110));
        GuardianBrush.Soft(canvas, new SKPoint(760f, 600f), 220f, 8f, new SKColor(0xFF, 0xE0, 0xB8, 110));
        GuardianBrush.Soft(canvas, new SKPoint(460f, 700f), 420f, 12f, new SKColor(0xFF, 0xD0, 0xA0, 100));
        GuardianBrush.Soft(canvas, new SKPoint(880f, 400f), 300f, 12f, new SKColor(0xE8, 0x9A, 0xB8, 90));
    }

    private static void PaintHills(SKCanvas canvas)
    {
        var horizon = GuardianGarden.Horizon;
        using var far = GuardianBrush.Path(
            $"M 0 {horizon - 60} C 120 {horizon - 110} 200 {horizon - 120} 300 {horizon - 80} C 380 {horizon - 50} 440 {horizon - 70} 520 {horizon - 96} " +
            $"C 620 {horizon - 130} 720 {horizon - 100} 800 {horizon - 70} C 900 {horizon - 40} 980 {horizon - 90} 1080 {horizon - 110} " +
            $"L 1080 {horizon + 40} L 0 {horizon + 40} Z");
        using var farFill = GuardianBrush.Vertical(horizon - 130f, horizon, [new SKColor(0xB4, 0x6C, 0x9C), new SKColor(0xD8, 0x8C, 0xA0)]);
        GuardianBrush.Fill(canvas, far, farFill);

        using var near = GuardianBrush.Path(
            $"M 0 {horizon - 10} C 100 {horizon - 50} 180 {horizon - 60} 260 {horizon - 30} C 340 {horizon - 4} 420 {horizon - 20} 480 {horizon - 34} " +
            $"C 560 {horizon - 52} 640 {horizon - 36} 700 {horizon - 20} C 800 {horizon + 6} 900 {horizon - 44} 1080 {horizon - 50} " +
            $"L 1080 {horizon + 60} L 0 {horizon + 60} Z");
        using var nearFill = GuardianBrush.Vertical(horizon - 60f, horizon + 40f, [new SKColor(0x7A, 0x48, 0x80), new SKColor(0x5A, 0x36, 0x6C)]);
        GuardianBrush.Fill(canvas, near, nearFill);
    }
}
