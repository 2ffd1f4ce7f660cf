using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A painted sprite on the GPU: the size it was painted at, the box of its visible pixels in that picture, and whether
/// it hides what lies behind it.
/// </summary>
public readonly record struct SpriteTexture(Texture2D Texture, Vector2 Painted, Rectangle Visible, bool Opaque)
{
    /// <summary>Where the visible pixels lie in the texture: the same box, or the whole texture where it kept only them.</summary>
    public Rectangle Source => Texture.Width == (int)Painted.X && Texture.Height == (int)Painted.Y
        ? Visible
        : new Rectangle(0, 0, Texture.Width, Texture.Height);

    /// <summary>Uploads a picture measured beforehand.</summary>
    public static SpriteTexture Upload(TexturePixels pixels, (Rectangle Visible, bool Opaque) measure) =>
        new(GpuTextures.Upload(pixels), new Vector2(pixels.PaintedWidth, pixels.PaintedHeight), measure.Visible, measure.Opaque);

    /// <summary>The box of the visible pixels, the only part that is drawn, which spares a software renderer the blank parts.</summary>
    public static unsafe (Rectangle Visible, bool Opaque) Measure(SKBitmap bitmap)
    {
        int width = bitmap.Width;
        int height = bitmap.Height;
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height);
        int top = height, bottom = -1, left = width, right = -1;
        bool opaque = true;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = -1, last = -1;
            for (int x = 0; x < width; x++)
            {
                // Alpha is the top byte of a little-endian RGBA pixel.
                uint alpha = row[x] >> 24;
                if (alpha != 0)
                {
                    if (first < 0)
                    {
                        first = x;
                    }
                    last = x;
                }
                opaque &= alpha == 255;
            }
            if (first >= 0)
            {
                top = Math.Min(top, y);
                bottom = y;
                left = Math.Min(left, first);
                right = Math.Max(right, last);
            }
        }
        var visible = bottom < 0 ? new Rectangle(0, 0, 0, 0) : new Rectangle(left, top, right - left + 1, bottom - top + 1);
        return (visible, opaque);
    }
}
