using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The four-pointed star of every twinkle, glint and sparkle in the art.</summary>
public static class FourPointedStar
{
    /// <summary>
    /// Adds a star whose points reach <paramref name="reach"/> from <paramref name="centre"/>, the first at
    /// <paramref name="rotation"/> radians from the x axis, pinched between them to <paramref name="waist"/> from the
    /// centre: straight sides meet at the pinch, or <paramref name="curved"/> sides bend in towards it.
    /// </summary>
    public static void Add(SKPath path, SKPoint centre, float reach, float waist, float rotation = 0f, bool curved = false)
    {
        path.MoveTo(At(centre, reach, rotation));
        for (var point = 1; point <= 4; point++)
        {
            var pinch = At(centre, waist, rotation + (point - 0.5f) * MathF.PI / 2f);
            var tip = At(centre, reach, rotation + point * MathF.PI / 2f);
            if (curved)
            {
                path.QuadTo(pinch, tip);
            }
            else
            {
                path.LineTo(pinch);
                path.LineTo(tip);
            }
        }

        path.Close();
    }

    /// <summary>A new path holding one star; the caller disposes it.</summary>
    public static SKPath Create(SKPoint centre, float reach, float waist, float rotation = 0f, bool curved = false)
    {
        var path = new SKPath();
        Add(path, centre, reach, waist, rotation, curved);
        return path;
    }

    private static SKPoint At(SKPoint centre, float distance, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new SKPoint(centre.X + distance * cos, centre.Y + distance * sin);
    }
}
