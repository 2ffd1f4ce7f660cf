using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>Paints the app's and the scenes' icons: a night tile with each scene's emblem in gold and glow.</summary>
public static class IconArt
{
    /// <summary>The icon of <paramref name="kind"/> as a square premultiplied RGBA bitmap of <paramref name="size"/> pixels; the caller disposes it.</summary>
    public static SKBitmap Paint(IconKind kind, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, kind, size);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The icon of <paramref name="kind"/> as an SVG document of <paramref name="size"/> units, drawn at the detail of that size.</summary>
    public static string Svg(IconKind kind, int size)
    {
        using var stream = new MemoryStream();
        using (var managed = new SKManagedWStream(stream))
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(size, size), managed))
        {
            Draw(canvas, kind, size);
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Draws the icon into the square of <paramref name="size"/> pixels at the canvas origin; only paths and gradients, so an SVG canvas records it whole.</summary>
    public static void Draw(SKCanvas canvas, IconKind kind, float size)
    {
        var detail = IconDetail.For(size);
        canvas.Save();
        canvas.Scale(size / IconDetail.Units);
        IconTile.Paint(canvas, detail);
        switch (kind)
        {
            case IconKind.App:
                WheelEmblem.Paint(canvas, detail, 0.9f);
                OrbEmblem.Paint(canvas, detail, 0.62f, standing: false);
                break;
            case IconKind.Sphere:
                OrbEmblem.Paint(canvas, detail, 1f, standing: true);
                break;
            case IconKind.Guardian:
                FoxEmblem.Paint(canvas, detail);
                break;
            case IconKind.Horoscope:
                WheelEmblem.Paint(canvas, detail, 1f);
                SunEmblem.Paint(canvas, detail);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no icon of that kind");
        }

        canvas.Restore();
    }
}
