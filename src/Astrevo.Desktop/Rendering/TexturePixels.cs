using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A painted picture in the GPU's RGBA layout, made off the window's thread so that the upload only copies. It is
/// painted where it is uploaded from, and turned into that layout where it lies, so a picture in flight takes its
/// own size once.
/// </summary>
public sealed unsafe class TexturePixels : IDisposable
{
    // A picture whose visible box takes less of it than this keeps only that box.
    private const double CropBelow = 0.9;

    private TexturePixels(int width, int height)
    {
        Width = width;
        Height = height;
        PaintedWidth = width;
        PaintedHeight = height;
        // Painting starts on transparent pixels, written here rather than taken zeroed: painting reads a pixel before
        // it writes it, and a fresh page read first is shared and copied on the write, each copy interrupting every
        // core the process runs on, the window's opening among them.
        var bytes = (nuint)(4L * width * height);
        Data = NativeMemory.Alloc(bytes);
        NativeMemory.Clear(Data, bytes);
    }

    /// <summary>The texture's size: the painted size, or its visible box's where the rest was cropped away.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public int PaintedWidth { get; }

    public int PaintedHeight { get; }

    public bool Cropped => Width != PaintedWidth || Height != PaintedHeight;

    public void* Data { get; private set; }

    /// <summary>Paints a picture into a bitmap in the platform's layout, Skia's fastest, and measures its visible pixels.</summary>
    public static (TexturePixels Pixels, (Rectangle Visible, bool Opaque) Measure) Paint(int width, int height, Action<SKBitmap> paint)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var pixels = new TexturePixels(width, height);
        (Rectangle Visible, bool Opaque) measure;
        try
        {
            using var painted = new SKBitmap();
            painted.InstallPixels(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul), (nint)pixels.Data);
            paint(painted);
            measure = SpriteTexture.Measure(painted);
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
        if (SKImageInfo.PlatformColorType == SKColorType.Bgra8888)
        {
            SwapRedAndBlue(new Span<uint>(pixels.Data, width * height));
        }
        pixels.Crop(measure.Visible);
        return (pixels, measure);
    }

    // A picture mostly blank, as a curtain drawn on half of its box, keeps its visible box only: its texture holds
    // that much. The rows move up in place, each to no later than where it was.
    private void Crop(Rectangle visible)
    {
        int left = (int)visible.X, top = (int)visible.Y, width = (int)visible.Width, height = (int)visible.Height;
        if (width == 0 || height == 0 || (long)width * height > CropBelow * Width * Height)
        {
            return;
        }
        uint* pixels = (uint*)Data;
        for (int y = 0; y < height; y++)
        {
            Buffer.MemoryCopy(pixels + (long)(top + y) * Width + left, pixels + (long)y * width, 4L * width, 4L * width);
        }
        Width = width;
        Height = height;
    }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }

    // Blue and red trade places in each little-endian pixel; green and alpha stay.
    private static void SwapRedAndBlue(Span<uint> pixels)
    {
        var kept = new Vector<uint>(0xFF00FF00u);
        var low = new Vector<uint>(0x000000FFu);
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        for (int i = 0; i < wide.Length; i++)
        {
            var v = wide[i];
            wide[i] = (v & kept) | (Vector.ShiftRightLogical(v, 16) & low) | Vector.ShiftLeft(v & low, 16);
        }
        for (int i = wide.Length * Vector<uint>.Count; i < pixels.Length; i++)
        {
            uint v = pixels[i];
            pixels[i] = (v & 0xFF00FF00u) | ((v >> 16) & 0xFFu) | ((v & 0xFFu) << 16);
        }
    }
}
