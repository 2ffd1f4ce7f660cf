/*
 * Draws the companion's hands as skin-coloured shapes with a dark outline, in coordinates local to
 * the hand. Paint picks a single hand by enum value, while PaintClasped and PaintPressed draw the
 * two-handed gestures. Open and pointing hands grow from a palm by merging one finger at a time,
 * so a single outline runs round the whole silhouette. Parts that should overlap visibly are
 * painted separately, from back to front. The caller must move the canvas to the wrist or gesture
 * centre first.
 */
using SkiaSharp;

namespace Astrevo.Art;

public enum CompanionHand { OpenPalm, PointingUp, Relaxed }

/// <summary>
/// His hands, built from rounded parts merged into one outline. Single hands are drawn with the wrist
/// at the origin and the fingers towards negative y; the two-handed gestures are centred on the origin.
/// </summary>
public static class CompanionHands
{
    public static void Paint(SKCanvas canvas, CompanionHand hand)
    {
        // Values other than the two named ones fall through to the relaxed shape, but the finger
        // lines below are drawn for Relaxed alone.
        using var shape = hand switch
        {
            CompanionHand.OpenPalm => OpenPalm(),
            CompanionHand.PointingUp => PointingUp(),
            _ => GuardianBrush.Path("M -6 0 C -7 -6 -7.5 -12 -6.5 -18 C -5.5 -23 2.5 -24 5 -19 C 7 -14 7 -6 6 0 Z"),
        };
        PaintSkin(canvas, shape);
        if (hand == CompanionHand.Relaxed)
        {
            using var fingers = GuardianBrush.Path("M -2.4 -19.5 L -2.2 -12 M 1.2 -20 L 1.2 -12.5");
            GuardianBrush.Stroke(canvas, fingers, CompanionInk.SkinLine, 0.7f);
        }

        if (hand == CompanionHand.PointingUp)
        {
            using var folds = GuardianBrush.Path("M -1 -12 L -1 -8.5 M 2.6 -12 L 2.6 -8.5 M 6 -11 L 6 -8");
            GuardianBrush.Stroke(canvas, folds, CompanionInk.SkinLine, 0.8f);
            // The thumb stays out of the merged shape so that its own outline shows where it
            // crosses the folded fingers.
            using var thumb = Capsule(new SKPoint(6.5f, -1.5f), new SKPoint(-1.5f, -6.5f), 4.4f);
            PaintSkin(canvas, thumb);
        }
    }

    /// <summary>Both hands held together: one hand's fingers curl over the other, thumbs side by side on top.</summary>
    public static void PaintClasped(SKCanvas canvas)
    {
        using var hands = GuardianBrush.Path("M -14 -2 C -15 -9 -9 -12 -2 -11 L 4 -11 C 11 -12 15 -8 14 -1 C 14 6 10 10 0 10 C -10 10 -14 6 -14 -2 Z");
        PaintSkin(canvas, hands);
        for (var i = 0; i < 4; i++)
        {
            // Fingers start at x 8, 3.4, -1.2 and -5.8. The 4.6 step is a little less than the 4.8
            // width, so neighbours overlap without a gap and each later finger covers the edge of
            // the one before.
            using var finger = Capsule(new SKPoint(8f - i * 4.6f, -8f), new SKPoint(6f - i * 4.8f, 6.5f), 4.8f);
            PaintSkin(canvas, finger);
        }

        using var leftThumb = Capsule(new SKPoint(-5f, -6f), new SKPoint(-2.6f, -15f), 4.6f);
        using var rightThumb = Capsule(new SKPoint(5f, -6f), new SKPoint(2.6f, -15f), 4.6f);
        PaintSkin(canvas, leftThumb);
        PaintSkin(canvas, rightThumb);
    }

