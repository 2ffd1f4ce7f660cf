using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A deterministic scatter of stars: fine dust, glowing stars and a few twinkle crosses.</summary>
public static class StarField
{
    private static readonly SKColor[] StarTints =
    [
        SKColors.White,
        new(0xDC, 0xE6, 0xFF),
        new(0xFF, 0xF0, 0xD4),
        new(0xE8, 0xDC, 0xFF),
    ];

    /// <summary>
    /// Paints stars over <paramref name="area"/>, in design units (a 1080 x 1920 frame of them holds a sky);
    /// <paramref name="density"/> 1 is a clear night sky, 0 paints nothing. Each frame-sized tile has its own seed, so
    /// a wider or taller area shows the same stars where it overlaps a smaller one, and more around them.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKRect area, int seed, float density)
    {
        if (area.Width <= 0f || area.Height <= 0f || density <= 0f)
        {
            return;
        }

        var perTile = (int)MathF.Round(density * 260f * Stage.DesignHeight / Stage.DesignWidth);
        using var dot = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        var halos = CreateHaloPaints();
        try
        {
            for (var row = (int)MathF.Floor(area.Top / Stage.DesignHeight); row * Stage.DesignHeight < area.Bottom; row++)
            {
                for (var column = (int)MathF.Floor(area.Left / Stage.DesignWidth); column * Stage.DesignWidth < area.Right; column++)
                {
                    var origin = new SKPoint(column * Stage.DesignWidth, row * Stage.DesignHeight);
                    PaintTile(canvas, area, origin, new Random(seed + column * 7919 + row * 104729), perTile, dot, halos);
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

    private static void PaintTile(SKCanvas canvas, SKRect area, SKPoint origin, Random random, int count, SKPaint dot, SKPaint[] halos)
    {
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(origin.X + (float)random.NextDouble() * Stage.DesignWidth, origin.Y + (float)random.NextDouble() * Stage.DesignHeight);
            var tintIndex = random.Next(StarTints.Length);
            var tint = StarTints[tintIndex];
            var kind = random.NextDouble();
            var size = (float)random.NextDouble();
            var alpha = random.Next(70, 256);
            if (!area.Contains(centre))
            {
                continue;
            }
            if (kind < 0.72)
            {
                dot.Color = tint.WithAlpha((byte)Math.Min(alpha, 200));
                canvas.DrawCircle(centre, 0.6f + 0.9f * size, dot);
            }
            else if (kind < 0.955)
            {
                var radius = 1.3f + 1.3f * size;
                PaintHalo(canvas, halos[tintIndex], centre, radius * 7f);
                dot.Color = tint.WithAlpha((byte)Math.Max(alpha, 180));
                canvas.DrawCircle(centre, radius, dot);
            }
            else
            {
                PaintTwinkle(canvas, centre, 14f + 16f * size, tint);
            }
        }
    }

    // One unit-radius halo shader per tint, placed by the canvas matrix: a fresh gradient per star costs twice as much.
    private static void PaintHalo(SKCanvas canvas, SKPaint halo, SKPoint centre, float radius)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(radius);
        canvas.DrawCircle(0, 0, 1, halo);
        canvas.Restore();
    }

    private static SKPaint[] CreateHaloPaints()
    {
        var paints = new SKPaint[StarTints.Length];
        for (var i = 0; i < paints.Length; i++)
        {
            var tint = StarTints[i];
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0, 0), 1f, [tint.WithAlpha(90), tint.WithAlpha(30), tint.WithAlpha(0)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
            paints[i] = new SKPaint { IsAntialias = true, Shader = shader };
        }

        return paints;
    }

    private static void PaintTwinkle(SKCanvas canvas, SKPoint centre, float reach, SKColor tint)
    {
        Glow.Paint(canvas, centre, reach * 0.7f, tint.WithAlpha(110));
        // A narrow waist keeps the spikes from reading as a plus sign.
        using var rays = FourPointedStar.Create(centre, reach, reach * 0.098995f);
        using var shader = SKShader.CreateRadialGradient(
            centre, reach, [SKColors.White, tint.WithAlpha(170), tint.WithAlpha(0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(rays, paint);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, reach * 0.09f, core);
    }
}
