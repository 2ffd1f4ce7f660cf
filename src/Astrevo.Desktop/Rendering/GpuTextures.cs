using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

public static unsafe class GpuTextures
{
    /// <summary>Uploads a premultiplied bitmap as a smoothly filtered RGBA texture.</summary>
    public static Texture2D Upload(SKBitmap bitmap)
    {
        if (bitmap.ColorType == SKColorType.Rgba8888)
        {
            return UploadRgba(bitmap);
        }
        using var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(rgba.Info, rgba.GetPixels(), rgba.RowBytes);
        return UploadRgba(rgba);
    }

    private static Texture2D UploadRgba(SKBitmap bitmap)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
