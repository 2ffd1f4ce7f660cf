using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

public static unsafe class GpuTextures
{
    /// <summary>
    /// Uploads a premultiplied bitmap as a smoothly filtered RGBA texture. With mipmaps it stays smooth when drawn far
    /// smaller than painted: the levels average premultiplied colours, which is what keeps a soft edge from darkening.
    /// </summary>
    public static Texture2D Upload(SKBitmap bitmap, bool mipmapped = false)
    {
        if (bitmap.ColorType == SKColorType.Rgba8888)
        {
            return UploadRgba(bitmap, mipmapped);
        }
        using var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(rgba.Info, rgba.GetPixels(), rgba.RowBytes);
        return UploadRgba(rgba, mipmapped);
    }

    private static Texture2D UploadRgba(SKBitmap bitmap, bool mipmapped)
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
        if (mipmapped)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
        return texture;
    }
}
