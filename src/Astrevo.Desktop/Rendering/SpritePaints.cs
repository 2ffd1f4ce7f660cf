using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Sprites painted on workers while the frames go on: one that a layer added later brings, and all of them again
/// after the window changed size. Finished paints go up to the GPU at the start of a frame, within a small time
/// budget, each replacing the texture of its picture, which was drawn until then.
/// </summary>
public sealed class SpritePaints
{
    private readonly SpritePainter painter;
    private readonly PaintWorkers workers;
    private readonly ConcurrentQueue<(SpriteKey Key, SpriteSize Size, TexturePixels Pixels, (Rectangle Visible, bool Opaque) Measure)> finished = new();
    private readonly Dictionary<SpriteKey, SpriteSize> wanted = new();
    private readonly HashSet<SpriteKey> painting = new();

    public SpritePaints(SpritePainter painter, PaintWorkers workers)
    {
        this.painter = painter;
        this.workers = workers;
    }

    public bool Busy => wanted.Count > 0;

    /// <summary>Whether the picture is asked for and not yet up.</summary>
    public bool Asked(SpriteKey key) => wanted.ContainsKey(key);

    /// <summary>Asks for a picture at a size; a paint of it still under way is followed by one at the newest size asked.</summary>
    public void Start(SpriteKey key, SpriteSize size)
    {
        wanted[key] = size;
        if (painting.Add(key))
        {
            Paint(key, size);
        }
    }

    /// <summary>Uploads what finished since the last frame until the frame's upload time is spent, freeing the textures it replaces.</summary>
    public void UploadFinished(Dictionary<SpriteKey, SpriteTexture> sprites, long deadline)
    {
        while (Stopwatch.GetTimestamp() < deadline && finished.TryDequeue(out var done))
        {
            if (sprites.TryGetValue(done.Key, out var old))
            {
                GpuTextures.Unload(old.Texture);
            }
            sprites[done.Key] = SpriteTexture.Upload(done.Pixels, done.Measure);
            done.Pixels.Dispose();
            if (wanted[done.Key] == done.Size)
            {
                wanted.Remove(done.Key);
                painting.Remove(done.Key);
            }
            else
            {
                Paint(done.Key, wanted[done.Key]);
            }
        }
    }

    /// <summary>Frees the pixels of paints that finished but were never uploaded.</summary>
    public void Discard()
    {
        while (finished.TryDequeue(out var done))
        {
            done.Pixels.Dispose();
        }
    }

    private void Paint(SpriteKey key, SpriteSize size) => workers.Run(() =>
    {
        var (pixels, measure) = painter.PaintPixels(key.Sprite, size);
        finished.Enqueue((key, size, pixels, measure));
    });
}
