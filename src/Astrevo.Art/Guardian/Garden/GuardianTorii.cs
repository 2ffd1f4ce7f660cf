/*
 * Paints the gate from back to front: both pillars, the tie beam, the strut with its plaque and
 * crest, the lower beam, and the curved top beam with its lit rim. The order hides the joins,
 * since the beams cover the pillar heads and the lower beam covers the top of the strut.
 * Coordinates are fixed stage units mirrored about x 540, and GuardianGarden paints the gate once,
 * outside the repeated columns.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The vermilion torii close behind the companion: its beams pass above his head and behind his shoulders, its pillars stand at his sides.</summary>
public static class GuardianTorii
{
    public static void Paint(SKCanvas canvas)
    {
        // The centres lie 370 units to either side of the middle at 540.
        PaintPillar(canvas, 170f);
        PaintPillar(canvas, 910f);

        using var beamFill = GuardianBrush.Vertical(392, 436, [GuardianPalette.VermilionLight, GuardianPalette.Vermilion, GuardianPalette.VermilionDeep], [0f, 0.3f, 1f]);
        using var tieBeam = GuardianBrush.Path("M 64 392 L 1016 392 L 1008 436 L 72 436 Z");
        GuardianBrush.Fill(canvas, tieBeam, beamFill);

        using var strut = GuardianBrush.Path("M 522 140 L 558 140 L 558 210 L 522 210 Z");
        // The strut reuses the tie beam's gradient, which starts at y 392. The strut ends at 210,
        // so clamping gives it plain VermilionLight.
        GuardianBrush.Fill(canvas, strut, beamFill);
        using var plaque = new SKPath();
        plaque.AddRoundRect(new SKRect(502, 148, 578, 204), 4, 4);
        GuardianBrush.Fill(canvas, plaque, GuardianPalette.DarkWood);
        // One gold shader spans the plaque's rectangle and serves both rim and crest, so the sheen
        // runs across them as one piece.
        using var gold = GoldShader.Create(new SKRect(502, 148, 578, 204));
        GuardianBrush.Stroke(canvas, plaque, gold, 3f);
        using var crest = GuardianMapleLeaf.Outline(new SKPoint(540, 177), 19f, 0f);
        GuardianBrush.Fill(canvas, crest, gold);

        using var lower = GuardianBrush.Path("M 50 100 L 1030 100 L 1022 142 L 58 142 Z");
        using var lowerFill = GuardianBrush.Vertical(100, 142, [GuardianPalette.VermilionDeep, GuardianPalette.Vermilion, GuardianPalette.VermilionDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, lower, lowerFill);

        // The top beam sweeps up at both ends, the torii's signature line.
        using var top = GuardianBrush.Path(
            "M 0 -6 Q 270 58 540 58 Q 810 58 1080 -6 L 1072 38 Q 810 104 540 104 Q 270 104 8 38 Z");
        using var topFill = GuardianBrush.Vertical(-6, 104, [GuardianPalette.LacquerLight, GuardianPalette.DarkWood]);
        GuardianBrush.Fill(canvas, top, topFill);
        using var rim = GuardianBrush.Path("M 0 -6 Q 270 58 540 58 Q 810 58 1080 -6");
        GuardianBrush.Stroke(canvas, rim, GuardianPalette.ToriiRim.WithAlpha(170), 3f);
    }

    private static void PaintPillar(SKCanvas canvas, float centre)
    {
        // Pillars lean in slightly, as real torii do.
        var lean = centre < 540f ? 8f : -8f;
        // For the left pillar at 170 the top spans 155 to 201 and the bottom 142 to 198. The top
        // edge at 100 meets the upper edge of the lower beam, which is painted over it.
        using var pillar = GuardianBrush.Path(
            $"M {centre - 23 + lean} 100 L {centre + 23 + lean} 100 L {centre + 28} 910 L {centre - 28} 910 Z");
        using var fill = GuardianBrush.Linear(
            new SKPoint(centre - 28, 0), new SKPoint(centre + 28, 0),
            [GuardianPalette.VermilionBright, GuardianPalette.Vermilion, GuardianPalette.VermilionDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, pillar, fill);
        // A second fill over the same shape: clear down to 520, then darkening to alpha 200 at
        // 910, which sinks the pillar into the dusk near the ground.
        using var dusk = GuardianBrush.Vertical(520, 910, [GuardianPalette.VermilionDeep.WithAlpha(0), GuardianPalette.ToriiDusk.WithAlpha(200)]);
        GuardianBrush.Fill(canvas, pillar, dusk);
        using var foot = GuardianBrush.Path($"M {centre - 32} 858 L {centre + 32} 858 L {centre + 32} 912 L {centre - 32} 912 Z");
        GuardianBrush.Fill(canvas, foot, GuardianPalette.DarkWood);
    }
}
