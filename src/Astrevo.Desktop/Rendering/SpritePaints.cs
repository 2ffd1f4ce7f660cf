using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Sprites painted on workers while the frames go on: one that a layer added later brings, and all of them again
/// after the window changed size. Finished paints go up to the GPU at the start of a frame, within a small time
/// budget, each replacing the texture of its name, which was drawn until then.
/// </summary>
public sealed class SpritePaints
{
    private readonly SpritePainter painter;
    private readonly PaintWorkers workers;
    private readonly ConcurrentQueue<(string Sprite, (int Width, int Height) Size, SKBitmap Bitmap, (Rectangle Visible, bool Opaque) Measure)> finished = new();
    private readonly Dictionary<string, (int Width, int Height)> wanted = new(StringComparer.Ordinal);
    private readonly HashSet<string> painting = new(StringComparer.Ordinal);

    public SpritePaints(SpritePainter painter, PaintWorkers workers)
    {
        this.painter = painter;
        this.workers = workers;
    }

    public bool Busy => wanted.Count > 0;

    /// <summary>Asks for a sprite at a size; a paint of it still under way is followed by one at the newest size asked.</summary>
    public void Start(string sprite, int width, int height)
    {
        wanted[sprite] = (width, height);
        if (painting.Add(sprite))
        {
            Paint(sprite, (width, height));
        }
    }

    /// <summary>Uploads what finished since the last frame until the frame's upload time is spent, freeing the textures it replaces.</summary>
    public void UploadFinished(Dictionary<string, SpriteTexture> sprites, long deadline)
    {
        while (Stopwatch.GetTimestamp() < deadline && finished.TryDequeue(out var done))
        {
            if (sprites.TryGetValue(done.Sprite, out var old))
            {
                GpuTextures.Unload(old.Texture);
            }
            sprites[done.Sprite] = SpriteTexture.Upload(done.Bitmap, done.Measure);
            done.Bitmap.Dispose();
            if (wanted[done.Sprite] == done.Size)
            {
                wanted.Remove(done.Sprite);
                painting.Remove(done.Sprite);
            }
            else
            {
                Paint(done.Sprite, wanted[done.Sprite]);
            }
        }
    }

    /// <summary>Frees the bitmaps of paints that finished but were never uploaded.</summary>
    public void Discard()
    {
        while (finished.TryDequeue(out var done))
        {
            done.Bitmap.Dispose();
        }
    }

    private void Paint(string sprite, (int Width, int Height) size) => workers.Run(() =>
    {
        using var bitmap = painter.Paint(sprite, size.Width, size.Height);
        var measure = SpriteTexture.Measure(bitmap);
        finished.Enqueue((sprite, size, GpuTextures.InUploadLayout(bitmap), measure));
    });
}
