/*
 * Draws a corner decoration and the single flower it is built from. PaintSpray moves and scales
 * the canvas to a corner, strokes the twig, calls PaintFlower for each entry of the Blossoms table
 * and adds the buds last. PaintFlower sets up its own nested transform and restores it, so it can
 * also be used alone. Both read the shared petal outline or table without changing them.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Cherry blossoms in pale tones: a five-petal flower and a corner spray of a twig with blossoms and buds.</summary>
public static class GuardianSakura
{
    /// <summary>The grid extent of a spray painted at scale 1 from its corner.</summary>
    public const float SprayWidth = 236f;
    /// <summary>
    /// The furthest buds end at 226 across and 178 down, so both extents leave 10 units of margin.
    /// The prediction panel sizes its bitmap from them, so anything moved beyond them would be
    /// cropped there.
    /// </summary>
    public const float SprayHeight = 188f;


    // A petal of unit length, notched at its tip as cherry petals are.
    private static readonly SKPath Petal = GuardianBrush.Path(
        "M 0 0 C -0.55 -0.25 -0.6 -0.85 -0.22 -1 L 0 -0.86 L 0.22 -1 C 0.6 -0.85 0.55 -0.25 0 0 Z");

    /// <summary>
    /// Positions are in spray units, Size is the flower's radius and Turn its rotation in degrees.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Turn)[] Blossoms =
    [
        (66, 60, 34, 10), (130, 38, 26, 40), (40, 126, 27, 70), (176, 84, 19, 20), (98, 150, 17, 0), (112, 92, 14, 30),
    ];

    /// <summary>A spray growing in from a corner; the signs point it into the panel.</summary>
    public static void PaintSpray(SKCanvas canvas, SKPoint corner, float signX, float signY, float unit)
    {
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        // A negative sign mirrors the whole spray about the corner, so (-1, 1) suits a top right
        // corner, with the twig growing left and down.
        canvas.Scale(signX * unit, signY * unit);
        using var twig = GuardianBrush.Path("M 0 20 C 60 40 120 50 220 96 M 20 0 C 40 60 50 110 110 170 M 90 46 C 110 30 130 26 150 30");
        GuardianBrush.Stroke(canvas, twig, GuardianPalette.Twig.WithAlpha(170), 5f);
        foreach (var (x, y, size, turn) in Blossoms)
        {
            PaintFlower(canvas, new SKPoint(x, y), size, turn);
        }

        using var buds = new SKPaint { IsAntialias = true, Color = GuardianPalette.PetalShade };
        canvas.DrawOval(new SKRect(206, 84, 226, 100), buds);
        canvas.DrawOval(new SKRect(100, 160, 116, 178), buds);
        canvas.DrawOval(new SKRect(146, 22, 160, 36), buds);
        canvas.Restore();
    }

    public static void PaintFlower(SKCanvas canvas, SKPoint centre, float radius, float turnDegrees)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(turnDegrees);
        using var petals = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            // The unit petal points up from the origin, is enlarged to the radius and is then
            // turned in steps of 72 degrees, which closes the circle after five.
            var placement = SKMatrix.CreateScale(radius, radius).PostConcat(SKMatrix.CreateRotationDegrees(i * 72f));
            petals.AddPath(Petal, ref placement);
        }

        using var fill = SKShader.CreateRadialGradient(SKPoint.Empty, radius, [GuardianPalette.PetalShade, GuardianPalette.Petal], [0.15f, 0.6f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fill };
        canvas.DrawPath(petals, paint);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.04f, Color = GuardianPalette.PetalShade, StrokeJoin = SKStrokeJoin.Miter };
        canvas.DrawPath(petals, edge);

        using var stamens = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            // The extra 36 degrees puts each stamen midway between two petals; sine for x and
            // minus cosine for y measure the angle clockwise from the top.
            var angle = (i * 72f + 36f) * MathF.PI / 180f;
            stamens.AddCircle(MathF.Sin(angle) * radius * 0.32f, -MathF.Cos(angle) * radius * 0.32f, radius * 0.07f);
        }

        stamens.AddCircle(0, 0, radius * 0.12f);
        GuardianBrush.Fill(canvas, stamens, GuardianPalette.Stamen);
        canvas.Restore();
    }
}
