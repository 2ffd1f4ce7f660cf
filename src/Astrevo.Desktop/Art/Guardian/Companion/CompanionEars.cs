/*
 * Draws one ear from fixed outlines and repeats it mirrored about x 150. Each ear is layered from
 * back to front: fur, inner skin, tufted fluff from CompanionFur, then the outline.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Two tall fox ears with dark tips and cream fluff inside.</summary>
internal static class CompanionEars
{
    public static void Paint(SKCanvas canvas)
    {
        PaintEar(canvas);
        canvas.Save();
        canvas.Translate(300f, 0f);
        // Maps x to 300 - x, so the tip at 76 reappears at 224.
        canvas.Scale(-1f, 1f);
        PaintEar(canvas);
        canvas.Restore();
    }

    private static void PaintEar(SKCanvas canvas)
    {
        using var ear = CompanionInk.Path("M 100 80 C 90 58 80 30 76 6 C 98 16 120 32 136 50 Z");
        // Runs from base to tip. Repeating the hair colour keeps the lower half even, and the
        // darkening starts halfway.
        using var fill = CompanionInk.Linear(
            new SKPoint(114, 64), new SKPoint(78, 10),
            [CompanionInk.Hair, CompanionInk.Hair, CompanionInk.FurTip], [0f, 0.5f, 0.88f]);
        CompanionInk.Fill(canvas, ear, fill);

        using var inner = CompanionInk.Path("M 104 72 C 97 54 90 36 86 20 C 100 28 114 40 126 54 Z");
        using var innerFill = CompanionInk.Linear(
            new SKPoint(112, 62), new SKPoint(88, 22),
            [new SKColor(0xF2, 0xA8, 0x9A), new SKColor(0x7A, 0x34, 0x48)]);
        CompanionInk.Fill(canvas, inner, innerFill);

        using var fluffSmooth = CompanionInk.Path("M 100 74 C 98 60 100 48 106 42 C 114 46 124 54 128 62 Z");
        using var fluff = CompanionFur.Tufted(fluffSmooth, 6f, 3.5f);
        using var fluffFill = CompanionInk.Vertical(40, 74, [CompanionInk.Fur, CompanionInk.FurShade]);
        CompanionInk.Fill(canvas, fluff, fluffFill);

        // Comes last so that the fills and fluff cannot cover the line.
        CompanionInk.Outline(canvas, ear);
    }
}
