/*
 * Draws the fox mask in the 100-unit icon square, from SVG path strings written in a small frame
 * around the origin. Paint lays the glow in tile units, then moves and scales the canvas so that
 * the mask, its outline and its marks can share that frame. Small icons get a larger mask with a
 * heavier outline, and only the eyes and flame as marks.
 */
using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>The Guardian's emblem: the gold mask of the fox-spirit companion, with vermilion marks, in a warm glow.</summary>
public static class FoxEmblem
{
    private static readonly SKColor Vermilion = new(0xE0, 0x3C, 0x30);
    private static readonly SKColor Engraving = new(0x2C, 0x16, 0x40);

    // The mask in a unit frame: tall ears, wide cheeks and a pointed chin, the face's centre at the origin.
    private const string Mask =
        "M 0 -0.5 C 0.16 -0.5 0.28 -0.58 0.36 -0.68 L 0.66 -1.02 C 0.74 -0.7 0.74 -0.44 0.68 -0.24 " +
        "C 0.84 -0.1 0.92 0.04 0.86 0.14 C 0.64 0.22 0.42 0.44 0.14 0.8 Q 0 0.92 -0.14 0.8 " +
        "C -0.42 0.44 -0.64 0.22 -0.86 0.14 C -0.92 0.04 -0.84 -0.1 -0.68 -0.24 C -0.74 -0.44 -0.74 -0.7 -0.66 -1.02 " +
        "L -0.36 -0.68 C -0.28 -0.58 -0.16 -0.5 0 -0.5 Z";

    private const string InnerEars = "M 0.42 -0.64 L 0.6 -0.88 C 0.65 -0.7 0.64 -0.52 0.6 -0.4 Z M -0.42 -0.64 L -0.6 -0.88 C -0.65 -0.7 -0.64 -0.52 -0.6 -0.4 Z";

    /// <summary>
    /// The right eye, then the same numbers with every x negated; edit both halves together to keep
    /// the face symmetrical.
    /// </summary>
    private const string Eyes = "M 0.12 -0.06 Q 0.3 -0.3 0.54 -0.24 Q 0.36 -0.04 0.12 -0.06 Z M -0.12 -0.06 Q -0.3 -0.3 -0.54 -0.24 Q -0.36 -0.04 -0.12 -0.06 Z";

    /// <summary>
    /// Two half arcs make an ellipse 0.18 wide and 0.12 high, centred at (0, 0.7).
    /// </summary>
    private const string Nose = "M 0 0.7 m -0.09 0 a 0.09 0.06 0 1 0 0.18 0 a 0.09 0.06 0 1 0 -0.18 0 Z";

    private const string Flame = "M 0 -0.46 C 0.09 -0.36 0.08 -0.22 0 -0.14 C -0.08 -0.22 -0.09 -0.36 0 -0.46 Z";

    private const string Whiskers =
        "M 0.46 0.04 Q 0.62 0.04 0.72 0.1 Q 0.6 0.09 0.46 0.09 Z M -0.46 0.04 Q -0.62 0.04 -0.72 0.1 Q -0.6 0.09 -0.46 0.09 Z";

    public static void Paint(SKCanvas canvas, IconDetail detail)
    {
        var centre = new SKPoint(50f, detail.Small ? 55f : 54f);
        IconGlow.Paint(canvas, centre, 40f, new SKColor(0xFF, 0xC0, 0x68, detail.Small ? (byte)110 : (byte)160));

        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // At scale 46 about y 55 the ear tips, at -1.02, land near y 8; at scale 40 about 54 they
        // land near 13.
        canvas.Scale(detail.Small ? 46f : 40f);
        using var mask = SKPath.ParseSvgPathData(Mask);
        using var gold = GoldShader.Create(new SKRect(-1f, -1f, 1f, 1f));
        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        canvas.DrawPath(mask, fill);

        // The width is in the scaled frame too: 0.03 becomes 1.2 tile units at scale 40, and 0.06
        // becomes 2.76 at 46.
        using var edge = new SKPaint { Color = new SKColor(0x7A, 0x4A, 0x14), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = detail.Small ? 0.06f : 0.03f };
        canvas.DrawPath(mask, edge);

        Fill(canvas, Eyes, Engraving);
        if (!detail.Small)
        {
            Fill(canvas, InnerEars, Engraving.WithAlpha(200));
            Fill(canvas, Nose, Engraving);
            Fill(canvas, Whiskers, Vermilion);
        }

        Fill(canvas, Flame, Vermilion);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, string pathData, SKColor color)
    {
        // The strings must stay valid SVG path data, since the parser returns null for text it
        // cannot read.
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
