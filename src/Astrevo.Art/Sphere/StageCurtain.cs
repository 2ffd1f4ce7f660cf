using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// Heavy velvet stage curtains with vertical folds, a gold rope tie with a tassel and a fringed hem. Each covers its
/// half of the view from the middle outwards; a wider view gets more cloth, not wider folds.
/// </summary>
public static class StageCurtain
{
    private const float InnerEdge = 0.5f;
    private const float TieHeight = 0.6f;
    private const float HemHeight = 0.955f;
    private const int Seed = 404;

    public static void PaintLeft(SKCanvas canvas, int width, int height) => PaintCurtain(canvas, width, height);

    public static void PaintRight(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        canvas.Translate(width, 0);
        canvas.Scale(-1f, 1f);
        PaintCurtain(canvas, width, height);
        canvas.Restore();
    }

    // The curtain is measured in the design width at its height, a portrait curtain's width: the inner edge stays in
    // the middle of the view, and the cloth reaches out to whatever side the view has.
    private readonly record struct Cloth(int Width, int Height, float Design)
    {
        public float Edge => MathF.Round(InnerEdge * Width);

        // Where the design's outer side would be; further out is more of the same cloth.
        public float DesignLeft => Edge - InnerEdge * Design;

        public int Steps => (int)MathF.Ceiling(48f * Edge / (InnerEdge * Design));
    }

    private static void PaintCurtain(SKCanvas canvas, int width, int height)
    {
        var cloth = new Cloth(width, height, Stage.FitHeight(width, height).Unit * Stage.DesignWidth);
        using var silhouette = Silhouette(cloth);
        canvas.Save();
        canvas.ClipPath(silhouette, SKClipOperation.Intersect, false);
        PaintFolds(canvas, cloth);
        PaintLight(canvas, cloth);
        PaintInnerEdge(canvas, cloth);
        canvas.Restore();

        PaintPile(canvas, cloth);

        canvas.Save();
        canvas.ClipRect(new SKRect(-2f, 0, cloth.Edge, height));
        PaintFringe(canvas, cloth);
        canvas.Restore();
        CurtainTie.Paint(canvas, cloth.Edge - (InnerEdge - TieReach) * cloth.Design, cloth.Design, height, TieHeight);
    }

    // How far out from the middle, in design widths, the tie gathers the cloth.
    private const float TieReach = 0.41f;

    // Hem scallops follow the folds, so the bottom edge swings slightly where each fold ends.
    private static float Hem(float x, Cloth cloth) =>
        HemHeight * cloth.Height + 0.006f * cloth.Height * MathF.Sin((x - cloth.DesignLeft) / cloth.Design * 38f);

    // The inner edge is a straight pixel column and the hem hides under the braid, so the clip
    // needs no anti-aliasing, which would double the cost of every fill under it.
    private static SKPath Silhouette(Cloth cloth)
    {
        var edge = cloth.Edge;
        var path = new SKPath();
        path.MoveTo(-2f, -2f);
        path.LineTo(edge, -2f);
        var steps = cloth.Steps;
        for (var i = steps; i >= 0; i--)
        {
            var x = edge * i / steps;
            path.LineTo(x, Hem(x, cloth));
        }

        path.LineTo(-2f, Hem(0, cloth));
        path.Close();
        return path;
    }

    // Folds live in straight cloth coordinates; each thin band maps them with its own squeeze,
    // so the folds gather towards the top and flare at the hem without a mesh warp.
    private static void PaintFolds(SKCanvas canvas, Cloth cloth)
    {
        var (colours, stops) = FoldBands();
        using var folds = SKShader.CreateLinearGradient(
            new SKPoint(cloth.DesignLeft, 0), new SKPoint(cloth.DesignLeft + 0.8f * cloth.Design, 0), colours, stops, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = folds, IsAntialias = false };
        var pivot = cloth.Edge;
        const int Bands = 160;
        var bandHeight = (float)cloth.Height / Bands;
        for (var i = 0; i < Bands; i++)
        {
            var squeeze = Squeeze((i + 0.5f) / Bands);
            canvas.Save();
            canvas.Scale(squeeze, 1f, pivot, 0);
            canvas.DrawRect(pivot - pivot / squeeze, i * bandHeight, (pivot + 2f) / squeeze, bandHeight + 1f, paint);
            canvas.Restore();
        }
    }

    // Both ease in and out, so the folds bend without a kink where the gather ends and the flare begins: far out
    // from the inner edge of a wide curtain a kink would show as a line across the cloth.
    private static float Squeeze(float v)
    {
        var gathered = MathF.Min(1f, v / 0.45f);
        var gather = 0.78f + 0.22f * gathered * (2f - gathered);
        var flared = v > TieHeight ? (v - TieHeight) / (1f - TieHeight) : 0f;
        return gather + 0.1f * flared * flared;
    }

    private static (SKColor[] Colours, float[] Stops) FoldBands()
    {
        SKColor trough = SpherePalette.CurtainTrough, shade = SpherePalette.CurtainShade, lit = SpherePalette.CurtainVelvet, shine = SpherePalette.CurtainSheen;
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

        var total = widths.Sum();
        foreach (var foldWidth in widths)
        {
            var w = foldWidth / total;
            var peak = 0.35f + 0.3f * (float)random.NextDouble();
            Add(trough, position);
            Add(shade, position + w * peak * 0.35f);
            Add(lit, position + w * peak * 0.8f);
            Add(shine, position + w * peak);
            Add(lit, position + w * (peak + (1 - peak) * 0.3f));
            Add(shade, position + w * (peak + (1 - peak) * 0.75f));
            position += w;
        }

        Add(trough, 1f);
        return (colours.ToArray(), stops.ToArray());

        void Add(SKColor colour, float stop)
        {
            colours.Add(colour);
            stops.Add(stop);
        }
    }

