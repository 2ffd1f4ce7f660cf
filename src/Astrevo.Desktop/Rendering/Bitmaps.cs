using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

public static class Bitmaps
{
    /// <summary>A transparent premultiplied RGBA bitmap, the layout the GPU textures use.</summary>
    public static SKBitmap Create(int width, int height) =>
        new(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
}
