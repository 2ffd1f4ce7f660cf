using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Outlines of the small stars that sparkle on the scene's icons, frames and particles.</summary>
internal static class HoroscopeStarShape
{
    /// <summary>Adds a four-pointed star reaching <paramref name="reach"/> from <paramref name="centre"/>, pinched to <paramref name="waist"/> between its points.</summary>
    public static void AddFourPointed(SKPath path, SKPoint centre, float reach, float waist, float rotation)
    {
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(rotation + i * MathF.PI / 4f);
            var distance = i % 2 == 0 ? reach : waist;
            var point = new SKPoint(centre.X + distance * cos, centre.Y + distance * sin);
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
    }
}
