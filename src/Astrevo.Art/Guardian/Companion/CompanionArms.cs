/*
 * Paints the two sleeved arms of a figure whose centre line is x = 150, each from an Arm record
 * that holds path data, a cuff, a wrist and a hand. Paint turns each CompanionArm into a record
 * through Shape and hands it to PaintArm, the right one under a mirrored canvas. PaintArm works
 * from back to front: shadow, cloth, trim, outline, then the forearm from PaintOpening and the
 * hand. Poses whose hands meet carry no hand of their own; Paint adds the joined pair last, over
 * both arms.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// His arms in wide kimono sleeves. Each pose is drawn for the arm on the viewer's left;
/// the right arm is the same drawing mirrored about the body's centre line.
/// </summary>
public static class CompanionArms
{
    /// <summary>
    /// Shared by single hands and joined pairs, so hands keep one size when the pose changes.
    /// </summary>
    private const float HandScale = 1.3f;

    /// <summary>
    /// An ellipse given by its half axes and tilted clockwise by Degrees about Centre; the forearm
    /// starts at that same centre.
    /// </summary>
    private readonly record struct Cuff(SKPoint Centre, float RadiusX, float RadiusY, float Degrees);

    // The forearm runs from the cuff's centre to the wrist; the hand follows the forearm, turned by HandDegrees.
    // A sleeve without an opening hangs straight, and its hand hangs at HandDegrees from upright.
    private readonly record struct Arm(string Sleeve, string Hem, string Folds, Cuff? Opening, SKPoint Wrist, CompanionHand? Hand, float HandDegrees);

    /// <summary>
    /// The sleeve starts at the shoulder point (110, 184), as in the other poses, so the arm stays
    /// attached when the pose changes. The hem curve begins at x 70, outside the sleeve, and the
    /// clip in PaintArm trims it flush. With no opening, the turn of 166 degrees alone points the
    /// hand almost straight down.
    /// </summary>
    private static readonly Arm Down = new(
        "M 110 184 C 96 186 86 194 82 206 C 77 226 76 262 76 296 C 75 320 80 338 96 341 C 108 343 118 340 123 332 " +
        "C 126 326 124 316 122 306 L 119 250 C 118 236 116 228 114 220 Z",
        "M 70 318 C 74 346 110 348 128 330",
        "M 94 226 Q 87 270 92 338 M 108 246 Q 104 292 110 340",
        null, new SKPoint(117f, 302f), CompanionHand.Relaxed, 166f);

    /// <summary>
    /// Cuff and wrist share x = 64, so the forearm stands upright and the hand's whole turn is its
    /// own -6 degrees, a slight lean away from the body.
    /// </summary>
    private static readonly Arm Wave = new(
        "M 110 184 C 98 186 86 194 79 205 L 49 219 C 46 246 48 276 56 292 C 60 304 72 308 86 306 " +
        "C 100 304 112 300 114 288 L 114 238 Z",
        "M 48 284 C 54 310 92 312 118 300",
        "M 62 236 Q 58 270 68 302 M 80 226 Q 80 270 88 304 M 98 222 Q 100 270 106 300",
        new Cuff(new SKPoint(64f, 212f), 16f, 7f, -22f), new SKPoint(64f, 178f), CompanionHand.OpenPalm, -6f);

    /// <summary>
    /// The forearm leans about 22 degrees towards the centre line (20 across, 50 up), and a hand
    /// turn of 0 simply continues it.
    /// </summary>
    private static readonly Arm Chin = new(
        "M 110 184 C 94 186 84 194 80 208 C 76 232 78 270 80 300 C 82 318 90 326 104 326 C 118 326 128 322 130 312 " +
        "C 132 300 128 280 124 258 L 118 250 L 100 242 C 104 226 110 206 112 196 Z",
        "M 78 308 C 84 330 118 330 134 312",
        "M 92 236 Q 88 280 94 324 M 110 256 Q 108 290 114 324",
        new Cuff(new SKPoint(110f, 247f), 14f, 6.5f, 23f), new SKPoint(130f, 197f), CompanionHand.PointingUp, 0f);

    /// <summary>
    /// Hand is null because Paint draws both hands as one. The wrist at x 136 mirrors to 164, so
    /// the two forearms end on either side of the joined hands at 150.
    /// </summary>
    private static readonly Arm Clasp = new(
        "M 110 184 C 94 186 86 196 84 210 C 80 236 82 276 84 300 C 86 320 96 330 110 330 C 122 330 132 324 134 312 " +
        "C 136 298 132 280 126 262 L 122 256 L 104 246 C 108 228 112 206 113 196 Z",
        "M 80 306 C 86 336 124 336 138 310",
        "M 94 238 Q 90 282 98 328 M 112 262 Q 110 296 116 328",
        new Cuff(new SKPoint(113f, 251f), 14f, 6.5f, 30f), new SKPoint(136f, 210f), null, 0f);

    /// <summary>
    /// Built like Clasp but with the wrist lower, at y 246, to meet the pressed hands that Paint
    /// centres at y 240.
    /// </summary>
    private static readonly Arm Chest = new(
        "M 110 184 C 94 186 86 196 84 212 C 80 240 82 284 84 310 C 86 330 96 340 110 340 C 122 340 132 334 134 322 " +
        "C 136 308 132 292 128 284 L 124 280 L 106 268 C 110 248 112 214 113 200 Z",
        "M 80 316 C 86 346 124 346 138 320",
        "M 94 240 Q 90 290 98 338 M 112 284 Q 110 310 116 338",
        new Cuff(new SKPoint(115f, 274f), 14f, 6.5f, 38f), new SKPoint(139f, 246f), null, 0f);

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Wave; above it, the
    /// copy would be taken from an empty record with null paths.
    /// </summary>
    private static readonly Arm Finger = Wave with { Hand = CompanionHand.PointingUp, HandDegrees = -4f };

    private static readonly Arm Cast = new(
        "M 110 184 C 92 186 78 196 72 208 C 68 216 66 224 68 230 C 62 244 58 258 58 274 C 58 292 64 304 78 306 " +
        "C 92 308 104 304 108 292 C 112 280 110 266 106 254 L 110 236 Z",
        "M 56 290 C 62 310 96 312 110 294",
        "M 70 258 Q 66 282 74 304 M 90 258 Q 90 288 96 304",
        new Cuff(new SKPoint(82f, 234f), 14f, 6.5f, 32f), new SKPoint(101f, 201f), CompanionHand.OpenPalm, 4f);

    /// <summary>
    /// The joined hands are chosen from the left pose alone, so Clasp and Chest need to be passed
    /// for both sides if the two forearms are to meet.
    /// </summary>
    public static void Paint(SKCanvas canvas, CompanionArm left, CompanionArm right)
    {
        PaintArm(canvas, Shape(left));
        canvas.Save();
        // Together with the scale this maps x to 300 - x: the Down wrist at 117 lands at 183.
        canvas.Translate(300f, 0f);
        canvas.Scale(-1f, 1f);
        PaintArm(canvas, Shape(right));
        canvas.Restore();

        // Comes after both arms so that the joined hands cover both wrist ends, and outside the
        // mirrored state because the pair is drawn once.
        if (left == CompanionArm.Clasp)
        {
            PaintCentred(canvas, new SKPoint(150f, 203f), CompanionHands.PaintClasped);
        }
        else if (left == CompanionArm.Chest)
        {
            PaintCentred(canvas, new SKPoint(150f, 240f), CompanionHands.PaintPressed);
        }
    }

    /// <summary>
    /// A value without a case here falls back to the hanging arm rather than failing, so a new pose
    /// shows up only once it is listed.
    /// </summary>
    private static Arm Shape(CompanionArm arm) => arm switch
    {
        CompanionArm.Wave => Wave,
        CompanionArm.Chin => Chin,
        CompanionArm.Clasp => Clasp,
        CompanionArm.Chest => Chest,
        CompanionArm.Finger => Finger,
        CompanionArm.Cast => Cast,
        _ => Down,
    };

    private static void PaintCentred(SKCanvas canvas, SKPoint centre, Action<SKCanvas> paint)
    {
        canvas.Save();
        // Moving before scaling keeps the centre where it was given; only the drawing around it
        // grows.
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(HandScale);
        paint(canvas);
        canvas.Restore();
    }

    private static void PaintArm(SKCanvas canvas, Arm arm)
    {
        using var sleeve = GuardianBrush.Path(arm.Sleeve);
        // The cloth gradient, the gold and the leaf positions are derived from these bounds, so
        // they follow a change to the sleeve path.
        var bounds = sleeve.Bounds;
        // A cel shadow on the robe behind the sleeve separates the arm from the body.
        canvas.Save();
        // Shifts the shadow towards the body on both sides, since the mirrored canvas turns the 4
        // units to the right into 4 to the left.
        canvas.Translate(4f, 3f);
        GuardianBrush.Fill(canvas, sleeve, CompanionInk.RobeDeep.WithAlpha(150));
        canvas.Restore();

        using var cloth = GuardianBrush.Vertical(
            bounds.Top, bounds.Bottom, [CompanionInk.RobeLight, CompanionInk.Robe, CompanionInk.RobeDeep], [0f, 0.45f, 1f]);
        canvas.Save();
        // Holds the shifted cloth, the leaves, the hem and the folds inside the sleeve, which lets
        // their paths overshoot its edge.
        canvas.ClipPath(sleeve, antialias: true);
        // Filling the sleeve once more, shifted inwards, leaves a thin rim of light along its outer edge.
        GuardianBrush.Fill(canvas, sleeve, CompanionInk.RobeLight);
        canvas.Save();
        canvas.Translate(3f, 1f);
        GuardianBrush.Fill(canvas, sleeve, cloth);
        canvas.Restore();
        PaintLeaves(canvas, bounds);
        using var hem = GuardianBrush.Path(arm.Hem);
        using var gold = GoldShader.Create(bounds);
        using var hemPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f, Shader = gold };
        canvas.DrawPath(hem, hemPaint);
        // Reuses the hem path, so this thin line runs down the middle of the 7-unit gold band.
        GuardianBrush.Stroke(canvas, hem, CompanionInk.Line, 0.9f);
        using var folds = GuardianBrush.Path(arm.Folds);
        GuardianBrush.Stroke(canvas, folds, CompanionInk.RobeDeep.WithAlpha(170), 1.1f);
        canvas.Restore();
        // Waits until the clip is lifted, so that no part of the line outside the sleeve is cut
        // away.
        CompanionInk.Outline(canvas, sleeve);

        var along = 0f;
        if (arm.Opening is { } cuff)
        {
            PaintOpening(canvas, cuff, arm.Wrist);
            // Measures the forearm clockwise from straight up, hence x first and the y difference
            // reversed. For Cast, atan2(19, 33) gives about 30 degrees, and its own 4 turn the
            // hand to 34.
            along = MathF.Atan2(arm.Wrist.X - cuff.Centre.X, cuff.Centre.Y - arm.Wrist.Y) * 180f / MathF.PI;
        }
        else
        {
            // A hanging arm's hand slips out of the sleeve's front opening.
            GuardianBrush.Soft(canvas, arm.Wrist, 8f, 4f, CompanionInk.RobeDeep.WithAlpha(200));
        }

        if (arm.Hand is { } hand)
        {
            canvas.Save();
            // Puts the hand's origin on the wrist, so turning and scaling pivot there and the
            // joint stays closed.
            canvas.Translate(arm.Wrist.X, arm.Wrist.Y);
            canvas.RotateDegrees(along + arm.HandDegrees);
            canvas.Scale(HandScale);
            CompanionHands.Paint(canvas, hand);
            canvas.Restore();
        }
    }

    // A few gold leaves near the hem, echoing the pattern on the robe.
    private static void PaintLeaves(SKCanvas canvas, SKRect bounds)
    {
        using var gold = GoldShader.Create(bounds);
        // With a shader set, only the alpha of the colour counts: the gold shows at 150/255, about
        // 59 percent.
        using var paint = new SKPaint { IsAntialias = true, Shader = gold, Color = SKColors.White.WithAlpha(150) };
        using var leaves = new SKPath();
        // Each entry holds x and y as fractions of the sleeve's bounds, then a size in drawing
        // units and a turn. In Down, with bounds 75 to 126 by 184 to 343, the first leaf falls
        // near (90, 308).
        var spots = new[] { (0.3f, 0.78f, 5.5f, 20f), (0.62f, 0.86f, 4.5f, -30f), (0.5f, 0.66f, 4f, 60f) };
        foreach (var (x, y, size, turn) in spots)
        {
            GuardianMapleLeaf.AddOutline(leaves, new SKPoint(bounds.Left + bounds.Width * x, bounds.Top + bounds.Height * y), size, turn);
        }

        canvas.DrawPath(leaves, paint);
    }

    // The sleeve has slid back to the elbow: dark lining inside, the forearm rising out, the gold lip in front.
    private static void PaintOpening(SKCanvas canvas, Cuff cuff, SKPoint wrist)
    {
        // The tilt applies only to the oval. It is undone before the forearm, whose end points are
        // in body coordinates, and set up again for the lip.
        canvas.Save();
        canvas.Translate(cuff.Centre.X, cuff.Centre.Y);
        canvas.RotateDegrees(cuff.Degrees);
        var oval = new SKRect(-cuff.RadiusX, -cuff.RadiusY, cuff.RadiusX, cuff.RadiusY);
        using var mouth = new SKPath();
        mouth.AddOval(oval);
        CompanionInk.FillOutlined(canvas, mouth, CompanionInk.Lining, 1.1f);
        canvas.Restore();

        using (var arm = Forearm(cuff.Centre, wrist))
        {
            var bounds = arm.Bounds;
            using var skin = GuardianBrush.Linear(
                new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0), [CompanionInk.SkinShade, CompanionInk.Skin]);
            CompanionInk.FillOutlined(canvas, arm, skin, 1.2f);
        }

        canvas.Save();
        canvas.Translate(cuff.Centre.X, cuff.Centre.Y);
        canvas.RotateDegrees(cuff.Degrees);
        using var lip = new SKPath();
        // Sweeps clockwise from the right end through the bottom, which is the near half of the
        // oval; drawn after the forearm, it makes the arm seem to come out from inside.
        lip.AddArc(oval, 0f, 180f);
        using var gold = GoldShader.Create(oval);
        using var lipPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.2f, Shader = gold, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(lip, lipPaint);
        canvas.Restore();
    }

    // Tapers from the cuff to the wrist with a slight swell, so it reads as an arm rather than a stick.
    private static SKPath Forearm(SKPoint from, SKPoint to)
    {
        const float cuffWidth = 15f;
        const float wristWidth = 12f;
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // The unit normal, which requires the two points to differ because it divides by their
        // distance. For Wave, (0, -34) gives (1, 0), so positive sides lie to the right and the
        // cuff edge starts at x 71.5.
        var n = new SKPoint(-dy / length, dx / length);
        SKPoint At(float t, float side) => new(
            from.X + dx * t + n.X * side, from.Y + dy * t + n.Y * side);

        var path = new SKPath();
        path.MoveTo(At(0f, cuffWidth / 2f));
        // The control point bulges by 1.2 on this side and only 0.6 on the other, so the swell is
        // slightly uneven. The caller owns the returned path and disposes of it.
        path.QuadTo(At(0.45f, cuffWidth / 2f + 1.2f), At(1f, wristWidth / 2f));
        path.LineTo(At(1f, -wristWidth / 2f));
        path.QuadTo(At(0.45f, -cuffWidth / 2f - 0.6f), At(0f, -cuffWidth / 2f));
        path.Close();
        return path;
    }
}
