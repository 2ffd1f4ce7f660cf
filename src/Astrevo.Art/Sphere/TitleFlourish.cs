/*
 * Gathers the whole ornament into one path, then paints that path twice: blurred as a glow, then
 * filled with gold. Half builds the right side only, using AddScroll for its two curls, and Paint
 * mirrors a second copy for the left. The star and two diamonds fill the gap left between the
 * halves. Offsets from the middle are fractions of the height, while the rule's outer end follows
 * the width, so a wider canvas lengthens the rules and leaves the centre unchanged.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The thin gold ornament under the app title: tapering rules ending in scrolls, with a small star in the middle.</summary>
public static class TitleFlourish
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var w = (float)width;
        var h = (float)height;
        var mid = new SKPoint(w / 2f, h / 2f);

        using var ornament = new SKPath();
        foreach (var side in new[] { -1f, 1f })
        {
            using var half = Half(w, h);
            if (side < 0)
            {
                // Flips about the vertical line through the middle, so x becomes 2 * mid.X - x and
                // y stays as it is.
                half.Transform(SKMatrix.CreateScale(-1f, 1f, mid.X, 0));
            }

            ornament.AddPath(half);
        }

        using var centreStar = FourPointedStar.Create(mid, h * 0.3f, h * 0.035355f, curved: true);
        ornament.AddPath(centreStar);
        // Each diamond reaches 0.112h to either side of its centre, so its outer tip lies at
        // 0.532h and just overlaps the rule, which starts at 0.52h. Move one and the other must
        // follow.
        using var diamondLeft = Diamond(new SKPoint(mid.X - h * 0.42f, mid.Y), h * 0.07f);
        using var diamondRight = Diamond(new SKPoint(mid.X + h * 0.42f, mid.Y), h * 0.07f);
        ornament.AddPath(diamondLeft);
        ornament.AddPath(diamondRight);

        // The glow goes first so that the sharp gold lies on top of it. As the parts share one
        // path, their halos do not add up where they meet.
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.04f))
        using (var glow = new SKPaint { IsAntialias = true, Color = Gold.Glow.WithAlpha(150), MaskFilter = blur })
        {
            canvas.DrawPath(ornament, glow);
        }

        using var gold = GoldShader.Create(new SKPoint(0, 0), new SKPoint(w * 0.25f, h));
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(ornament, fill);
        Glow.Paint(canvas, mid, h * 0.16f, SpherePalette.TitleGlint.WithAlpha(220));
    }

    // The right half: a rule tapering to a hairline, a scroll curling back under it, and a dot at the tip.
    private static SKPath Half(float w, float h)
    {
        var path = new SKPath();
        var mid = new SKPoint(w / 2f, h / 2f);
        // For a canvas of 1000 x 100 the rule runs from 552 to 930, with scrolls rooted at about
        // 597 and 696. The width must be well above the height, or start would pass end.
        var start = mid.X + h * 0.52f;
        var end = w * 0.93f;
        var thick = h * 0.035f;

        path.MoveTo(start, mid.Y - thick);
        path.CubicTo(start + (end - start) * 0.4f, mid.Y - thick * 0.8f, end - h * 0.6f, mid.Y - thick * 0.15f, end, mid.Y);
        path.CubicTo(end - h * 0.6f, mid.Y + thick * 0.15f, start + (end - start) * 0.4f, mid.Y + thick * 0.8f, start, mid.Y + thick);
        path.Close();

        AddScroll(path, new SKPoint(start + (end - start) * 0.12f, mid.Y), h * 0.95f, -1f);
        AddScroll(path, new SKPoint(start + (end - start) * 0.38f, mid.Y), h * 0.72f, 1f);
        path.AddCircle(end + h * 0.06f, mid.Y, h * 0.028f);
        return path;
    }

    // A tapered spiral that leaves the rule heading outwards, rises above (-1) or drops below (+1) it
    // and curls inwards, ending in a small bead.
    private static void AddScroll(SKPath path, SKPoint root, float size, float side)
    {
        const int Steps = 40;
        const float Sweep = 1.75f * MathF.PI;
        var startRadius = size * 0.26f;
        // Placing the centre one radius above or below the root makes the first point, at t = 0,
        // fall exactly on the rule.
        var centre = new SKPoint(root.X, root.Y + side * startRadius);
        var outer = new List<SKPoint>();
        var inner = new List<SKPoint>();
        SKPoint tip = default;
        for (var i = 0; i <= Steps; i++)
        {
            var t = (float)i / Steps;
            // The angle starts facing the root and turns 315 degrees, clockwise on screen for side
            // 1 and the other way for -1; both set off to the right.
            var angle = -side * MathF.PI / 2f + side * t * Sweep;
            var direction = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            // The radius shrinks to 0.38 of its start, which is what turns the arc into a spiral.
            var radius = startRadius * (1f - 0.62f * t);
            var point = new SKPoint(centre.X + radius * direction.X, centre.Y + radius * direction.Y);
            var half = size * (0.03f * (1f - t) + 0.006f);
            outer.Add(new SKPoint(point.X + direction.X * half, point.Y + direction.Y * half));
            inner.Add(new SKPoint(point.X - direction.X * half, point.Y - direction.Y * half));
            tip = point;
        }

        path.MoveTo(outer[0]);
        foreach (var point in outer.Skip(1))
        {
            path.LineTo(point);
        }

        // Walks the inner side backwards so the two sides join at the tip into one closed ribbon
        // instead of crossing.
        for (var i = inner.Count - 1; i >= 0; i--)
        {
            path.LineTo(inner[i]);
        }

        path.Close();
        path.AddCircle(tip.X, tip.Y, size * 0.035f);
    }

    private static SKPath Diamond(SKPoint c, float r)
    {
        var path = new SKPath();
        path.MoveTo(c.X - r * 1.6f, c.Y);
        path.LineTo(c.X, c.Y - r);
        path.LineTo(c.X + r * 1.6f, c.Y);
        path.LineTo(c.X, c.Y + r);
        path.Close();
        return path;
    }
}
