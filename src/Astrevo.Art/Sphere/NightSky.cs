/*
 * Paints a night sky in design units, extended sideways to whatever bounds the Stage mapping
 * gives. Paint lays the colour gradient, a soft glowing band, fine dust, stars and a haze near the
 * horizon, in that order. The glow and the dust both walk BandSegments, so they follow the same
 * line however wide the sky is. Each segment seeds its own generators from its index, which keeps
 * its clouds and dust independent of how many segments are drawn.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The sky behind the stage: navy above, violet towards the horizon, a faint milky band and stars.</summary>
public static class NightSky
{
    /// <summary>
    /// Stars use Seed itself, clouds Seed + 1 + 31 × segment and dust Seed + 2 + 31 × segment.
    /// Segment 0 thus gets 2025 and 2026, segment 1 gets 2056 and 2057, so neighbours do not share
    /// a sequence.
    /// </summary>
    private const int Seed = 2024;

    private const float W = Stage.DesignWidth;
    private const float H = Stage.DesignHeight;

    /// <summary>
    /// The stage mapping is applied separately inside and outside the soft layer, and the canvas is
    /// restored in between so that the layer is placed in pixels.
    /// </summary>
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.FitHeight(width, height);
        var bounds = stage.Bounds;
        canvas.Save();
        stage.Apply(canvas);
        PaintSkyGradient(canvas, bounds);
        canvas.Restore();
        SoftLayer.Paint(canvas, width, height, 4f, small =>
        {
            // The layer's canvas needs the mapping too, because the band is laid out in the same
            // design units as the dust drawn over it later.
            stage.Apply(small);
            PaintMilkyBand(small, bounds);
        });
        canvas.Save();
        stage.Apply(canvas);
        PaintBandDust(canvas, bounds);
        // The table hides the lower third, so stars are scattered only above it.
        StarField.Paint(canvas, new SKRect(bounds.Left, bounds.Top, bounds.Right, 0.66f * H), Seed, 0.9f);
        // Comes after the stars so that it veils those close to the horizon.
        PaintHorizonHaze(canvas, bounds);
        canvas.Restore();
    }

    private static void PaintSkyGradient(SKCanvas canvas, SKRect bounds)
    {
        // The gradient spans the design height; clamping carries the end colours on if the bounds
        // reach further.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, H),
            [
                SpherePalette.NightBlue,
                SpherePalette.SkyNavy,
                SpherePalette.SkyIndigo,
                SpherePalette.SkyViolet,
                SpherePalette.HorizonViolet,
                SpherePalette.HorizonPlum,
            ],
            [0f, 0.25f, 0.45f, 0.6f, 0.68f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(bounds, paint);
    }

    /// <summary>
    /// Fractions of the design size. Both ends lie 0.1 W outside the design, so one length covers
    /// its full width, climbing from lower left to upper right.
    /// </summary>
    private static readonly SKPoint BandStart = new(-0.1f, 0.66f);
    private static readonly SKPoint BandEnd = new(1.1f, 0.06f);

    // The band crosses the design corner to corner; a wider sky continues it by whole lengths, each with its own clouds.
    private static IEnumerable<(SKPoint Start, SKPoint End, int Segment)> BandSegments(SKRect bounds)
    {
        var start = new SKPoint(BandStart.X * W, BandStart.Y * H);
        var end = new SKPoint(BandEnd.X * W, BandEnd.Y * H);
        var step = end - start;
        // Whole lengths needed to reach the left bound, each 1.2 W wide. With the bound at -0.5 W
        // the gap is 0.4 W, a third of a length, which rounds up to 1; a sky no wider than the
        // design gives 0.
        var before = (int)MathF.Ceiling(MathF.Max(0f, start.X - bounds.Left) / step.X);
        var after = (int)MathF.Ceiling(MathF.Max(0f, bounds.Right - end.X) / step.X);
        // Segment 0 is always included, and each segment starts where the previous one ends, so
        // the band has no gap.
        for (var segment = -before; segment <= after; segment++)
        {
            var from = new SKPoint(start.X + step.X * segment, start.Y + step.Y * segment);
            yield return (from, from + step, segment);
        }
    }

    private static void PaintMilkyBand(SKCanvas canvas, SKRect bounds)
    {
        foreach (var (start, end, segment) in BandSegments(bounds))
        {
            PaintBandSegment(canvas, start, end, new Random(Seed + 1 + segment * 31));
        }
    }

    // Drawn in the band's own frame (x along, y across) so clouds can be stretched along it.
    private static void PaintBandSegment(SKCanvas canvas, SKPoint start, SKPoint end, Random random)
    {
        var along = end - start;
        var length = along.Length;
        // Half the band's width: the glow reaches this far on each side of the axis.
        var across = 0.2f * W;
        canvas.Save();
        canvas.Translate(start);
        // After the move and the turn, x runs from 0 to length along the band and y is the
        // distance from its axis.
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));

        using (var core = SKShader.CreateLinearGradient(
            new SKPoint(0, -across),
            new SKPoint(0, across),
            [
                SpherePalette.MilkyWayEdge.WithAlpha(0),
                SpherePalette.MilkyWay.WithAlpha(34),
                SpherePalette.MilkyWayCore.WithAlpha(48),
                SpherePalette.MilkyWay.WithAlpha(30),
                SpherePalette.MilkyWayEdge.WithAlpha(0),
            ],
            [0f, 0.35f, 0.5f, 0.68f, 1f],
            SKShaderTileMode.Clamp))
        using (var corePaint = new SKPaint { Shader = core })
        {
            canvas.DrawRect(0, -across, length, 2 * across, corePaint);
        }

        SKColor[] tints = [SpherePalette.DustLavender, SpherePalette.DustBlue, SpherePalette.DustRose, SpherePalette.PaleLilac];
        // Stretches what follows along the band, so round glows become long clouds. It must come
        // after the core rectangle, and x is divided by 2.6 below so that places still fall
        // between 0 and length.
        canvas.Scale(2.6f, 1f);
        for (var i = 0; i < 90; i++)
        {
            var x = (float)random.NextDouble() * length / 2.6f;
            // The bell curve's ±1.5 limits the cloud centres to about half of across, 0.525, from
            // the axis.
            var y = Gaussian(random) * across * 0.35f;
            var radius = across * (0.12f + 0.3f * (float)random.NextDouble());
            var tint = tints[random.Next(tints.Length)];
            Glow.Paint(canvas, new SKPoint(x, y), radius, tint.WithAlpha((byte)random.Next(14, 34)));
        }

        // Dark dust lanes break the glow so it reads as a galaxy rather than a smear.
        for (var i = 0; i < 18; i++)
        {
            var x = (float)random.NextDouble() * length / 2.6f;
            // A narrower spread than the clouds, at most 0.225 of across, keeps the dark lanes on
            // the bright core.
            var y = Gaussian(random) * across * 0.15f;
            Glow.Paint(canvas, new SKPoint(x, y), across * (0.1f + 0.14f * (float)random.NextDouble()), SpherePalette.NightBlue.WithAlpha(60));
        }

        canvas.Restore();
    }

    // Sum of uniforms: a cheap bell curve in roughly [-1.5, 1.5].
    private static float Gaussian(Random random) =>
        (float)(random.NextDouble() + random.NextDouble() + random.NextDouble()) - 1.5f;

    // Fine dust thickest on the band's axis, so the band has a core.
    private static void PaintBandDust(SKCanvas canvas, SKRect bounds)
    {
        using var dot = new SKPaint { IsAntialias = true };
        foreach (var (start, end, segment) in BandSegments(bounds))
        {
            var random = new Random(Seed + 2 + segment * 31);
            // The direction turned by a right angle: (dx, dy) becomes (dy, -dx). The next line
            // scales it to length 1, so across is a true distance.
            var normal = new SKPoint(end.Y - start.Y, start.X - end.X);
            normal = new SKPoint(normal.X / normal.Length, normal.Y / normal.Length);
            for (var i = 0; i < 520; i++)
            {
                var t = (float)random.NextDouble();
                // At most 0.105 W from the axis, well inside the glow's 0.2 W half-width.
                var across = Gaussian(random) * 0.07f * W;
                var centre = new SKPoint(
                    start.X + (end.X - start.X) * t + across * normal.X,
                    start.Y + (end.Y - start.Y) * t + across * normal.Y);
                dot.Color = SpherePalette.StarDust.WithAlpha((byte)random.Next(40, 170));
                canvas.DrawCircle(centre, 0.5f + 0.8f * (float)random.NextDouble(), dot);
            }
        }
    }

    private static void PaintHorizonHaze(SKCanvas canvas, SKRect bounds)
    {
        // Clear at 0.44 H, strongest near 0.6 H with alpha 60, then down to 30 at 0.66 H. Clamping
        // holds that last value to the bottom of the rectangle.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0.44f * H),
            new SKPoint(0, 0.66f * H),
            [SpherePalette.HorizonHaze.WithAlpha(0), SpherePalette.HorizonHazeBright.WithAlpha(60), SpherePalette.HorizonHazeDeep.WithAlpha(30)],
            [0f, 0.72f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(bounds.Left, 0.44f * H, bounds.Width, bounds.Bottom - 0.44f * H, paint);
    }
}
