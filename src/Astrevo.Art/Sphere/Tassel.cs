/*
 * Draws one tassel as stacked layers, back to front: the gold skirt, thin dark thread lines, a
 * sideways shade, then the collar and the knob with its highlight. Every size is a fraction of the
 * length, so the shape scales as a whole, and the given point is the top from which it hangs. One
 * gold shader spans skirt, collar and knob, which keeps their light continuous.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A gold tassel hanging from a point: a knob, a collar and a fan of threads.</summary>
public static class Tassel
{
    public static void Paint(SKCanvas canvas, SKPoint top, float length)
    {
        var knob = length * 0.13f;
        var skirtTop = top.Y + length * 0.3f;
        var skirtWidth = length * 0.22f;
        using var gold = GoldShader.Create(new SKPoint(top.X - skirtWidth, top.Y), new SKPoint(top.X + skirtWidth, top.Y + length * 0.3f));

        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        using var skirt = new SKPath();
        skirt.MoveTo(top.X - skirtWidth * 0.35f, skirtTop);
        skirt.CubicTo(top.X - skirtWidth * 0.6f, skirtTop + length * 0.3f, top.X - skirtWidth, top.Y + length * 0.85f, top.X - skirtWidth * 0.95f, top.Y + length);
        skirt.LineTo(top.X + skirtWidth * 0.95f, top.Y + length);
        skirt.CubicTo(top.X + skirtWidth, top.Y + length * 0.85f, top.X + skirtWidth * 0.6f, skirtTop + length * 0.3f, top.X + skirtWidth * 0.35f, skirtTop);
        skirt.Close();
        canvas.DrawPath(skirt, fill);

        using var thread = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = length * 0.008f, Color = Gold.Umber.WithAlpha(150) };
        const int Threads = 11;
        // Ten lines, i from 1 to 10, give t from about -0.41 to 0.41. At the bottom that is 0.78
        // of skirtWidth against the skirt's 0.95, so the lines stay inside the outline without a
        // clip.
        for (var i = 1; i < Threads; i++)
        {
            var t = (float)i / Threads - 0.5f;
            canvas.DrawLine(top.X + t * skirtWidth * 0.7f, skirtTop + length * 0.04f, top.X + t * skirtWidth * 1.9f, top.Y + length * 0.99f, thread);
        }

        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(top.X - skirtWidth, 0),
            new SKPoint(top.X + skirtWidth, 0),
            [SpherePalette.TasselShade.WithAlpha(130), SpherePalette.TasselShade.WithAlpha(0), SpherePalette.TasselShade.WithAlpha(150)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp);
        // Reuses the skirt path after the threads, so the sides darken gold and threads together.
        using var shadePaint = new SKPaint { Shader = shade, IsAntialias = true };
        canvas.DrawPath(skirt, shadePaint);

        // Runs from 0.24 to 0.33 of the length, so it hides the skirt's top edge at 0.3; the knob,
        // drawn later, overlaps its upper rim.
        using var collar = new SKPath();
        collar.AddRoundRect(new SKRect(top.X - skirtWidth * 0.42f, skirtTop - length * 0.06f, top.X + skirtWidth * 0.42f, skirtTop + length * 0.03f), length * 0.02f, length * 0.02f);
        canvas.DrawPath(collar, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = length * 0.01f, Color = Gold.Brown.WithAlpha(200) };
        canvas.DrawPath(collar, edge);

        canvas.DrawCircle(top.X, top.Y + knob * 1.1f, knob, fill);
        canvas.DrawCircle(top.X, top.Y + knob * 1.1f, knob, edge);
        using var shine = new SKPaint { IsAntialias = true, Color = SpherePalette.GoldShine.WithAlpha(200) };
        canvas.DrawCircle(top.X - knob * 0.35f, top.Y + knob * 0.75f, knob * 0.28f, shine);
    }
}
