using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The name field in two layers: a gold rim with a soft glow, which the app tints red while the name is empty, and
/// over it a near-white face, sunk into the panel, that keeps dark text readable whatever the rim's tint.
/// </summary>
public static class GuardianInputField
{
    // The rim's width; the face lies inside it.
    private const float Rim = 7f;

    public static void PaintRim(SKCanvas canvas, int width, int height)
    {
        var unit = height / 120f;
        var rect = Field(width, height, unit);
        var radius = 26f * unit;

        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 5f * unit))
        using (var glow = new SKPaint { IsAntialias = true, Color = GuardianPalette.FieldGlow.WithAlpha(150), MaskFilter = blur })
        {
            canvas.DrawRoundRect(rect, radius, radius, glow);
        }

        using var gold = GoldShader.Create(rect);
        using var band = new SKPaint { IsAntialias = true, Shader = gold };
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRoundRect(rect, radius, radius);
        var inner = rect.Inset(Rim * unit);
        ring.AddRoundRect(inner, radius - Rim * unit, radius - Rim * unit);
        canvas.DrawPath(ring, band);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f * unit, Color = GuardianPalette.FieldEdge.WithAlpha(170) };
        canvas.DrawRoundRect(rect, radius, radius, edge);
    }

    public static void PaintFace(SKCanvas canvas, int width, int height)
    {
        var unit = height / 120f;
        var rect = Field(width, height, unit).Inset((Rim - 1f) * unit);
        var radius = (26f - Rim + 1f) * unit;
        using var fill = GuardianBrush.Vertical(rect.Top, rect.Bottom, [GuardianPalette.FieldTop, SKColors.White]);
        using var paint = new SKPaint { IsAntialias = true, Shader = fill };
        canvas.DrawRoundRect(rect, radius, radius, paint);

        // The inner shadow falls from the top edge, so the face looks sunk into the rim.
        canvas.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(rect, radius, radius);
        canvas.ClipPath(clip, antialias: true);
        using var shade = GuardianBrush.Vertical(rect.Top, rect.Top + 22f * unit, [GuardianPalette.FieldShade.WithAlpha(80), GuardianPalette.FieldShade.WithAlpha(0)]);
        paint.Shader = shade;
        canvas.DrawRect(rect, paint);
        using var side = GuardianBrush.Linear(new SKPoint(rect.Left, 0), new SKPoint(rect.Left + 16f * unit, 0), [GuardianPalette.FieldShade.WithAlpha(40), GuardianPalette.FieldShade.WithAlpha(0)]);
        paint.Shader = side;
        canvas.DrawRect(rect, paint);
        canvas.Restore();
    }

    // Inset from the sprite's edge, leaving room for the glow.
    private static SKRect Field(int width, int height, float unit) => new SKRect(0, 0, width, height).Inset(5f * unit);
}
