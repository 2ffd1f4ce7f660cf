/*
 * Paints the gate from back to front: two pillars, the tie beam, the strut with its plaque, the
 * lower beam and finally the curved top beam with a bright rim. Later pieces hide the joins of
 * earlier ones, so the order of drawing matters. The shapes are symmetrical about x 540, the
 * middle of the garden's 1080-wide grid.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The vermilion torii gate that frames the companion, backlit by the low sun.</summary>
internal static class GuardianTorii
{
    private static readonly SKColor Vermilion = new(0xE0, 0x4A, 0x30);
    private static readonly SKColor VermilionDeep = new(0x8E, 0x22, 0x26);
    private static readonly SKColor Lacquer = new(0x2A, 0x16, 0x24);

    public static void Paint(SKCanvas canvas)
    {
        // Each pillar stands 240 from the centre line.
        PaintPillar(canvas, 300f);
        PaintPillar(canvas, 780f);

        using var beamFill = GuardianBrush.Vertical(490, 534, [new SKColor(0xF0, 0x64, 0x40), Vermilion, VermilionDeep], [0f, 0.3f, 1f]);
        using var tieBeam = GuardianBrush.Path("M 214 492 L 866 492 L 858 532 L 222 532 Z");
        GuardianBrush.Fill(canvas, tieBeam, beamFill);

        // Overlaps both neighbours: its foot runs 2 units into the tie beam, and its head is
        // covered by the lower beam painted later.
        using var strut = GuardianBrush.Path("M 522 430 L 558 430 L 558 494 L 522 494 Z");
        GuardianBrush.Fill(canvas, strut, beamFill);
        using var plaque = new SKPath();
        plaque.AddRoundRect(new SKRect(506, 436, 574, 488), 4, 4);
        GuardianBrush.Fill(canvas, plaque, Lacquer);
        // Uses the plaque's own rectangle, so frame and crest share one sweep of gold.
        using var gold = GoldShader.Create(new SKRect(506, 436, 574, 488));
        GuardianBrush.Stroke(canvas, plaque, gold, 3f);
        using var crest = GuardianMapleLeaf.Outline(new SKPoint(540, 463), 17f, 0f);
        GuardianBrush.Fill(canvas, crest, gold);

        // Starts at y 396, exactly where the pillars end, and so covers their tops.
        using var lower = GuardianBrush.Path("M 196 396 L 884 396 L 876 434 L 204 434 Z");
        using var lowerFill = GuardianBrush.Vertical(396, 434, [VermilionDeep, Vermilion, VermilionDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, lower, lowerFill);

        // The top beam sweeps up at both ends, the torii's signature line.
        using var top = GuardianBrush.Path(
            "M 126 312 Q 300 360 540 360 Q 780 360 954 312 L 944 348 Q 780 398 540 398 Q 300 398 136 348 Z");
        using var topFill = GuardianBrush.Vertical(312, 398, [new SKColor(0x4A, 0x2A, 0x3A), Lacquer]);
        GuardianBrush.Fill(canvas, top, topFill);
        // Repeats the upper edge of the top beam as an open line; a change to one curve must be
        // made in the other.
        using var rim = GuardianBrush.Path("M 126 312 Q 300 360 540 360 Q 780 360 954 312");
        GuardianBrush.Stroke(canvas, rim, new SKColor(0xFF, 0xB8, 0x8A, 170), 3f);
    }

    private static void PaintPillar(SKCanvas canvas, float centre)
    {
        // Pillars lean in slightly, as real torii do.
        var lean = centre < 540f ? 6f : -6f;
        using var pillar = GuardianBrush.Path(
            $"M {centre - 19 + lean} 396 L {centre + 19 + lean} 396 L {centre + 23} 1290 L {centre - 23} 1290 Z");
        using var fill = GuardianBrush.Linear(
            new SKPoint(centre - 23, 0), new SKPoint(centre + 23, 0),
            [new SKColor(0xF2, 0x6C, 0x48), Vermilion, VermilionDeep], [0f, 0.35f, 1f]);
        GuardianBrush.Fill(canvas, pillar, fill);
        // A second coat over the same shape: clear at y 700, then darker towards the ground, so
        // the upper pillar keeps its colour.
        using var dusk = GuardianBrush.Vertical(700, 1290, [VermilionDeep.WithAlpha(0), new SKColor(0x3A, 0x14, 0x2A, 200)]);
        GuardianBrush.Fill(canvas, pillar, dusk);
        // Stands 4 units wider than the pillar on each side and ends 2 below it, which hides the
        // pillar's lower edge.
        using var foot = GuardianBrush.Path($"M {centre - 27} 1236 L {centre + 27} 1236 L {centre + 27} 1292 L {centre - 27} 1292 Z");
        GuardianBrush.Fill(canvas, foot, Lacquer);
    }
}
