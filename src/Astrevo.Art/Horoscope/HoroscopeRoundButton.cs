/*
 * Paints a button in layers, from the blurred shadow through the glass disc and its sheen to the
 * gold ring and the icon. The sizes derive from a hundredth of the shorter side, so the button
 * stays round and centred on a canvas of any shape. The caller keeps ownership of the icon path,
 * but it is transformed in place, so each call needs a freshly built path.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A round button of dark glass in a gold ring, carrying a gold line icon.</summary>
public static class HoroscopeRoundButton
{
    /// <summary>Paints the disc, then strokes <paramref name="icon"/> (drawn in a 100-unit square centred on the origin, and moved into canvas space) in gold.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, SKPath icon)
    {
        var unit = Math.Min(width, height) / 100f;
        var centre = new SKPoint(width / 2f, height / 2f);
        // With the shadow dropped by 2.5 units, its unblurred edge ends 45.5 units below the
        // centre, leaving 4.5 of the 50 for the blur.
        var radius = unit * 43f;

        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, unit * 2.5f))
        using (var shadow = new SKPaint { IsAntialias = true, Color = HoroscopePalette.NearBlack.WithAlpha(150), MaskFilter = blur })
        {
            canvas.DrawCircle(centre.X, centre.Y + unit * 2.5f, radius, shadow);
        }

        using var glass = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y - radius * 0.4f), radius * 1.5f,
            [HoroscopePalette.ButtonTop.WithAlpha(235), HoroscopePalette.ButtonMiddle.WithAlpha(230), HoroscopePalette.ButtonDeep.WithAlpha(230)],
            [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        canvas.DrawCircle(centre, radius, paint);

        var sheen = new SKRect(centre.X - radius * 0.7f, centre.Y - radius * 0.92f, centre.X + radius * 0.7f, centre.Y - radius * 0.05f);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom),
            [SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawOval(sheen, paint);

        var box = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var gold = GoldShader.Create(new SKPoint(box.Left, box.Top), new SKPoint(box.MidX, box.Bottom));
        using var ring = new SKPath();
        ring.AddCircle(centre.X, centre.Y, radius);
        HoroscopeGold.Stroke(canvas, ring, unit * 5f, gold, unit * 3f, SKPoint.Empty);

        // Scaling must come before the move, or the offset would be scaled too. On a 200 by 100
        // canvas the unit is 1 and the icon's point (10, 0) lands at (110, 50).
        icon.Transform(SKMatrix.CreateScale(unit, unit).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
        HoroscopeGold.Stroke(canvas, icon, unit * 6.5f, gold, unit * 4f, new SKPoint(0f, unit * 1.5f));
    }
}
