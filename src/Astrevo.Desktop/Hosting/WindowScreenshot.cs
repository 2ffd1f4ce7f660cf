using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>The frame on screen saved as PNG, in the framebuffer's real pixels.</summary>
public static class WindowScreenshot
{
    /// <summary>Null when the frame was saved, else the line that says why not.</summary>
    public static unsafe string? Save(string path)
    {
        // The window library's own screenshot sizes itself from its logical size, which it gets wrong once the window
        // is resized at a scale above 1.
        var (width, height) = PixelWindow.Size;
        var image = new Raylib_cs.Image { Data = Rlgl.ReadScreenPixels(width, height), Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        try
        {
            File.WriteAllBytes(path, Png(image));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot: cannot save the frame: {e.Message}";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe byte[] Png(Raylib_cs.Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }
        if (data is null)
        {
            throw new IOException("the frame could not be encoded as PNG");
        }
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
