using System.Runtime.InteropServices;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A painted picture in the GPU's RGBA layout, made off the window's thread so that the upload only copies. With
/// mipmaps it stays smooth when drawn far smaller than painted: each level is the one above scaled down here, as
/// the GPU would take a frame's time to do it; the levels average premultiplied colours, which keeps soft edges true.
/// </summary>
public sealed unsafe class TexturePixels : IDisposable
{
    private TexturePixels(int width, int height, int levels, long bytes)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Data = NativeMemory.Alloc((nuint)bytes);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>1 without mipmaps, else every level down to one pixel, one after another in <see cref="Data"/>.</summary>
    public int Levels { get; }

    public void* Data { get; private set; }

    public static TexturePixels From(SKBitmap painted, bool mipmapped)
    {
        int levels = mipmapped ? 1 + (int)Math.Log2(Math.Max(painted.Width, painted.Height)) : 1;
        long bytes = 0;
        for (int level = 0; level < levels; level++)
        {
            bytes += 4L * LevelSide(painted.Width, level) * LevelSide(painted.Height, level);
        }
        var pixels = new TexturePixels(painted.Width, painted.Height, levels, bytes);
        using var source = painted.PeekPixels();
        var above = Level(pixels.Data, painted.Width, painted.Height);
        source.ReadPixels(above);
        byte* next = (byte*)pixels.Data + above.BytesSize;
        for (int level = 1; level < levels; level++)
        {
            var below = Level(next, LevelSide(painted.Width, level), LevelSide(painted.Height, level));
            above.ScalePixels(below, SKFilterQuality.Medium);
            next += below.BytesSize;
            above.Dispose();
            above = below;
        }
        above.Dispose();
        return pixels;
    }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }

    // As the GPU halves a level's sides, never below one pixel.
    private static int LevelSide(int side, int level) => Math.Max(1, side >> level);

    private static SKPixmap Level(void* data, int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)data);
}
