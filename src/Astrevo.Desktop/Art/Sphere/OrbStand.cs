using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The small ornate gold stand under the orb: a cradle ring, a waisted stem with scrolls and a round foot.</summary>
internal static class OrbStand
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var w = (float)width;
        var h = (float)height;

        Glow.Paint(canvas, new SKPoint(w / 2f, h * 0.2f), w * 0.34f, new SKColor(0xB0, 0x90, 0xFF, 70));

        using var gold = GoldShader.Create(new SKPoint(w * 0.18f, 0), new SKPoint(w * 0.82f, h * 0.25f));
        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.018f, Color = new SKColor(0x4A, 0x2A, 0x08, 200) };

        using var foot = new SKPath();
        foot.AddOval(new SKRect(w * 0.1f, h * 0.74f, w * 0.9f, h * 0.98f));
        DrawShape(canvas, foot, fill, edge);

        using var plinth = new SKPath();
        plinth.MoveTo(w * 0.14f, h * 0.83f);
        plinth.CubicTo(w * 0.2f, h * 0.7f, w * 0.36f, h * 0.66f, w * 0.42f, h * 0.52f);
        plinth.LineTo(w * 0.58f, h * 0.52f);
        plinth.CubicTo(w * 0.64f, h * 0.66f, w * 0.8f, h * 0.7f, w * 0.86f, h * 0.83f);
        plinth.CubicTo(w * 0.7f, h * 0.9f, w * 0.3f, h * 0.9f, w * 0.14f, h * 0.83f);
        plinth.Close();
        DrawShape(canvas, plinth, fill, edge);

        PaintScrolls(canvas, w, h, fill, edge);

        using var stem = new SKPath();
        stem.MoveTo(w * 0.4f, h * 0.54f);
        stem.CubicTo(w * 0.44f, h * 0.44f, w * 0.45f, h * 0.36f, w * 0.36f, h * 0.24f);
        stem.LineTo(w * 0.64f, h * 0.24f);
        stem.CubicTo(w * 0.55f, h * 0.36f, w * 0.56f, h * 0.44f, w * 0.6f, h * 0.54f);
        stem.Close();
        DrawShape(canvas, stem, fill, edge);

        using var knot = new SKPath();
        knot.AddOval(new SKRect(w * 0.4f, h * 0.4f, w * 0.6f, h * 0.52f));
        DrawShape(canvas, knot, fill, edge);
        PaintGem(canvas, new SKPoint(w * 0.5f, h * 0.46f), h * 0.05f);

        // The cradle: a shallow ring seen from above, dark inside where the orb sits.
        using var cradle = new SKPath();
        cradle.AddOval(new SKRect(w * 0.27f, h * 0.06f, w * 0.73f, h * 0.3f));
        DrawShape(canvas, cradle, fill, edge);
        using var hollow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x18, 0x3A) };
        canvas.DrawOval(new SKRect(w * 0.31f, h * 0.08f, w * 0.69f, h * 0.23f), hollow);

        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.02f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xFF, 0xF6, 0xD8, 200) };
        using var lip = new SKPath();
        lip.AddArc(new SKRect(w * 0.28f, h * 0.07f, w * 0.72f, h * 0.29f), 110f, 90f);
        canvas.DrawPath(lip, shine);
        canvas.DrawLine(w * 0.2f, h * 0.8f, w * 0.32f, h * 0.76f, shine);

        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.3f + 0.1f * i);
            var y = h * (0.86f + (i == 0 || i == 4 ? -0.02f : 0.01f));
            PaintGem(canvas, new SKPoint(x, y), h * 0.03f);
        }
    }

    private static void DrawShape(SKCanvas canvas, SKPath path, SKPaint fill, SKPaint edge)
    {
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    }

    // Mirrored filigree scrolls curling out of the stem towards the foot.
    private static void PaintScrolls(SKCanvas canvas, float w, float h, SKPaint fill, SKPaint edge)
    {
        using var stroke = new SKPaint { Shader = fill.Shader, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.05f, StrokeCap = SKStrokeCap.Round };
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = w * 0.5f + side * w * 0.06f;
            using var scroll = new SKPath();
            scroll.MoveTo(x0, h * 0.36f);
            scroll.CubicTo(x0 + side * w * 0.12f, h * 0.26f, x0 + side * w * 0.24f, h * 0.34f, x0 + side * w * 0.22f, h * 0.5f);
            scroll.CubicTo(x0 + side * w * 0.21f, h * 0.6f, x0 + side * w * 0.12f, h * 0.6f, x0 + side * w * 0.13f, h * 0.51f);
            canvas.DrawPath(scroll, edge);
            canvas.DrawPath(scroll, stroke);
            using var bead = new SKPath();
            bead.AddCircle(x0 + side * w * 0.15f, h * 0.5f, h * 0.035f);
            canvas.DrawPath(bead, fill);
        }
    }

    private static void PaintGem(SKCanvas canvas, SKPoint centre, float radius)
    {
        Glow.Paint(canvas, centre, radius * 3f, new SKColor(0xB8, 0x8C, 0xFF, 120));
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
