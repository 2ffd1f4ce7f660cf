using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The intro backdrop, also the rating window's shade: deep indigo falling to plum, darker towards the edges, a faint
/// glow behind the emblem. It covers the whole window; glow and vignette keep their size on the 1080 x 1920 stage.
/// </summary>
public static class GuardianLogoBackground
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.Contain(width, height);
        using var base_ = GuardianBrush.Vertical(
            0, height, [GuardianPalette.IntroTop, GuardianPalette.DeepViolet, GuardianPalette.IntroBottom], [0f, 0.5f, 1f]);
        using var paint = new SKPaint { Shader = base_ };
        canvas.DrawRect(0, 0, width, height, paint);

        // Glow and vignette are smooth, so they are painted small and stretched: large radial fills are slow on the CPU.
        SoftLayer.Paint(canvas, width, height, 8f, soft =>
        {
            stage.Apply(soft);
            const float W = Stage.DesignWidth;
            const float H = Stage.DesignHeight;
            Glow.Paint(soft, new SKPoint(W / 2f, H * 0.46f), W * 0.62f, GuardianPalette.IntroGlow.WithAlpha(120));
            using var vignette = SKShader.CreateRadialGradient(
                new SKPoint(W / 2f, H / 2f), H * 0.62f,
                [GuardianPalette.IntroShade.WithAlpha(0), GuardianPalette.IntroShade.WithAlpha(0), GuardianPalette.IntroShade.WithAlpha(170)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            using var dark = new SKPaint { Shader = vignette };
            soft.DrawRect(stage.Bounds, dark);
        });
    }
}
