/*
 * Stacks the pill from back to front: a full gold shape, a smaller face that leaves the gold
 * showing as a rim, a gloss band, and a thin dark outline. Rim, curves and line widths are
 * multiples of 1/120 of the height, so a wider pill keeps the same ends.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The pressable pill: a gold rim around a rose-to-violet face with a glossy top highlight.</summary>
internal static class GuardianPillButton
{
    private static readonly SKColor FaceTop = new(0xE2, 0x74, 0xA2);
    private static readonly SKColor FaceMiddle = new(0xA8, 0x4C, 0xA6);
    private static readonly SKColor FaceBottom = new(0x5A, 0x30, 0x92);

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = height / 120f;
        var outer = new SKRect(2f * unit, 2f * unit, width - 2f * unit, height - 2f * unit);
        // Half the height as radius turns the short ends into half circles: at height 120 the
        // shape is 116 high and the radius 58.
        var radius = outer.Height / 2f;
        using var gold = GoldShader.Create(new SKPoint(0, outer.Top), new SKPoint(width * 0.25f, outer.Bottom));
        using var rim = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawRoundRect(outer, radius, radius, rim);

        var face = outer.Inset(7f * unit);
        var faceRadius = face.Height / 2f;
        using var faceFill = GuardianBrush.Vertical(face.Top, face.Bottom, [FaceTop, FaceMiddle, FaceBottom], [0f, 0.5f, 1f]);
        using var facePaint = new SKPaint { IsAntialias = true, Shader = faceFill };
        canvas.DrawRoundRect(face, faceRadius, faceRadius, facePaint);

        // Glossy band on the upper half, inset so the rim stays crisp.
        var gloss = new SKRect(face.Left + faceRadius * 0.5f, face.Top + 4f * unit, face.Right - faceRadius * 0.5f, face.MidY);
        using var glossFill = GuardianBrush.Vertical(gloss.Top, gloss.Bottom, [SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)]);
        // The face paint is reused with a new shader, so the face must already be drawn. The gloss
        // fades to nothing at mid-height and leaves no visible lower edge.
        facePaint.Shader = glossFill;
        canvas.DrawRoundRect(gloss, gloss.Height / 2f, gloss.Height / 2f, facePaint);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f * unit, Color = new SKColor(0x4A, 0x22, 0x48, 160) };
        canvas.DrawRoundRect(face, faceRadius, faceRadius, edge);
    }
}
