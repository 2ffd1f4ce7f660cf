/*
 * Paints the maple from back to front: branches, trunk, a dark mass of circles, then four layers
 * of leaves from dark red to orange. Clusters places the foliage and LeafColors sets both the
 * colours and the number of layers. One seeded generator feeds the mass and then the leaves, so an
 * added cluster or an extra draw changes the scatter of what comes after it. Leaves of one layer
 * share a single path and are filled together.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A Japanese maple leaning in from the upper left, its leaves glowing red against the sunset.</summary>
public static class GuardianMapleTree
{
    /// <summary>
    /// Index 0 fills the dark mass and the rest colour the leaf layers in painting order, so the
    /// brightest must stay last to end up on top.
    /// </summary>
    private static readonly SKColor[] LeafColors =
    [
        GuardianPalette.MapleDeep,
        GuardianPalette.MapleDark,
        GuardianPalette.MapleRed,
        GuardianPalette.MapleScarlet,
        GuardianPalette.MapleOrange,
    ];

    // Clusters of foliage along the branches: centre and spread.
    private static readonly (float X, float Y, float Spread)[] Clusters =
    [
        (40, 90, 110), (170, 60, 100), (300, 110, 90), (420, 70, 80), (520, 150, 60),
        (90, 250, 100), (230, 230, 90), (360, 250, 70), (30, 420, 90), (150, 390, 70),
        (1040, 60, 90), (950, 120, 60),
    ];

    public static void Paint(SKCanvas canvas)
    {
        using var limbs = GuardianBrush.Path(
            "M 30 360 C 60 250 130 170 230 120 M 230 120 C 320 80 430 90 520 150 " +
            "M 46 420 C 100 390 150 388 200 400 M 110 210 C 140 130 120 76 60 40 M 300 100 C 340 60 390 40 440 60 " +
            "M 1110 20 C 1040 50 990 90 950 130");
        using var bark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = GuardianPalette.DarkWood, StrokeCap = SKStrokeCap.Round, StrokeWidth = 14f };
        canvas.DrawPath(limbs, bark);
        using var trunk = GuardianBrush.Path("M -80 860 C -10 700 0 520 14 380 C 20 330 40 320 52 340 C 56 460 50 660 0 880 Z");
        GuardianBrush.Fill(canvas, trunk, GuardianPalette.DarkWood);

        // A dark mass first, so the gaps between the leaves read as depth rather than holes.
        var random = new Random(2024);
        using var mass = new SKPath();
        foreach (var (x, y, spread) in Clusters)
        {
            for (var i = 0; i < 4; i++)
            {
                // For a spread of 100, centres stray up to 25 units sideways and 20 up or down,
                // with a radius of 38.
                mass.AddCircle(x + spread * 0.5f * ((float)random.NextDouble() - 0.5f), y + spread * 0.4f * ((float)random.NextDouble() - 0.5f), spread * 0.38f);
            }
        }

        GuardianBrush.Fill(canvas, mass, LeafColors[0]);
        for (var layer = 1; layer < LeafColors.Length; layer++)
        {
            using var foliage = new SKPath();
            // Gives 9, 4, 3 and 2 leaves per cluster for layers 1 to 4. A seventh colour would
            // make layer 6, which gets none.
            var perCluster = layer == 1 ? 9 : 6 - layer;
            foreach (var (x, y, spread) in Clusters)
            {
                for (var i = 0; i < perCluster; i++)
                {
                    var angle = (float)(random.NextDouble() * Math.PI * 2);
                    // The first layer rings the dark mass to hide its round edge; later ones gather inwards.
                    var reach = layer == 1 ? 0.55f + 0.35f * (float)random.NextDouble() : 0.2f + 0.6f * (float)random.NextDouble();
                    // The last factor falls from 0.93 in layer 1 to 0.57 in layer 4, pulling the
                    // bright leaves towards the cluster's middle.
                    var distance = spread * reach * (1.05f - layer * 0.12f);
                    var centre = new SKPoint(x + MathF.Cos(angle) * distance, y + MathF.Sin(angle) * distance * 0.7f + layer * 5f);
                    var size = 22f + 14f * (float)random.NextDouble();
                    GuardianMapleLeaf.AddOutline(foliage, centre, size, (float)(random.NextDouble() * 80 - 40));
                }
            }

            GuardianBrush.Fill(canvas, foliage, LeafColors[layer]);
        }
    }
}
