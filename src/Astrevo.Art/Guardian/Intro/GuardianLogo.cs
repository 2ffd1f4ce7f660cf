/*
 * Paints an emblem from the back forwards: a soft halo, a wreath, then a mask on top. Paint
 * centres the canvas and scales it so that 520 units fill the shorter side, and both helpers draw
 * around that origin with the one gold shader it creates and disposes. PaintMask scales further,
 * to units of 150. Each helper must leave the canvas as it found it, since the next step relies on
 * the same transform.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The intro emblem: a gold kitsune mask inside a wreath of gold maple leaves, glowing.</summary>
public static class GuardianLogo
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        // The halo is smooth, so it is painted small and stretched: large radial fills are slow on the CPU.
        SoftLayer.Paint(canvas, width, height, 4f, soft =>
        {
            Glow.Paint(soft, centre, size * 0.5f, Gold.Glow.WithAlpha(200));
            Glow.Paint(soft, centre, size * 0.3f, GuardianPalette.EmblemGlow.WithAlpha(150));
        });

        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(size / 520f);
        using var gold = GoldShader.Create(new SKRect(-220, -220, 220, 220));
        PaintWreath(canvas, gold);
        PaintMask(canvas, gold);
        canvas.Restore();
    }

    private static void PaintWreath(SKCanvas canvas, SKShader gold)
    {
        using var ring = new SKPath();
        ring.AddCircle(0, 0, 168);
        GuardianBrush.Stroke(canvas, ring, gold, 4f);
        using var branches = new SKPath();
        // Angles run clockwise from the right, so these arcs cover 98 to 248 degrees on the left
        // and 82 back to -68 on the right. That leaves 16 degrees open at the bottom for the knot
        // and 44 at the top.
        branches.AddArc(new SKRect(-196, -196, 196, 196), 98f, 150f);
        branches.AddArc(new SKRect(-196, -196, 196, 196), 82f, -150f);
        GuardianBrush.Stroke(canvas, branches, gold, 3f);

        // Two branches rise from a knot at the bottom and almost meet at the top, laurel fashion;
        // each leaf points up along its branch, tilted outwards.
        using var leaves = new SKPath();
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 10; i++)
            {
                // Side -1 is the left branch. Its leaves run from 106 degrees (i = 0) to 245.5 (i
                // = 9), while the right branch mirrors them from 74 to -65.5.
                var degrees = 90f - side * (16f + i * 15.5f);
                var radians = degrees * MathF.PI / 180f;
                // Leaves alternate about the 196 branch line: even ones sit 10 outside it, odd
                // ones 8 inside.
                var bulge = i % 2 == 0 ? 10f : -8f;
                var at = new SKPoint(MathF.Cos(radians) * (196f + bulge), MathF.Sin(radians) * (196f + bulge));
                var tangent = side < 0
                    ? new SKPoint(-MathF.Sin(radians), MathF.Cos(radians))
                    : new SKPoint(MathF.Sin(radians), -MathF.Cos(radians));
                // The arctangent turns the upward tangent into degrees clockwise from straight up.
                // Even leaves then lean 30 degrees outwards and odd ones 20 inwards, and the side
                // factor mirrors this. Halfway up the left branch the tangent is vertical, so an
                // even leaf there would head to -30.
                var heading = MathF.Atan2(tangent.X, -tangent.Y) * 180f / MathF.PI + side * (i % 2 == 0 ? 30f : -20f);
                GuardianMapleLeaf.AddOutline(leaves, at, 35f - i * 1.4f, heading);
            }
        }

        // A dark copy just below outlines the leaves; stroking their toothed edges would cost ten times more.
        canvas.Save();
        canvas.Translate(1.5f, 2.5f);
        GuardianBrush.Fill(canvas, leaves, Gold.Umber.WithAlpha(220));
        canvas.Restore();
        GuardianBrush.Fill(canvas, leaves, gold);
        using var knot = new SKPath();
        knot.AddCircle(0, 198, 11);
        GuardianBrush.Fill(canvas, knot, GuardianPalette.SealVermilion);
        GuardianBrush.Stroke(canvas, knot, gold, 3f);
    }

    private static void PaintMask(SKCanvas canvas, SKShader gold)
    {
        canvas.Save();
        // From here coordinates and stroke widths are in units of 150, so a width of 0.025 comes
        // to 3.75 emblem units. The gold shader scales along with the canvas, so the mask, under 2
        // units wide, spans only a sliver of its 440-unit extent.
        canvas.Scale(150f);
        using var mask = GuardianBrush.Path(
            "M 0 -0.55 C 0.18 -0.56 0.3 -0.62 0.38 -0.72 L 0.64 -1.02 C 0.7 -0.72 0.72 -0.46 0.66 -0.26 " +
            "C 0.8 -0.12 0.88 0.04 0.82 0.12 C 0.62 0.2 0.4 0.42 0.14 0.78 Q 0 0.9 -0.14 0.78 " +
            "C -0.4 0.42 -0.62 0.2 -0.82 0.12 C -0.88 0.04 -0.8 -0.12 -0.66 -0.26 C -0.72 -0.46 -0.7 -0.72 -0.64 -1.02 " +
            "L -0.38 -0.72 C -0.3 -0.62 -0.18 -0.56 0 -0.55 Z");
        GuardianBrush.Fill(canvas, mask, gold);
        canvas.Save();
        // The soft ellipses reach past the outline, and the clip keeps them on the mask. It is
        // lifted before the strokes below, so that the edge line keeps its outer half.
        canvas.ClipPath(mask, antialias: true);
        // A pale muzzle and a shaded brow give the flat gold some relief.
        GuardianBrush.Soft(canvas, new SKPoint(0f, 0.42f), 0.5f, 0.36f, GuardianPalette.EmblemShine.WithAlpha(170));
        GuardianBrush.Soft(canvas, new SKPoint(0f, -0.62f), 0.7f, 0.3f, Gold.Ochre.WithAlpha(110));
        canvas.Restore();
        using (var inset = new SKPath(mask))
        {
            // The copy shrinks towards (0, 0.05), which draws an inner contour while the mask path
            // itself stays intact for the edge stroke. An ear tip at -1.02 moves to about -0.89.
            inset.Transform(SKMatrix.CreateScale(0.88f, 0.88f, 0f, 0.05f));
            GuardianBrush.Stroke(canvas, inset, Gold.Ochre.WithAlpha(130), 0.014f);
        }

        GuardianBrush.Stroke(canvas, mask, Gold.Edge, 0.025f);

        // Ear hollows and eyes come in pairs that differ only in the sign of x, so a change to one
        // side needs the same change on the other. The last subpath is the nose, an ellipse around
        // (0, 0.68) made of two half arcs.
        using var engraving = GuardianBrush.Path(
            "M 0.42 -0.68 L 0.6 -0.9 C 0.64 -0.7 0.63 -0.52 0.6 -0.4 Z M -0.42 -0.68 L -0.6 -0.9 C -0.64 -0.7 -0.63 -0.52 -0.6 -0.4 Z " +
            "M 0.12 -0.08 Q 0.3 -0.3 0.52 -0.26 Q 0.36 -0.08 0.12 -0.08 Z M -0.12 -0.08 Q -0.3 -0.3 -0.52 -0.26 Q -0.36 -0.08 -0.12 -0.08 Z " +
            "M 0 0.68 m -0.08 0 a 0.08 0.055 0 1 0 0.16 0 a 0.08 0.055 0 1 0 -0.16 0 Z");
        GuardianBrush.Fill(canvas, engraving, GuardianPalette.Engraving);

        using var marks = GuardianBrush.Path(
            "M 0 -0.46 C 0.08 -0.36 0.07 -0.24 0 -0.16 C -0.07 -0.24 -0.08 -0.36 0 -0.46 Z " +
            "M 0.46 0.02 Q 0.6 0.02 0.7 0.08 Q 0.58 0.06 0.46 0.06 Z M 0.42 0.12 Q 0.56 0.14 0.64 0.22 Q 0.52 0.18 0.42 0.16 Z " +
            "M -0.46 0.02 Q -0.6 0.02 -0.7 0.08 Q -0.58 0.06 -0.46 0.06 Z M -0.42 0.12 Q -0.56 0.14 -0.64 0.22 Q -0.52 0.18 -0.42 0.16 Z");
        GuardianBrush.Fill(canvas, marks, GuardianPalette.SealVermilion);
        canvas.Restore();
    }
}
