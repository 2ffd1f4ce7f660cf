/*
 * Scatters stars by drawing a place, a tint and a kind for each one from a single seeded random
 * sequence. The kind picks one of three looks: a plain dot, a dot over a soft halo, or a twinkle
 * with four rays. Halos come from paints made once per call, one per tint, and released at the
 * end. The same seed, size and density repeat the same picture, but only while the order and
 * number of random draws stay unchanged.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>A deterministic scatter of stars: fine dust, glowing stars and a few twinkle crosses.</summary>
internal static class StarField
{
    private static readonly SKColor[] StarTints =
    [
        SKColors.White,
        new(0xDC, 0xE6, 0xFF),
        new(0xFF, 0xF0, 0xD4),
        new(0xE8, 0xDC, 0xFF),
    ];

    /// <summary>Paints stars over the whole canvas; <paramref name="density"/> 1 is a clear night sky, 0 paints nothing.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, int seed, float density)
    {
        // Also keeps a zero width out of the division below.
        if (width <= 0 || height <= 0 || density <= 0f)
        {
            return;
        }

        // Count follows the aspect, not the pixel size, so a sprite looks the same at every resolution.
        var count = (int)MathF.Round(density * 260f * height / width);
        // Star sizes are given for a width of 1080 and scale from there. At 1080 x 1920 and
        // density 1 the count is 462.
        var unit = width / 1080f;
        var random = new Random(seed);

        using var dot = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        var halos = CreateHaloPaints();
        try
        {
            for (var i = 0; i < count; i++)
            {
                // Places are fractions of the canvas, and density only sets how many turns the
                // loop takes, so a higher density keeps the earlier stars and adds more after
                // them.
                var centre = new SKPoint((float)random.NextDouble() * width, (float)random.NextDouble() * height);
                var tintIndex = random.Next(StarTints.Length);
                var tint = StarTints[tintIndex];
                // About 72% become dust, 23.5% haloed stars and 4.5% twinkles. Dots take two more
                // draws and twinkles one, so changing a threshold also shifts the stars that
                // follow.
                var kind = random.NextDouble();
                if (kind < 0.72)
                {
                    var radius = unit * (0.6f + 0.9f * (float)random.NextDouble());
                    dot.Color = tint.WithAlpha((byte)random.Next(70, 200));
                    canvas.DrawCircle(centre, radius, dot);
                }
                else if (kind < 0.955)
                {
                    var radius = unit * (1.3f + 1.3f * (float)random.NextDouble());
                    PaintHalo(canvas, halos[tintIndex], centre, radius * 7f);
                    // The upper bound of Next is exclusive, so alpha ends at 255 and the cast to
                    // byte cannot overflow.
                    dot.Color = tint.WithAlpha((byte)random.Next(180, 256));
                    canvas.DrawCircle(centre, radius, dot);
                }
                else
                {
                    PaintTwinkle(canvas, centre, unit * (14f + 16f * (float)random.NextDouble()), tint);
                }
            }
        }
        finally
        {
            foreach (var halo in halos)
            {
                halo.Dispose();
            }
        }
    }

    // One unit-radius halo shader per tint, placed by the canvas matrix: a fresh gradient per star costs twice as much.
    private static void PaintHalo(SKCanvas canvas, SKPaint halo, SKPoint centre, float radius)
    {
        canvas.Save();
        // Translate has to come before Scale; the other way round the centre would be multiplied
        // by the radius.
        canvas.Translate(centre);
        canvas.Scale(radius);
        canvas.DrawCircle(0, 0, 1, halo);
        canvas.Restore();
    }

    private static SKPaint[] CreateHaloPaints()
    {
        // Follows the order of StarTints, since one index picks both the tint and its halo.
        var paints = new SKPaint[StarTints.Length];
        for (var i = 0; i < paints.Length; i++)
        {
            var tint = StarTints[i];
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0, 0), 1f, [tint.WithAlpha(90), tint.WithAlpha(30), tint.WithAlpha(0)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
            // The paint keeps its own reference to the shader, so the local one can be disposed
            // here.
            paints[i] = new SKPaint { IsAntialias = true, Shader = shader };
        }

        return paints;
    }

    private static void PaintTwinkle(SKCanvas canvas, SKPoint centre, float reach, SKColor tint)
    {
        Glow.Paint(canvas, centre, reach * 0.7f, tint.WithAlpha(110));
        using var rays = TwinkleRays(centre, reach, reach * 0.07f);
        // The gradient ends at the same reach as the spikes, so they fade out completely at their
        // tips.
        using var shader = SKShader.CreateRadialGradient(
            centre, reach, [SKColors.White, tint.WithAlpha(170), tint.WithAlpha(0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(rays, paint);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, reach * 0.09f, core);
    }

    // Four thin tapered spikes; the narrow waist keeps them from reading as a plus sign.
    private static SKPath TwinkleRays(SKPoint c, float reach, float waist)
    {
        // Alternates tips and notches clockwise from the top. With a reach of 20 the waist is 1.4,
        // so the notches lie only about 2 from the centre.
        var path = new SKPath();
        path.MoveTo(c.X, c.Y - reach);
        path.LineTo(c.X + waist, c.Y - waist);
        path.LineTo(c.X + reach, c.Y);
        path.LineTo(c.X + waist, c.Y + waist);
        path.LineTo(c.X, c.Y + reach);
        path.LineTo(c.X - waist, c.Y + waist);
        path.LineTo(c.X - reach, c.Y);
        path.LineTo(c.X - waist, c.Y - waist);
        path.Close();
        return path;
    }
}
