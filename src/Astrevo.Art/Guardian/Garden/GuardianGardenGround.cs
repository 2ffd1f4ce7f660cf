/*
 * Paints the ground of the garden in two stages. GuardianGarden calls Paint once, straight after
 * the sky, and it lays down floor, tree line, stone approach and shrubs, with later layers
 * covering earlier ones. PaintMist and PaintFireflies are called later for each column, before and
 * after the maple, so mist lies over the lanterns and fireflies float in front of the leaves. The
 * scattered shapes come from generators with fixed seeds, so repeated paints and columns get the
 * same layout.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The garden floor: a far tree line, the stone approach to the torii, dark shrubs, mist and fireflies.</summary>
public static class GuardianGardenGround
{
    private const float Bottom = Stage.DesignHeight;

    /// <summary>The floor over the whole stage: the stone approach runs down the middle, the tree line and shrubs repeat.</summary>
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var horizon = GuardianGarden.Horizon;
        var bounds = stage.Bounds;
        using var ground = GuardianBrush.Vertical(
            horizon, Bottom, [GuardianPalette.GroundHigh, GuardianPalette.GroundMid, GuardianPalette.GroundLow], [0f, 0.4f, 1f]);
        using var groundPaint = new SKPaint { Shader = ground };
        // The floor starts at 870 while the sky is filled down to 900, so the two overlap and no
        // seam shows. Below Bottom the gradient clamps to GroundLow, which carries the floor on in
        // a taller window.
        canvas.DrawRect(bounds.Left, horizon + 10f, bounds.Width, bounds.Bottom - horizon - 10f, groundPaint);

        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () => PaintTreeLine(canvas, horizon));
        }
        PaintApproach(canvas, MathF.Max(Bottom, bounds.Bottom));
        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () => PaintShrubs(canvas));
        }
    }

    public static void PaintMist(SKCanvas canvas)
    {
        GuardianBrush.Soft(canvas, new SKPoint(540f, GuardianGarden.Horizon + 40f), 760f, 90f, GuardianPalette.MistPink.WithAlpha(110));
        GuardianBrush.Soft(canvas, new SKPoint(300f, 1060f), 560f, 70f, GuardianPalette.MistLilac.WithAlpha(70));
        GuardianBrush.Soft(canvas, new SKPoint(820f, 1150f), 520f, 64f, GuardianPalette.MistLilac.WithAlpha(60));
    }

    public static void PaintFireflies(SKCanvas canvas)
    {
        // Each firefly takes its numbers in the order x, y, size. An extra draw inside the loop
        // would move the ones that follow.
        var random = new Random(4242);
        using var dot = new SKPaint { IsAntialias = true, Color = GuardianPalette.Firefly };
        for (var i = 0; i < 16; i++)
        {
            var centre = new SKPoint(40f + 1000f * (float)random.NextDouble(), 360f + 560f * (float)random.NextDouble());
            var size = 2.5f + 2.5f * (float)random.NextDouble();
            Glow.Paint(canvas, centre, size * 7f, GuardianPalette.FireflyGlow.WithAlpha(140));
            canvas.DrawCircle(centre, size * 0.6f, dot);
        }
    }

    private static void PaintTreeLine(SKCanvas canvas, float horizon)
    {
        var random = new Random(77);
        using var trees = new SKPath();
        // Steps are 26 to 46 units and radii at least 26, so neighbouring crowns overlap and the
        // line has no gaps.
        for (var x = -20f; x < 1110f; x += 26f + 20f * (float)random.NextDouble())
        {
            var radius = 26f + 30f * (float)random.NextDouble();
            trees.AddCircle(x, horizon + 12f - radius * 0.4f, radius);
        }

        trees.AddRect(new SKRect(0, horizon, Stage.DesignWidth, horizon + 50f));
        using var fill = GuardianBrush.Vertical(horizon - 60f, horizon + 50f, [GuardianPalette.HedgeTop, GuardianPalette.Hedge]);
        GuardianBrush.Fill(canvas, trees, fill);
    }

    // The path widens from the torii towards the viewer and runs on to the bottom of a taller window.
    private static void PaintApproach(SKCanvas canvas, float bottom)
    {
        // Half the width of the approach at height y: 54 at 910 and 360 at Bottom. It is linear,
        // so beyond Bottom the edges continue at the same slope.
        static float Half(float y) => 54f + 306f * (y - 910f) / (Bottom - 910f);
        using var path = new SKPath();
        path.MoveTo(540f - Half(910f), 910f);
        path.LineTo(540f + Half(910f), 910f);
        path.LineTo(540f + Half(bottom), bottom);
        path.LineTo(540f - Half(bottom), bottom);
        path.Close();
        using var stone = GuardianBrush.Vertical(910, Bottom, [GuardianPalette.PathLight, GuardianPalette.Path, GuardianPalette.PathDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, path, stone);

        // Paving joints get further apart towards the viewer, which sells the perspective.
        using var joints = new SKPath();
        var y = 924f;
        // The first joints fall at 924, 940, 959.2 and 982.24, as the gap grows from 16 to 19.2 to
        // 23.04.
        for (var gap = 16f; y < bottom; gap *= 1.2f)
        {
            var half = Half(y) + 2f;
            joints.MoveTo(540f - half, y);
            joints.LineTo(540f + half, y);
            y += gap;
        }

        joints.MoveTo(540f, 910f);
        joints.LineTo(540f, bottom);
        GuardianBrush.Stroke(canvas, joints, GuardianPalette.PathJoint.WithAlpha(60), 2f);
        GuardianBrush.Soft(canvas, new SKPoint(540f, 950f), 120f, 46f, GuardianPalette.PathGlow.WithAlpha(70));
    }

    private static void PaintShrubs(SKCanvas canvas)
    {
        var random = new Random(909);
        using var shrubs = new SKPath();
        foreach (var (from, to, y0, y1) in new[] { (-40f, 420f, 900f, 1600f), (660f, 1120f, 900f, 1580f) })
        {
            for (var i = 0; i < 14; i++)
            {
                var t = i / 13f;
                var x = from + (to - from) * (float)random.NextDouble();
                var y = y0 + (y1 - y0) * t;
                // Keeps shrub centres off the approach with a clearance that widens downwards:
                // about 96 units from the middle at y 900, about 346 at y 1600. The x is drawn
                // before this test, so a skipped shrub still uses up its random number and the
                // others stay put.
                var nearPath = MathF.Abs(x - 540f) < 100f + 360f * (y - 910f) / 1010f;
                if (!nearPath)
                {
                    shrubs.AddOval(SKRect.Create(x - 40f - 50f * t, y - 24f - 20f * t, 80f + 100f * t, 48f + 40f * t));
                }
            }
        }

        using var fill = GuardianBrush.Vertical(880, 1640, [GuardianPalette.ShadowPool.WithAlpha(200), GuardianPalette.ShadowPoolDeep.WithAlpha(150)]);
        GuardianBrush.Fill(canvas, shrubs, fill);
    }
}
