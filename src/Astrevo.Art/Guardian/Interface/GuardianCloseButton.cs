/*
 * Paints a round button back to front: a shaded disc, a gold ring, then a cross. The measures are
 * fractions of the shorter side, so the button stays circular and centred on a canvas that is not
 * square.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A round close button: violet glass disc, gold ring, a cream X.</summary>
public static class GuardianCloseButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var radius = size * 0.46f;
        using var glass = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y - radius * 0.4f), radius * 1.3f,
            [GuardianPalette.CloseTop, GuardianPalette.CloseBottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        canvas.DrawCircle(centre, radius, paint);

        var ring = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var gold = GoldShader.Create(ring);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Shader = gold, StrokeWidth = size * 0.07f };
        // A stroke straddles its path, so the radius gives up half the stroke width and the ring
        // ends exactly on the disc's edge. At size 100 the disc reaches 46 and the 7-wide ring
        // covers 39 to 46.
        canvas.DrawCircle(centre, radius - rim.StrokeWidth / 2f, rim);

        var arm = radius * 0.38f;
        using var cross = new SKPath();
        cross.MoveTo(centre.X - arm, centre.Y - arm);
        cross.LineTo(centre.X + arm, centre.Y + arm);
        cross.MoveTo(centre.X + arm, centre.Y - arm);
        cross.LineTo(centre.X - arm, centre.Y + arm);
        GuardianBrush.Stroke(canvas, cross, GuardianPalette.Cream, size * 0.085f);
    }
}
