/*
 * Paints one ear from fixed paths and repeats it under a canvas that maps x to 300 - x, so both
 * ears stay symmetrical about x = 150. PaintEar layers the outer fur, the inner ear and the fluff,
 * in that order.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Two tall fox ears with dark tips and cream fluff inside.</summary>
public static class CompanionEars
{
    public static void Paint(SKCanvas canvas)
    {
        PaintEar(canvas);
        canvas.Save();
        canvas.Translate(300f, 0f);
        canvas.Scale(-1f, 1f);
        PaintEar(canvas);
        canvas.Restore();
    }

    private static void PaintEar(SKCanvas canvas)
    {
        using var ear = GuardianBrush.Path("M 100 80 C 90 58 80 30 76 6 C 98 16 120 32 136 50 Z");
        // Runs from the base up to the tip: plain hair colour for the first half, then a blend
        // that is fully dark at 88 percent of the way.
        using var fill = GuardianBrush.Linear(
            new SKPoint(114, 64), new SKPoint(78, 10),
            [CompanionInk.Hair, CompanionInk.Hair, CompanionInk.FurTip], [0f, 0.5f, 0.88f]);
        GuardianBrush.Fill(canvas, ear, fill);

        using var inner = GuardianBrush.Path("M 104 72 C 97 54 90 36 86 20 C 100 28 114 40 126 54 Z");
        using var innerFill = GuardianBrush.Linear(
            new SKPoint(112, 62), new SKPoint(88, 22),
            [CompanionInk.EarInner, CompanionInk.EarShade]);
        GuardianBrush.Fill(canvas, inner, innerFill);

        // Tufts of cream fur rising from the base of the ear towards its tip.
        using var fluff = GuardianBrush.Path(
            "M 97 70 Q 90 52 91 32 Q 96 44 100 49 Q 99 36 102 24 Q 106 40 108 46 " +
            "Q 110 38 114 34 Q 114 46 118 52 Q 122 50 127 50 Q 124 62 120 70 Z");
        using var fluffFill = GuardianBrush.Vertical(40, 74, [CompanionInk.Fur, CompanionInk.FurShade]);
        GuardianBrush.Fill(canvas, fluff, fluffFill);
        GuardianBrush.Stroke(canvas, fluff, CompanionInk.FurShade, 0.6f);

        // Comes last so that the inner ear and the fluff cannot cover the line.
        CompanionInk.Outline(canvas, ear);
    }
}
