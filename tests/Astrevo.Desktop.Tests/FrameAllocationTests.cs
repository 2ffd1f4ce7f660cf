using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

/// <summary>What the window's thread does for every label on every frame allocates nothing once nothing changes.</summary>
public sealed class FrameAllocationTests
{
    [Fact]
    public void Asking_again_for_a_label_being_painted_allocates_nothing_and_paints_it_once()
    {
        using var workers = new PaintWorkers(1);
        using var labels = new LabelTextures(workers);
        var label = new TextLabel();
        var request = new TextRequest("Aa", 1f, 20f, 20f, 96, 32, TextAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black);
        Assert.Null(labels.For(label, request));
        // The first calls may set up the runtime's comparers once.
        labels.For(label, request);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            labels.For(label, request);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(labels.Painting);
    }

    [Fact]
    public void A_prepared_label_whose_text_changes_asks_for_its_paints_without_allocating()
    {
        using var workers = new PaintWorkers(1);
        using var labels = new LabelTextures(workers);
        var label = new TextLabel();
        var requests = Enumerable.Range(0, 20)
            .Select(i => new TextRequest($"Звезда {i}", 1f, 20f, 20f, 96, 32, TextAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black))
            .ToList();
        labels.Prepare(label);
        labels.For(label, requests[0]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < requests.Count; i++)
        {
            labels.For(label, requests[i]);
        }

        // Before, each new text made a paint job of its own, its captures on the heap.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(labels.Painting);
    }

    [Theory]
    [InlineData("", true, "|")]
    [InlineData("", false, " ")]
    [InlineData("Аня", true, "Аня|")]
    [InlineData("Аня", false, "Аня ")]
    public void A_caret_is_shown_after_the_text_or_leaves_its_space(string text, bool on, string shown)
    {
        Assert.Equal(shown, new CaretText().For(text, on));
    }

    [Fact]
    public void A_blinking_caret_allocates_nothing_until_the_text_changes()
    {
        var caret = new CaretText();
        var (on, off) = (caret.For("Мира", true), caret.For("Мира", false));
        // The field may hand over an equal text in a string of its own.
        string same = string.Concat("Ми", "ра");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            Assert.Same(frame % 2 == 0 ? on : off, caret.For(same, frame % 2 == 0));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal("Мира!|", caret.For("Мира!", true));
    }
}
