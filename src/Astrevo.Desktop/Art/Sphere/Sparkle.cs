/*
 * Draws a sparkle in layers: a golden glow, a faint small star turned 45 degrees, the main star
 * fading towards its tips, and a white core on top. Both stars come from Shape, which builds the
 * outline that Paint then fills. The size follows the shorter side, and the tips end at 0.48 of
 * it, just inside the sprite.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The swirling particle: a soft four-pointed white-gold sparkle with a glow.</summary>
internal static class Sparkle
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var reach = size * 0.48f;

        Glow.Paint(canvas, centre, reach * 0.8f, new SKColor(0xFF, 0xC8, 0x60, 130));

        canvas.Save();
        // Turning about the centre puts the small star's points between the main ones. Restore
        // must come before the main star, or that would turn too.
        canvas.RotateDegrees(45f, centre.X, centre.Y);
        using (var minor = Shape(centre, reach * 0.55f, reach * 0.03f))
        using (var minorPaint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xE8, 0xB0, 150) })
        {
            canvas.DrawPath(minor, minorPaint);
        }

        canvas.Restore();

        using var rays = Shape(centre, reach, reach * 0.035f);
        using var shader = SKShader.CreateRadialGradient(
            centre,
            reach,
            [SKColors.White, new SKColor(0xFF, 0xF0, 0xC8), new SKColor(0xFF, 0xCC, 0x70, 200), new SKColor(0xFF, 0xC0, 0x60, 0)],
            [0f, 0.2f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(rays, paint);

        Glow.Paint(canvas, centre, reach * 0.26f, new SKColor(0xFF, 0xFF, 0xFF, 255));
    }

    /// <summary>A four-pointed star with concave sides, reaching <paramref name="reach"/> from the centre and <paramref name="waist"/> wide at the middle.</summary>
    public static SKPath Shape(SKPoint centre, float reach, float waist)
    {
        // The caller disposes the path. Each side bends towards a control point near the centre: a
        // waist of half the reach would make the sides straight, and smaller values make them
        // hollower.
        var path = new SKPath();
        path.MoveTo(centre.X, centre.Y - reach);
        path.QuadTo(centre.X + waist, centre.Y - waist, centre.X + reach, centre.Y);
        path.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + reach);
        path.QuadTo(centre.X - waist, centre.Y + waist, centre.X - reach, centre.Y);
        path.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - reach);
        path.Close();
        return path;
    }
}
