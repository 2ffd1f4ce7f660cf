using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Radial strokes evenly spaced round a centre: the divisions and ticks of the scene's wheels.</summary>
public static class HoroscopeSpokes
{
    /// <summary>Adds <paramref name="count"/> strokes from radius <paramref name="from"/> to <paramref name="to"/>, the first at angle <paramref name="offset"/> (radians, clockwise from the right).</summary>
    public static void Add(SKPath path, SKPoint centre, float from, float to, int count, float offset)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(offset + i * MathF.Tau / count);
            path.MoveTo(centre.X + from * cos, centre.Y + from * sin);
            path.LineTo(centre.X + to * cos, centre.Y + to * sin);
        }
    }
}
