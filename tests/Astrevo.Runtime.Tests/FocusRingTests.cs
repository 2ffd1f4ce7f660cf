/*
 * Walks the focus ring through one scene key by key, each check building on the ring, field and
 * press list left by the one before. Press clears the input, presses its keys and steps one frame;
 * Ring reads the name of the ringed button, or null.
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class FocusRingTests
{
    [Fact]
    public void The_focus_ring_moves_in_reading_order_and_presses_with_enter_or_space()
    {
        var scene = TestScene.New();
        var pressed = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        void Add(string name, float x, float y) =>
            canvas.Add(new SceneObject(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(x, y, 0) }).Add(new Button(() => pressed.Add(name)));
        // The order of adding differs from the reading order TopLeft, TopRight, Bottom, so the
        // ring has to go by position: rows from the top, then left to right.
        Add("Bottom", 0, -500);
        Add("TopRight", 300, 500);
        Add("TopLeft", -300, 500);
        Add("Hidden", 0, 0);
        scene.FindRequired("Hidden").Hide();
        var name = TestScene.Field(canvas, "Name", 200);
        scene.Load();

        string? Ring() => scene.FocusRing.Button?.Owner.Name;
        void Press(params Key[] keys)
        {
            scene.Input.Clear();
            foreach (var key in keys)
            {
                scene.Input.PressKey(key);
            }
            scene.Step(1f / 60f);
        }

        Press(Key.Space);
        Assert.Null(Ring());
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        Press(Key.Right);
        Press(Key.Down);
        Assert.Equal("Bottom", Ring());
        // Bottom is the last shown button, so Tab wraps round to TopLeft and BackTab wraps back
        // again.
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        Press(Key.BackTab);
        Assert.Equal("Bottom", Ring());

        Press(Key.Enter);
        Assert.Equal(new[] { "Bottom" }, pressed);
        Assert.False(scene.Input.KeyDown(Key.Enter));
        scene.Input.Clear();
        scene.Input.AddTyped("", "Jo");
        // The one shown field takes the typing, so Space belongs to it and does not press the
        // ringed button.
        scene.Input.PressKey(Key.Space);
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "Bottom" }, pressed);
        Assert.Equal("Jo", name.Text);

        name.Owner.Hide();
        Press(Key.Space);
        Assert.Equal(new[] { "Bottom", "Bottom" }, pressed);

        scene.Input.Clear();
        scene.Input.AddTouch(new Vector2(5, 5));
        scene.Step(1f / 60f);
        Assert.Null(Ring());
        Press(Key.Space);
        Assert.True(scene.Input.KeyDown(Key.Space));
        Assert.Equal(2, pressed.Count);
    }
}
