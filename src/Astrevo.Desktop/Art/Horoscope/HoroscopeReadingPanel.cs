/*
 * Paints the panel in layers: tinted glass, a thick and a fine gold frame line, then stars and
 * beads over the lines. Lengths are multiples of a unit, 1/1000 of the shorter side, so ornaments
 * keep their proportions on a tall or wide panel. One gold shader, made in Paint, is handed to the
 * helpers and must stay alive until the ornaments are drawn.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The reading panel: dark translucent glass in a gold double frame with stars at the corners, calm in the middle for text.</summary>
internal static class HoroscopeReadingPanel
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = Math.Min(width, height) / 1000f;
        // The 10-unit margin leaves room for the glass edge, whose 3-unit stroke reaches 1.5 units
        // outside this rectangle.
        var glass = new SKRect(unit * 10f, unit * 10f, width - unit * 10f, height - unit * 10f);
        var corner = unit * 56f;
        PaintGlass(canvas, glass, corner, unit);

        var outerFrame = Inset(glass, unit * 22f);
        var innerFrame = Inset(glass, unit * 40f);
        // The gradient's end drops by the glass width, not its height, so it runs at 45 degrees
        // whatever the panel's shape.
        using var gold = GoldShader.Create(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Top + glass.Width));
        using var frame = new SKPath();
        frame.AddRoundRect(outerFrame, corner * 0.7f, corner * 0.7f);
        HoroscopeGold.Stroke(canvas, frame, unit * 5f, gold, 0f, SKPoint.Empty);

        using var fine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 2.2f, Shader = gold };
        canvas.DrawRoundRect(innerFrame, corner * 0.45f, corner * 0.45f, fine);

        PaintOrnaments(canvas, outerFrame, innerFrame, unit, gold);
    }

    private static void PaintGlass(SKCanvas canvas, SKRect glass, float corner, float unit)
    {
        // About 0.85 opaque, so the night behind still shows through the glass.
        using var tint = SKShader.CreateLinearGradient(
            new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom),
            [new SKColor(0x1E, 0x1B, 0x58, 224), new SKColor(0x0C, 0x0B, 0x2C, 214)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = tint };
        canvas.DrawRoundRect(glass, corner, corner, paint);

        // The sheen covers the top 22 percent. Its lower corners are rounded too, but the white
        // has faded to zero alpha there, so that shape does not show.
        var sheen = new SKRect(glass.Left, glass.Top, glass.Right, glass.Top + glass.Height * 0.22f);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom),
            [SKColors.White.WithAlpha(22), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        // Swapping the shader on the shared paint only works after the glass fill has been drawn.
        paint.Shader = light;
        canvas.DrawRoundRect(sheen, corner, corner, paint);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 3f, Color = HoroscopePalette.GoldDeep.WithAlpha(160) };
        canvas.DrawRoundRect(glass, corner, corner, edge);
    }

    // A star at each corner between the two frame lines, with beads trailing along both edges, and a small star mid-top and mid-bottom.
    private static void PaintOrnaments(SKCanvas canvas, SKRect outer, SKRect inner, float unit, SKShader gold)
    {
        // The frame lines are 18 units apart, so this gives 9 + 14 = 23 units: each star's centre
        // sits 5 units inside the inner line.
        var inset = (inner.Left - outer.Left) * 0.5f + unit * 14f;
        SKPoint[] corners =
        [
            new(outer.Left + inset, outer.Top + inset), new(outer.Right - inset, outer.Top + inset),
            new(outer.Left + inset, outer.Bottom - inset), new(outer.Right - inset, outer.Bottom - inset),
        ];
        using var bead = new SKPaint { IsAntialias = true, Shader = gold };
        foreach (var at in corners)
        {
            PaintStar(canvas, at, unit * 30f, unit * 6f, gold, unit, withDiagonals: true);
            // The signs point from each corner towards the panel's middle, so one loop serves all
            // four corners.
            var towardsMiddleX = at.X < outer.MidX ? 1f : -1f;
            var towardsMiddleY = at.Y < outer.MidY ? 1f : -1f;
            for (var i = 1; i <= 3; i++)
            {
                // Beads sit 38, 50 and 62 units from the star's centre with radii 3.3, 2.4 and
                // 1.5. The first clears the star's 30-unit point; a fifth bead would have a
                // negative radius.
                var step = unit * (26f + i * 12f);
                var radius = unit * (4.2f - i * 0.9f);
                canvas.DrawCircle(at.X + towardsMiddleX * step, at.Y, radius, bead);
                canvas.DrawCircle(at.X, at.Y + towardsMiddleY * step, radius, bead);
            }
        }

        // These two stars are centred on the outer line itself. Their 18-unit reach stays within
        // the 22 units between that line and the glass edge.
        PaintStar(canvas, new SKPoint(outer.MidX, outer.Top), unit * 18f, unit * 5f, gold, unit, withDiagonals: false);
        PaintStar(canvas, new SKPoint(outer.MidX, outer.Bottom), unit * 18f, unit * 5f, gold, unit, withDiagonals: false);
    }

    // One star per call keeps each halo's blur to the star's own small bounds.
    private static void PaintStar(SKCanvas canvas, SKPoint at, float reach, float waist, SKShader gold, float unit, bool withDiagonals)
    {
        using var star = new SKPath();
        HoroscopeStarShape.AddFourPointed(star, at, reach, waist, 0f);
        if (withDiagonals)
        {
            // The second star is half as long and turned 45 degrees, so its points show between
            // the main ones. Sharing one path lets both be filled in a single call.
            HoroscopeStarShape.AddFourPointed(star, at, reach * 0.5f, waist * 0.7f, MathF.PI / 4f);
        }

        HoroscopeGold.Fill(canvas, star, unit * 1.5f, gold, unit * 8f, SKPoint.Empty);
    }

    private static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);
}
