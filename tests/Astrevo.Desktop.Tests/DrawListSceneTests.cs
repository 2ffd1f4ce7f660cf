/*
 * Holds the draw lists of staged scenes against the scene trees they come from. A test takes a
 * stage from the shared DrawStages fixture, draws it, works out from the tree what ought to
 * appear, and matches that to the commands by node, kind and order. Several tests first make sure
 * that the stage has something to tell, for instance that it hides at least one label, because a
 * comparison with nothing in it would pass unnoticed.
 */
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Tests;

/// <summary>What real scenes put in their draw list: everything shown, once, in tree order, and nothing hidden.</summary>
public sealed class DrawListSceneTests(DrawStages stages) : IClassFixture<DrawStages>
{
    /// <summary>
    /// MemberData finds this by name on the test class, so it passes on the fixture's list; a stage
    /// added there runs through each theory that uses it.
    /// </summary>
    public static TheoryData<string> Stages => DrawStages.All;

    // Sparkles, leaves and sparks keep moving through a scene, but never over a shown text.
    [Theory]
    [MemberData(nameof(Stages))]
    public void No_particle_shows_over_a_shown_label(string stage)
    {
        var commands = Commands(stages[stage].Draw()).ToList();
        // Labels at half strength or less and particles that have all but faded are left out,
        // since neither makes a text hard to read.
        var labels = commands.Where(command => command.Kind == DrawKind.Label && command.Tint.A > 0.5f).ToList();
        var particles = commands.Where(command => command.Kind == DrawKind.Particle && command.Tint.A > 0.01f).ToList();

        // Tests a particle's middle against the label's scaled box, not against its letters. A box
        // of 400 by 100 has a half of 200 by 50: a particle 190 to the side and 40 down is over
        // it, one 210 to the side is not. The query yields messages, so a failure names the pairs.
        Assert.Empty(from label in labels
                     let half = label.Node!.Size * label.TextScale / 2
                     from particle in particles
                     where MathF.Abs(particle.Position.X - label.Position.X) < half.X && MathF.Abs(particle.Position.Y - label.Position.Y) < half.Y
                     select $"{particle.Node!.Name} at {particle.Position} over {label.Node!.Name}, alpha {particle.Tint.A:0.00}");
    }

