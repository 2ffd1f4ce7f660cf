/*
 * Paints a small gold star sprite centred in any canvas size. It builds up from a wide glow
 * through a faint diagonal star and the main rays to a white core, so each brighter part lies over
 * the dimmer ones.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The swirling particle: a soft four-pointed white-gold sparkle with a glow.</summary>
public static class Sparkle
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // The shorter side sets the scale: on 100 by 60 the reach is 28.8, which leaves 1.2
        // between a ray's tip and the nearer edge.
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var reach = size * 0.48f;

        Glow.Paint(canvas, centre, reach * 0.8f, Gold.Glow.WithAlpha(130));

        using (var minor = FourPointedStar.Create(centre, reach * 0.55f, reach * 0.042426f, MathF.PI / 4f, curved: true))
        using (var minorPaint = new SKPaint { IsAntialias = true, Color = Gold.Pale.WithAlpha(150) })
        {
            canvas.DrawPath(minor, minorPaint);
        }

        using var rays = FourPointedStar.Create(centre, reach, reach * 0.049497f, curved: true);
        // Alpha falls to 0 exactly at the rays' reach, so the tips dissolve instead of ending in a
        // hard point.
        using var shader = SKShader.CreateRadialGradient(
            centre,
            reach,
            [SKColors.White, SpherePalette.GoldGleam, SpherePalette.SparkGold.WithAlpha(200), Gold.Glow.WithAlpha(0)],
            [0f, 0.2f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(rays, paint);

        Glow.Paint(canvas, centre, reach * 0.26f, SKColors.White);
    }
}
