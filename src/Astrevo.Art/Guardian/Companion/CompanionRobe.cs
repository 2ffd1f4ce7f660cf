/*
 * Paints the neck and then the robe, whose torso path serves as fill, clip and final outline.
 * Inside the clip the layers go on in order: shading, collar, head shadow, skirt trim, leaves and
 * lastly the obi, which covers the join between collar and skirt. Many inner shapes deliberately
 * run past the torso and rely on the clip for their ends. PaintBand, Band and Extend supply the
 * geometry of the slanted collar strips.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His neck and dark-violet robe: crossed gold collar over a white under-collar, gold obi with a red cord.</summary>
public static class CompanionRobe
{
    private static readonly SKPoint LeftNeck = new(139f, 175f);
    private static readonly SKPoint RightNeck = new(161f, 175f);
    /// <summary>
    /// The collar's two inner edges meet here, at the lowest point of the bare skin.
    /// </summary>
    private static readonly SKPoint Crossing = new(150f, 214f);
    /// <summary>
    /// Where the top panel's edge passes behind the obi. Together with RightNeck it sets the slant
    /// of the upper gold band.
    /// </summary>
    private static readonly SKPoint PanelAtObi = new(136f, 270f);

    public static void Paint(SKCanvas canvas)
    {
        // The neck comes first because it extends to y 186, and the robe must cover everything
        // below its neckline at 176.
        PaintNeck(canvas);
        using var torso = GuardianBrush.Path(
            "M 138 176 C 122 182 104 186 94 196 C 86 204 88 230 92 260 L 96 390 L 91 454 Q 150 462 209 454 L 204 390 L 208 260 " +
            "C 212 230 214 204 206 196 C 196 186 178 182 162 176 Z");
        using var cloth = GuardianBrush.Vertical(
            180, 460, [CompanionInk.RobeLight, CompanionInk.Robe, CompanionInk.RobeDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, torso, cloth);

        canvas.Save();
        canvas.ClipPath(torso, antialias: true);
        PaintShading(canvas);
        PaintCollar(canvas);
        // The head's shadow falls across the collar, which seats the head on the body.
        GuardianBrush.Soft(canvas, new SKPoint(150f, 180f), 34f, 9f, CompanionInk.RobeDeep.WithAlpha(110));
        PaintSkirtEdge(canvas);
        PaintLeafPattern(canvas);
        PaintObi(canvas);
        canvas.Restore();
        // Waits until the clip is gone, so the outer half of the line survives and the cut ends of
        // the inner shapes are covered.
        CompanionInk.Outline(canvas, torso);
    }

    private static void PaintNeck(SKCanvas canvas)
    {
        using var neck = GuardianBrush.Path("M 139 150 L 139 186 L 161 186 L 161 150 Z");
        CompanionInk.FillOutlined(canvas, neck, CompanionInk.Skin);
        using var shadow = GuardianBrush.Path("M 139 150 L 161 150 L 161 170 Q 150 180 139 170 Z");
        GuardianBrush.Fill(canvas, shadow, CompanionInk.SkinShade);
    }

    private static void PaintShading(SKCanvas canvas)
    {
        // Runs left to right and stays transparent up to 0.55, about x 157, then darkens to alpha
        // 140 at x 212. The clear stops reuse the same colour so that only the opacity changes.
        using var side = GuardianBrush.Linear(
            new SKPoint(90, 0), new SKPoint(212, 0),
            [CompanionInk.RobeDeep.WithAlpha(0), CompanionInk.RobeDeep.WithAlpha(0), CompanionInk.RobeDeep.WithAlpha(140)], [0f, 0.55f, 1f]);
        using (var sidePaint = new SKPaint { Shader = side })
        {
            // DrawPaint floods the whole clip area, so this method depends on the caller having
            // clipped to the torso.
            canvas.DrawPaint(sidePaint);
        }

        using var folds = GuardianBrush.Path(
            "M 112 300 Q 108 380 108 456 M 176 302 Q 182 380 186 458 M 196 300 Q 200 350 200 410 M 150 350 Q 152 410 150 460");
        GuardianBrush.Stroke(canvas, folds, CompanionInk.RobeDeep.WithAlpha(170), 1.2f);
        // Warm rim light from the sunset behind him ties him into the garden.
        using var rim = GuardianBrush.Path("M 204 194 C 214 208 212 240 208 262 L 206 460");
        // The path follows the right edge of the torso, where the clip cuts away whatever spills
        // outside.
        GuardianBrush.Stroke(canvas, rim, CompanionInk.RobeRimGlow.WithAlpha(90), 5f);
        GuardianBrush.Stroke(canvas, rim, CompanionInk.RobeRim.WithAlpha(110), 2f);
    }

    private static void PaintCollar(SKCanvas canvas)
    {
        using var vee = new SKPath();
        // Starts at y 165, above the torso's top edge, so the clip forms the neckline.
        vee.MoveTo(LeftNeck.X, 165f);
        vee.LineTo(RightNeck.X, 165f);
        vee.LineTo(RightNeck);
        vee.LineTo(Crossing);
        vee.LineTo(LeftNeck);
        vee.Close();
        GuardianBrush.Fill(canvas, vee, CompanionInk.Skin);
        // Darkest just under the neck and clearing to plain skin at the crossing.
        using var veeShade = GuardianBrush.Vertical(175, 214, [CompanionInk.SkinShade, CompanionInk.Skin]);
        GuardianBrush.Fill(canvas, vee, veeShade);

        using var gold = GoldShader.Create(new SKRect(80, 160, 220, 300));
        canvas.Save();
        using (var underSide = new SKPath())
        {
            // The under panel only shows left of the top panel's edge.
            underSide.MoveTo(0f, 0f);
            underSide.LineTo(Extend(PanelAtObi, RightNeck, -400f));
            underSide.LineTo(Extend(RightNeck, PanelAtObi, -400f));
            underSide.LineTo(0f, 400f);
            underSide.Close();
            canvas.ClipPath(underSide, antialias: true);
        }

        // Positive offsets put this side's strips to the left of the line, away from the skin.
        // White takes 0 to 3.5 and gold 3.5 to 11, so they meet without a gap.
        PaintBand(canvas, LeftNeck, Extend(LeftNeck, Crossing, 24f), 0f, 3.5f, CompanionInk.WhiteCloth);
        PaintBand(canvas, LeftNeck, Extend(LeftNeck, Crossing, 24f), 3.5f, 11f, gold);
        canvas.Restore();

        // The right side is painted second and so lies on top. Its line slants the other way, and
        // negative offsets place the strips to its right, again away from the skin.
        PaintBand(canvas, RightNeck, Crossing, -3.5f, 0f, CompanionInk.WhiteCloth);
        // Going 40 units past PanelAtObi brings the line to about (126, 309), so the band passes
        // right behind the obi.
        PaintBand(canvas, RightNeck, Extend(RightNeck, PanelAtObi, 40f), -11f, -3.5f, gold);
    }

    private static void PaintSkirtEdge(SKCanvas canvas)
    {
        using var edge = GuardianBrush.Path("M 134 296 L 124 462");
        using var gold = GoldShader.Create(new SKPoint(120, 300), new SKPoint(140, 460));
        using var trim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Shader = gold };
        canvas.Save();
        // Half the trim's width of 4, so the gold lies to the right of the dark edge line instead
        // of straddling it.
        canvas.Translate(2f, 0f);
        canvas.DrawPath(edge, trim);
        canvas.Restore();
        GuardianBrush.Stroke(canvas, edge, CompanionInk.Line, 1.2f);
        using var hem = GuardianBrush.Path("M 88 448 Q 150 456 212 448");
        using var hemGold = GoldShader.Create(new SKRect(88, 440, 212, 462));
        GuardianBrush.Stroke(canvas, hem, hemGold, 6f);
        GuardianBrush.Stroke(canvas, hem, CompanionInk.Line.WithAlpha(160), 0.9f);
    }

    private static void PaintLeafPattern(SKCanvas canvas)
    {
        using var leaves = new SKPath();
        // A fixed seed gives the same pattern on each paint. Each leaf draws four numbers in the
        // order x, y, size, angle, so adding or reordering a draw reshuffles the leaves.
        var random = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            var x = 98f + 104f * (float)random.NextDouble();
            // Each leaf gets its own slice of height, about 8.4 units: the first falls in 322 to
            // 330.4 and the last in 431.6 to 440. This spreads them down the skirt while x stays
            // random.
            var y = 322f + 118f * (i + (float)random.NextDouble()) / 14f;
            GuardianMapleLeaf.AddOutline(leaves, new SKPoint(x, y), 4.5f + 2f * (float)random.NextDouble(), (float)random.NextDouble() * 360f);
        }

        using var gold = GoldShader.Create(new SKRect(90, 300, 210, 450));
        // The shader supplies the colour, but the paint's alpha still applies, so the leaves show
        // at about 59 percent.
        using var paint = new SKPaint { IsAntialias = true, Shader = gold, Color = SKColors.White.WithAlpha(150) };
        canvas.DrawPath(leaves, paint);
    }

    private static void PaintObi(SKCanvas canvas)
    {
        // Wider than the torso on both sides, so the clip ends it flush with the body.
        using var obi = GuardianBrush.Path("M 86 264 Q 150 257 214 264 L 214 298 Q 150 292 86 298 Z");
        using var gold = GoldShader.Create(new SKRect(86, 250, 214, 310));
        CompanionInk.FillOutlined(canvas, obi, gold);
        using var stripes = GuardianBrush.Path("M 86 270 Q 150 263 214 270 M 86 292 Q 150 286 214 292");
        GuardianBrush.Stroke(canvas, stripes, CompanionInk.Robe, 1.6f);
        using var cord = GuardianBrush.Path("M 86 281 Q 150 274 214 281");
        // A dark stroke 1.4 wider than the red one leaves a 0.7 outline along each side of the
        // cord.
        GuardianBrush.Stroke(canvas, cord, CompanionInk.Line, 4.4f);
        GuardianBrush.Stroke(canvas, cord, CompanionInk.Cord, 3f);
        using var knot = new SKPath();
        // The lantern's cord starts at (150, 282), inside this knot, so the two must move
        // together.
        knot.AddOval(new SKRect(144, 273, 156, 283));
        CompanionInk.FillOutlined(canvas, knot, CompanionInk.Cord, 1.1f);
    }

    /// <summary>
    /// The shader is not disposed here because PaintCollar uses the same gold for both sides.
    /// </summary>
    private static void PaintBand(SKCanvas canvas, SKPoint from, SKPoint to, float near, float far, SKShader shader)
    {
        using var band = Band(from, to, near, far);
        CompanionInk.FillOutlined(canvas, band, shader, 1f);
    }

    private static void PaintBand(SKCanvas canvas, SKPoint from, SKPoint to, float near, float far, SKColor color)
    {
        using var band = Band(from, to, near, far);
        CompanionInk.FillOutlined(canvas, band, color, 1f);
    }

    // A strip beside the line from -> to, between offsets near and far along its left-hand normal;
    // it starts above the neckline so the torso clip gives it a clean end.
    private static SKPath Band(SKPoint from, SKPoint to, float near, float far)
    {
        // Moves the start 12 units back along the line: for LeftNeck, from (139, 175) to about
        // (135.7, 163.4).
        from = Extend(to, from, 12f);
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // A unit normal, so near and far are true distances. For a line running straight down it
        // points to smaller x.
        var normal = new SKPoint(-dy / length, dx / length);
        var path = new SKPath();
        path.MoveTo(from.X + normal.X * near, from.Y + normal.Y * near);
        path.LineTo(to.X + normal.X * near, to.Y + normal.Y * near);
        path.LineTo(to.X + normal.X * far, to.Y + normal.Y * far);
        path.LineTo(from.X + normal.X * far, from.Y + normal.Y * far);
        path.Close();
        return path;
    }

    /// <summary>
    /// Gives the point beyond units past to, on the line from from; a negative value comes back
    /// towards from. From LeftNeck to Crossing with 24 it gives about (156.5, 237.1). The two
    /// points must differ, since a zero length makes the result NaN.
    /// </summary>
    private static SKPoint Extend(SKPoint from, SKPoint to, float beyond)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        return new SKPoint(to.X + dx / length * beyond, to.Y + dy / length * beyond);
    }
}
