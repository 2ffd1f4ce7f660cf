/*
 * Collects the sun's disc and rays in one path and the star in another, both around the origin,
 * for HoroscopeIcon.Paint to draw.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The "general" category icon: a sun with rays and a small star beside it.</summary>
public static class HoroscopeSunIcon
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var sun = new SKPoint(-5f, 5f);
        using var lines = new SKPath();
        lines.AddCircle(sun.X, sun.Y, 16f);
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees make even rays upright or level and odd ones diagonal; starting
            // at 24 leaves a gap of 8 outside the circle.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
            var length = i % 2 == 0 ? 36f : 31f;
            lines.MoveTo(sun.X + 24f * cos, sun.Y + 24f * sin);
            lines.LineTo(sun.X + length * cos, sun.Y + length * sin);
        }

        using var star = new SKPath();
        FourPointedStar.Add(star, new SKPoint(31f, -31f), 13f, 3.5f);
        HoroscopeIcon.Paint(canvas, width, height, lines, star);
    }
}
