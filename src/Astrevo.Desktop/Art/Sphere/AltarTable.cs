using Astrevo.Engine;
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>
/// The altar in the lower part of the stage: a polished dark top seen from slightly above and a velvet drape in front.
/// It runs the whole width; its details keep the size they have on a portrait screen of the same height.
/// </summary>
internal static class AltarTable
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
            [new(0x4A, 0x2C, 0x66), new(0x2A, 0x16, 0x3A), new(0x1A, 0x0C, 0x22), new(0x12, 0x08, 0x18)],
            [0f, 0.25f, 0.7f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(outline, paint);
        }

        PaintGrain(canvas, width, back, front, design);
        PaintSideShade(canvas, width, outline, design);

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.0025f * design, Color = new SKColor(0xC8, 0xA0, 0xE8, 90) };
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
        grain.Color = new SKColor(0x6A, 0x44, 0x7A, 30);
        canvas.DrawPath(light, grain);
        grain.Color = new SKColor(0x05, 0x02, 0x08, 60);
        grain.StrokeWidth = design * 0.0028f;
        canvas.DrawPath(dark, grain);
    }

    // The stage light falls on the design's width; a wider table darkens past it.
    private static void PaintSideShade(SKCanvas canvas, int width, SKPath outline, float design)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint((width - design) / 2f, 0),
            new SKPoint((width + design) / 2f, 0),
            [new SKColor(0, 0, 0, 150), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 150)],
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
        Glow.Paint(canvas, SKPoint.Empty, 0.46f * design, new SKColor(0x9A, 0x70, 0xFF, 120));
        Glow.Paint(canvas, SKPoint.Empty, 0.2f * design, new SKColor(0xFF, 0xE0, 0xA8, 120));
        canvas.Restore();

        canvas.Save();
        canvas.Translate(foot.X, foot.Y + 0.03f * height);
        canvas.Scale(0.14f * design / (0.05f * height), 1f);
        Glow.Paint(canvas, SKPoint.Empty, 0.05f * height, new SKColor(0xB0, 0x90, 0xFF, 110));
        Glow.Paint(canvas, new SKPoint(0, -0.01f * height), 0.03f * height, new SKColor(0xFF, 0xE8, 0xC0, 90));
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

        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF2, 0xC8, 200), StrokeWidth = 0.0015f * design, Style = SKPaintStyle.Stroke };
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
            [new(0x1C, 0x0C, 0x3A), new(0x36, 0x1A, 0x5E), new(0x22, 0x0E, 0x44), new(0x3E, 0x20, 0x68), new(0x26, 0x10, 0x4A), new(0x3A, 0x1C, 0x62), new(0x1C, 0x0C, 0x3A)],
            [0f, 0.16f, 0.32f, 0.5f, 0.68f, 0.84f, 1f],
            SKShaderTileMode.Repeat))
        using (var paint = new SKPaint { Shader = folds })
        {
            canvas.DrawRect(0, front, width, height - front, paint);
        }

        using (var depth = SKShader.CreateLinearGradient(
            new SKPoint(0, front),
            new SKPoint(0, height),
            [new SKColor(0, 0, 0, 150), new SKColor(0, 0, 0, 30), new SKColor(0, 0, 0, 90), new SKColor(0, 0, 0, 190)],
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
