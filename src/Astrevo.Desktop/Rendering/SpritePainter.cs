using Astrevo.Art;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>Paints sprites from the art book; a name it lacks becomes a soft glow, reported once.</summary>
public sealed class SpritePainter
{
    private readonly ArtBook book;
    private readonly Action<string> report;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public SpritePainter(ArtBook book, Action<string> report)
    {
        this.book = book;
        this.report = report;
    }

    // The share of the drawn size at which a smooth picture is painted.
    private const float SmoothShare = 0.25f;

    /// <summary>Paints a sprite for the GPU to draw at <paramref name="drawn"/>: a smooth one smaller, to be stretched.</summary>
    public (TexturePixels Pixels, (Rectangle Visible, bool Opaque) Measure) PaintPixels(string sprite, SpriteSize drawn)
    {
        var size = book.IsSmooth(sprite)
            ? new SpriteSize((int)MathF.Ceiling(drawn.Width * SmoothShare), (int)MathF.Ceiling(drawn.Height * SmoothShare))
            : drawn;
        return TexturePixels.Paint(size.Width, size.Height, bitmap => Paint(sprite, bitmap));
    }

    /// <summary>Paints the sprite over the whole of a transparent bitmap.</summary>
    public void Paint(string sprite, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        if (book.TryGet(sprite, out var painter))
        {
            painter(canvas, bitmap.Width, bitmap.Height);
        }
        else
        {
            lock (reported)
            {
                if (reported.Add(sprite))
                {
                    report($"no art named '{sprite}'; drawing a plain glow");
                }
            }
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 180, 255, 90) };
            canvas.DrawRoundRect(0, 0, bitmap.Width, bitmap.Height, bitmap.Height * 0.2f, bitmap.Height * 0.2f, paint);
        }
        canvas.Flush();
    }
}
