using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>Every texture the app puts on the GPU goes up and comes down here, which keeps a count of those alive.</summary>
public static unsafe class GpuTextures
{
    private static int live;
    private static long bytes;

    public static int LiveCount => Volatile.Read(ref live);

    public static long LiveBytes => Interlocked.Read(ref bytes);

    /// <summary>Uploads a bitmap made by <see cref="InUploadLayout"/> as a smoothly filtered texture.</summary>
    public static Texture2D Upload(SKBitmap rgba) => Upload(rgba.GetPixels(), rgba.Width, rgba.Height);

    /// <summary>Uploads a painted picture as a smoothly filtered texture.</summary>
    public static Texture2D Upload(TexturePixels pixels) => Upload((nint)pixels.Data, pixels.Width, pixels.Height);

    /// <summary>A copy of a part of a bitmap in the GPU's RGBA layout, made off the window's thread so that the upload only copies.</summary>
    public static SKBitmap InUploadLayout(SKBitmap bitmap, SKRectI part)
    {
        var rgba = new SKBitmap(new SKImageInfo(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        using var area = pixels.ExtractSubset(part);
        area.ReadPixels(rgba.Info, rgba.GetPixels(), rgba.RowBytes);
        return rgba;
    }

    public static void Unload(Texture2D texture)
    {
        if (texture.Id == 0)
        {
            return;
        }
        Raylib.UnloadTexture(texture);
        Interlocked.Decrement(ref live);
        Interlocked.Add(ref bytes, -Bytes(texture));
    }

    /// <summary>One line for the log: how many textures are alive and how much memory they take.</summary>
    public static string Summary() => $"{LiveCount} textures alive, {LiveBytes / (1024.0 * 1024.0):0.0} MB";

    public static long Bytes(Texture2D texture) => 4L * texture.Width * texture.Height;

    private static Texture2D Upload(nint data, int width, int height)
    {
        var image = new Image
        {
            Data = (void*)data,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Nothing tiles: an edge stretched or filtered takes its own pixels, not the opposite edge's.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        if (texture.Id != 0)
        {
            Interlocked.Increment(ref live);
            Interlocked.Add(ref bytes, Bytes(texture));
        }
        return texture;
    }
}
