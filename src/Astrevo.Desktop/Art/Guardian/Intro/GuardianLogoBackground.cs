using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>
/// The intro backdrop, also the rating window's shade: deep indigo falling to plum, darker towards the edges, a faint
/// glow behind the emblem. It covers the whole window; glow and vignette keep their size on the 1080 x 1920 stage.
/// </summary>
internal static class GuardianLogoBackground
{
    private static readonly SKColor Shade = new(0x06, 0x04, 0x12);

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.Contain(width, height);
        using var base_ = GuardianBrush.Vertical(
            0, height, [new SKColor(0x12, 0x0E, 0x34), new SKColor(0x26, 0x16, 0x4A), new SKColor(0x46, 0x1C, 0x4C)], [0f, 0.5f, 1f]);
        using var paint = new SKPaint { Shader = base_ };
        canvas.DrawRect(0, 0, width, height, paint);

        // Glow and vignette are smooth, so they are painted small and stretched: large radial fills are slow on the CPU.
        SoftLayer.Paint(canvas, width, height, 8f, soft =>
        {
            stage.Apply(soft);
            const float W = Stage.DesignWidth;
            const float H = Stage.DesignHeight;
            Glow.Paint(soft, new SKPoint(W / 2f, H * 0.46f), W * 0.62f, new SKColor(0x9A, 0x5C, 0xC8, 120));
            using var vignette = SKShader.CreateRadialGradient(
                new SKPoint(W / 2f, H / 2f), H * 0.62f,
                [Shade.WithAlpha(0), Shade.WithAlpha(0), Shade.WithAlpha(170)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            using var dark = new SKPaint { Shader = vignette };
            soft.DrawRect(stage.Bounds, dark);
        });
    }
}
