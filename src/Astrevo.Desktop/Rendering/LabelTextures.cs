using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A label's painted text on the GPU: the part <see cref="Ink"/> of the whole painted box, which has the pad kept
/// around the label's box for the shadow.
/// </summary>
public readonly record struct LabelTexture(TextRequest Request, Texture2D Texture, int Pad, SKRectI Ink, SKSizeI Whole)
{
    /// <summary>
    /// Where the texture goes for the whole box to be centred on a point at a scale: the ink's box at the point, and
    /// the point within that box, about which it turns.
    /// </summary>
    public (Rectangle Dest, Vector2 Origin) Placed(Vector2 centre, float scale)
    {
        var dest = new Rectangle(centre.X, centre.Y, Ink.Width * scale, Ink.Height * scale);
        var origin = (new Vector2(Whole.Width, Whole.Height) / 2f - new Vector2(Ink.Left, Ink.Top)) * scale;
        return (dest, origin);
    }
}

/// <summary>
/// The labels' textures. A label whose text or size changed goes on showing its last texture while the new one is
/// painted on a worker; finished paints go up to the GPU at the start of a frame, within a small time budget, so no
/// frame waits for a paint. The worker paints the label's newest request; the window's thread writes it, and both
/// take the label's lock over it, since a request is too large to be read whole otherwise. Each label keeps at most
/// two textures: the one shown and one other text at the same size (a blinking caret's two states), never an older
/// size.
/// </summary>
public sealed class LabelTextures : IDisposable
{
    private readonly PaintWorkers workers;
    private readonly Dictionary<object, Entry> entries = new();
    private readonly ConcurrentQueue<(object Key, TextRequest Request, PaintedText Painted)> finished = new();

    public LabelTextures(PaintWorkers workers)
    {
        this.workers = workers;
    }

    /// <summary>Makes room for a label's textures before it first asks for one, so that asking allocates nothing.</summary>
    public void Prepare(object key) => EntryOf(key);

    /// <summary>The texture to draw for this request now: its own once painted, until then the label's last one, if any.</summary>
    public LabelTexture? For(object key, TextRequest request)
    {
        var entry = EntryOf(key);
        if (entry.Shown is { } shown && shown.Request == request)
        {
            if (entry.Painting is not null)
            {
                lock (entry)
                {
                    entry.Painting = null;
                }
            }
            return shown;
        }
        if (entry.Other is { } other && other.Request == request)
        {
            (entry.Shown, entry.Other) = (other, entry.Shown);
            return other;
        }
        if (entry.Painting != request)
        {
            lock (entry)
            {
                entry.Painting = request;
            }
            workers.Run(entry.Paint);
        }
        return entry.Shown;
    }

    /// <summary>Whether a paint asked for is not yet up.</summary>
    public bool Painting
    {
        get
        {
            if (!finished.IsEmpty)
            {
                return true;
            }
            foreach (var entry in entries.Values)
            {
                if (entry.Painting is not null)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Paints a request in the GPU's pixel layout, keeping only the part its text inked; on any thread.</summary>
    public static PaintedText PaintForUpload(TextRequest request)
    {
        var painted = TextPainter.Paint(request);
        using var whole = painted.Bitmap;
        // A box is often twice the size of its text. A scrolling text is drawn in windows onto the whole and keeps it.
        var ink = request.Scrolls ? painted.Ink : InkOf(whole);
        return painted with { Bitmap = GpuTextures.InUploadLayout(whole, ink), Ink = ink };
    }

    // The box of the pixels the text inked, with a clear pixel round it for the filter to blend the edge into as it
    // would in the whole; a text with no ink keeps one clear pixel.
    private static SKRectI InkOf(SKBitmap whole)
    {
        var visible = SpriteTexture.Measure(whole).Visible;
        if (visible.Width == 0)
        {
            return new SKRectI(0, 0, 1, 1);
        }
        return new SKRectI(
            Math.Max(0, (int)visible.X - 1),
            Math.Max(0, (int)visible.Y - 1),
            Math.Min(whole.Width, (int)(visible.X + visible.Width) + 1),
            Math.Min(whole.Height, (int)(visible.Y + visible.Height) + 1));
    }

    /// <summary>Puts a finished paint on the GPU at once and frees its bitmap; on the window's thread.</summary>
    public void Put(object key, TextRequest request, PaintedText painted)
    {
        var entry = EntryOf(key);
        var texture = new LabelTexture(request, GpuTextures.Upload(painted.Bitmap), painted.Pad, painted.Ink, painted.Whole);
        painted.Bitmap.Dispose();
        if (entry.Painting == request)
        {
            lock (entry)
            {
                entry.Painting = null;
            }
        }
        if (entry.Other is { } other)
        {
            GpuTextures.Unload(other.Texture);
            entry.Other = null;
        }
        if (entry.Shown is { } shown)
        {
            if (SameSize(shown.Request, request))
            {
                entry.Other = shown;
            }
            else
            {
                GpuTextures.Unload(shown.Texture);
            }
        }
        entry.Shown = texture;
    }

    /// <summary>Uploads the paints finished since the last frame until the frame's upload time is spent.</summary>
    public void UploadFinished(long deadline)
    {
        while (Stopwatch.GetTimestamp() < deadline && finished.TryDequeue(out var done))
        {
            // A paint overtaken by a newer request for the same label is dropped, unless the label has nothing to show.
            if (entries.TryGetValue(done.Key, out var entry) && (entry.Painting == done.Request || entry.Shown is null))
            {
                Put(done.Key, done.Request, done.Painted);
            }
            else
            {
                done.Painted.Bitmap.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            GpuTextures.Unload(entry.Shown?.Texture ?? default);
            GpuTextures.Unload(entry.Other?.Texture ?? default);
        }
        entries.Clear();
        while (finished.TryDequeue(out var done))
        {
            done.Painted.Bitmap.Dispose();
        }
    }

    private static bool SameSize(TextRequest a, TextRequest b) =>
        a.Scale == b.Scale && a.BoxWidth == b.BoxWidth && a.BoxHeight == b.BoxHeight && a.FontPixels == b.FontPixels;

    private Entry EntryOf(object key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(key, finished);
            entries[key] = entry;
        }
        return entry;
    }

    // One label's textures and the paint it asked for last. Its paint job is made once: the request it paints is read
    // when the job runs, so asking again allocates nothing.
    private sealed class Entry
    {
        public LabelTexture? Shown;
        public LabelTexture? Other;
        public TextRequest? Painting;

        public Entry(object key, ConcurrentQueue<(object Key, TextRequest Request, PaintedText Painted)> finished)
        {
            Paint = () =>
            {
                TextRequest? request;
                lock (this)
                {
                    request = Painting;
                }
                if (request is { } asked)
                {
                    finished.Enqueue((key, asked, PaintForUpload(asked)));
                }
            };
        }

        public Action Paint { get; }
    }
}
