/*
 * Builds the face from the back forwards: skin, hair shadow and blush clipped to the face outline,
 * then the outline and the nose on top. The blush value sets how strong the cheeks are and whether
 * they get hatch strokes.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The skin of his face: shape, the shadow his bangs cast, blush and the small nose.</summary>
public static class CompanionFace
{
    public static void Paint(SKCanvas canvas, float blush)
    {
        using var face = GuardianBrush.Path(
            "M 104 96 C 103 126 113 148 134 162 Q 150 172 166 162 C 187 148 197 126 196 96 C 196 58 104 58 104 96 Z");
        using var skin = GuardianBrush.Vertical(80, 170, [CompanionInk.Skin, CompanionInk.Skin, CompanionInk.SkinLow], [0f, 0.6f, 1f]);
        GuardianBrush.Fill(canvas, face, skin);

        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        // Uses the same path data as the hair itself, shifted down and sideways, so the shadow
        // follows any change to the bangs.
        using (var bangs = GuardianBrush.Path(CompanionHair.FrontData))
        {
            canvas.Save();
            canvas.Translate(1.5f, 6f);
            GuardianBrush.Fill(canvas, bangs, CompanionInk.SkinShade);
            canvas.Restore();
        }

        PaintBlush(canvas, blush);
        canvas.Restore();
        CompanionInk.Outline(canvas, face);

        using var nose = GuardianBrush.Path("M 150.5 137 Q 152.5 140.5 149 142");
        GuardianBrush.Stroke(canvas, nose, CompanionInk.SkinLine, 1.1f);
    }

    private static void PaintBlush(SKCanvas canvas, float strength)
    {
        // Expects a strength from 0 to 1, where 0.5 gives 75; above 1.7 the product no longer fits
        // in a byte.
        var alpha = (byte)(150 * strength);
        GuardianBrush.Soft(canvas, new SKPoint(122, 141), 12f, 6f, CompanionInk.Blush.WithAlpha(alpha));
        GuardianBrush.Soft(canvas, new SKPoint(178, 141), 12f, 6f, CompanionInk.Blush.WithAlpha(alpha));
        // Weaker blushes stop at the soft patches; from 0.7 up the hatching appears at a fixed
        // opacity.
        if (strength < 0.7f)
        {
            return;
        }

        // Little hatch strokes over the cheeks: the anime shorthand for a happy flush.
        using var hatch = GuardianBrush.Path(
            "M 116 143 L 119 138 M 121 143 L 124 138 M 126 143 L 129 138 " +
            "M 171 143 L 174 138 M 176 143 L 179 138 M 181 143 L 184 138");
        GuardianBrush.Stroke(canvas, hatch, CompanionInk.Blush.WithAlpha(200), 1f);
    }
}