    /// <summary>Palms pressed together upright, as when holding a feeling close.</summary>
    public static void PaintPressed(SKCanvas canvas)
    {
        using var hands = GuardianBrush.Path("M 0 -20 C -7 -18 -9 -8 -8 0 L -7 9 L 7 9 L 8 0 C 9 -8 7 -18 0 -20 Z");
        PaintSkin(canvas, hands);
        using var seam = GuardianBrush.Path("M 0 -19 L 0 4 M -4 -15 Q -5 -10 -4.6 -6 M 4 -15 Q 5 -10 4.6 -6");
        GuardianBrush.Stroke(canvas, seam, CompanionInk.SkinLine, 0.8f);
        using var leftThumb = Capsule(new SKPoint(-3.5f, 6f), new SKPoint(-1.6f, -5f), 4f);
        using var rightThumb = Capsule(new SKPoint(3.5f, 6f), new SKPoint(1.6f, -5f), 4f);
        PaintSkin(canvas, leftThumb);
        PaintSkin(canvas, rightThumb);
    }

    private static SKPath OpenPalm()
    {
        var hand = GuardianBrush.Path("M -6 1 C -8 -3 -8.5 -8 -7.5 -13 L 7.5 -13 C 8.5 -8 8 -3 6 1 Z");
        // Roots sit inside the palm, whose top edge is at y -13, so the union leaves no seam. The
        // last call is the thumb, wider and leaning 48 degrees.
        AddFinger(ref hand, new SKPoint(-5.6f, -11.5f), -12f, 8.5f);
        AddFinger(ref hand, new SKPoint(-1.9f, -12.5f), -4f, 11f);
        AddFinger(ref hand, new SKPoint(1.9f, -12.5f), 3f, 11.5f);
        AddFinger(ref hand, new SKPoint(5.5f, -11.5f), 10f, 10f);
        AddFinger(ref hand, new SKPoint(6.5f, -3f), 48f, 9f, 4.4f);
        return hand;
    }

    private static SKPath PointingUp()
    {
        var hand = new SKPath();
        hand.AddRoundRect(new SKRect(-7.5f, -13f, 7.5f, 1f), 5f, 5f);
        AddFinger(ref hand, new SKPoint(-4.6f, -11f), -3f, 13f);
        return hand;
    }

    /// <summary>
    /// Zero degrees points up and positive angles lean right: the thumb root (6.5, -3) at 48
    /// degrees and length 9 has its tip near (13.2, -9). The parameter is by reference because the
    /// union yields a new path that replaces the old one.
    /// </summary>
    private static void AddFinger(ref SKPath hand, SKPoint root, float degrees, float length, float width = 4f)
    {
        var radians = degrees * MathF.PI / 180f;
        var tip = new SKPoint(root.X + MathF.Sin(radians) * length, root.Y - MathF.Cos(radians) * length);
        using var finger = Capsule(root, tip, width);
        var merged = hand.Op(finger, SKPathOp.Union);
        // A failed union returns null. The hand then keeps its previous shape and simply lacks
        // that finger.
        if (merged is not null)
        {
            hand.Dispose();
            hand = merged;
        }
    }

    private static SKPath Capsule(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var capsule = new SKPath();
        // Built upright from the origin to (0, -length), with the round ends inside that length,
        // so the finished capsule does not reach past either point.
        capsule.AddRoundRect(new SKRect(-width / 2f, -length, width / 2f, 0f), width / 2f, width / 2f);
        var angle = MathF.Atan2(dx, -dy) * 180f / MathF.PI;
        // Rotation must come before translation, since the capsule turns about its root at the
        // origin. A finger towards (3, -4) is 5 long and turns by about 37 degrees.
        capsule.Transform(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(from.X, from.Y)));
        return capsule;
    }

    private static void PaintSkin(SKCanvas canvas, SKPath shape)
    {
        // The gradient is fitted to each shape's own bounds, so separately painted fingers and
        // thumbs each run from light to shaded skin and stand out from the hand beneath.
        var bounds = shape.Bounds;
        using var skin = GuardianBrush.Vertical(bounds.Top, bounds.Bottom, [CompanionInk.Skin, CompanionInk.SkinShade]);
        CompanionInk.FillOutlined(canvas, shape, skin, 1.2f);
    }
}
