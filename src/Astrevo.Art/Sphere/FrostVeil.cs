/*
 * Paints the veil in two stages. The broad, soft parts (base gradient, mottling, border frost and
 * central glow) go through a soft layer, and the fine grain and glints are then drawn straight
 * onto the canvas, on top and sharp. Sizes follow the design width found from the canvas height,
 * while the counts of specks follow the real width, so density holds on a wider veil. The random
 * patterns start from one seed and repeat from paint to paint.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The frosted veil over the closed stage: mottled blue-violet glass, lighter in the middle, frost thickening towards the borders.</summary>
public static class FrostVeil
{
    /// <summary>
    /// The noise uses the seed itself, the grain seed + 1 and the glints seed + 3, so their
    /// patterns don't follow one another. Changing it rearranges all three.
    /// </summary>
    private const int Seed = 1313;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // Grain, glints and frost are sized to the design's width at this height, so a wider veil has more of them.
        var stage = Stage.FitHeight(width, height);
        var design = stage.Unit * Stage.DesignWidth;
        SoftLayer.Paint(canvas, width, height, 6f, soft => PaintGlass(soft, stage, design));
        PaintGrain(canvas, width, height, design);
        PaintGlints(canvas, width, height, design);
    }

    private static void PaintGlass(SKCanvas canvas, Stage stage, float design)
    {
        var (width, height) = (stage.Width, stage.Height);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [SpherePalette.DeepIndigo.WithAlpha(222), SpherePalette.FrostMiddle.WithAlpha(214), SpherePalette.DeepIndigo.WithAlpha(222)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, width, height, paint);
        }

        PaintMottling(canvas, stage);
        PaintFrostyBorders(canvas, width, height, design);
        Glow.Paint(canvas, new SKPoint(width / 2f, height * 0.47f), design * 0.8f, SpherePalette.FrostGlow.WithAlpha(90));
        Glow.Paint(canvas, new SKPoint(width / 2f, height * 0.47f), design * 0.4f, SpherePalette.FrostGlowPale.WithAlpha(70));
    }

    // Cloudy frost from fractal noise; noise costs per pixel, so it is made on a tiny canvas and stretched.
    private static void PaintMottling(SKCanvas canvas, Stage stage)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.09f, 0.09f, 3, Seed);
        // Each row makes one output channel, with a constant in the last column. Colour is fixed
        // to a pale blue, and only alpha follows the noise's red: 0.5 gives 0.8 × 0.5 - 0.34 =
        // 0.06, and anything below 0.425 comes out negative and clamps to clear, which leaves gaps
        // between the clouds.
        using var frost = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0.66f,
            0, 0, 0, 0, 0.7f,
            0, 0, 0, 0, 0.96f,
            0.8f, 0, 0, 0, -0.34f,
        ]);
        SoftLayer.Pattern(canvas, stage, 90, noise, frost, SKBlendMode.SrcOver);
    }

    private static void PaintFrostyBorders(SKCanvas canvas, int width, int height, float design)
    {
        var reach = 0.26f * design;
        // The strips overlap in the corners, where two alphas of 44 build up to about 80, so frost
        // is thickest there.
        SKColor[] fade = [SpherePalette.FrostBorder.WithAlpha(44), SpherePalette.FrostBorder.WithAlpha(0)];
        (SKPoint From, SKPoint To, SKRect Area)[] edges =
        [
            (new SKPoint(0, 0), new SKPoint(0, reach), new SKRect(0, 0, width, reach)),
            (new SKPoint(0, height), new SKPoint(0, height - reach), new SKRect(0, height - reach, width, height)),
            (new SKPoint(0, 0), new SKPoint(reach, 0), new SKRect(0, 0, reach, height)),
            (new SKPoint(width, 0), new SKPoint(width - reach, 0), new SKRect(width - reach, 0, width, height)),
        ];
        foreach (var (from, to, area) in edges)
        {
            // From lies on the border and To at the strip's inner side, so the frost reaches zero
            // exactly where the rectangle ends and no line shows.
            using var shader = SKShader.CreateLinearGradient(from, to, fade, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(area, paint);
        }
    }

    // 0 at a border, 1 half a design width in and beyond.
    private static float Inwardness(float x, float y, int width, int height, float design) =>
        MathF.Min(1f, MathF.Min(MathF.Min(x, width - x), MathF.Min(y, height - y)) / (0.5f * design));

    // A fine frosted grain: square points are many times cheaper than round ones, and at this size look the same.
    private static void PaintGrain(SKCanvas canvas, int width, int height, float design)
    {
        var random = new Random(Seed + 1);
        // The floor of 1 keeps grains at least 1.4 pixels wide: a design width of 540 would
        // otherwise give 0.7.
        var unit = MathF.Max(1f, design / 1080f);
        var batches = new[] { new List<SKPoint>(), new List<SKPoint>(), new List<SKPoint>() };
        // A canvas as wide as the design gets 28000 tries, and one twice as wide 56000.
        var count = (int)MathF.Round(28000f * width / design);
        for (var i = 0; i < count; i++)
        {
            var x = (float)random.NextDouble() * width;
            var y = (float)random.NextDouble() * height;
            // Thins the grain towards the middle. At a border nothing is skipped, a quarter of a
            // design width in 30% is, and from half a width in 60%.
            if (random.NextDouble() < Inwardness(x, y, width, height, design) * 0.6f)
            {
                continue;
            }

            batches[random.Next(batches.Length)].Add(new SKPoint(x, y));
        }

        using var grain = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Square, StrokeWidth = 1.4f * unit };
        // One alpha per batch, matched by index, so the two lengths must agree. Batching lets
        // thousands of points go out in three draw calls.
        byte[] alphas = [26, 46, 78];
        for (var i = 0; i < batches.Length; i++)
        {
            grain.Color = SpherePalette.FrostGrain.WithAlpha(alphas[i]);
            canvas.DrawPoints(SKPointMode.Points, batches[i].ToArray(), grain);
        }
    }

    private static void PaintGlints(SKCanvas canvas, int width, int height, float design)
    {
        var random = new Random(Seed + 3);
        var unit = design / 1080f;
        using var dot = new SKPaint { IsAntialias = true };
        // Unlike the grain, glints are spread evenly over the veil, 260 per design width, with
        // radii from 0.7 to 1.9 units.
        var count = (int)MathF.Round(260f * width / design);
        for (var i = 0; i < count; i++)
        {
            dot.Color = SpherePalette.FrostSparkle.WithAlpha((byte)random.Next(60, 200));
            canvas.DrawCircle((float)random.NextDouble() * width, (float)random.NextDouble() * height, unit * (0.7f + 1.2f * (float)random.NextDouble()), dot);
        }
    }
}
