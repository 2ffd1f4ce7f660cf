/*
 * Covers the whole sprite with translucent frosted glass in four passes, each over the last:
 * tinted glass, a repeated noise texture, fine grain and bright glints. Only the glass goes
 * through SoftLayer; the other passes draw straight on the canvas so their detail stays sharp.
 * Sizes scale with the width, either directly or through a unit that is 1 at 1080 pixels. The
 * random parts derive from one seed, so the same size gives the same pattern each time.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The frosted veil over the closed stage: mottled blue-violet glass, lighter in the middle, frost thickening towards the borders.</summary>
internal static class FrostVeil
{
    /// <summary>
    /// Grain and glints add their own offsets to this, so they don't repeat the positions drawn for
    /// the mottling.
    /// </summary>
    private const int Seed = 1313;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        SoftLayer.Paint(canvas, width, height, 6f, soft => PaintGlass(soft, width, height));
        PaintFrostTexture(canvas, width);
        PaintGrain(canvas, width, height);
        PaintGlints(canvas, width, height);
    }

    private static void PaintGlass(SKCanvas canvas, int width, int height)
    {
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [new SKColor(0x16, 0x18, 0x4C, 222), new SKColor(0x24, 0x22, 0x62, 214), new SKColor(0x1C, 0x16, 0x50, 222)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, width, height, paint);
        }

        var random = new Random(Seed);
        for (var i = 0; i < 50; i++)
        {
            var centre = new SKPoint((float)random.NextDouble() * width, (float)random.NextDouble() * height);
            // About half the blotches lighten and half darken. The dark ones get higher alphas, 16
            // to 35 against 10 to 23, as Next leaves out its upper bound.
            var light = random.Next(2) == 0;
            var colour = light ? new SKColor(0xA0, 0xAC, 0xF0, (byte)random.Next(10, 24)) : new SKColor(0x08, 0x0A, 0x2C, (byte)random.Next(16, 36));
            Glow.Paint(canvas, centre, width * (0.1f + 0.16f * (float)random.NextDouble()), colour);
        }

        PaintFrostyBorders(canvas, width, height);
        Glow.Paint(canvas, new SKPoint(width / 2f, height * 0.48f), width * 0.8f, new SKColor(0x7C, 0x80, 0xE0, 80));
        Glow.Paint(canvas, new SKPoint(width / 2f, height * 0.48f), width * 0.36f, new SKColor(0xB4, 0xB0, 0xFF, 50));
    }

    private static void PaintFrostyBorders(SKCanvas canvas, int width, int height)
    {
        // The reach comes from the width on all four sides, so the frost is equally deep on each.
        // Where two bands overlap in a corner their alphas build up, which makes the corners
        // frostier.
        var reach = 0.26f * width;
        SKColor[] fade = [new(0xB0, 0xBC, 0xF0, 60), new(0xB0, 0xBC, 0xF0, 0)];
        (SKPoint From, SKPoint To, SKRect Area)[] edges =
        [
            (new SKPoint(0, 0), new SKPoint(0, reach), new SKRect(0, 0, width, reach)),
            (new SKPoint(0, height), new SKPoint(0, height - reach), new SKRect(0, height - reach, width, height)),
            (new SKPoint(0, 0), new SKPoint(reach, 0), new SKRect(0, 0, reach, height)),
            (new SKPoint(width, 0), new SKPoint(width - reach, 0), new SKRect(width - reach, 0, width, height)),
        ];
        foreach (var (from, to, area) in edges)
        {
            using var shader = SKShader.CreateLinearGradient(from, to, fade, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(area, paint);
        }
    }

    // 0 at a border, 1 at the middle of the short side and beyond.
    private static float Inwardness(float x, float y, int width, int height) =>
        MathF.Min(1f, MathF.Min(MathF.Min(x, width - x), MathF.Min(y, height - y)) / (0.5f * width));

    // A fine frosted grain: square points are many times cheaper than round ones, and at this size look the same.
    private static void PaintGrain(SKCanvas canvas, int width, int height)
    {
        var random = new Random(Seed + 1);
        // Below 1080 pixels wide the unit stays at 1, so grain points don't shrink under 1.4
        // pixels and fade away.
        var unit = MathF.Max(1f, width / 1080f);
        var batches = new[] { new List<SKPoint>(), new List<SKPoint>(), new List<SKPoint>() };
        for (var i = 0; i < 36000; i++)
        {
            var x = (float)random.NextDouble() * width;
            var y = (float)random.NextDouble() * height;
            // Thins the grain towards the middle: nothing is skipped at a border and three in four
            // points at full inwardness. At x = 270 of 1080, with the other borders further off,
            // inwardness is 0.5 and 37.5% are skipped.
            if (random.NextDouble() < Inwardness(x, y, width, height) * 0.75f)
            {
                continue;
            }

            // Points are grouped by brightness so that three draw calls replace tens of thousands.
            batches[random.Next(batches.Length)].Add(new SKPoint(x, y));
        }

        using var grain = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Square, StrokeWidth = 1.4f * unit };
        byte[] alphas = [18, 32, 52];
        for (var i = 0; i < batches.Length; i++)
        {
            grain.Color = new SKColor(0xD8, 0xE0, 0xFF, alphas[i]);
            canvas.DrawPoints(SKPointMode.Points, batches[i].ToArray(), grain);
        }
    }

    // A small seamless tile of turbulence, turned into white frost specks and repeated across the veil.
    private static void PaintFrostTexture(SKCanvas canvas, int width)
    {
        const int Tile = 128;
        using var surface = SKSurface.Create(new SKImageInfo(Tile, Tile, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // The noise is told the tile size so its opposite edges match; it must equal the surface
        // size or seams show. The matrix fixes the colour and takes alpha from the noise as 1.4R +
        // 0.7G + 0.5B - 0.5. Channels at 0.3 give 0.28, while channels at 0.15 fall below zero and
        // stay clear, which leaves separate specks.
        using (var noise = SKShader.CreatePerlinNoiseTurbulence(0.11f, 0.11f, 2, Seed, new SKPointI(Tile, Tile)))
        using (var specks = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0.86f,
            0, 0, 0, 0, 0.9f,
            0, 0, 0, 0, 1f,
            1.4f, 0.7f, 0.5f, 0, -0.5f,
        ]))
        using (var paint = new SKPaint { Shader = noise, ColorFilter = specks })
        {
            surface.Canvas.DrawRect(0, 0, Tile, Tile, paint);
        }

        using var image = surface.Snapshot();
        var unit = width / 1080f;

        // Two faint copies at unrelated scales and angles hide the tile's repeat.
        (float Scale, float Degrees, byte Alpha)[] copies = [(1.1f, 0f, 90), (1.73f, 27f, 70)];
        foreach (var (scale, degrees, alpha) in copies)
        {
            // Scaling comes first, then the turn. At 1080 pixels wide the tiles measure about 141
            // and 221 pixels, so their repeats don't line up.
            var matrix = SKMatrix.CreateScale(unit * scale, unit * scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees));
            using var tiled = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, matrix);
            using var frost = new SKPaint { Shader = tiled, FilterQuality = SKFilterQuality.Low, Color = SKColors.White.WithAlpha(alpha) };
            // This fills the whole clip, so the height isn't needed. The paint's alpha scales the
            // texture's own.
            canvas.DrawPaint(frost);
        }
    }

    private static void PaintGlints(SKCanvas canvas, int width, int height)
    {
        var random = new Random(Seed + 3);
        var unit = width / 1080f;
        using var dot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 260; i++)
        {
            dot.Color = new SKColor(0xF0, 0xF4, 0xFF, (byte)random.Next(60, 200));
            // Glint radii run from 0.7 to 1.9 units. The arguments draw from the generator in
            // order, so reordering them changes the pattern.
            canvas.DrawCircle((float)random.NextDouble() * width, (float)random.NextDouble() * height, unit * (0.7f + 1.2f * (float)random.NextDouble()), dot);
        }
    }
}
