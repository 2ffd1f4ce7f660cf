/*
 * Paints the emblem inside the largest centred square of the canvas, with positions given as
 * fractions of that square's side. Paint builds the crescent, star and ring paths once and reuses
 * them for the blurred halo and the gold fill, and the crescent and star also for a fine edge
 * line, so the passes line up exactly. The small ring stars and the star's bright heart come last,
 * on top of the gold.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The intro emblem: a gold crescent moon cradling a star inside a thin gold ring, glowing on transparent.</summary>
public static class MoonEmblem
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        canvas.Save();
        // Moves the origin to the square's corner: a 300 × 200 canvas shifts by 50 and 0. The
        // coordinates below rely on it until Restore.
        canvas.Translate((width - size) / 2f, (height - size) / 2f);
        var s = (float)size;
        var centre = new SKPoint(s / 2f, s / 2f);

        Glow.Paint(canvas, centre, s * 0.5f, Gold.Glow.WithAlpha(70));

        using var crescent = Crescent(s);
        // The star sits close to the centre of the circle cut from the moon and its reach of 0.15
        // is well under that circle's 0.23, so it doesn't touch the crescent.
        var starCentre = new SKPoint(s * 0.575f, s * 0.45f);
        using var star = RadiantStar(starCentre, s * 0.15f);
        using var ring = Ring(centre, s);

        // A blurred copy underneath makes the gold shine instead of sitting flat.
        using (var halo = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 0.02f))
        using (var haloPaint = new SKPaint { IsAntialias = true, Color = SpherePalette.GoldHalo.WithAlpha(170), MaskFilter = halo })
        {
            canvas.DrawPath(crescent, haloPaint);
            canvas.DrawPath(star, haloPaint);
            canvas.DrawPath(ring, haloPaint);
        }

        using var gold = GoldShader.Create(new SKPoint(s * 0.2f, s * 0.15f), new SKPoint(s * 0.75f, s * 0.85f));
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(ring, fill);
        canvas.DrawPath(crescent, fill);
        canvas.DrawPath(star, fill);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.003f, Color = SpherePalette.GoldSheen.WithAlpha(160) };
        canvas.DrawPath(crescent, edge);
        canvas.DrawPath(star, edge);

        PaintRingStars(canvas, centre, s);
        Glow.Paint(canvas, starCentre, s * 0.07f, SpherePalette.WarmWhite.WithAlpha(230));
        canvas.Restore();
    }

    /// <summary>
    /// Cuts one circle from another. Their centres are 0.117 apart, more than the 0.04 difference
    /// in radius, so the cut breaks through at the upper right and leaves horns; any closer than
    /// 0.04 and it would leave a closed ring. The caller disposes the result.
    /// </summary>
    private static SKPath Crescent(float s)
    {
        using var moon = new SKPath();
        moon.AddCircle(s * 0.46f, s * 0.52f, s * 0.27f);
        using var bite = new SKPath();
        bite.AddCircle(s * 0.56f, s * 0.46f, s * 0.23f);
        return moon.Op(bite, SKPathOp.Difference);
    }

    private static SKPath Ring(SKPoint centre, float s)
    {
        // Even-odd filling makes the four nested circles alternate: at a side of 1000, a 12-pixel
        // band, an 18-pixel gap, a 5-pixel line, then an empty middle.
        var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(centre.X, centre.Y, s * 0.43f);
        ring.AddCircle(centre.X, centre.Y, s * 0.418f);
        ring.AddCircle(centre.X, centre.Y, s * 0.4f);
        ring.AddCircle(centre.X, centre.Y, s * 0.395f);
        return ring;
    }

    // Four tiny four-pointed stars sit on the ring at the diagonals.
    private static void PaintRingStars(SKCanvas canvas, SKPoint centre, float s)
    {
        using var gold = new SKPaint { IsAntialias = true, Color = SpherePalette.RingStarGold };
        for (var i = 0; i < 4; i++)
        {
            var angle = MathF.PI / 4f + i * MathF.PI / 2f;
            // The radius of 0.412 lies in the gap between the band and the line, and the reach of
            // 0.03 lets each star cross both.
            var at = new SKPoint(centre.X + s * 0.412f * MathF.Cos(angle), centre.Y + s * 0.412f * MathF.Sin(angle));
            using var spark = FourPointedStar.Create(at, s * 0.03f, s * 0.0084853f, curved: true);
            canvas.DrawPath(spark, gold);
        }
    }

    // A long four-pointed star over a short diagonal one: a twinkle, not a flag's pentagram.
    private static SKPath RadiantStar(SKPoint centre, float reach)
    {
        using var major = FourPointedStar.Create(centre, reach, reach * 0.14142f, curved: true);
        using var minor = FourPointedStar.Create(centre, reach * 0.6f, reach * 0.098995f, MathF.PI / 4f, curved: true);
        // The union leaves one outline, so the edge stroke in Paint doesn't draw lines across the
        // star where the two shapes overlap.
        return major.Op(minor, SKPathOp.Union);
    }
}