    // The orb grows past the screen's edges as the prediction comes, and the sky comes over it; what of the orb shows
    // through the sky, as the sky nears full, changes no pixel, so no part of its gold rim is left as an arc.
    [Theory]
    [InlineData(DrawStages.SphereRevealed)]
    [InlineData(DrawStages.SphereRevealedWide)]
    public void Nothing_of_the_grown_orb_shows_through_the_revealed_sky(string stage)
    {
        var commands = Commands(stages[stage].Draw()).ToList();
        var sky = Assert.Single(commands, command => command.Node?.Name == "Space2");
        int skyIndex = commands.IndexOf(sky);

        // Guards the moment of the stage: under a faint sky the orb would show as a matter of
        // course.
        Assert.True(sky.Tint.A > 0.9f, $"the sky is only at {sky.Tint.A:0.000}: the stage comes too early to tell");
        // What comes through is the part's alpha times what the sky leaves open, and it must stay
        // under one step of 255, about 0.0039. Under a sky of 0.99, a part at 0.3 leaves 0.003 and
        // passes, one at 0.5 leaves 0.005 and fails.
        Assert.Empty(from command in commands.Take(skyIndex)
                     where command.Node?.Parent?.Name == "All" && command.Tint.A * (1f - sky.Tint.A) >= 1f / 255f
                     select $"{command.Node!.Name} shows through the sky at {command.Tint.A * (1f - sky.Tint.A):0.0000}");
        // The product above holds only for parts beneath the sky, so none may be drawn after it.
        Assert.DoesNotContain(commands.Skip(skyIndex), command => command.Node?.Parent?.Name == "All");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_shown_label_is_drawn_once_with_its_text_and_no_hidden_one_is(string stage)
    {
        var run = stages[stage];
        var drawn = Commands(run.Draw()).Where(command => command.Kind == DrawKind.Label).ToList();

        var labels = run.Scene.AllObjects.SelectMany(node => node.Components.OfType<TextLabel>()).ToList();
        var shown = labels.Where(label => label.Owner.ShownInHierarchy && label.Color.A > 0f && label.Text.Length > 0).ToList();
        Assert.NotEmpty(shown);
        Assert.True(shown.Count < labels.Count, "the stage hides no label, so it cannot show that hidden ones stay out");
        foreach (var label in shown)
        {
            // Matched by the label itself and not by its text, as two labels may say the same.
            var command = Assert.Single(drawn, command => command.LabelKey == label);
            Assert.Equal(label.Text, command.Text.Text);
            Assert.Same(label.Owner, command.Node);
        }
        // Each shown label has exactly one command by now, so equal totals leave no room for a
        // hidden one.
        Assert.Equal(shown.Count, drawn.Count);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_shown_sprite_and_image_is_drawn_exactly_once_and_no_hidden_one_is(string stage)
    {
        var run = stages[stage];
        var drawn = Commands(run.Draw()).Where(command => command.Kind == DrawKind.Picture).ToList();

        var pictures = run.Scene.AllObjects.SelectMany(Pictures).ToList();
        // A tint that rounds to no step of the framebuffer's alpha would change no pixel.
        var shown = pictures.Where(picture => picture.Node.ShownInHierarchy && !ColorSteps.Invisible(picture.Alpha)).ToList();
        Assert.NotEmpty(shown);
        Assert.True(shown.Count < pictures.Count, "the stage hides no picture, so it cannot show that hidden ones stay out");
        foreach (var (node, sprite, _) in shown)
        {
            // Needs both node and sprite, because one object can carry a SpriteRenderer and an
            // Image and then has two pictures.
            Assert.Single(drawn, command => command.Node == node && command.Picture.Sprite == sprite);
        }
        Assert.Equal(shown.Count, drawn.Count);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_world_is_drawn_before_the_canvases_and_each_layer_in_tree_order(string stage)
    {
        var run = stages[stage];
        var commands = Commands(run.Draw());

        // Gives each object its place in the tree's order; an object listed twice would make
        // ToDictionary throw.
        var treeOrder = run.Scene.AllObjects.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var sceneCommands = commands.TakeWhile(command => command.Node is not null).ToList();
        var places = sceneCommands.Select(command => treeOrder[command.Node!]).ToList();
        // Compares the places with their sorted copy. Equal neighbours pass, so an object may have
        // several commands in a row.
        Assert.Equal(places.Order(), places);
        // Distinct keeps the order of first appearance, so this is the order in which the layers
        // start to draw. Roots that draw nothing are dropped from the expected list below.
        var layers = sceneCommands.Select(command => Root(command.Node!)).Distinct().ToList();
        var expected = run.Scene.Roots.Where(layers.Contains).ToList();
        Assert.Equal(expected, layers);
        Assert.Same(run.Scene.World, layers[0]);
        // The focus ring and the immediate-mode labels come over the scene, never among it.
        Assert.All(commands.Skip(sceneCommands.Count), command => Assert.Contains(command.Kind, new[] { DrawKind.Outline, DrawKind.GuiLabel }));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void What_lies_above_the_middle_of_the_view_is_drawn_in_the_upper_half_of_the_screen(string stage)
    {
        var run = stages[stage];
        var scene = run.Scene;
        // The two kinds bind together before the &&, so the Animator condition applies to pictures
        // and labels alike.
        var commands = Commands(run.Draw()).Where(command => command.Kind is DrawKind.Picture or DrawKind.Label && command.Node!.Get<Animator>() is null).ToList();

        int checkedAbove = 0, checkedBelow = 0;
        foreach (var command in commands)
        {
            var node = command.Node!;
            bool canvas = Scene.IsOnCanvas(node);
            // Canvas objects sit in screen pixels from the bottom-left corner, world ones in units from the camera.
            float middle = canvas ? scene.ScreenHeight / 2f : scene.Camera.Owner.WorldPosition.Y;
            // Both margins are 2% of the view's height. The orthographic size is half that height,
            // hence 0.04: a size of 5 shows 10 units and gives 0.2, and a screen of 1920 gives
            // 38.4 px. Anything nearer the middle is skipped.
            float margin = canvas ? scene.ScreenHeight * 0.02f : scene.Camera.OrthographicSize * 0.04f;
            float height = node.WorldPosition.Y - middle;
            if (height > margin)
            {
                // Heights grow upwards in the scene but downwards in the draw list, so above the
                // middle means a smaller y.
                Assert.True(command.Position.Y < scene.ScreenHeight / 2f, $"{node.Path} lies above the middle but is drawn at y {command.Position.Y}");
                checkedAbove++;
            }
            else if (height < -margin)
            {
                Assert.True(command.Position.Y > scene.ScreenHeight / 2f, $"{node.Path} lies below the middle but is drawn at y {command.Position.Y}");
                checkedBelow++;
            }
        }
        Assert.True(checkedAbove + checkedBelow > 0, "no object lies clear of the middle");
    }

    [Fact]
    public void The_house_card_added_after_the_scene_loaded_is_drawn_last_over_it()
    {
        var run = stages[DrawStages.GuardianCard];
        var commands = Commands(run.Draw());

        var card = run.Scene.FindRequired("Interstitial_Card");
        Assert.True(card.ShownInHierarchy, "the house card is not up");
        var cardRoot = Root(card);
        Assert.Same(run.Scene.Canvases[^1], cardRoot);
        Assert.Contains(commands, command => command.Node == card);
        // Commands without a node are passed over, since the overlays may still follow the card.
        Assert.Same(cardRoot, Root(commands.Last(command => command.Node is not null).Node!));
    }

    private static List<DrawCommand> Commands(DrawList list) => list.Commands.ToArray().ToList();

    private static SceneObject Root(SceneObject node) => node.Parent is null ? node : Root(node.Parent);

    /// <summary>
    /// Returns hidden pictures as well, leaving the choice to the caller. A SpriteRenderer set to
    /// Nothing has no picture to draw and is left out; an Image has no such exception.
    /// </summary>
    private static IEnumerable<(SceneObject Node, string Sprite, float Alpha)> Pictures(SceneObject node)
    {
        if (node.Get<SpriteRenderer>() is { } sprite && sprite.Sprite != SpriteRenderer.Nothing)
        {
            yield return (node, sprite.Sprite, sprite.Color.A);
        }
        if (node.Get<Image>() is { } image)
        {
            yield return (node, image.Sprite, image.Color.A);
        }
    }
}
