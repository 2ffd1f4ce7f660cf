/*
 * Checks the commands that carry no scene object, the focus ring's outlines and the immediate-mode
 * label, and that a repeated draw allocates nothing. The stages come from the DrawStages fixture,
 * which the tests of this class share, so a test should only draw a stage and not move it on. The
 * label test opens its own scene, as it needs frame times switched on.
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
        // Commands from the scene carry their object and overlays carry none, so what follows the
        // last command with an object was drawn over the scene.
        int lastOfScene = Array.FindLastIndex(commands, command => command.Node is not null);
        var rings = commands.Skip(lastOfScene + 1).ToList();
        Assert.Equal(2, rings.Count);
        // Counted over the whole list as well, so that no outline can hide among the scene's
        // commands.
        Assert.Equal(2, commands.Count(command => command.Kind == DrawKind.Outline));
        Assert.All(rings, ring =>
        {
            Assert.Equal(DrawKind.Outline, ring.Kind);
            // An outline's position is its top-left corner, a picture's is its centre, so half the
            // size is added before they are compared.
            var centre = ring.Position + ring.Size / 2;
            Assert.Equal(button.Position.X, centre.X, 1);
            Assert.Equal(button.Position.Y, centre.Y, 1);
            Assert.True(ring.Size.X > button.Size.X && ring.Size.Y > button.Size.Y, $"a ring of {ring.Size} around a button of {button.Size}");
        });
        // A soft glow first, the gold line over it.
        Assert.True(rings[0].Tint.A < 1f && rings[0].LineWidth > rings[1].LineWidth);
        Assert.Equal(1f, rings[1].Tint.A);

        // A stage with no button ringed must have no outline at all.
        Assert.DoesNotContain(stages[DrawStages.GuardianPrediction].Draw().Commands.ToArray(), command => command.Kind == DrawKind.Outline);
    }

    [Fact]
    public void The_immediate_mode_labels_come_last_at_their_boxes()
    {
        var run = HeadlessScene.Open(SceneName.Sphere, 540, 960, frameTimes: true).Run(5);
        var commands = run.Draw().Commands.ToArray();

        // The last command is the label, and it is the only one of its kind in the list.
        var gui = commands[^1];
        Assert.Equal(DrawKind.GuiLabel, gui.Kind);
        Assert.Single(commands, command => command.Kind == DrawKind.GuiLabel);
        Assert.Equal(run.Scene.Gui.Labels[0].Text, gui.Text.Text);
        Assert.Contains("fps", gui.Text.Text);
        Assert.Equal((0f, 0f), (gui.Position.X, gui.Position.Y));
        // The height is two hundredths of the screen in whole numbers: 1920 / 100 gives 19.
        Assert.Equal((540, 960 * 2 / 100), (gui.Text.BoxWidth, gui.Text.BoxHeight));
    }

    [Theory]
    [InlineData(DrawStages.SphereRevealed)]
    [InlineData(DrawStages.GuardianRinged)]
    [InlineData(DrawStages.HoroscopeSigns)]
    public void A_steady_frame_builds_its_list_without_allocating(string stage)
    {
        var run = stages[stage];
        var list = new DrawList();
        // The first draws may allocate while the list grows and texts are prepared; they stay
        // outside the measurement, which is about repeated frames.
        run.Draw(list);
        run.Draw(list);

        // The counter covers this thread only, so tests running in parallel do not disturb it. The
        // loop must hold nothing but the draw, as an allocation in it would be counted too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            run.Draw(list);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // An empty list would cost nothing and prove nothing.
        Assert.True(list.Count > 0, "the stage draws nothing");
        Assert.Equal(0, allocated);
    }
}
