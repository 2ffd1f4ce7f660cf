/*
 * Paints a wide button as stacked rounded rectangles, each covering the middle of the one before:
 * gold rim, coloured face, gloss, then a thin outline on the face. Measures follow the height
 * alone, so a wider canvas only lengthens the straight middle.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The pressable pill: a gold rim around a rose-to-violet face with a glossy top highlight.</summary>
public static class GuardianPillButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = height / 120f;
        var outer = new SKRect(2f * unit, 2f * unit, width - 2f * unit, height - 2f * unit);
        // Half the height as corner radius makes the ends full semicircles. At height 120 the rim
        // is 116 high with radius 58, and the face, 7 further in, is 102 high with radius 51.
        var radius = outer.Height / 2f;
        using var gold = GoldShader.Create(new SKPoint(0, outer.Top), new SKPoint(width * 0.25f, outer.Bottom));
        using var rim = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawRoundRect(outer, radius, radius, rim);

        var face = outer.Inset(7f * unit);
        var faceRadius = face.Height / 2f;
        using var faceFill = GuardianBrush.Vertical(face.Top, face.Bottom, [GuardianPalette.PillTop, GuardianPalette.PillMiddle, GuardianPalette.PillBottom], [0f, 0.5f, 1f]);
        using var facePaint = new SKPaint { IsAntialias = true, Shader = faceFill };
        canvas.DrawRoundRect(face, faceRadius, faceRadius, facePaint);

        // Glossy band on the upper half, inset so the rim stays crisp.
        var gloss = new SKRect(face.Left + faceRadius * 0.5f, face.Top + 4f * unit, face.Right - faceRadius * 0.5f, face.MidY);
        using var glossFill = GuardianBrush.Vertical(gloss.Top, gloss.Bottom, [SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)]);
        // The face is already drawn, so its paint can take the gloss shader.
        facePaint.Shader = glossFill;
        canvas.DrawRoundRect(gloss, gloss.Height / 2f, gloss.Height / 2f, facePaint);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f * unit, Color = GuardianPalette.PillEdge.WithAlpha(160) };
        canvas.DrawRoundRect(face, faceRadius, faceRadius, edge);
    }
}
