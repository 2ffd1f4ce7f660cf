using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

/// <summary>What the window's thread does for every label on every frame allocates nothing once nothing changes.</summary>
public sealed class FrameAllocationTests
{
    [Fact]
    public void Asking_again_for_a_label_being_painted_allocates_nothing_and_paints_it_once()
    {
        // Declared before the labels that use it, so it is disposed after them: using declarations
        // are released in reverse order.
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

        // No tolerance is needed. Over 100 frames, even one 24-byte object per call would show up
        // as 2400 bytes.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(labels.Painting);
    }

    [Fact]
    public void A_prepared_label_whose_text_changes_asks_for_its_paints_without_allocating()
    {
        // No worker takes the jobs: a worker holding the label's lock at the moment the window's thread asks for it
        // would have the runtime allocate for the wait, which is not the window thread's own work.
        using var workers = new PaintWorkers(0);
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

    /// <summary>
    /// With the caret off, a space stands in for the bar, so the shown string keeps its length:
    /// "Аня|" and "Аня " both have four characters. An empty text gives the bar or the space alone.
    /// </summary>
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
            // Even frames ask for the bar, odd ones for the space. Assert.Same compares
            // references, so the strings made before the loop must come back although the text
            // passed in is another object with equal content.
            Assert.Same(frame % 2 == 0 ? on : off, caret.For(same, frame % 2 == 0));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A changed text must not be answered with the strings kept for the old one.
        Assert.Equal("Мира!|", caret.For("Мира!", true));
    }

    [Fact]
    public void A_field_taking_the_focus_shows_its_caret_without_allocating()
    {
        var fixture = new DrawListFixture(540, 960);
        var field = fixture.Add(true, "Name_Field", 0, 0);
        var text = fixture.Add(true, "Text", 0, 0, field).Add(new TextLabel());
        var input = field.Add(new TextInput(text, fixture.Add(true, "Placeholder", 0, 0, field).Add(new TextLabel()), 20));
        var caret = new TypingCaret(fixture.Scene);
        caret.Displayed(text);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Focus is set inside the measured stretch, so whatever taking it triggers is counted
        // along with the text shown.
        input.Focused = true;
        string shown = caret.Displayed(text);

        // Before, the caret's texts were first made when a field first took the focus, in the middle of a frame.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Either phase of the blink is accepted, since the test does not fix the moment within it.
        Assert.Contains(shown, new[] { "|", " " });
    }

    [Fact]
    public void Reading_the_tree_again_after_an_object_joined_allocates_nothing()
    {
        var fixture = new DrawListFixture(540, 960);
        var panel = fixture.Add(true, "Panel", 0, 0);
        for (int i = 0; i < 6; i++)
        {
            fixture.Add(true, $"Row {i}", 0, i * 40, panel);
        }
        var list = new DrawList();
        // The first pass reads the tree and fills the list once, so the measured pass can reuse
        // what this one set up.
        fixture.Builder.AddScene(list);
        int reads = fixture.Builder.TreeReads;
        var joining = new SceneObject("Box");

        long before = GC.GetAllocatedBytesForCurrentThread();
        panel.Add(joining);
        list.Clear();
        fixture.Builder.AddScene(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Exactly one more read shows that the joined object made the builder look again, rather
        // than the zero above coming from a stale tree.
        Assert.Equal(reads + 1, fixture.Builder.TreeReads);
        Assert.Contains(joining, fixture.Builder.Objects);
    }
}
