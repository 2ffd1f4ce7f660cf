/*
 * Paints a gold star with a pale core over a glow, at the middle of the 100-unit icon square, and
 * leaves out the second set of rays on small icons.
 */
using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>The gold star at the heart of the Horoscope's wheel.</summary>
public static class SunEmblem
{
    public static void Paint(SKCanvas canvas, IconDetail detail)
    {
        var centre = new SKPoint(50f, 50f);
        var reach = detail.Small ? 22f : 20f;
        IconGlow.Paint(canvas, centre, reach * 1.3f, new SKColor(0xFF, 0xE6, 0xB0, 170));

        using var star = new SKPath();
        FourPointedStar.Add(star, centre, reach, reach * 0.3f, -MathF.PI / 2f);
        if (!detail.Small)
        {
            // Shorter rays, an eighth of a turn from the first, join the same path so one gold
            // gradient spans both.
            FourPointedStar.Add(star, centre, reach * 0.62f, reach * 0.22f, -MathF.PI / 4f);
        }

        using var gold = GoldShader.Create(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach));
        using var paint = new SKPaint { Shader = gold, IsAntialias = true };
        canvas.DrawPath(star, paint);
        using var heart = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xDC), IsAntialias = true };
        canvas.DrawCircle(centre, reach * 0.16f, heart);
    }
}
