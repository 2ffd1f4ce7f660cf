using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The visual-novel panel look: deep violet glass inside a double gold line with small corner ornaments.</summary>
public static class GuardianGlassPanel
{
    /// <summary>Corner radius and line widths follow the smaller side, so the frame looks the same at any size.</summary>
    public static float Unit(int width, int height) => Math.Min(width, height) / 440f;

    public static void PaintGlass(SKCanvas canvas, SKRect rect, float radius, byte alpha)
    {
        using var glass = GuardianBrush.Vertical(rect.Top, rect.Bottom, [GuardianPalette.GlassTop.WithAlpha(alpha), GuardianPalette.GlassBottom.WithAlpha(alpha)]);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        canvas.DrawRoundRect(rect, radius, radius, paint);

        // A faint sheen over the upper part is what makes a flat fill read as glass.
        using var sheen = GuardianBrush.Vertical(
            rect.Top, rect.Top + rect.Height * 0.45f, [SKColors.White.WithAlpha(34), SKColors.White.WithAlpha(0)]);
        paint.Shader = sheen;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void PaintDoubleLine(SKCanvas canvas, SKRect rect, float radius, float unit)
    {
        using var gold = GoldShader.Create(rect);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Shader = gold, StrokeWidth = 3.4f * unit };
        var outer = rect.Inset(7f * unit);
        canvas.DrawRoundRect(outer, radius - 7f * unit, radius - 7f * unit, line);
        line.StrokeWidth = 1.4f * unit;
        var inner = rect.Inset(15f * unit);
        canvas.DrawRoundRect(inner, radius - 15f * unit, radius - 15f * unit, line);
    }

    /// <summary>A small gold maple leaf in each corner of <paramref name="rect"/> with a curling flourish along both edges.</summary>
    public static void PaintCorners(SKCanvas canvas, SKRect rect, float unit)
    {
        using var gold = GoldShader.Create(rect);
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        var corners = new[]
        {
            (rect.Left, rect.Top, 1f, 1f), (rect.Right, rect.Top, -1f, 1f),
            (rect.Left, rect.Bottom, 1f, -1f), (rect.Right, rect.Bottom, -1f, -1f),
        };
        using var flourish = GuardianBrush.Path(
            "M 40 27 C 56 20 72 21 86 28 C 94 32 94 41 86 41 C 81 41 80 35 84 33 C 72 28 58 27 40 31 Z");
        using var ornament = new SKPath();
        ornament.AddPath(flourish);
        // The same flourish mirrored across the corner's diagonal runs down the side edge.
        var swap = new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1);
        ornament.AddPath(flourish, ref swap);
        GuardianMapleLeaf.AddOutline(ornament, new SKPoint(31f, 31f), 16f, -45f);
        foreach (var (x, y, sx, sy) in corners)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(sx * unit, sy * unit);
            canvas.DrawPath(ornament, fill);
            canvas.Restore();
        }
    }
}
