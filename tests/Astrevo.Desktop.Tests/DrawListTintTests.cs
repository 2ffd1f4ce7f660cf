/*
 * Builds small scenes with DrawListFixture, draws them, and checks the commands that come out for
 * one node or one kind of drawing. The button test turns a Case into one change to a
 * panel-and-button scene, then compares tint and size with the figures in its data row. The label
 * test does the same for text and colour. The particle test steps the scene for half a second
 * first, because its expected alphas come from the emitter's own particles after that time.
 */
using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Tests;

/// <summary>With which tint and alpha things are drawn, and that what cannot be seen is not drawn at all.</summary>
public sealed class DrawListTintTests
{
    /// <summary>
    /// Each value names one change made to the same scene before it is drawn. Plain and ParentFaded
    /// have no arm in the switch below: the first changes nothing, and the second is applied when
    /// the parent's picture is built.
    /// </summary>
    public enum Case
    {
        Plain,
        Faded,
        Transparent,
        ParentHidden,
        GrandparentHidden,
        ParentFaded,
        Hovered,
        Pressed,
    }

    // Alpha is each picture's own: a faded parent leaves its child as it is, a hidden one hides it.
    [Theory]
    [InlineData(Case.Plain, 1f, 0.84f, 1f)]
    [InlineData(Case.Faded, 0.4f, 0.84f, 1f)]
    [InlineData(Case.Transparent, null, 0f, 0f)]
    [InlineData(Case.ParentHidden, null, 0f, 0f)]
    [InlineData(Case.GrandparentHidden, null, 0f, 0f)]
    [InlineData(Case.ParentFaded, 1f, 0.84f, 1f)]
    [InlineData(Case.Hovered, 1f, 0.84f * 1.12f, 1.03f)]
    [InlineData(Case.Pressed, 1f, 0.84f * 0.82f, 0.96f)]
    public void A_button_image_is_drawn_with_its_own_alpha_and_lit_by_the_pointer(Case which, float? alpha, float red, float grown)
    {
        var fixture = new DrawListFixture(1080, 1920);
        var grandparent = fixture.Add(true, "Layer", 0, 0);
        var parent = fixture.Add(true, "Panel", 0, 0, grandparent);
        parent.Size = new Vector2(600, 600);
        // The parent has a picture of its own, so fading it to 0.3 is a real change; the
        // ParentFaded row still expects alpha 1 on the button.
        parent.Add(new Image("fixture/panel") { Color = which == Case.ParentFaded ? Color.WhiteWithAlpha(0.3f) : Color.White });
        var node = fixture.Add(true, "Button", 0, -100, parent);
        node.Size = new Vector2(300, 100);
        var image = node.Add(new Image("fixture/button") { Color = new Color(0.84f, 0.84f, 0.84f, 1f) });
        var button = node.Add(new Button(() => { }));
        switch (which)
        {
            case Case.Faded:
                image.Color = image.Color with { A = 0.4f };
                break;
            case Case.Transparent:
                image.Color = image.Color with { A = 0f };
                break;
            case Case.ParentHidden:
                parent.Hide();
                break;
            case Case.GrandparentHidden:
                grandparent.Hide();
                break;
            case Case.Hovered:
                button.Hovered = true;
                break;
            case Case.Pressed:
                // A pressed button is hovered as well, so this case also settles which of the two
                // wins. The row expects red 0.84 * 0.82 = 0.6888 and a width of 288, not the
                // hovered 0.9408 and 309.
                button.Hovered = true;
                button.Pressed = true;
                break;
        }

        // The parent's panel picture is part of the same scene, so the commands are narrowed to
        // the button's node before they are counted.
        var drawn = fixture.Draw().Where(command => command.Node == node).ToList();

        // A null alpha in the row stands for no command at all; red and grown are then not looked
        // at, which is why those rows hold zeros.
        if (alpha is null)
        {
            Assert.Empty(drawn);
            return;
        }
        var command = Assert.Single(drawn);
        Assert.Equal(alpha.Value, command.Tint.A, 4);
        Assert.Equal(red, command.Tint.R, 4);
        // The pointer changes the drawn size, not node.Size: hovered, the node's width of 300
        // comes out as 300 * 1.03 = 309.
        Assert.Equal(300f * grown, command.Size.X, 3);
    }

    /// <summary>
    /// Either a zero alpha or an empty text is enough to leave the label out; at half alpha it is
    /// still drawn, with its colour unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, "Today", true)]
    [InlineData(0.5f, "Today", true)]
    [InlineData(0f, "Today", false)]
    [InlineData(1f, "", false)]
    public void A_label_is_drawn_with_its_colour_only_when_it_has_a_text_to_show(float alpha, string text, bool drawn)
    {
        var fixture = new DrawListFixture(1080, 1920);
        var node = fixture.Add(true, "Label", 0, 0);
        node.Size = new Vector2(500, 100);
        var label = node.Add(new TextLabel { Text = text, Color = new Color(1f, 0.9f, 0.6f, alpha) });

        var commands = fixture.Draw().Where(command => command.Node == node).ToList();

        if (!drawn)
        {
            Assert.Empty(commands);
            return;
        }
        var command = Assert.Single(commands);
        Assert.Equal((DrawKind.Label, label.Color), (command.Kind, command.Tint));
        // The key has to be the very label object, not one equal to it.
        Assert.Same(label, command.LabelKey);
    }

    [Fact]
    public void Each_live_particle_is_drawn_once_faded_by_its_age_within_the_emitters_tint()
    {
        var fixture = new DrawListFixture(540, 960);
        var node = fixture.Add(false, "Sparks", 0, 0);
        var emitter = node.Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = "fixture/spark", Burst = 12, Rate = 0f, Looping = false, LifetimeMin = 0.5f, LifetimeMax = 1f, Tint = new Color(1f, 0.8f, 0.4f, 0.6f),
        }));
        fixture.Scene.Load();
        emitter.Play();
        // Thirty steps of 1/60 s make 0.5 s, the shortest lifetime allowed, so the whole burst of
        // 12 is expected to be alive still while already ageing.
        for (int i = 0; i < 30; i++)
        {
            fixture.Scene.Step(1f / 60f);
        }

        var drawn = fixture.Draw().Where(command => command.Kind == DrawKind.Particle).ToList();

        var alive = emitter.Particles.ToArray().Where(particle => particle.Alive).ToList();
        Assert.Equal(12, alive.Count);
        Assert.Equal(alive.Count, drawn.Count);
        Assert.All(drawn, command => Assert.Equal("fixture/spark", command.Picture.Sprite));
        // Compared in order, so the commands must follow the emitter's particle order. The
        // emitter's alpha multiplies the particle's own: a particle at 0.5 is drawn at 0.6 * 0.5 =
        // 0.3.
        Assert.Equal(alive.Select(particle => 0.6f * particle.Alpha), drawn.Select(command => command.Tint.A));
        // Without this the comparison above would also hold if no particle had faded at all.
        Assert.Contains(drawn, command => command.Tint.A < 0.6f);
    }
}
