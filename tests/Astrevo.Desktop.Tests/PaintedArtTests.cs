using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed class PaintedArtTests
{
    private static readonly TextRequest Caption = new("Aa", 1f, 20f, 20f, 96, 32, TextAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black);

    [Fact]
    public void Every_paint_is_handed_over_once_on_the_receiving_thread_however_few_may_wait()
    {
        // Small pictures, and large ones that may not be in flight together: each waits for the last to be received.
        var sprites = Enumerable.Range(0, 12).Select(i => (new SpriteKey($"test/{i}", 0), new SpriteSize(8 + 4 * i, 8 + 2 * i)))
            .Concat(Enumerable.Range(0, 3).Select(i => (new SpriteKey($"test/large-{i}", 0), new SpriteSize(2048, 2048))))
            .ToList();
        var label = new TextLabel();
        var receiver = Environment.CurrentManagedThreadId;
        var art = PaintedArt.Start(sprites, Paint, [(label, Caption)]);
        var received = new List<(SpriteKey Key, int Width, int Height)>();
        var labels = new List<(TextLabel Label, TextRequest Request)>();

        art.Receive(
            (key, pixels, _) =>
            {
                // The callback must run on the thread that called Receive, not on one that
                // painted.
                Assert.Equal(receiver, Environment.CurrentManagedThreadId);
                received.Add((key, pixels.Width, pixels.Height));
                pixels.Dispose();
            },
            (shown, request, painted) =>
            {
                labels.Add((shown, request));
                Assert.True(painted.Whole.Width >= Caption.BoxWidth);
                painted.Bitmap.Dispose();
            });

        // Both sides are sorted by name because the order of arrival is not part of the check.
        // Sizes are compared too: test/3 must come back as 20x14.
        Assert.Equal(sprites.Select(s => (s.Item1, s.Item2.Width, s.Item2.Height)).OrderBy(s => s.Item1.Sprite),
            received.OrderBy(r => r.Key.Sprite));
        Assert.Equal((label, Caption), Assert.Single(labels));
    }

    [Fact]
    public void A_paint_that_fails_is_thrown_to_the_receiver_and_ends_the_handover()
    {
        var sprites = Enumerable.Range(0, 6).Select(i => (new SpriteKey($"test/{i}", 0), new SpriteSize(16, 16))).ToList();
        // Only test/3 throws; the other five sprites paint normally.
        var art = PaintedArt.Start(sprites, (key, size) => key.Sprite == "test/3" ? throw new InvalidOperationException("no paint") : Paint(key, size), []);
        int received = 0;

        var thrown = Assert.Throws<AggregateException>(() => art.Receive((_, pixels, _) =>
        {
            received++;
            pixels.Dispose();
        }, (_, _, painted) => painted.Bitmap.Dispose()));

        Assert.IsType<InvalidOperationException>(Assert.Single(thrown.InnerExceptions));
        // How many sprites arrive before the failure depends on timing, but the failed one never
        // does, so five of the six is the most.
        Assert.InRange(received, 0, 5);
    }

    [Fact]
    public async Task Paints_thrown_away_end_without_a_receiver_and_those_not_begun_are_skipped()
    {
        // More full-size pictures than may be in flight together: without a receiver they would wait for ever.
        var sprites = Enumerable.Range(0, 40).Select(i => (new SpriteKey($"test/large-{i}", 0), new SpriteSize(2048, 2048))).ToList();
        // Counted with Interlocked because paints may run on several threads at once.
        int painted = 0;
        var art = PaintedArt.Start(sprites, (key, size) =>
        {
            Interlocked.Increment(ref painted);
            return Paint(key, size);
        }, []);

        // Throws when the paints still wait for an upload.
        await Task.Run(art.Discard).WaitAsync(Waiting.HangLimit);
        // At most 39 of the 40 may have been painted, so at least one was skipped before it began.
        Assert.InRange(painted, 0, sprites.Count - 1);
    }

    private static (TexturePixels, (Rectangle Visible, bool Opaque)) Paint(SpriteKey key, SpriteSize size) =>
        TexturePixels.Paint(size.Width, size.Height, bitmap => bitmap.Erase(SKColors.Gold));
}