    // Stage light from the centre and above: brighter near the inner edge, dark under the top and at the hem.
    private static void PaintLight(SKCanvas canvas, Cloth cloth)
    {
        using (var vertical = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, cloth.Height),
            [
                SpherePalette.PlumBlack.WithAlpha(220),
                SpherePalette.PlumBlack.WithAlpha(60),
                SpherePalette.PlumBlack.WithAlpha(0),
                SpherePalette.PlumBlack.WithAlpha(40),
                SpherePalette.PlumBlack.WithAlpha(150),
            ],
            [0f, 0.12f, 0.4f, 0.75f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = vertical })
        {
            canvas.DrawRect(0, 0, cloth.Edge + 2f, cloth.Height, paint);
        }

        using var horizontal = SKShader.CreateLinearGradient(
            new SKPoint(cloth.DesignLeft, 0),
            new SKPoint(cloth.Edge, 0),
            [
                SpherePalette.PlumBlack.WithAlpha(150),
                SpherePalette.PlumBlack.WithAlpha(30),
                SpherePalette.CurtainGlow.WithAlpha(0),
                SpherePalette.CurtainGlowPink.WithAlpha(24),
            ],
            [0f, 0.45f, 0.8f, 1f],
            SKShaderTileMode.Clamp);
        using var side = new SKPaint { Shader = horizontal };
        canvas.DrawRect(0, 0, cloth.Edge + 2f, cloth.Height, side);
    }

    // Faint streaks of pile give the velvet its fibre. They stay clear of the edges and are drawn
    // unclipped: strokes under the anti-aliased clip cost several times more.
    private static void PaintPile(SKCanvas canvas, Cloth cloth)
    {
        var random = new Random(Seed + 1);
        SKColor[] colours = [SpherePalette.CurtainNap.WithAlpha(16), SpherePalette.PlumBlack.WithAlpha(30)];
        var streaks = new[] { new SKPath(), new SKPath(), new SKPath(), new SKPath() };
        var reach = cloth.Edge - 0.05f * cloth.Design;
        var count = (int)MathF.Round(160f * reach / ((InnerEdge - 0.05f) * cloth.Design));
        var height = cloth.Height;
        for (var i = 0; i < count; i++)
        {
            var x = cloth.Edge - 0.05f * cloth.Design - (float)random.NextDouble() * reach;
            var top = (float)random.NextDouble() * 0.8f * height;
            var bottom = MathF.Min(top + height * (0.1f + 0.4f * (float)random.NextDouble()), (HemHeight - 0.02f) * height);
            var path = streaks[random.Next(streaks.Length)];
            path.MoveTo(x, top);
            path.LineTo(x, bottom);
        }

        using var streak = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < streaks.Length; i++)
        {
            streak.Color = colours[i % 2];
            streak.StrokeWidth = cloth.Design * (i < 2 ? 0.001f : 0.0025f);
            canvas.DrawPath(streaks[i], streak);
            streaks[i].Dispose();
        }
    }

    // The leading edge rolls over into a rounded fold: a lit crest and a dark turn just before the edge.
    private static void PaintInnerEdge(SKCanvas canvas, Cloth cloth)
    {
        var edge = cloth.Edge;
        var roll = 0.045f * cloth.Design;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(edge - roll, 0),
            new SKPoint(edge, 0),
            [
                SpherePalette.CurtainFold.WithAlpha(0),
                SpherePalette.CurtainFold.WithAlpha(120),
                SpherePalette.CurtainEdgeLit.WithAlpha(150),
                SpherePalette.CurtainEdgeShine.WithAlpha(120),
                SpherePalette.CurtainEdge.WithAlpha(230),
            ],
            [0f, 0.3f, 0.62f, 0.75f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(edge - roll, 0, roll + 2f, cloth.Height, paint);
    }

    private static void PaintFringe(SKCanvas canvas, Cloth cloth)
    {
        var height = cloth.Height;
        var design = cloth.Design;
        var right = cloth.Edge;
        var braid = 0.012f * height;
        var threadLength = 0.03f * height;
        using var gold = GoldShader.Create(new SKPoint(0, HemHeight * height - braid), new SKPoint(0.12f * design, HemHeight * height + threadLength));
        using var thread = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0028f * design, StrokeCap = SKStrokeCap.Round };
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0028f * design, Color = SpherePalette.BraidShadow.WithAlpha(160) };
        var step = 0.0075f * design;
        for (var x = right - step / 2f; x > -step; x -= step)
        {
            var top = Hem(x, cloth);
            var sway = 0.002f * design * MathF.Sin((x - cloth.DesignLeft) / design * 400f);
            canvas.DrawLine(x + 0.0015f * design, top, x + sway + 0.0015f * design, top + threadLength, shadow);
            canvas.DrawLine(x, top, x + sway, top + threadLength, thread);
        }

        using var band = new SKPath();
        var steps = cloth.Steps;
        for (var i = 0; i <= steps; i++)
        {
            var x = -2f + (right + 2f) * i / steps;
            var y = Hem(x, cloth) - braid * 0.5f;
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
        using var weave = SKPathEffect.CreateDash([braid * 0.25f, braid * 0.35f], 0);
        using var weavePaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = braid * 0.7f, Color = Gold.Brown.WithAlpha(150), PathEffect = weave };
        canvas.DrawPath(band, weavePaint);
    }
}
