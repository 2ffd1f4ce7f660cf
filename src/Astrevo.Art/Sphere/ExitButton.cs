/*
 * Paints the exit button from back to front: glow, glass disc, gold ring, fine inner ring, then
 * the icon. Measures derive from the shorter canvas side, so the button keeps its proportions and
 * stays centred on an oblong canvas. Paint creates one gold shader and lends it to the icon, so
 * ring and icon share the same gold.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The round exit button: a dark glass disc in a gold ring with a gold door-and-arrow icon.</summary>
public static class ExitButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = (float)Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        // The ring is centred on this radius and adds half its width: 0.44 + 0.0225 = 0.4625 of
        // the size, which stays inside the border at 0.5. It also straddles the disc's edge and
        // covers it.
        var radius = size * 0.44f;

        Glow.Paint(canvas, centre, size * 0.5f, Gold.Glow.WithAlpha(60));
        PaintGlass(canvas, centre, radius);

        using var gold = GoldShader.Create(new SKPoint(centre.X - radius, centre.Y - radius), new SKPoint(centre.X + radius, centre.Y + radius));
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.045f, Shader = gold };
        canvas.DrawCircle(centre, radius, ring);
        using var fineRing = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.008f, Color = SpherePalette.ExitRing.WithAlpha(150) };
        canvas.DrawCircle(centre, radius * 0.86f, fineRing);

        PaintDoorIcon(canvas, centre, size, gold);
    }

    private static void PaintGlass(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The centre is raised 0.3 radii and the gradient is 1.3 radii long, so the darkest stop
        // falls exactly on the bottom of the disc, while the top edge is only about halfway along.
        using (var body = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y - radius * 0.3f),
            radius * 1.3f,
            [SpherePalette.ExitGlassTop.WithAlpha(235), SpherePalette.DeepIndigo.WithAlpha(235), SpherePalette.ExitGlassDeep.WithAlpha(240)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = body })
        {
            canvas.DrawCircle(centre, radius, paint);
        }

        // The glass catches light across its upper half.
        using var sheen = new SKPath();
        // The oval's farthest point is about 0.94 radii from the centre, just inside the gold
        // ring's inner edge. The gradient below spans the same heights, so the sheen is gone where
        // the oval ends.
        sheen.AddOval(new SKRect(centre.X - radius * 0.72f, centre.Y - radius * 0.9f, centre.X + radius * 0.72f, centre.Y - radius * 0.1f));
        using var sheenShader = SKShader.CreateLinearGradient(
            new SKPoint(0, centre.Y - radius * 0.9f),
            new SKPoint(0, centre.Y - radius * 0.1f),
            [SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)],
            null,
            SKShaderTileMode.Clamp);
        using var sheenPaint = new SKPaint { IsAntialias = true, Shader = sheenShader };
        canvas.DrawPath(sheen, sheenPaint);
    }

    // A door frame open on its right side, the door leaf swung inwards, and an arrow leaving through the gap.
    private static void PaintDoorIcon(SKCanvas canvas, SKPoint centre, float size, SKShader gold)
    {
        var line = size * 0.045f;
        var left = centre.X - size * 0.2f;
        var right = centre.X + size * 0.02f;
        var top = centre.Y - size * 0.2f;
        var bottom = centre.Y + size * 0.2f;

        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Shader = gold,
        };

        using var frame = new SKPath();
        // The path is left open on purpose: two stubs of 0.07 leave a gap of 0.26 of the size in
        // the right side, room for the arrowhead, which is 0.18 high.
        frame.MoveTo(right, top + size * 0.07f);
        frame.LineTo(right, top);
        frame.LineTo(left, top);
        frame.LineTo(left, bottom);
        frame.LineTo(right, bottom);
        frame.LineTo(right, bottom - size * 0.07f);
        canvas.DrawPath(frame, stroke);

        using var leaf = new SKPath();
        leaf.MoveTo(left, top);
        // The free edge is shifted down at both corners, which gives the leaf its perspective. It
        // stands at -0.09 of the size from the centre, so the arrow starting at -0.03 clears it
        // even with both stroke widths.
        leaf.LineTo(left + size * 0.11f, top + size * 0.05f);
        leaf.LineTo(left + size * 0.11f, bottom + size * 0.03f);
        leaf.LineTo(left, bottom);
        leaf.Close();
        using var leafFill = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(leaf, leafFill);
        canvas.DrawPath(leaf, stroke);

        using var arrow = new SKPath();
        var arrowY = centre.Y;
        var tip = centre.X + size * 0.25f;
        arrow.MoveTo(centre.X - size * 0.03f, arrowY);
        arrow.LineTo(tip, arrowY);
        // The head is one polyline through the tip, so the round join applies there.
        arrow.MoveTo(tip - size * 0.09f, arrowY - size * 0.09f);
        arrow.LineTo(tip, arrowY);
        arrow.LineTo(tip - size * 0.09f, arrowY + size * 0.09f);
        canvas.DrawPath(arrow, stroke);
    }
}
