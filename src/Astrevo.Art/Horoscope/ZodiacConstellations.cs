/*
 * Supplies the star positions and joining lines that the sign medallion draws beneath its glyph.
 * Of looks a figure up by its position in the table, so the table's order is the sign numbering
 * and must match that of ZodiacGlyphs; a number outside 0 to 11 throws. ZodiacMedallion then
 * multiplies each star's coordinates by its own reach and adds its centre. The figures are built
 * once and Of returns the shared instance, so callers must not change its arrays.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Loose stick-figure outlines of the twelve zodiac constellations, in sign order, within a unit disc.</summary>
public static class ZodiacConstellations
{
    /// <summary>Stars of one constellation (x, y in −1…1, y down) and the pairs of star indices joined by lines.</summary>
    public sealed record Figure(SKPoint[] Stars, (int From, int To)[] Links);

    /// <summary>
    /// Links hold zero-based positions in the same figure's Stars, so inserting or reordering stars
    /// means renumbering its links. The Aries links 0-1, 1-2, 2-3 make an open chain, while the
    /// first four Libra links close a loop. Which end of a pair comes first makes no difference to
    /// the line drawn. Stars must stay within distance 1 of the origin, because the medallion does
    /// not clip them: the first star of Scorpio, at (0.5, -0.62), is about 0.8 out and lands at
    /// about 0.59 of the face radius.
    /// </summary>
    private static readonly Figure[] Figures =
    [
        // Aries
        new([new(-0.55f, -0.05f), new(0.05f, -0.25f), new(0.35f, -0.1f), new(0.45f, 0.08f)],
            [(0, 1), (1, 2), (2, 3)]),
        // Taurus
        new([new(0.25f, 0.35f), new(0.05f, 0.15f), new(-0.15f, -0.05f), new(0.3f, 0.1f), new(0.35f, -0.15f), new(-0.5f, -0.45f), new(0.55f, -0.55f)],
            [(0, 1), (1, 2), (2, 5), (0, 3), (3, 4), (4, 6)]),
        // Gemini
        new([new(-0.35f, -0.55f), new(-0.4f, -0.1f), new(-0.45f, 0.3f), new(-0.55f, 0.55f), new(0f, -0.6f), new(0.05f, -0.15f), new(0.1f, 0.25f), new(0.2f, 0.55f)],
            [(0, 1), (1, 2), (2, 3), (4, 5), (5, 6), (6, 7), (0, 4), (1, 5)]),
        // Cancer
        new([new(0f, 0f), new(0.05f, -0.55f), new(-0.4f, 0.45f), new(0.4f, 0.4f), new(0.12f, 0.15f)],
            [(0, 1), (0, 2), (0, 4), (4, 3)]),
        // Leo
        new([new(0.35f, -0.55f), new(0.1f, -0.58f), new(-0.02f, -0.38f), new(0.08f, -0.16f), new(0.28f, -0.12f), new(0.2f, 0.18f), new(-0.22f, -0.18f), new(-0.25f, 0.15f), new(-0.62f, 0.05f)],
            [(0, 1), (1, 2), (2, 3), (3, 4), (3, 5), (3, 6), (6, 8), (8, 7), (7, 5)]),
        // Virgo
        new([new(0.1f, 0.55f), new(-0.05f, 0.15f), new(-0.3f, -0.05f), new(-0.58f, -0.2f), new(0.15f, -0.1f), new(0.35f, -0.42f), new(0.52f, 0.1f), new(-0.15f, -0.45f)],
            [(0, 1), (1, 2), (2, 3), (1, 4), (4, 5), (4, 6), (2, 7)]),
        // Libra
        new([new(0f, -0.52f), new(-0.4f, -0.05f), new(0.35f, 0f), new(0.1f, 0.35f), new(-0.38f, 0.5f), new(0.45f, 0.48f)],
            [(0, 1), (1, 3), (3, 2), (2, 0), (1, 4), (2, 5)]),
        // Scorpio
        new([new(0.5f, -0.62f), new(0.42f, -0.42f), new(0.58f, -0.3f), new(0.25f, -0.25f), new(0.1f, -0.05f), new(0f, 0.15f), new(-0.05f, 0.36f), new(-0.25f, 0.52f), new(-0.46f, 0.46f), new(-0.56f, 0.3f), new(-0.45f, 0.18f)],
            [(0, 1), (2, 1), (1, 3), (3, 4), (4, 5), (5, 6), (6, 7), (7, 8), (8, 9), (9, 10)]),
        // Sagittarius
        new([new(-0.35f, 0.12f), new(-0.08f, 0.08f), new(-0.04f, -0.24f), new(-0.3f, -0.2f), new(-0.15f, -0.48f), new(0.2f, 0.18f), new(0.48f, -0.05f), new(-0.6f, 0.32f)],
            [(0, 1), (1, 2), (2, 3), (3, 0), (2, 4), (3, 4), (1, 5), (5, 6), (6, 2), (0, 7), (7, 3)]),
        // Capricorn
        new([new(0.52f, -0.36f), new(0.3f, -0.1f), new(0.05f, 0.25f), new(-0.35f, 0.32f), new(-0.56f, 0.05f), new(-0.3f, -0.1f), new(0.1f, -0.16f)],
            [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 0)]),
        // Aquarius
        new([new(-0.55f, -0.4f), new(-0.25f, -0.3f), new(0f, -0.46f), new(0.1f, -0.15f), new(0.3f, 0.05f), new(0.15f, 0.3f), new(0.42f, 0.5f), new(-0.05f, 0.56f)],
            [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (5, 7)]),
        // Pisces
        new([new(-0.1f, 0.58f), new(-0.3f, 0.26f), new(-0.45f, 0f), new(-0.6f, -0.2f), new(-0.5f, -0.38f), new(-0.33f, -0.28f), new(0.1f, 0.22f), new(0.22f, -0.18f), new(0.38f, -0.52f)],
            [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 2), (0, 6), (6, 7), (7, 8)]),
    ];

    /// <summary>The figure of <paramref name="sign"/> (0 Aries … 11 Pisces).</summary>
    public static Figure Of(int sign) => Figures[sign];
}
