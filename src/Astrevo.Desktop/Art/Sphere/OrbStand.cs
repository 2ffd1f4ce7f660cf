/*
 * Draws the stand from the back and bottom upwards: glow, foot, plinth, brackets, knot, bowl, rim,
 * then shines and gems. Coordinates are fractions of the width and height, so the stand stretches
 * with the sprite. Paint owns the gold shader and the shared paints; DrawPart gives each solid
 * part the same fill, shade and outline, and PaintBrackets borrows the gold and the outline
 * settings. The order matters because each part hides the joints of those before it.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The small ornate gold stand under the orb: a wide cradle bowl on a knotted stem, scroll brackets and a jewelled round foot.</summary>
internal static class OrbStand
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var w = (float)width;
        var h = (float)height;

        Glow.Paint(canvas, new SKPoint(w / 2f, h * 0.2f), w * 0.4f, new SKColor(0xB0, 0x90, 0xFF, 80));

        // Bands run across the width so each round part reads as turned metal.
        using var gold = GoldShader.Create(new SKPoint(w * 0.15f, 0), new SKPoint(w * 0.85f, 0));
        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.016f, Color = new SKColor(0x4A, 0x2A, 0x08, 210) };
        // One gradient spans the full height, so shading depends on where a part sits: alpha is
        // about 45 halfway down and 90 at the bottom, which makes the foot darker than the bowl.
        using var underside = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, h),
            [new SKColor(0x30, 0x14, 0x00, 0), new SKColor(0x30, 0x14, 0x00, 90)],
            null,
            SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = underside, IsAntialias = true };

        using var foot = new SKPath();
        foot.AddOval(new SKRect(w * 0.12f, h * 0.76f, w * 0.88f, h * 0.98f));
        DrawPart(canvas, foot, fill, shade, edge);

        using var plinth = new SKPath();
        // Left and right points mirror each other, their x fractions adding up to 1 (0.22 and
        // 0.78, 0.38 and 0.62). Keep the pairs matched or the stand leans. The last curve bulges
        // downwards to sit on the round foot.
        plinth.MoveTo(w * 0.16f, h * 0.84f);
        plinth.CubicTo(w * 0.22f, h * 0.72f, w * 0.38f, h * 0.7f, w * 0.43f, h * 0.56f);
        plinth.LineTo(w * 0.57f, h * 0.56f);
        plinth.CubicTo(w * 0.62f, h * 0.7f, w * 0.78f, h * 0.72f, w * 0.84f, h * 0.84f);
        plinth.CubicTo(w * 0.68f, h * 0.91f, w * 0.32f, h * 0.91f, w * 0.16f, h * 0.84f);
        plinth.Close();
        DrawPart(canvas, plinth, fill, shade, edge);

        PaintBrackets(canvas, w, h, gold, edge);

        // The knot bridges the gap between the plinth's top at 0.56 of the height and the bowl's
        // base at 0.48, so it overlaps both.
        using var knot = new SKPath();
        knot.AddOval(new SKRect(w * 0.41f, h * 0.44f, w * 0.59f, h * 0.6f));
        DrawPart(canvas, knot, fill, shade, edge);

        using var bowl = new SKPath();
        bowl.MoveTo(w * 0.2f, h * 0.18f);
        bowl.CubicTo(w * 0.24f, h * 0.38f, w * 0.38f, h * 0.44f, w * 0.44f, h * 0.48f);
        bowl.LineTo(w * 0.56f, h * 0.48f);
        bowl.CubicTo(w * 0.62f, h * 0.44f, w * 0.76f, h * 0.38f, w * 0.8f, h * 0.18f);
        // Closing draws a straight line at 0.18 of the height. That is the middle of the rim oval,
        // which has the same width and is drawn next to cover it.
        bowl.Close();
        DrawPart(canvas, bowl, fill, shade, edge);

        // The rim seen from slightly above; its hollow is dark where the orb sits.
        using var rim = new SKPath();
        rim.AddOval(new SKRect(w * 0.2f, h * 0.06f, w * 0.8f, h * 0.3f));
        DrawPart(canvas, rim, fill, shade, edge);
        using var hollow = SKShader.CreateLinearGradient(
            new SKPoint(0, h * 0.09f),
            new SKPoint(0, h * 0.25f),
            [new SKColor(0x14, 0x0A, 0x24), new SKColor(0x4A, 0x30, 0x5A)],
            null,
            SKShaderTileMode.Clamp);
        using var hollowPaint = new SKPaint { IsAntialias = true, Shader = hollow };
        // Inset from the rim on each side, so a ring of gold stays visible around the dark hollow.
        canvas.DrawOval(new SKRect(w * 0.24f, h * 0.09f, w * 0.76f, h * 0.25f), hollowPaint);

        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.018f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xFF, 0xF6, 0xD8, 210) };
        using var lip = new SKPath();
        // Angles run clockwise from the right, so 30 to 150 degrees is the front of the lip,
        // nearest the viewer. The foot's shine, 200 to 240, lies on its upper left.
        lip.AddArc(new SKRect(w * 0.21f, h * 0.07f, w * 0.79f, h * 0.29f), 30f, 120f);
        canvas.DrawPath(lip, shine);
        using var footShine = new SKPath();
        footShine.AddArc(new SKRect(w * 0.14f, h * 0.77f, w * 0.86f, h * 0.97f), 200f, 40f);
        canvas.DrawPath(footShine, shine);

        PaintGem(canvas, new SKPoint(w * 0.5f, h * 0.37f), h * 0.055f);
        PaintGem(canvas, new SKPoint(w * 0.5f, h * 0.52f), h * 0.035f);
        for (var i = 0; i < 5; i++)
        {
            // t runs -1, -0.5, 0, 0.5, 1. The gems spread from 0.3 to 0.7 of the width, and the
            // squared term lifts the outer two from 0.9 to 0.875 of the height, following the
            // foot's curved front.
            var t = (i - 2) / 2f;
            PaintGem(canvas, new SKPoint(w * (0.5f + 0.2f * t), h * (0.9f - 0.025f * t * t)), h * 0.028f);
        }
    }

    private static void DrawPart(SKCanvas canvas, SKPath path, SKPaint fill, SKPaint shade, SKPaint edge)
    {
        // The outline goes last so that fill and shade don't cover the half of its stroke that
        // lies inside the shape.
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, shade);
        canvas.DrawPath(path, edge);
    }

    // Mirrored scroll brackets rising from the foot to the underside of the bowl.
    private static void PaintBrackets(SKCanvas canvas, float w, float h, SKShader gold, SKPaint edge)
    {
        using var stroke = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.05f, StrokeCap = SKStrokeCap.Round };
        // Wider than the gold stroke by one edge width per side: 0.05 + 2 * 0.016 = 0.082 of the
        // height. Drawn first, it shows as a dark border around the gold.
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.05f + edge.StrokeWidth * 2f, StrokeCap = SKStrokeCap.Round, Color = edge.Color };
        using var bead = new SKPaint { Shader = gold, IsAntialias = true };
        foreach (var side in new[] { -1f, 1f })
        {
            // The sign mirrors each horizontal offset about the middle, so the brackets start at
            // 0.44 and 0.56 of the width.
            var x0 = w * 0.5f + side * w * 0.06f;
            using var scroll = new SKPath();
            scroll.MoveTo(x0, h * 0.74f);
            scroll.CubicTo(x0 + side * w * 0.16f, h * 0.7f, x0 + side * w * 0.14f, h * 0.34f, x0 + side * w * 0.27f, h * 0.3f);
            scroll.CubicTo(x0 + side * w * 0.33f, h * 0.29f, x0 + side * w * 0.34f, h * 0.42f, x0 + side * w * 0.28f, h * 0.44f);
            canvas.DrawPath(scroll, outline);
            canvas.DrawPath(scroll, stroke);
            // The bead sits by the end of the curl and finishes the scroll.
            canvas.DrawCircle(x0 + side * w * 0.27f, h * 0.42f, h * 0.035f, bead);
        }
    }

    private static void PaintGem(SKCanvas canvas, SKPoint centre, float radius)
    {
        Glow.Paint(canvas, centre, radius * 3f, new SKColor(0xB8, 0x8C, 0xFF, 120));
        // The bright spot is up and left. The lower right edge is 1.42 radii from it, past the
        // gradient's 1.2, and takes the darkest violet, so the gem looks lit from above.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.3f),
            radius * 1.2f,
            [new(0xF0, 0xE0, 0xFF), new(0x9A, 0x5C, 0xF0), new(0x3C, 0x18, 0x7A)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
