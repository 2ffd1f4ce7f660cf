/*
 * Draws the hair in two passes so that the face can be painted between them. PaintBack lays down
 * the jagged mass that belongs behind the head; PaintFront adds bangs, side locks, strands, shine
 * and cowlick over it. The passes share no state, so their order is up to the caller.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>His copper hair: the mass behind the head and the spiky bangs and side locks in front of the face.</summary>
internal static class CompanionHair
{
    /// <summary>
    /// One closed outline: over the crown at y 34, down to the right lock's tip at y 166, back
    /// along the bangs in a zigzag, and down to the left lock's tip. The longest bang ends near the
    /// centre, at (146, 120).
    /// </summary>
    public const string FrontData =
        "M 96 120 C 86 72 114 34 152 34 C 190 34 216 72 204 120 " +
        "C 205 138 201 152 195 166 C 192 150 190 134 188 120 " +
        "Q 186 108 184 98 Q 182 108 174 116 Q 174 104 170 92 Q 166 104 158 112 " +
        "Q 158 100 154 90 Q 150 106 146 120 Q 142 104 140 92 Q 136 104 128 112 " +
        "Q 128 102 126 96 Q 120 106 114 112 Q 113 118 112 122 " +
        "C 110 136 108 150 105 166 C 99 152 95 136 96 120 Z";

    public static void PaintBack(SKCanvas canvas)
    {
        using var back = CompanionInk.Path(
            "M 97 84 C 88 116 90 146 100 170 L 110 158 L 116 178 L 128 166 L 140 176 L 150 166 L 160 176 " +
            "L 172 166 L 184 178 L 190 158 L 200 170 C 210 146 212 116 203 84 C 196 44 104 44 97 84 Z");
        using var shade = CompanionInk.Vertical(60, 178, [CompanionInk.HairShade, CompanionInk.HairDeep]);
        CompanionInk.FillOutlined(canvas, back, shade);
    }

    public static void PaintFront(SKCanvas canvas)
    {
        using var front = CompanionInk.Path(FrontData);
        // The range matches the crown and lock tips in FrontData, so change them together. The
        // repeated colour holds an even band from about y 67 to 107.
        using var fill = CompanionInk.Vertical(
            34, 166, [CompanionInk.HairLight, CompanionInk.Hair, CompanionInk.Hair, CompanionInk.HairShade], [0f, 0.25f, 0.55f, 1f]);
        CompanionInk.Fill(canvas, front, fill);

        canvas.Save();
        // Keeps strands and shine within the hair's silhouette.
        canvas.ClipPath(front, antialias: true);
        using var strands = CompanionInk.Path(
            "M 150 40 Q 142 62 140 92 M 150 40 Q 158 64 154 90 M 132 46 Q 122 70 126 96 " +
            "M 170 46 Q 180 70 184 98 M 118 60 Q 106 90 108 130 M 184 58 Q 198 90 196 130");
        CompanionInk.Stroke(canvas, strands, CompanionInk.HairShade.WithAlpha(120), 0.9f);
        PaintShine(canvas);
        canvas.Restore();

        CompanionInk.Outline(canvas, front);
        // Follows the outline so that the cowlick's root lies over the crown line.
        PaintCowlick(canvas);
    }

    // The broken ring of light across the crown is what makes anime hair read as glossy.
    private static void PaintShine(SKCanvas canvas)
    {
        // Four separate closed patches; the gaps between them break the ring.
        using var shine = CompanionInk.Path(
            "M 112 66 Q 118 58 126 55 L 124 62 Z M 132 52 Q 142 48 150 48 L 146 56 Q 140 55 130 60 Z " +
            "M 156 48 Q 166 48 176 53 L 172 59 Q 164 55 154 56 Z M 182 56 Q 188 60 192 66 L 186 66 Z");
        CompanionInk.Fill(canvas, shine, CompanionInk.Glint.WithAlpha(200));
    }

    private static void PaintCowlick(SKCanvas canvas)
    {
        using var cowlick = CompanionInk.Path("M 148 36 C 144 22 152 8 168 8 C 160 13 156 22 158 36 Z");
        using var fill = CompanionInk.Vertical(8, 36, [CompanionInk.HairLight, CompanionInk.Hair]);
        CompanionInk.FillOutlined(canvas, cowlick, fill, 1.2f);
    }
}
