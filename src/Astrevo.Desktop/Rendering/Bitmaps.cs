using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

public static class Bitmaps
{
    /// <summary>
    /// A transparent premultiplied bitmap in the platform's pixel layout, in which Skia paints many times faster
    /// than in the RGBA layout of the GPU textures; the upload converts it once.
    /// </summary>
    public static SKBitmap Create(int width, int height) =>
        new(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
}
