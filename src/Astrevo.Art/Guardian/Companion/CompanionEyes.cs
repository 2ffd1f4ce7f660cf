/*
 * Draws the eyes and brows in coordinates local to each eye's centre, with a horizontal flip for
 * the right one. Paint picks the happy arc or the open eye from the expression, then adds the
 * highlights after the flip is undone. PaintBrows is a separate call, so that hair can be painted
 * between the eyes and the brows.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His big amber eyes, brows included; the right eye is the left one mirrored, except the highlights.</summary>
public static class CompanionEyes
{
    /// <summary>
    /// Both centres lie 23 units from the face's centre line at x = 150; move them together to keep
    /// the face symmetrical.
    /// </summary>
    private static readonly SKPoint LeftCentre = new(127f, 125f);
    private static readonly SKPoint RightCentre = new(173f, 125f);

    public static void Paint(SKCanvas canvas, CompanionExpression face)
    {
        foreach (var (centre, mirror) in new[] { (LeftCentre, 1f), (RightCentre, -1f) })
        {
            canvas.Save();
            canvas.Translate(centre.X, centre.Y);
            // Flips about the eye's own centre, since the origin has already been moved there;
            // negative x is therefore the outer side of either eye.
            canvas.Scale(mirror, 1f);
            if (face.Eyes == CompanionEyeShape.HappyArcs)
            {
                PaintHappyArc(canvas);
            }
            else
            {
                PaintOpenEye(canvas, face.LidDrop);
            }

            canvas.Restore();

            // Runs in unflipped coordinates, so the glints sit on the same side of both eyes, as
            // if lit by one source. Closed, happy eyes get none.
            if (face.Eyes == CompanionEyeShape.Open)
            {
                PaintHighlights(canvas, centre, face.LidDrop, face.Glistening);
            }
        }
    }

    /// <summary>Brows go over the bangs, as anime draws them, so the mood stays readable.</summary>
    public static void PaintBrows(SKCanvas canvas, CompanionExpression face)
    {
        foreach (var (centre, mirror) in new[] { (LeftCentre, 1f), (RightCentre, -1f) })
        {
            canvas.Save();
            canvas.Translate(centre.X, centre.Y);
            canvas.Scale(mirror, 1f);
            PaintBrow(canvas, face.BrowInnerLift, face.BrowOuterLift);
            canvas.Restore();
        }
    }

    private static void PaintOpenEye(SKCanvas canvas, float lidDrop)
    {
        // Positive values lower the upper lid, since y grows downwards. The corners and the lower
        // edge stay fixed: a drop of 3 moves the top of the opening from -12 to -9.
        var d = lidDrop;
        using var opening = GuardianBrush.Path(
            $"M -15 -2 Q -9 {-12.5f + d} 0 {-12f + d} Q 8 {-11f + d} 12 -3 Q 11 7 5 11.5 Q -5 14 -12 7 Z");
        using var white = GuardianBrush.Vertical(-12f + d, 10f, [CompanionInk.EyeWhiteShade, SKColors.White], [0f, 0.4f]);
        GuardianBrush.Fill(canvas, opening, white);

        canvas.Save();
        // The iris and pupil keep their place and size whatever the lid does; this clip is what
        // makes a lowered lid cover more of them.
        canvas.ClipPath(opening, antialias: true);
        var irisBounds = new SKRect(-10.6f, -11.5f, 9.6f, 14f);
        using var iris = new SKPath();
        iris.AddOval(irisBounds);
        using var irisFill = GuardianBrush.Vertical(
            irisBounds.Top, irisBounds.Bottom,
            [CompanionInk.IrisDeep, CompanionInk.IrisBrown, CompanionInk.IrisAmber, CompanionInk.IrisGold],
            [0f, 0.32f, 0.68f, 1f]);
        GuardianBrush.Fill(canvas, iris, irisFill);
        GuardianBrush.Soft(canvas, new SKPoint(-0.5f, 8.5f), 6.5f, 3.5f, Gold.Pale.WithAlpha(170));
        using var pupil = new SKPath();
        pupil.AddOval(new SKRect(-5.2f, -6f, 4.2f, 7.5f));
        GuardianBrush.Fill(canvas, pupil, CompanionInk.Pupil);
        GuardianBrush.Stroke(canvas, iris, CompanionInk.IrisDeep, 0.9f);
        using var lidShadow = new SKPath();
        lidShadow.AddRect(new SKRect(-16f, -14f, 14f, 0f));
        // Both ends move with the lid, so the shadow clings to it and fades out over 10 units.
        using var lidFill = GuardianBrush.Vertical(-12f + d, -2f + d, [CompanionInk.LidShade.WithAlpha(150), CompanionInk.LidShade.WithAlpha(0)]);
        GuardianBrush.Fill(canvas, lidShadow, lidFill);
        canvas.Restore();

        // The lower edge retraces the upper edge of the opening in reverse, with the same control
        // points, so no gap shows between lash and eye. Change the two paths together.
        using var lash = GuardianBrush.Path(
            $"M -19 1 Q -13 {-15.5f + d} 0 {-15.5f + d} Q 9 {-15f + d} 13.5 -4 L 12 -3 " +
            $"Q 8 {-11f + d} 0 {-12f + d} Q -9 {-12.5f + d} -15 -2 L -16.5 -4 Z");
        GuardianBrush.Fill(canvas, lash, CompanionInk.Line);
        using var lower = GuardianBrush.Path("M -11 9.5 Q -4 13.8 4 12.4 M -14 4.5 L -12.5 6.5");
        GuardianBrush.Stroke(canvas, lower, CompanionInk.Line.WithAlpha(190), 0.9f);
        // Follows the lid at half its travel, as a fold of skin above it would.
        using var crease = GuardianBrush.Path($"M -12 {-18.5f + d * 0.5f} Q -2 {-21f + d * 0.5f} 9 {-18f + d * 0.5f}");
        GuardianBrush.Stroke(canvas, crease, CompanionInk.SkinLine.WithAlpha(150), 0.7f);
    }

    private static void PaintHappyArc(SKCanvas canvas)
    {
        using var arc = GuardianBrush.Path("M -14 3 Q -2 -11 12 2 M -14 3 L -17.5 5");
        GuardianBrush.Stroke(canvas, arc, CompanionInk.Line, 2.6f);
    }

    private static void PaintBrow(SKCanvas canvas, float innerLift, float outerLift)
    {
        // Lifts are subtracted because up is negative, and the bend takes their average. An inner
        // lift of 4 with no outer lift puts the inner end at -27.5, the bend at -29 and the outer
        // end at -23.
        var outer = new SKPoint(-16f, -23f - outerLift);
        var inner = new SKPoint(11f, -23.5f - innerLift);
        var bend = new SKPoint(-3f, -27f - (innerLift + outerLift) * 0.5f);
        using var brow = new SKPath();
        brow.MoveTo(outer);
        // The offsets above and below give the brow its thickness: it starts as a point at the
        // outer end and is 2.2 high at the inner one.
        brow.QuadTo(bend.X, bend.Y - 2.1f, inner.X, inner.Y - 1.1f);
        brow.LineTo(inner.X, inner.Y + 1.1f);
        brow.QuadTo(bend.X, bend.Y + 2.1f, outer.X, outer.Y);
        brow.Close();
        GuardianBrush.Fill(canvas, brow, CompanionInk.Brow);
    }

    private static void PaintHighlights(SKCanvas canvas, SKPoint centre, float lidDrop, bool glistening)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The large glint and the small upper one drop with the lid so that they stay in view,
        // while the lower one keeps its place. With a drop of 2 the left eye's large glint spans y
        // 118 to 127.
        var big = new SKRect(-8.2f, -9f + lidDrop, -0.8f, 0f + lidDrop);
        big.Offset(centre);
        canvas.DrawOval(big, paint);
        canvas.DrawCircle(centre.X + 4f, centre.Y + 6.5f, 1.7f, paint);
        canvas.DrawCircle(centre.X + 4.5f, centre.Y - 5f + lidDrop, 0.9f, paint);
        if (!glistening)
        {
            return;
        }

        // A wet line along the lower iris makes the sympathetic pose look moved, not blank.
        using var tear = GuardianBrush.Path($"M {centre.X - 6f} {centre.Y + 9f} Q {centre.X} {centre.Y + 12f} {centre.X + 6f} {centre.Y + 8.5f}");
        GuardianBrush.Stroke(canvas, tear, SKColors.White.WithAlpha(210), 1.1f);
        canvas.DrawCircle(centre.X - 3f, centre.Y + 3.5f, 0.9f, paint);
    }
}
