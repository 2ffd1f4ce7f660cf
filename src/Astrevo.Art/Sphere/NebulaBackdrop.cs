/*
 * Paints a full-frame nebula background in layers, back to front. Paint lays a vertical night
 * gradient in raw pixels, then fills a soft layer with cloud streams, tears them with noise and
 * adds glows on top, then scatters stars and finally darkens the text band. Clouds and stars are
 * placed in design units through the Stage mapping, while the gradient and the dark band work on
 * pixel width and height. Random choices start from one fixed seed, so repeated paintings at a
 * given size pick the same positions, sizes and strengths.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The deep nebula shown after entering the sphere: violet, magenta and blue clouds with stars, calm and dark across the text band.</summary>
public static class NebulaBackdrop
{
    /// <summary>
    /// Feeds the cloud generator and the noise directly, and the stars as Seed + 1. Changing it
    /// moves clouds, tears and stars together.
    /// </summary>
    private const int Seed = 8080;

    // The band that carries the prediction text, as fractions of the height.
    private const float CalmTop = 0.35f;
    /// <summary>
    /// PaintDeepSpace repeats 0.35 and 0.7 as literal gradient stops, so moving the band means
    /// changing them there too.
    /// </summary>
    private const float CalmBottom = 0.7f;

    /// <summary>
    /// Positions below are fractions multiplied by W and H; lengths such as thickness and glow
    /// radius are fractions of W, which keeps blobs round.
    /// </summary>
    private const float W = Stage.DesignWidth;
    private const float H = Stage.DesignHeight;

    /// <summary>
    /// The order matters: each step covers or cuts what is already there. The stars come after the
    /// soft layer, and the calm band comes last so that it dims clouds and stars alike behind the
    /// text.
    /// </summary>
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.FitHeight(width, height);
        PaintDeepSpace(canvas, width, height);
        SoftLayer.Paint(canvas, width, height, 5f, soft =>
        {
            InColumns(soft, stage, () => PaintStreams(soft));
            // Tearing sits between streams and glows: the streams must exist to be cut, and the
            // glows drawn afterwards keep their smooth shape.
            TearWithNoise(soft, stage);
            InColumns(soft, stage, () => PaintGlows(soft));
        });
        canvas.Save();
        stage.Apply(canvas);
        StarField.Paint(canvas, stage.Bounds, Seed + 1, 0.9f);
        canvas.Restore();
        // Called after Restore because the band is measured in pixels; under the stage mapping it
        // would be scaled a second time.
        PaintCalmBand(canvas, width, height);
    }

    private static void PaintDeepSpace(SKCanvas canvas, int width, int height)
    {
        // Two equal NightBlue stops at 0.35 and 0.7 hold the colour flat across the text band,
        // with the fade to indigo above and below it.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [SpherePalette.NightIndigo, SpherePalette.NightBlue, SpherePalette.NightBlue, SpherePalette.NightIndigo],
            [0f, 0.35f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    /// <summary>
    /// Points are fractions of the design width and height, and Thickness is a fraction of the
    /// width. Values below 0 or above 1 are deliberate: they put a stream's end outside the design
    /// so that no cut end shows there.
    /// </summary>
    private readonly record struct Stream(SKPoint From, SKPoint Bend, SKPoint To, float Thickness, SKColor Colour);

    /// <summary>
    /// Runs draw once per stage column under the stage mapping, so draw must be repeatable and must
    /// use design coordinates. Save and Restore keep the mapping from leaking into the noise pass
    /// that follows.
    /// </summary>
    private static void InColumns(SKCanvas canvas, Stage stage, Action draw)
    {
        canvas.Save();
        stage.Apply(canvas);
        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, draw);
        }
        canvas.Restore();
    }

    // Clouds flow along curved streams above and below the text band: soft blobs strewn along each
    // curve and a brighter filament down its middle; noise then tears them.
    private static void PaintStreams(SKCanvas canvas)
    {
        Stream[] streams =
        [
            new(new(-0.1f, 0.3f), new(0.35f, 0.02f), new(1.1f, 0.16f), 0.2f, SpherePalette.NebulaViolet),
            new(new(0.35f, -0.05f), new(0.75f, 0.22f), new(1.1f, 0.3f), 0.22f, SpherePalette.NebulaMagenta),
            new(new(-0.1f, 0.06f), new(0.3f, 0.16f), new(0.6f, -0.02f), 0.16f, SpherePalette.NebulaBlue),
            new(new(-0.1f, 0.8f), new(0.45f, 0.95f), new(1.1f, 0.78f), 0.22f, SpherePalette.NebulaCobalt),
            new(new(0.2f, 1.05f), new(0.55f, 0.76f), new(1.1f, 0.92f), 0.2f, SpherePalette.NebulaOrchid),
            new(new(-0.05f, 0.95f), new(0.3f, 0.84f), new(0.65f, 1.05f), 0.14f, SpherePalette.NebulaPink),
        ];
        // Created afresh on each call, so every column gets identical clouds. A generator shared
        // between calls would give each column a different picture.
        var random = new Random(Seed);
        foreach (var stream in streams)
        {
            var from = new SKPoint(stream.From.X * W, stream.From.Y * H);
            var bend = new SKPoint(stream.Bend.X * W, stream.Bend.Y * H);
            var to = new SKPoint(stream.To.X * W, stream.To.Y * H);
            var thickness = stream.Thickness * W;
            for (var i = 0; i < 22; i++)
            {
                // Each blob takes five random values in a fixed order: place on the curve, x
                // shift, y shift, radius, alpha. Adding or reordering a draw changes every blob
                // after it, including those of later streams.
                var t = (float)random.NextDouble();
                var point = Quadratic(from, bend, to, t);
                // Shifts the blob by up to half the thickness each way on both axes, so the stream
                // has width instead of following a thin line.
                point.Offset(((float)random.NextDouble() - 0.5f) * thickness, ((float)random.NextDouble() - 0.5f) * thickness);
                // Gives 0.35 to 1 times the thickness; a stream 0.2 W thick gets blobs of radius
                // 0.07 W to 0.2 W.
                var radius = thickness * (0.35f + 0.65f * (float)random.NextDouble());
                // The upper bound of Next is exclusive, so alpha runs from 40 to 91 and
                // overlapping blobs build up the density.
                Glow.Paint(canvas, point, radius, stream.Colour.WithAlpha((byte)random.Next(40, 92)));
            }

            using var filament = new SKPath();
            filament.MoveTo(from);
            filament.QuadTo(bend, to);
            // The blur sigma is two thirds of the 0.18 stroke width, enough to dissolve the
            // stroke's edges into the cloud.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, thickness * 0.12f);
            // Averages each channel with 255, halfway to white: NebulaViolet (132, 64, 240)
            // becomes (193, 159, 247).
            var bright = new SKColor((byte)((stream.Colour.Red + 255) / 2), (byte)((stream.Colour.Green + 255) / 2), (byte)((stream.Colour.Blue + 255) / 2), 60);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thickness * 0.18f, Color = bright, MaskFilter = blur };
            canvas.DrawPath(filament, paint);
        }
    }

    private static void PaintGlows(SKCanvas canvas)
    {
        // A faint veil of gas across the text band keeps it from reading as a black hole.
        Glow.Paint(canvas, new SKPoint(0.3f * W, 0.5f * H), 0.5f * W, SpherePalette.GasViolet.WithAlpha(56));
        Glow.Paint(canvas, new SKPoint(0.75f * W, 0.56f * H), 0.45f * W, SpherePalette.GasBlue.WithAlpha(56));

        // Bright cores where the gas is lit by young stars.
        Glow.Paint(canvas, new SKPoint(0.72f * W, 0.17f * H), 0.14f * W, SpherePalette.YoungStarPink.WithAlpha(80));
        Glow.Paint(canvas, new SKPoint(0.32f * W, 0.86f * H), 0.12f * W, SpherePalette.YoungStarBlue.WithAlpha(70));
    }

    /// <summary>
    /// Point on a quadratic Bézier curve: t = 0 gives a, t = 1 gives c, and t = 0.5 gives a quarter
    /// of a, half of b and a quarter of c. QuadTo draws the same curve, so the blobs gather around
    /// the filament.
    /// </summary>
    private static SKPoint Quadratic(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        var u = 1f - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }

    // Erasing where fractal noise is low breaks the round blobs into wisps and filaments.
    private static void TearWithNoise(SKCanvas canvas, Stage stage)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.1f, 0.1f, 2, Seed);
        // The last row turns the noise's red value into alpha = 1.08 - 1.9 × red. Red 0.5 gives
        // 0.13, a light thinning; above about 0.57 nothing is erased, and below about 0.04 the
        // cloud goes entirely. The colour rows can be zero because DstOut reads just the source's
        // alpha.
        using var holes = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            -1.9f, 0, 0, 0, 1.08f,
        ]);
        SoftLayer.Pattern(canvas, stage, 80, noise, holes, SKBlendMode.DstOut);
    }

    // A soft dark sash behind the text; its edges fade so the band has no visible border.
    private static void PaintCalmBand(SKCanvas canvas, int width, int height)
    {
        // Widens the sash beyond the calm band on both sides, to 0.27 to 0.78 of the height. Since
        // the stops spread over that whole span, alpha is already about 68 at CalmTop and reaches
        // 130 near 0.42.
        var fade = 0.08f;
        // The ends use NightBlue at alpha 0, so the hue stays the same while the sash fades.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, (CalmTop - fade) * height),
            new SKPoint(0, (CalmBottom + fade) * height),
            [
                SpherePalette.NightBlue.WithAlpha(0),
                SpherePalette.NightBlue.WithAlpha(130),
                SpherePalette.NightBlue.WithAlpha(140),
                SpherePalette.NightBlue.WithAlpha(130),
                SpherePalette.NightBlue.WithAlpha(0),
            ],
            [0f, 0.3f, 0.5f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Covers exactly the gradient's span; a taller rectangle would add nothing, as the clamped
        // ends are transparent.
        canvas.DrawRect(0, (CalmTop - fade) * height, width, (CalmBottom - CalmTop + 2 * fade) * height, paint);
    }
}
