/*
 * Paints the spell as two glows, a ring and a white core, then scatters sparkles upwards around
 * them. The painter calls it last, for the casting pose, so the light falls over the arms and
 * robe.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The reveal spell: a warm orb of light between his hands with sparkles spiralling up from it.</summary>
public static class CompanionMagic
{
    /// <summary>
    /// Glows, ring, core and sparkles are all placed from this point.
    /// </summary>
    private static readonly SKPoint Orb = new(150f, 206f);

    public static void Paint(SKCanvas canvas)
    {
        Glow.Paint(canvas, Orb, 88f, CompanionInk.MagicGlow.WithAlpha(230));
        Glow.Paint(canvas, Orb, 34f, CompanionInk.MagicWhite);
        using var ring = new SKPath();
        ring.AddOval(new SKRect(Orb.X - 24f, Orb.Y - 9f, Orb.X + 24f, Orb.Y + 9f));
        GuardianBrush.Stroke(canvas, ring, Gold.Pale.WithAlpha(200), 1.4f);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(Orb, 9f, core);

        // Sparkles spiral up and out from the orb, keeping clear of his face.
        var random = new Random(11);
        // The fixed seed repeats the same sizes on each paint. Rise goes from 0 to 1 because the
        // divisor 17 is the count less one, so reach widens from 24 to 72 over about two and a
        // half turns.
        for (var i = 0; i < 18; i++)
        {
            var turn = i * 0.95f;
            var rise = i / 17f;
            var reach = 24f + 48f * rise;
            var centre = new SKPoint(Orb.X + MathF.Cos(turn) * reach, Orb.Y - 6f - 64f * rise + MathF.Sin(turn) * reach * 0.35f);
            var size = 3.5f + 4.5f * (float)random.NextDouble() * (1.2f - rise * 0.6f);
            PaintSparkle(canvas, centre, size);
        }
    }

    private static void PaintSparkle(SKCanvas canvas, SKPoint centre, float reach)
    {
        Glow.Paint(canvas, centre, reach * 1.8f, CompanionInk.SparkleGlow.WithAlpha(150));
        using var star = FourPointedStar.Create(centre, reach, reach * 0.25456f, curved: true);
        using var paint = new SKPaint { IsAntialias = true, Color = CompanionInk.SparkleWhite };
        canvas.DrawPath(star, paint);
    }
}
