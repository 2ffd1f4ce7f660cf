using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

public static unsafe class GpuTextures
{
    /// <summary>Uploads a premultiplied RGBA bitmap as a smoothly filtered texture.</summary>
    public static Texture2D Upload(SKBitmap bitmap)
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
