/*
 * Paints one curtain in the left half of the sprite and mirrors it for the right. PaintCurtain
 * clips to the cloth outline for the folds, light and rolled edge, lifts the clip for the pile,
 * clips again for the fringe and finishes with the tie. Silhouette and PaintFringe both take the
 * bottom edge from Hem, and so must stay on the same curve. Fixed seeds keep the folds and pile
 * the same from one paint to the next, and therefore alike on both sides.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Heavy velvet stage curtains with vertical folds, a gold rope tie with a tassel and a fringed hem.</summary>
internal static class StageCurtain
{
    private const float InnerEdge = 0.5f;
    /// <summary>
    /// Shared by Squeeze, which starts the flare here, and by the rope tie, so the cloth spreads
    /// from just where it is tied.
    /// </summary>
    private const float TieHeight = 0.6f;
    /// <summary>
    /// Leaves room below for the fringe: the hem swings 0.006 lower and the threads add 0.03, so
    /// their tips reach about 0.991 of the height.
    /// </summary>
    private const float HemHeight = 0.955f;
    private const int Seed = 404;

    public static void PaintLeft(SKCanvas canvas, int width, int height) => PaintCurtain(canvas, width, height);

    public static void PaintRight(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        // Together these map x to width - x, so the cloth drawn from 0 to the middle lands between
        // the middle and the right border.
        canvas.Translate(width, 0);
        canvas.Scale(-1f, 1f);
        PaintCurtain(canvas, width, height);
        canvas.Restore();
    }

    private static void PaintCurtain(SKCanvas canvas, int width, int height)
    {
        using var cloth = Silhouette(width, height);
        canvas.Save();
        canvas.ClipPath(cloth, SKClipOperation.Intersect, false);
        PaintFolds(canvas, width, height);
        PaintLight(canvas, width, height);
        PaintInnerEdge(canvas, width, height);
        canvas.Restore();

        PaintPile(canvas, width, height);

        canvas.Save();
        // Stops swaying threads and the braid from crossing the straight inner edge. The tie is
        // painted after Restore, so it may reach past that edge.
        canvas.ClipRect(new SKRect(-2f, 0, InnerEdgeX(width), height));
        PaintFringe(canvas, width, height);
        canvas.Restore();
        CurtainTie.Paint(canvas, width, height, TieHeight);
    }

    /// <summary>
    /// Whole pixels are needed because the cloth clip has no anti-aliasing, and the fringe and
    /// rolled edge must end on the same column.
    /// </summary>
    private static float InnerEdgeX(int width) => MathF.Round(InnerEdge * width);

    // Hem scallops follow the folds, so the bottom edge swings slightly where each fold ends.
    private static float Hem(float x, int width, int height) =>
        HemHeight * height + 0.006f * height * MathF.Sin(x / width * 38f);

    // The inner edge is a straight pixel column and the hem hides under the braid, so the clip
    // needs no anti-aliasing, which would double the cost of every fill under it.
    private static SKPath Silhouette(int width, int height)
    {
        var edge = InnerEdgeX(width);
        var path = new SKPath();
        path.MoveTo(-2f, -2f);
        path.LineTo(edge, -2f);
        const int Steps = 48;
        // Walks the hem from right to left, since the path has just come along the top to the
        // inner edge. The outline starts 2 pixels outside the sprite so its top and left sides
        // don't show.
        for (var i = Steps; i >= 0; i--)
        {
            var x = edge * i / Steps;
            path.LineTo(x, Hem(x, width, height));
        }

        path.LineTo(-2f, Hem(0, width, height));
        path.Close();
        return path;
    }

    // Folds live in straight cloth coordinates; each thin band maps them with its own squeeze,
    // so the folds gather towards the top and flare at the hem without a mesh warp.
    private static void PaintFolds(SKCanvas canvas, int width, int height)
    {
        var (colours, stops) = FoldBands(width);
        // Narrowed bands near the top sample left of zero; mirroring continues the folds there
        // instead of smearing the first colour.
        using var folds = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0.8f * width, 0), colours, stops, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = folds, IsAntialias = false };
        var pivot = InnerEdge * width;
        const int Bands = 160;
        var bandHeight = (float)height / Bands;
        for (var i = 0; i < Bands; i++)
        {
            var squeeze = Squeeze((i + 0.5f) / Bands);
            canvas.Save();
            canvas.Scale(squeeze, 1f, pivot, 0);
            // The rectangle is widened to undo the squeeze, so each band still covers 0 to the
            // pivot plus 2 pixels. With a pivot of 500 and a squeeze of 0.78 it starts at -141,
            // which maps back to 0. The extra pixel of height overlaps the next band and prevents
            // hairline gaps.
            canvas.DrawRect(pivot - pivot / squeeze, i * bandHeight, (pivot + 2f) / squeeze, bandHeight + 1f, paint);
            canvas.Restore();
        }
    }

    private static float Squeeze(float v)
    {
        // Width factor for a height v from 0 at the top to 1 at the bottom. It climbs from 0.78 to
        // 1 at v = 0.45, holds until the tie at 0.6, then widens to 1.1; v = 0.8 gives 1.05.
        var gather = 0.78f + 0.22f * MathF.Min(1f, v / 0.45f);
        var flare = v > TieHeight ? 0.1f * (v - TieHeight) / (1f - TieHeight) : 0f;
        return gather + flare;
    }

    private static (SKColor[] Colours, float[] Stops) FoldBands(int width)
    {
        SKColor trough = new(0x12, 0x02, 0x10), shade = new(0x36, 0x08, 0x2A), lit = new(0x66, 0x14, 0x46), shine = new(0x8C, 0x2C, 0x62);
        var random = new Random(Seed);
        var colours = new List<SKColor>();
        var stops = new List<float>();
        var position = 0f;
        const int Folds = 9;
        var widths = new float[Folds];
        for (var i = 0; i < Folds; i++)
        {
            widths[i] = 0.7f + 0.6f * (float)random.NextDouble();
        }

        // Dividing by the total makes the uneven folds fill the gradient exactly from 0 to 1.
        var total = widths.Sum();
        foreach (var foldWidth in widths)
        {
            var w = foldWidth / total;
            // The crest lies 35% to 65% across its fold, so folds lean different ways. Stops must
            // not go backwards: a fold from 0 of width 0.1 with peak 0.5 gives 0, 0.0175, 0.04,
            // 0.05, 0.065 and 0.0875, and the next starts at 0.1.
            var peak = 0.35f + 0.3f * (float)random.NextDouble();
            Add(trough, position);
            Add(shade, position + w * peak * 0.35f);
            Add(lit, position + w * peak * 0.8f);
            Add(shine, position + w * peak);
            Add(lit, position + w * (peak + (1 - peak) * 0.3f));
            Add(shade, position + w * (peak + (1 - peak) * 0.75f));
            position += w;
        }

        // Set to exactly 1 and not to the running sum, which can be slightly off through rounding.
        Add(trough, 1f);
        return (colours.ToArray(), stops.ToArray());

        void Add(SKColor colour, float stop)
        {
            colours.Add(colour);
            stops.Add(stop);
        }
    }

    // Stage light from the centre and above: brighter near the inner edge, dark under the top and at the hem.
    private static void PaintLight(SKCanvas canvas, int width, int height)
    {
        using (var vertical = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [new SKColor(0x05, 0x00, 0x08, 220), new SKColor(0x05, 0x00, 0x08, 60), new SKColor(0x05, 0x00, 0x08, 0), new SKColor(0x05, 0x00, 0x08, 40), new SKColor(0x05, 0x00, 0x08, 150)],
            [0f, 0.12f, 0.4f, 0.75f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = vertical })
        {
            canvas.DrawRect(0, 0, InnerEdge * width + 2f, height, paint);
        }

        // Laid over the vertical pass, so the two darken together in the outer top corner. Only
        // the last fifth before the inner edge gains a pink tint.
        using var horizontal = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(InnerEdge * width, 0),
            [new SKColor(0x05, 0x00, 0x08, 150), new SKColor(0x05, 0x00, 0x08, 30), new SKColor(0xFF, 0x60, 0xA0, 0), new SKColor(0xFF, 0x70, 0xB0, 24)],
            [0f, 0.45f, 0.8f, 1f],
            SKShaderTileMode.Clamp);
        using var side = new SKPaint { Shader = horizontal };
        canvas.DrawRect(0, 0, InnerEdge * width + 2f, height, side);
    }

    // Faint streaks of pile give the velvet its fibre. They stay clear of the edges and are drawn
    // unclipped: strokes under the anti-aliased clip cost several times more.
    private static void PaintPile(SKCanvas canvas, int width, int height)
    {
        var random = new Random(Seed + 1);
        SKColor[] colours = [new(0xD0, 0x50, 0x88, 16), new(0x08, 0x00, 0x06, 30)];
        // Streaks are gathered into four paths, one per mix of colour and thickness, so 160 lines
        // take four draws. Even indexes are pink and odd ones dark; the first two are thin, the
        // last two wide.
        var streaks = new[] { new SKPath(), new SKPath(), new SKPath(), new SKPath() };
        for (var i = 0; i < 160; i++)
        {
            var x = (float)random.NextDouble() * (InnerEdge - 0.05f) * width;
            var top = (float)random.NextDouble() * 0.8f * height;
            // Streaks end at 0.935 of the height at the latest, above the braid. As they start
            // above 0.8, each still has some length.
            var bottom = MathF.Min(top + height * (0.1f + 0.4f * (float)random.NextDouble()), (HemHeight - 0.02f) * height);
            var path = streaks[random.Next(streaks.Length)];
            path.MoveTo(x, top);
            path.LineTo(x, bottom);
        }

        using var streak = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < streaks.Length; i++)
        {
            streak.Color = colours[i % 2];
            streak.StrokeWidth = width * (i < 2 ? 0.001f : 0.0025f);
            canvas.DrawPath(streaks[i], streak);
            streaks[i].Dispose();
        }
    }

    // The leading edge rolls over into a rounded fold: a lit crest and a dark turn just before the edge.
    private static void PaintInnerEdge(SKCanvas canvas, int width, int height)
    {
        var edge = InnerEdgeX(width);
        var roll = 0.045f * width;
        // Clear at its left end, so the roll blends into the folds without a visible line.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(edge - roll, 0),
            new SKPoint(edge, 0),
            [new SKColor(0x18, 0x02, 0x10, 0), new SKColor(0x18, 0x02, 0x10, 120), new SKColor(0xC0, 0x40, 0x78, 150), new SKColor(0xE8, 0x70, 0xA0, 120), new SKColor(0x10, 0x00, 0x0A, 230)],
            [0f, 0.3f, 0.62f, 0.75f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(edge - roll, 0, roll + 2f, height, paint);
    }

    private static void PaintFringe(SKCanvas canvas, int width, int height)
    {
        var right = InnerEdgeX(width);
        var braid = 0.012f * height;
        var threadLength = 0.03f * height;
        using var gold = GoldShader.Create(new SKPoint(0, HemHeight * height - braid), new SKPoint(0.12f * width, HemHeight * height + threadLength));
        using var thread = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0028f * width, StrokeCap = SKStrokeCap.Round };
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0028f * width, Color = new SKColor(0x20, 0x10, 0x02, 160) };
        var step = 0.0075f * width;
        // Shadow and thread are drawn in pairs from the left, so each shadow falls on the gap to
        // its right and the next thread covers any overlap.
        for (var x = step / 2f; x < right; x += step)
        {
            var top = Hem(x, width, height);
            var sway = 0.002f * width * MathF.Sin(x * 0.37f);
            canvas.DrawLine(x + 0.0015f * width, top, x + sway + 0.0015f * width, top + threadLength, shadow);
            canvas.DrawLine(x, top, x + sway, top + threadLength, thread);
        }

        using var band = new SKPath();
        const int Steps = 48;
        for (var i = 0; i <= Steps; i++)
        {
            var x = -2f + (right + 2f) * i / Steps;
            // Raised by half the braid's thickness, so its lower edge lies on the hem and its body
            // covers the cloth just above the threads.
            var y = Hem(x, width, height) - braid * 0.5f;
            if (i == 0)
            {
                band.MoveTo(x, y);
            }
            else
            {
                band.LineTo(x, y);
            }
        }

        using var braidPaint = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = braid };
        canvas.DrawPath(band, braidPaint);
        // Dark dashes 0.25 of the braid's height long, with gaps of 0.35, suggest a weave. They
        // are narrower than the braid, so gold shows above and below.
        using var weave = SKPathEffect.CreateDash([braid * 0.25f, braid * 0.35f], 0);
        using var weavePaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = braid * 0.7f, Color = new SKColor(0x5A, 0x34, 0x08, 150), PathEffect = weave };
        canvas.DrawPath(band, weavePaint);
    }
}
