using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Draws the gold line icons, each designed in a 100-unit square centred on the origin, at the size of their canvas.</summary>
public static class HoroscopeIcon
{
    /// <summary>Strokes <paramref name="lines"/> and fills <paramref name="shapes"/> (either may be empty) in raised gold; both paths are moved into canvas space.</summary>
    public static void Paint(SKCanvas canvas, int width, int height, SKPath lines, SKPath shapes, float lineWidth = 6.5f)
    {
        var unit = Math.Min(width, height) / 100f;
        var toCanvas = SKMatrix.CreateScale(unit, unit).PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
        lines.Transform(toCanvas);
        shapes.Transform(toCanvas);

        var box = new SKRect(width / 2f - unit * 40f, height / 2f - unit * 40f, width / 2f + unit * 40f, height / 2f + unit * 40f);
        using var gold = GoldShader.Create(new SKPoint(box.Left, box.Top), new SKPoint(box.Left + box.Width * 0.5f, box.Bottom));
        var shadow = new SKPoint(0f, unit * 1.5f);
        if (!lines.IsEmpty)
        {
            HoroscopeGold.Stroke(canvas, lines, unit * lineWidth, gold, unit * 4f, shadow);
        }

        if (!shapes.IsEmpty)
        {
            HoroscopeGold.Fill(canvas, shapes, unit * 1.5f, gold, unit * 4f, shadow);
        }
    }
}
