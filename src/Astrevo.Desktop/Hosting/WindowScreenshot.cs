using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>The frame on screen saved as PNG.</summary>
public static class WindowScreenshot
{
    /// <summary>Null when the frame was saved, else the line that says why not.</summary>
    public static string? Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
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
