/*
 * Draws a gold disc on a dark rounded square into a new bitmap; at size 100 the corner radius is
 * 20 and the disc's radius 30.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art.Icons;

/// <summary>Paints the icons at any square size.</summary>
public static class IconArt
{
    private static readonly SKColor Night = new(18, 14, 52);
    private static readonly SKColor Gold = new(232, 192, 96);

    public static SKBitmap Paint(IconKind kind, int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = Night };
        float radius = size * 0.2f;
        canvas.DrawRoundRect(0, 0, size, size, radius, radius, paint);
        paint.Color = Gold;
        canvas.DrawCircle(size / 2f, size / 2f, size * 0.3f, paint);
        // Only the canvas and paint are disposed here; the caller owns the bitmap and must dispose
        // it.
        return bitmap;
    }
}
