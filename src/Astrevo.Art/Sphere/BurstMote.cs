/*
 * Paints one round mote, centred on the canvas and scaled to its shorter side, as a single circle
 * filled with a radial gradient.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The final burst's particle: a soft round mote, warm white in the middle fading through gold.</summary>
public static class BurstMote
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width / 2f, height / 2f);
        // At 0.48 the circle stops short of the border: 48 on a 100-pixel sprite, leaving 2 pixels
        // so the antialiased rim isn't cut.
        var radius = Math.Min(width, height) * 0.48f;
        using var shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [
                SpherePalette.WarmWhite,
                SpherePalette.GoldGleam.WithAlpha(250),
                SpherePalette.SparkGold.WithAlpha(190),
                SpherePalette.BurstAmber.WithAlpha(70),
                SpherePalette.BurstEmber.WithAlpha(0),
            ],
            [0f, 0.18f, 0.4f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }
}
