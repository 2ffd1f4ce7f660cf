/*
 * Paints a large framed panel by layering its own details over the shared steps of
 * GuardianGlassPanel. The order matters: glass first, then the soft glow, so that the frame lines,
 * corner ornaments and the two crests stay crisp on top. All lengths are multiples of the unit
 * taken from the shorter side, and the corner radius and insets must match those the shared steps
 * use.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The rating dialog: the dialogue-box glass made richer with a warm inner glow, a third line and crests on the frame.</summary>
public static class GuardianRatingWindow
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = GuardianGlassPanel.Unit(width, height);
        var rect = new SKRect(0, 0, width, height).Inset(2f * unit);
        var radius = 40f * unit;
        GuardianGlassPanel.PaintGlass(canvas, rect, radius, 236);
        GuardianBrush.Soft(canvas, new SKPoint(rect.MidX, rect.MidY), rect.Width * 0.48f, rect.Height * 0.4f, GuardianPalette.RatingGlow.WithAlpha(70));
        GuardianGlassPanel.PaintDoubleLine(canvas, rect, radius, unit);

        using var gold = GoldShader.Create(rect);
        // The shader supplies the hue, and only the alpha of the colour counts: 150 of 255 leaves
        // this line at about 59% strength, fainter than the other two.
        using var third = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Shader = gold, StrokeWidth = 1f * unit, Color = SKColors.White.WithAlpha(150) };
        var inner = rect.Inset(22f * unit);
        // The shared lines lie 7 and 15 units in, so 22 adds a third inside them. Taking the inset
        // off the radius (40 - 22 = 18) keeps the corners concentric.
        canvas.DrawRoundRect(inner, radius - 22f * unit, radius - 22f * unit, third);

        GuardianGlassPanel.PaintCorners(canvas, rect, unit);
        PaintCrest(canvas, new SKPoint(rect.MidX, rect.Top + 11f * unit), unit, 1f);
        PaintCrest(canvas, new SKPoint(rect.MidX, rect.Bottom - 11f * unit), unit, -1f);
    }

    // A small star medallion between two scrolls, sitting on the frame line.
    private static void PaintCrest(SKCanvas canvas, SKPoint at, float unit, float flip)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        // A flip of -1 mirrors the crest vertically for the bottom edge, so the medallion, 4 units
        // off the origin, shifts towards the panel's middle at both ends.
        canvas.Scale(unit, unit * flip);
        using var gold = GoldShader.Create(new SKRect(-80, -24, 80, 24));
        using var scrolls = GuardianBrush.Path(
            "M -24 0 C -40 -8 -60 -6 -80 0 C -60 -2 -42 2 -24 8 Z M 24 0 C 40 -8 60 -6 80 0 C 60 -2 42 2 24 8 Z");
        GuardianBrush.Fill(canvas, scrolls, gold);
        using var backing = new SKPath();
        backing.AddCircle(0, 4, 20);
        GuardianBrush.Fill(canvas, backing, GuardianPalette.DeepViolet);
        GuardianBrush.Stroke(canvas, backing, gold, 3f);
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var radians = (-90f + i * 36f) * MathF.PI / 180f;
            var radius = i % 2 == 0 ? 13f : 5.5f;
            // Multiplying by flip again cancels the canvas mirroring for the star alone, so its
            // first tip, at -90 degrees, points up in both crests.
            var point = new SKPoint(MathF.Cos(radians) * radius, 4f + MathF.Sin(radians) * radius * flip);
            if (i == 0)
            {
                star.MoveTo(point);
            }
            else
            {
                star.LineTo(point);
            }
        }

        star.Close();
        GuardianBrush.Fill(canvas, star, gold);
        canvas.Restore();
    }
}
