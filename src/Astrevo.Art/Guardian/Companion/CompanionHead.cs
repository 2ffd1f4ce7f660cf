/*
 * Paints the head in two passes, because the robe is drawn between them. Both turn about the same
 * pivot and need the same tilt, or the back hair drifts away from the face. Save and Restore keep
 * the rotation off the body.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His head, tilted about the neck: hair behind, ears, face and features, bangs in front.</summary>
public static class CompanionHead
{
    private static readonly SKPoint Pivot = new(150f, 172f);

    public static void PaintBack(SKCanvas canvas, float tilt)
    {
        canvas.Save();
        canvas.RotateDegrees(tilt, Pivot.X, Pivot.Y);
        CompanionHair.PaintBack(canvas);
        canvas.Restore();
    }

    public static void PaintFront(SKCanvas canvas, CompanionExpression face, float tilt)
    {
        canvas.Save();
        canvas.RotateDegrees(tilt, Pivot.X, Pivot.Y);
        CompanionEars.Paint(canvas);
        CompanionFace.Paint(canvas, face.Blush);
        CompanionEyes.Paint(canvas, face);
        CompanionMouth.Paint(canvas, face.Mouth);
        CompanionHair.PaintFront(canvas);
        // Brows follow the bangs so that the hair does not cover them.
        CompanionEyes.PaintBrows(canvas, face);
        canvas.Restore();
    }
}
