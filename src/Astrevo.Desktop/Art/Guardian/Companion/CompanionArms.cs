/*
 * Draws both arms, from sleeve to hand, out of a table of fixed poses. Paint looks up one Arm
 * record per side through Shape, draws the left as it stands and the right on a mirrored canvas,
 * then adds a joined pair of hands once for the two poses that need it. PaintArm layers shadow,
 * cloth, hem, folds and outline, and goes on to the opening, forearm and hand where the pose has
 * them. Coordinates are units of a 300-wide grid, so the canvas must already be scaled to it.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>
/// His arms in wide kimono sleeves. Each pose is drawn for the arm on the viewer's left;
/// the right arm is the same drawing mirrored about the body's centre line.
/// </summary>
internal static class CompanionArms
{
    /// <summary>
    /// Applied after moving to the wrist or centre point, so it enlarges a hand about its own
    /// origin without shifting it.
    /// </summary>
    private const float HandScale = 1.3f;

    /// <summary>
    /// The radii describe the oval before it is turned; positive Degrees lower its right side,
    /// because y grows downwards.
    /// </summary>
    private readonly record struct Cuff(SKPoint Centre, float RadiusX, float RadiusY, float Degrees);

    // The forearm runs from the cuff's centre to the wrist; the hand follows the forearm, turned by HandDegrees.
    private readonly record struct Arm(string Sleeve, string Hem, string Folds, Cuff? Opening, SKPoint Wrist, CompanionHand? Hand, float HandDegrees);

    /// <summary>
    /// With no opening, PaintArm returns before it reads Wrist or Hand, so the default values here
    /// are not used.
    /// </summary>
    private static readonly Arm Down = new(
        "M 110 184 C 94 186 84 194 80 206 C 74 228 72 264 72 296 C 72 318 76 332 90 338 C 102 342 116 340 122 334 " +
        "C 126 330 125 320 123 310 L 119 250 C 118 236 116 228 114 220 Z",
        "M 68 326 C 74 344 104 346 128 336",
        "M 92 226 Q 84 270 90 336 M 108 246 Q 104 292 110 338",
        null, default, null, 0f);

    private static readonly Arm Wave = new(
        "M 110 184 C 92 186 74 196 64 214 L 54 230 C 48 254 48 280 54 294 C 58 306 70 310 84 308 " +
        "C 100 306 112 302 114 290 L 114 238 Z",
        "M 48 286 C 54 312 90 314 118 302",
        "M 64 244 Q 60 272 68 304 M 82 238 Q 80 272 88 306 M 100 232 Q 100 270 106 302",
        new Cuff(new SKPoint(63f, 223f), 14f, 6.5f, -24f), new SKPoint(62f, 184f), CompanionHand.OpenPalm, -5f);

    private static readonly Arm Chin = new(
        "M 110 184 C 94 186 84 194 80 208 C 76 232 78 270 80 300 C 82 318 90 326 104 326 C 118 326 128 322 130 312 " +
        "C 132 300 128 280 124 258 L 118 250 L 100 242 C 104 226 110 206 112 196 Z",
        "M 78 308 C 84 330 118 330 134 312",
        "M 92 236 Q 88 280 94 324 M 110 256 Q 108 290 114 324",
        new Cuff(new SKPoint(110f, 247f), 14f, 6.5f, 23f), new SKPoint(130f, 197f), CompanionHand.PointingUp, 0f);

    /// <summary>
    /// Hand is null because PaintCentred draws both hands as one piece. The wrist at x 136 mirrors
    /// to 164, so the two forearms end on either side of the joined hands at x 150.
    /// </summary>
    private static readonly Arm Clasp = new(
        "M 110 184 C 94 186 84 194 80 208 C 76 234 78 276 82 304 C 84 320 94 328 108 328 C 122 328 132 322 134 310 " +
        "C 136 296 132 278 126 262 L 122 256 L 104 246 C 108 228 112 206 113 196 Z",
        "M 80 312 C 86 332 120 334 136 312",
        "M 92 238 Q 88 282 96 326 M 112 262 Q 110 296 116 326",
        new Cuff(new SKPoint(113f, 251f), 14f, 6.5f, 30f), new SKPoint(136f, 210f), null, 0f);

    private static readonly Arm Chest = new(
        "M 110 184 C 94 186 84 194 80 208 C 76 236 78 282 82 312 C 84 330 94 338 108 338 C 122 338 132 332 134 320 " +
        "C 136 306 132 292 128 284 L 124 280 L 106 268 C 110 248 112 214 113 200 Z",
        "M 80 322 C 86 342 120 344 136 322",
        "M 92 240 Q 88 290 96 336 M 112 284 Q 110 310 116 336",
        new Cuff(new SKPoint(115f, 274f), 14f, 6.5f, 38f), new SKPoint(139f, 246f), null, 0f);

    /// <summary>
    /// Copies Wave and changes just the hand, so edits to the Wave sleeve show here too. It must
    /// stay below Wave, since static fields are initialised in textual order.
    /// </summary>
    private static readonly Arm Finger = Wave with { Hand = CompanionHand.PointingUp, HandDegrees = -4f };

    private static readonly Arm Cast = new(
        "M 110 184 C 92 186 78 198 72 214 C 66 226 66 236 68 240 C 62 250 58 262 58 276 C 58 294 64 306 78 308 " +
        "C 92 310 104 306 108 294 C 112 282 110 268 106 256 L 110 236 Z",
        "M 56 292 C 62 312 96 314 110 296",
        "M 70 262 Q 66 284 74 306 M 90 262 Q 90 290 96 306",
        new Cuff(new SKPoint(80f, 246f), 14f, 6.5f, 32f), new SKPoint(100f, 214f), CompanionHand.OpenPalm, 2f);

    public static void Paint(SKCanvas canvas, CompanionArm left, CompanionArm right)
    {
        PaintArm(canvas, Shape(left));
        canvas.Save();
        // Together with the flip below, this maps x to 300 - x: a shoulder at 110 lands at 190.
        canvas.Translate(300f, 0f);
        canvas.Scale(-1f, 1f);
        PaintArm(canvas, Shape(right));
        canvas.Restore();

        // The left pose alone selects the joined hands. They are drawn once, over both sleeves and
        // outside the mirrored state.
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
    /// A value without a case of its own falls back to the hanging arm.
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

    /// <summary>
    /// The callback draws around (0, 0); moving before scaling keeps that origin exactly on the
    /// given centre.
    /// </summary>
    private static void PaintCentred(SKCanvas canvas, SKPoint centre, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(HandScale);
        paint(canvas);
        canvas.Restore();
    }

    private static void PaintArm(SKCanvas canvas, Arm arm)
    {
        using var sleeve = CompanionInk.Path(arm.Sleeve);
        // Includes the curves' control points, so it can be slightly larger than the visible
        // sleeve. The cloth and gold gradients both take their extent from it.
        var bounds = sleeve.Bounds;
        // A cel shadow on the robe behind the sleeve separates the arm from the body.
        canvas.Save();
        canvas.Translate(4f, 3f);
        CompanionInk.Fill(canvas, sleeve, CompanionInk.RobeDeep.WithAlpha(150));
        canvas.Restore();

        // The gradient is fitted to each sleeve's height, so long and short poses get the full
        // colour range. For Down it runs from y 184 to 342, with the plain robe colour at about
        // 255.
        using var cloth = CompanionInk.Vertical(
            bounds.Top, bounds.Bottom, [CompanionInk.RobeLight, CompanionInk.Robe, CompanionInk.RobeDeep], [0f, 0.45f, 1f]);
        CompanionInk.Fill(canvas, sleeve, cloth);
        canvas.Save();
        // Hem and folds overrun the sleeve on purpose and are cut off here: the hem of Down starts
        // at x 68, while the sleeve's edge is at 72.
        canvas.ClipPath(sleeve, antialias: true);
        using var hem = CompanionInk.Path(arm.Hem);
        using var gold = GoldShader.Create(bounds);
        using var hemPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f, Shader = gold };
        canvas.DrawPath(hem, hemPaint);
        // A thin dark line along the middle of the 7-unit gold band splits it into two trims.
        CompanionInk.Stroke(canvas, hem, CompanionInk.Line, 0.9f);
        using var folds = CompanionInk.Path(arm.Folds);
        CompanionInk.Stroke(canvas, folds, CompanionInk.RobeDeep.WithAlpha(170), 1.1f);
        canvas.Restore();
        // Drawn after the clip is lifted; inside it the outer half of the line would be lost.
        CompanionInk.Outline(canvas, sleeve);

        if (arm.Opening is not { } cuff)
        {
            return;
        }

        PaintOpening(canvas, cuff, arm.Wrist);
        if (arm.Hand is { } hand)
        {
            // Angle of the forearm measured from straight up, positive to the right, hence x
            // before y in Atan2. For Chin the wrist is 20 right of and 50 above the cuff, which
            // gives about 22 degrees.
            var along = MathF.Atan2(arm.Wrist.X - cuff.Centre.X, cuff.Centre.Y - arm.Wrist.Y) * 180f / MathF.PI;
            canvas.Save();
            canvas.Translate(arm.Wrist.X, arm.Wrist.Y);
            canvas.RotateDegrees(along + arm.HandDegrees);
            canvas.Scale(HandScale);
            CompanionHands.Paint(canvas, hand);
            canvas.Restore();
        }
    }

    // The sleeve has slid back to the elbow: dark lining inside, the forearm rising out, the gold lip in front.
    private static void PaintOpening(SKCanvas canvas, Cuff cuff, SKPoint wrist)
    {
        canvas.Save();
        canvas.Translate(cuff.Centre.X, cuff.Centre.Y);
        canvas.RotateDegrees(cuff.Degrees);
        // Centred on the origin, because the canvas has been moved to the cuff and turned. The lip
        // below reuses it under the same transform.
        var oval = new SKRect(-cuff.RadiusX, -cuff.RadiusY, cuff.RadiusX, cuff.RadiusY);
        using var mouth = new SKPath();
        mouth.AddOval(oval);
        CompanionInk.FillOutlined(canvas, mouth, CompanionInk.Lining, 1.1f);
        canvas.Restore();

        // The forearm's points are grid coordinates, so it is drawn between the two turned
        // sections rather than inside one.
        using (var arm = Forearm(cuff.Centre, wrist))
        {
            var bounds = arm.Bounds;
            using var skin = CompanionInk.Linear(
                new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0), [CompanionInk.SkinShade, CompanionInk.Skin]);
            CompanionInk.FillOutlined(canvas, arm, skin, 1.2f);
        }

        canvas.Save();
        canvas.Translate(cuff.Centre.X, cuff.Centre.Y);
        canvas.RotateDegrees(cuff.Degrees);
        using var lip = new SKPath();
        // With y downwards, a sweep of 180 degrees from the right runs along the bottom of the
        // oval. Only this near edge is painted over the forearm, which makes the arm seem to come
        // out of the sleeve.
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
        // The two points must differ: a length of zero would turn the normal below into NaN.
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // Unit vector across the arm. For a forearm pointing straight up it is (1, 0), so a
        // positive side lies to the right.
        var n = new SKPoint(-dy / length, dx / length);
        SKPoint At(float t, float side) => new(
            from.X + dx * t + n.X * side, from.Y + dy * t + n.Y * side);

        var path = new SKPath();
        path.MoveTo(At(0f, cuffWidth / 2f));
        // The control point sits 8.7 from the axis here and 8.1 on the way back, against 7.5 at
        // the cuff, so the two edges bulge unequally.
        path.QuadTo(At(0.45f, cuffWidth / 2f + 1.2f), At(1f, wristWidth / 2f));
        path.LineTo(At(1f, -wristWidth / 2f));
        path.QuadTo(At(0.45f, -cuffWidth / 2f - 0.6f), At(0f, -cuffWidth / 2f));
        path.Close();
        return path;
    }
}
