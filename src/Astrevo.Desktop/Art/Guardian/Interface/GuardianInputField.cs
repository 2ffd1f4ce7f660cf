using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The name field: near-white and neutral (the app tints it red when empty), a soft inner shadow, a thin gold border.</summary>
internal static class GuardianInputField
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = height / 120f;
        var rect = new SKRect(3f * unit, 3f * unit, width - 3f * unit, height - 3f * unit);
        var radius = 26f * unit;
        using var fill = GuardianBrush.Vertical(rect.Top, rect.Bottom, [new SKColor(0xF4, 0xF2, 0xF6), new SKColor(0xFF, 0xFF, 0xFF)]);
        using var paint = new SKPaint { IsAntialias = true, Shader = fill };
        canvas.DrawRoundRect(rect, radius, radius, paint);

        // The inner shadow falls from the top edge, so the field looks sunk into the panel.
        canvas.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(rect, radius, radius);
        canvas.ClipPath(clip, antialias: true);
        using var shade = GuardianBrush.Vertical(rect.Top, rect.Top + 26f * unit, [new SKColor(0x50, 0x48, 0x60, 70), new SKColor(0x50, 0x48, 0x60, 0)]);
        paint.Shader = shade;
        canvas.DrawRect(rect, paint);
        using var side = GuardianBrush.Linear(new SKPoint(rect.Left, 0), new SKPoint(rect.Left + 18f * unit, 0), [new SKColor(0x50, 0x48, 0x60, 36), new SKColor(0x50, 0x48, 0x60, 0)]);
        paint.Shader = side;
        canvas.DrawRect(rect, paint);
        canvas.Restore();

        using var gold = GoldShader.Create(rect);
        using var border = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Shader = gold, StrokeWidth = 3f * unit };
        canvas.DrawRoundRect(rect, radius, radius, border);
    }
}
