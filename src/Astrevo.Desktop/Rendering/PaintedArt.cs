using System.Collections.Concurrent;
using Astrevo.Runtime.Components;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Sprites and labels painted off the window's thread, as many at a time as their memory allows, and handed to the window's thread one by one
/// as each is done: a picture's pixels live only from its paint to its upload, so the memory of all the pictures is
/// never held twice, and uploading runs alongside the painting once the window is open.
/// </summary>
public sealed class PaintedArt
{
    // The pictures in flight, from their paint to their upload, stay within this, one at a time if larger: small
    // windows paint on every core, large ones a few full-screen pictures at a time.
    private const long BytesInFlight = 20L << 20;

    private readonly BlockingCollection<Painted> done = new();
    private readonly InFlight inFlight = new(BytesInFlight);
    private readonly Task painting;
    private volatile bool discarded;

    private PaintedArt(IReadOnlyList<(long Bytes, Func<Painted> Paint)> paints)
    {
        painting = Task.Run(() =>
        {
            try
            {
                // Handed out one by one in order, so the largest start first and a waiting paint holds back no other.
                var inOrder = Partitioner.Create(paints, EnumerablePartitionerOptions.NoBuffering);
                Parallel.ForEach(inOrder, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, paint =>
                {
                    if (discarded)
                    {
                        return;
                    }
                    inFlight.Take(paint.Bytes);
                    done.Add(paint.Paint() with { Bytes = paint.Bytes });
                });
            }
            finally
            {
                done.CompleteAdding();
                SKGraphics.PurgeAllCaches();
            }
        });
    }

    /// <summary>Starts painting the sprites, largest first as they take longest, and the labels; on any thread.</summary>
    public static PaintedArt Start(
        IEnumerable<(SpriteKey Key, SpriteSize Size)> sprites,
        Func<SpriteKey, SpriteSize, (TexturePixels Pixels, (Rectangle Visible, bool Opaque) Measure)> paintSprite,
        IEnumerable<(TextLabel Label, TextRequest Request)> labels)
    {
        var paints = sprites
            .OrderByDescending(sprite => Bytes(sprite.Size))
            .Select(sprite => (Bytes(sprite.Size), (Func<Painted>)(() =>
            {
                var (pixels, measure) = paintSprite(sprite.Key, sprite.Size);
                return new Painted(sprite.Key, pixels, measure, null, default, null);
            })))
            .Concat(labels.Select(label => (Bytes(new SpriteSize(label.Request.BoxWidth, label.Request.BoxHeight)),
                (Func<Painted>)(() => new Painted(default, null, default, label.Label, label.Request, LabelTextures.PaintForUpload(label.Request))))))
            .ToList();
        return new PaintedArt(paints);
    }

    /// <summary>Hands over each paint as it is done, until all are; on the window's thread.</summary>
    public void Receive(Action<SpriteKey, TexturePixels, (Rectangle Visible, bool Opaque)> sprite, Action<TextLabel, TextRequest, PaintedText> label)
    {
        foreach (var paint in done.GetConsumingEnumerable())
        {
            if (paint.Pixels is { } pixels)
            {
                sprite(paint.Key, pixels, paint.Measure);
            }
            else
            {
                label(paint.Label!, paint.Request, paint.Text!);
            }
            inFlight.Give(paint.Bytes);
        }
        // A paint that failed is thrown here, on the window's thread, as it was before painting went off it.
        painting.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Throws away what was painted for a size the window did not come out at: the paints not begun are skipped, and
    /// those in flight are freed as they finish, so none waits for an upload that never comes.
    /// </summary>
    public void Discard()
    {
        discarded = true;
        Receive((_, pixels, _) => pixels.Dispose(), (_, _, text) => text.Bitmap.Dispose());
    }

    // A picture's pixels for the GPU, which it is painted in.
    private static long Bytes(SpriteSize size) => 4L * size.Width * size.Height;

    private sealed record Painted(SpriteKey Key, TexturePixels? Pixels, (Rectangle Visible, bool Opaque) Measure, TextLabel? Label, TextRequest Request, PaintedText? Text)
    {
        public long Bytes { get; init; }
    }

    /// <summary>Bytes taken by the paints in flight; a paint waits while the others leave too little, unless it is alone.</summary>
    private sealed class InFlight(long limit)
    {
        private readonly object gate = new();
        private long taken;

        public void Take(long bytes)
        {
            lock (gate)
            {
                while (taken > 0 && taken + bytes > limit)
                {
                    Monitor.Wait(gate);
                }
                taken += bytes;
            }
        }

        public void Give(long bytes)
        {
            lock (gate)
            {
                taken -= bytes;
                Monitor.PulseAll(gate);
            }
        }
    }
}
