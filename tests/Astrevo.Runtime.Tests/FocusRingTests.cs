/*
 * Drives a scene with simulated keys, clicks and touches and checks which button holds the focus
 * ring and which buttons get pressed. Each test lays buttons on a canvas, loads the scene, puts
 * input into scene.Input and calls Step to run a frame on it. Where a test presses keys over
 * several frames, a local Press clears the old input first, so that a key counts in one frame
 * only. The outcome is read from scene.FocusRing.Button and from the names the button actions
 * collect.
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
        // The buttons are added out of reading order, so the ring can pass only by going by
        // position; y grows upwards, which puts 500 in the top row.
        Add("Bottom", 0, -500);
        Add("TopRight", 300, 500);
        Add("TopLeft", -300, 500);
        Add("Hidden", 0, 0);
        // Hidden lies between the two rows, where Down from the top would meet it if hidden
        // buttons took the focus.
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

        // With no ring shown, Space neither brings it up nor presses anything.
        Press(Key.Space);
        Assert.Null(Ring());
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        // Right goes from TopLeft to TopRight, and Down from there to Bottom, although that lies
        // further left.
        Press(Key.Right);
        Press(Key.Down);
        Assert.Equal("Bottom", Ring());
        // Bottom is last in reading order, so Tab wraps round to the first button and BackTab
        // wraps back.
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        Press(Key.BackTab);
        Assert.Equal("Bottom", Ring());

        Press(Key.Enter);
        Assert.Equal(new[] { "Bottom" }, pressed);
        // The ring uses up the Enter it acts on, so whatever reads the keys later in the frame
        // does not act on it again.
        Assert.False(scene.Input.KeyDown(Key.Enter));
        scene.Input.Clear();
        scene.Input.AddTyped("", "Jo");
        // A Space that comes along with typed text presses nothing, though the ring is still on
        // Bottom.
        scene.Input.PressKey(Key.Space);
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "Bottom" }, pressed);
        Assert.Equal("Jo", name.Text);

        // Once the field is hidden, Space reaches the ring again, which has stayed on Bottom all
        // the while.
        name.Owner.Hide();
        Press(Key.Space);
        Assert.Equal(new[] { "Bottom", "Bottom" }, pressed);

        scene.Input.Clear();
        // A touch takes the ring away; the Space after it presses nothing and stays readable as a
        // key.
        scene.Input.AddTouch(new Vector2(5, 5));
        scene.Step(1f / 60f);
        Assert.Null(Ring());
        Press(Key.Space);
        Assert.True(scene.Input.KeyDown(Key.Space));
        Assert.Equal(2, pressed.Count);
    }

    // A grid of three columns and four rows, as the twelve signs lie in a tall window, and of six by two, as in a
    // wide one: the arrows go as the grid lies, and on in reading order past its edge.
    [Theory]
    [InlineData(3, "0,1", Key.Down, "1,1")]
    [InlineData(3, "1,1", Key.Up, "0,1")]
    [InlineData(3, "1,1", Key.Right, "1,2")]
    [InlineData(3, "1,2", Key.Right, "2,0")]
    [InlineData(3, "1,0", Key.Left, "0,2")]
    [InlineData(3, "3,2", Key.Down, "0,0")]
    [InlineData(6, "0,4", Key.Down, "1,4")]
    [InlineData(6, "1,0", Key.Up, "0,0")]
    [InlineData(6, "0,5", Key.Right, "1,0")]
    [InlineData(6, "0,1", Key.Tab, "0,2")]
    public void Arrows_move_the_ring_as_the_buttons_lie_on_screen(int columns, string from, Key key, string to)
    {
        var scene = TestScene.New();
        var canvas = scene.AddCanvas("Canvas");
        for (int i = 0; i < 12; i++)
        {
            // With three columns, button 7 is row 2, column 1 and lies at x -240, y 0; with six it
            // is row 1, column 1.
            int row = i / columns, column = i % columns;
            canvas.Add(new SceneObject($"{row},{column}") { Size = new Vector2(100, 100), LocalPosition = new Vector3(column * 160 - 400, 600 - row * 300, 0) })
                .Add(new Button(() => { }));
        }
        scene.Load();
        void Press(Key pressed)
        {
            scene.Input.Clear();
            scene.Input.PressKey(pressed);
            scene.Step(1f / 60f);
        }
        Press(Key.Tab);
        // Tab visits the buttons one by one, so the walk ends only if from names a button of the
        // grid.
        while (scene.FocusRing.Button?.Owner.Name != from)
        {
            Press(Key.Tab);
        }

        Press(key);

        Assert.Equal(to, scene.FocusRing.Button?.Owner.Name);
    }

    [Fact]
    public void Keys_pressed_within_one_frame_each_count_in_the_order_they_came()
    {
        var scene = TestScene.New();
        var pressed = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        for (int i = 0; i < 6; i++)
        {
            // The name is declared inside the loop, so each button's action keeps its own.
            string name = $"{i / 3},{i % 3}";
            canvas.Add(new SceneObject(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(i % 3 * 160 - 160, 300 - i / 3 * 300, 0) })
                .Add(new Button(() => pressed.Add(name)));
        }
        scene.Load();

        // All four keys wait for one Step: Tab takes the ring to 0,0, Down to 1,0, Right to 1,1,
        // and Enter presses that. A key lost or out of turn would press another button or none.
        foreach (var key in new[] { Key.Tab, Key.Down, Key.Right, Key.Enter })
        {
            scene.Input.PressKey(key);
        }
        scene.Step(1f / 60f);

        Assert.Equal(new[] { "1,1" }, pressed);
    }

    [Fact]
    public void A_disabled_button_takes_no_click_and_no_focus()
    {
        var scene = TestScene.New();
        var pressed = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        Button Add(string name, float y) =>
            canvas.Add(new SceneObject(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(0, y, 0) }).Add(new Button(() => pressed.Add(name)));
        // The disabled button is the upper one, so Tab would reach it first if it could take the
        // focus.
        Add("First", 300).Enabled = false;
        Add("Second", 0);
        scene.Load();

        scene.Input.AddClick("First");
        scene.Input.PressKey(Key.Tab);
        scene.Step(1f / 60f);

        Assert.Empty(pressed);
        Assert.Equal("Second", scene.FocusRing.Button?.Owner.Name);
    }
}
