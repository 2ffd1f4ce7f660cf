using Astrevo.Engine;
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The altar in the lower part of the stage: a polished dark top seen from slightly above and a velvet drape in front.
/// It runs the whole width; its details keep the size they have on a portrait screen of the same height.
/// </summary>
public static class AltarTable
{
    // Fractions of the canvas height.
    private const float BackEdge = 0.62f;
    private const float FrontEdge = 0.9f;
    // The table fills the view's height, so the scene's fraction is the canvas's.
    private const float OrbFoot = SphereScene.StandFootFromTop;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var back = BackEdge * height;
        var front = FrontEdge * height;
        // The width of the design at this height, which every detail is measured in.
        var design = Stage.FitHeight(width, height).Unit * Stage.DesignWidth;
        PaintDrape(canvas, width, height, front, design);
        PaintTop(canvas, width, back, front, design);
        PaintOrbReflection(canvas, width, height, design);
        PaintFrontTrim(canvas, width, front, design);
    }

    private static SKPath TopOutline(int width, float back, float front)
    {
        var path = new SKPath();
        path.MoveTo(-0.02f * width, back);
        path.LineTo(1.02f * width, back);
        path.LineTo(1.02f * width, front);
        path.LineTo(-0.02f * width, front);
        path.Close();
        return path;
    }

    private static void PaintTop(SKCanvas canvas, int width, float back, float front, float design)
    {
        using var outline = TopOutline(width, back, front);

        // A polished top mirrors the violet horizon at the far edge and darkens towards the viewer.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, back),
            new SKPoint(0, front),
            [SpherePalette.AltarTopFar, SpherePalette.AltarTopMid, SpherePalette.AltarTopNear, SpherePalette.AltarTopEdge],
            [0f, 0.25f, 0.7f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(outline, paint);
        }

        PaintGrain(canvas, width, back, front, design);
        PaintSideShade(canvas, width, outline, design);

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0025f * design, Color = SpherePalette.AltarRim.WithAlpha(90) };
        canvas.DrawLine(0, back, width, back, rim);
    }

    // Grain lines run towards a vanishing point far behind the table, so the top reads as receding.
    // They run from the back edge to the front edge, so they need no clip.
    private static void PaintGrain(SKCanvas canvas, int width, float back, float front, float design)
    {
        var random = new Random(77);
        var vanish = new SKPoint(0.5f * width, back - 2.2f * (front - back));
        var t = (back - vanish.Y) / (front - vanish.Y);
        // As many lines to a design width as a portrait table has, reaching past both ends of the front edge.
        var reach = 0.9f * design + 0.5f * MathF.Max(0f, width - design);
        var count = (int)MathF.Round(60f * reach / (0.9f * design));
        using var light = new SKPath();
        using var dark = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var x = vanish.X + (2f * (float)random.NextDouble() - 1f) * reach;
            var top = new SKPoint(vanish.X + (x - vanish.X) * t, back);
            var path = random.Next(3) == 0 ? light : dark;
            path.MoveTo(top);
            var wobble = design * 0.006f * ((float)random.NextDouble() - 0.5f);
            path.QuadTo((top.X + x) / 2f + wobble, (back + front) / 2f, x, front);
        }

        using var grain = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = design * 0.0018f };
        grain.Color = SpherePalette.AltarGrainLight.WithAlpha(30);
        canvas.DrawPath(light, grain);
        grain.Color = SpherePalette.PlumBlack.WithAlpha(60);
        grain.StrokeWidth = design * 0.0028f;
        canvas.DrawPath(dark, grain);
    }

    // The stage light falls on the design's width; a wider table darkens past it.
    private static void PaintSideShade(SKCanvas canvas, int width, SKPath outline, float design)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint((width - design) / 2f, 0),
            new SKPoint((width + design) / 2f, 0),
            [SKColors.Black.WithAlpha(150), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(150)],
            [0f, 0.3f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(outline, paint);
    }

    // The glowing orb lights the top around its foot and is mirrored as a soft streak towards the viewer.
    private static void PaintOrbReflection(SKCanvas canvas, int width, int height, float design)
    {
        var foot = new SKPoint(0.5f * width, OrbFoot * height);
        canvas.Save();
        canvas.Translate(foot);
        canvas.Scale(1f, 0.28f);
        Glow.Paint(canvas, SKPoint.Empty, 0.46f * design, SpherePalette.OrbLight.WithAlpha(120));
        Glow.Paint(canvas, SKPoint.Empty, 0.2f * design, SpherePalette.OrbLightWarm.WithAlpha(120));
        canvas.Restore();

        canvas.Save();
        canvas.Translate(foot.X, foot.Y + 0.03f * height);
        canvas.Scale(0.14f * design / (0.05f * height), 1f);
        Glow.Paint(canvas, SKPoint.Empty, 0.05f * height, SpherePalette.OrbLightSoft.WithAlpha(110));
        Glow.Paint(canvas, new SKPoint(0, -0.01f * height), 0.03f * height, SpherePalette.OrbLightPale.WithAlpha(90));
        canvas.Restore();
    }

    private static void PaintFrontTrim(SKCanvas canvas, int width, float front, float design)
    {
        var lip = 0.012f * design;
        using (var gold = GoldShader.Create(new SKPoint(0, front - lip), new SKPoint(design * 0.3f, front + lip)))
        using (var band = new SKPaint { Shader = gold, IsAntialias = true })
        {
            canvas.DrawRect(-0.02f * width, front - lip * 0.5f, 1.04f * width, lip, band);
        }

        using var shine = new SKPaint { IsAntialias = true, Color = SpherePalette.GoldGleam.WithAlpha(200), StrokeWidth = 0.0015f * design, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(0, front - lip * 0.5f, width, front - lip * 0.5f, shine);
    }

    // Velvet with broad vertical folds, an embroidered gold border under the edge and a hanging hem of points.
    private static void PaintDrape(SKCanvas canvas, int width, int height, float front, float design)
    {
        // The folds repeat every design width, centred, as far as the table goes.
        var designLeft = (width - design) / 2f;
        using (var folds = SKShader.CreateLinearGradient(
            new SKPoint(designLeft, 0),
            new SKPoint(designLeft + design, 0),
            [
                SpherePalette.DrapeTrough,
                SpherePalette.DrapeLit,
                SpherePalette.DrapeShade,
                SpherePalette.DrapeShine,
                SpherePalette.DrapeFold,
                SpherePalette.DrapeLit,
                SpherePalette.DrapeTrough,
            ],
            [0f, 0.16f, 0.32f, 0.5f, 0.68f, 0.84f, 1f],
            SKShaderTileMode.Repeat))
        using (var paint = new SKPaint { Shader = folds })
        {
            canvas.DrawRect(0, front, width, height - front, paint);
        }

        using (var depth = SKShader.CreateLinearGradient(
            new SKPoint(0, front),
            new SKPoint(0, height),
            [SKColors.Black.WithAlpha(150), SKColors.Black.WithAlpha(30), SKColors.Black.WithAlpha(90), SKColors.Black.WithAlpha(190)],
            [0f, 0.12f, 0.6f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = depth })
        {
            canvas.DrawRect(0, front, width, height - front, paint);
        }

        PaintEmbroidery(canvas, width, front + 0.04f * height, 0.032f * height, design);
    }

    private static void PaintEmbroidery(SKCanvas canvas, int width, float centreY, float bandHeight, float design)
    {
        using var gold = GoldShader.Create(new SKPoint(0, centreY - bandHeight), new SKPoint(design * 0.25f, centreY + bandHeight));
        using var line = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.003f * design };
        var half = bandHeight / 2f;
        canvas.DrawLine(0, centreY - half, width, centreY - half, line);
        canvas.DrawLine(0, centreY + half, width, centreY + half, line);

        // A running wave with small diamonds between its crests, nine to a design width, lined up on the middle.
        var step = design / 9f;
        var first = MathF.Floor(-(width - design) / 2f / step);
        var last = MathF.Ceiling((width + design) / 2f / step);
        var waves = (int)(last - first);
        var start = (width - design) / 2f + first * step;
        using var wave = new SKPath();
        wave.MoveTo(start, centreY);
        for (var i = 0; i < waves; i++)
        {
            var x = start + i * step;
            wave.CubicTo(x + step * 0.25f, centreY - half * 0.7f, x + step * 0.25f, centreY - half * 0.7f, x + step * 0.5f, centreY);
            wave.CubicTo(x + step * 0.75f, centreY + half * 0.7f, x + step * 0.75f, centreY + half * 0.7f, x + step, centreY);
        }

        line.StrokeWidth = 0.0022f * design;
        canvas.DrawPath(wave, line);

        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        var d = half * 0.32f;
        for (var i = 0; i < waves; i++)
        {
            var cx = start + i * step + step * 0.25f;
            var cx2 = start + i * step + step * 0.75f;
            DrawDiamond(canvas, new SKPoint(cx, centreY + half * 0.38f), d, fill);
            DrawDiamond(canvas, new SKPoint(cx2, centreY - half * 0.38f), d, fill);
        }
    }

    private static void DrawDiamond(SKCanvas canvas, SKPoint c, float r, SKPaint paint)
    {
        using var path = new SKPath();
        path.MoveTo(c.X, c.Y - r);
        path.LineTo(c.X + r * 0.7f, c.Y);
        path.LineTo(c.X, c.Y + r);
        path.LineTo(c.X - r * 0.7f, c.Y);
        path.Close();
        canvas.DrawPath(path, paint);
    }
}
