using System.Collections.Concurrent;
using Astrevo.Runtime.Components;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Sprites and labels painted off the window's thread, a few at a time, and handed to the window's thread one by one
/// as each is done: a picture's pixels live only from its paint to its upload, so the memory of all the pictures is
/// never held twice, and uploading runs alongside the painting once the window is open.
/// </summary>
public sealed class PaintedArt
{
    // Few at a time: each paint in flight holds its bitmap and its pixels for the GPU.
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    // Paints done before the window is open wait here; when it is full, the painters wait for the uploads.
    private const int Waiting = 2;

    private readonly BlockingCollection<Painted> done = new(Waiting);
    private readonly Task painting;

    private PaintedArt(IReadOnlyList<Func<Painted>> paints)
    {
        painting = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(paints, new ParallelOptions { MaxDegreeOfParallelism = Painters }, paint => done.Add(paint()));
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
            .OrderByDescending(sprite => (long)sprite.Size.Width * sprite.Size.Height)
            .Select(sprite => (Func<Painted>)(() =>
            {
                var (pixels, measure) = paintSprite(sprite.Key, sprite.Size);
                return new Painted(sprite.Key, pixels, measure, null, default, null);
            }))
            .Concat(labels.Select(label => (Func<Painted>)(() => new Painted(default, null, default, label.Label, label.Request, LabelTextures.PaintForUpload(label.Request)))))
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
        }
        // A paint that failed is thrown here, on the window's thread, as it was before painting went off it.
        painting.GetAwaiter().GetResult();
    }

    private sealed record Painted(SpriteKey Key, TexturePixels? Pixels, (Rectangle Visible, bool Opaque) Measure, TextLabel? Label, TextRequest Request, PaintedText? Text);
}
