/*
 * Builds the flower and the falling drop as two paths in a small space centred on the origin with
 * y pointing down, then hands both to HoroscopeIcon.Paint along with the canvas size.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The "health" category icon: a lotus flower opening over still water.</summary>
public static class HoroscopeLotusIcon
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var lotus = new SKPath();
        lotus.MoveTo(0f, 18f);
        lotus.CubicTo(-13f, 5f, -12f, -20f, 0f, -36f);
        lotus.CubicTo(12f, -20f, 13f, 5f, 0f, 18f);

        // Multiplying each x by side mirrors the petals, so one set of numbers serves both halves:
        // the outer petal's tip lands at (-44, 2) on the first pass and (44, 2) on the second.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            lotus.MoveTo(side * 3f, 20f);
            lotus.CubicTo(side * 22f, 16f, side * 32f, 0f, side * 29f, -19f);
            lotus.CubicTo(side * 18f, -15f, side * 11f, -9f, side * 8f, -3f);
            lotus.MoveTo(side * 6f, 22f);
            lotus.CubicTo(side * 26f, 24f, side * 40f, 14f, side * 44f, 2f);
            lotus.CubicTo(side * 38f, 1f, side * 33f, 2f, side * 28f, 5f);
        }

        lotus.MoveTo(-36f, 33f);
        lotus.QuadTo(0f, 41f, 36f, 33f);

        using var drop = new SKPath();
        drop.MoveTo(0f, -8f);
        drop.CubicTo(3f, -3f, 5f, 0f, 5f, 3f);
        drop.CubicTo(5f, 6f, 3f, 8f, 0f, 8f);
        drop.CubicTo(-3f, 8f, -5f, 6f, -5f, 3f);
        drop.CubicTo(-5f, 0f, -3f, -3f, 0f, -8f);
        drop.Close();
        HoroscopeIcon.Paint(canvas, width, height, lotus, drop, lineWidth: 5.5f);
    }
}
