/*
 * Checks the commands that follow the scene's own in a draw list, where a later command is painted
 * over an earlier one. A command that belongs to a scene object carries its Node and an overlay
 * has none, which is how the tests tell them apart. The staged scenes come from the DrawStages
 * fixture, which xunit creates once for the class; the frame-time test opens its own scene, since
 * it needs the overlay switched on at several sizes.
 */
using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;

namespace Astrevo.Desktop.Tests;

/// <summary>What the draw list puts over the scene: the focus ring and the immediate-mode labels, and what a steady frame costs.</summary>
public sealed class DrawListOverlayTests(DrawStages stages) : IClassFixture<DrawStages>
{
    [Fact]
    public void The_focus_ring_is_drawn_over_the_scene_around_the_ringed_button_and_only_while_one_is_ringed()
    {
        var run = stages[DrawStages.GuardianRinged];
        var commands = run.Draw().Commands.ToArray();

        var ringed = run.Scene.FocusRing.Button?.Owner;
        Assert.NotNull(ringed);
        var button = Assert.Single(commands, command => command.Node == ringed && command.Kind == DrawKind.Picture);
        // Marks where the scene ends: whatever follows the last command with a node lies over it.
        int lastOfScene = Array.FindLastIndex(commands, command => command.Node is not null);
        var rings = commands.Skip(lastOfScene + 1).ToList();
        Assert.Equal(2, rings.Count);
        // Counted over the whole list, so an outline in among the scene's commands would be
        // noticed too.
        Assert.Equal(2, commands.Count(command => command.Kind == DrawKind.Outline));
        Assert.All(rings, ring =>
        {
            Assert.Equal(DrawKind.Outline, ring.Kind);
            // An outline is placed by its corner and a picture by its middle, so half the size is
            // added before the two are compared.
            var centre = ring.Position + ring.Size / 2;
            Assert.Equal(button.Position.X, centre.X, 1);
            Assert.Equal(button.Position.Y, centre.Y, 1);
            Assert.True(ring.Size.X > button.Size.X && ring.Size.Y > button.Size.Y, $"a ring of {ring.Size} around a button of {button.Size}");
        });
        // A soft glow first, the gold line over it.
        Assert.True(rings[0].Tint.A < 1f && rings[0].LineWidth > rings[1].LineWidth);
        Assert.Equal(1f, rings[1].Tint.A);

        Assert.DoesNotContain(stages[DrawStages.GuardianPrediction].Draw().Commands.ToArray(), command => command.Kind == DrawKind.Outline);
    }

    // The frame-time overlay asks for text five times as high as its rectangle: it runs on below it, readable.
    [Theory]
    [InlineData(180, 320)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    public void The_immediate_mode_labels_come_last_at_their_corner_readable_below_their_rectangle(int width, int height)
    {
        var run = HeadlessScene.Open(SceneName.Sphere, width, height, frameTimes: true).Run(5);
        var commands = run.Draw().Commands.ToArray();

        var gui = commands[^1];
        Assert.Equal(DrawKind.GuiLabel, gui.Kind);
        Assert.Single(commands, command => command.Kind == DrawKind.GuiLabel);
        Assert.Equal(run.Scene.Gui.Labels[0].Text, gui.Text.Text);
        Assert.Contains("fps", gui.Text.Text);
        Assert.Equal((0f, 0f), (gui.Position.X, gui.Position.Y));
        Assert.Equal(width, gui.Text.BoxWidth);
        // Integer arithmetic gives the label's own rectangle, 6 px at a height of 320 and 38 px at
        // 1920; the text's box must reach below it.
        Assert.True(gui.Text.BoxHeight > height * 2 / 100);
        var layout = TextLayout.For(gui.Text);
        Assert.True(layout.Fits, $"the overlay does not fit {gui.Text.BoxWidth}x{gui.Text.BoxHeight}");
        // Five times the rectangle is 32 px at a height of 320 and more at the other sizes, so the
        // limit that counts here is 20 px.
        Assert.True(layout.FontPixels >= Math.Min(height * 2 / 20, 20), $"the overlay is set at {layout.FontPixels} px");
    }

    [Theory]
    [InlineData(DrawStages.SphereRevealed)]
    [InlineData(DrawStages.GuardianRinged)]
    [InlineData(DrawStages.HoroscopeSigns)]
    public void A_steady_frame_builds_its_list_without_allocating(string stage)
    {
        var run = stages[stage];
        var list = new DrawList();
        // Two draws come before the count, so that one-off costs such as growing the list are
        // already paid.
        run.Draw(list);
        run.Draw(list);

        // Counts this thread alone, so tests running beside this one add nothing to the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            run.Draw(list);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(list.Count > 0, "the stage draws nothing");
        Assert.Equal(0, allocated);
    }
}
