/*
 * Drives a scroll view through whole scene frames and checks its offset after wheel, keys, drags,
 * a new text and a fade. NewReading builds and loads the scene, and Frame feeds input to one frame
 * and steps on, carrying the pointer from frame to frame. Wheel and key tests run some 60 frames
 * before they compare, because the offset glides to its goal, while drags are checked at once.
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests.Components;

public sealed class ScrollViewTests
{
    private const float Extent = 1000f;

    // A reading box 800 x 600 in the middle of a 1080 x 1920 screen, whose text is 1000 units taller than the box.
    private static (Scene Scene, ScrollView View, TextLabel Label) NewReading(Action<SceneObject>? besides = null)
    {
        var scene = TestScene.New();
        var canvas = scene.AddCanvas("Canvas");
        besides?.Invoke(canvas);
        var reading = canvas.Add(new SceneObject("Reading") { Size = new Vector2(800, 600) });
        var view = reading.Add(new ScrollView());
        var label = reading.Add(new TextLabel { Text = "a long reading", FontSize = 40 });
        scene.Load();
        view.Extent = Extent;
        return (scene, view, label);
    }

    private static void Frame(Scene scene, Action<FrameInput>? input = null, int frames = 1)
    {
        // The input action reaches the first frame only; later frames start cleared, so one key
        // press counts once however many frames follow. The pointer and its button are put back
        // after Clear, so a held drag goes on until a test changes them.
        for (int i = 0; i < frames; i++)
        {
            var pointer = scene.Input.Pointer;
            bool down = scene.Input.PointerDown;
            scene.Input.Clear();
            (scene.Input.Pointer, scene.Input.PointerDown) = (pointer, down);
            input?.Invoke(scene.Input);
            input = null;
            scene.Step(1f / 60f);
        }
    }

    /// <summary>
    /// Offsets grow downwards from 0 at the top. At font size 40 the down arrow moves 48, a wheel
    /// notch three times that, 144, and a page 510 of the box's 600; moves above the top stay at 0.
    /// </summary>
    public static readonly TheoryData<string, Action<FrameInput>, float> Steps = new()
    {
        { "a wheel notch towards the user", input => input.Wheel = -1f, 3 * 48f },
        { "the down arrow", input => input.PressKey(Key.Down), 48f },
        { "page down", input => input.PressKey(Key.PageDown), 510f },
        { "the up arrow at the top", input => input.PressKey(Key.Up), 0f },
        { "three wheel notches away from the user", input => input.Wheel = 3f, 0f },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_wheel_and_the_keys_scroll_by_lines_and_pages_gliding_there(string what, Action<FrameInput> input, float offset)
    {
        var (scene, view, _) = NewReading();
        Frame(scene, input);
        // After one frame the glide may be short of its goal but must not have passed it.
        Assert.True(view.Offset <= offset, what);
        Frame(scene, frames: 60);
        Assert.Equal(offset, view.Offset, 0.5f);
    }

    [Fact]
    public void Up_and_down_scroll_a_long_text_and_leave_the_focus_ring_to_tab()
    {
        var (scene, view, label) = NewReading(canvas =>
        {
            canvas.Add(new SceneObject("Back") { Size = new Vector2(100, 100), LocalPosition = new Vector3(0, -800, 0) }).Add(new Button(() => { }));
            canvas.Add(new SceneObject("Next") { Size = new Vector2(100, 100), LocalPosition = new Vector3(300, -800, 0) }).Add(new Button(() => { }));
        });

        Frame(scene, input => input.PressKey(Key.Tab));
        Frame(scene, input => input.PressKey(Key.Down), frames: 60);
        // The long text takes Down, so the ring stays where Tab put it.
        Assert.Equal("Back", scene.FocusRing.Button?.Owner.Name);
        Assert.Equal(48f, view.Offset, 0.5f);

        // An empty text has nothing to scroll, although Extent is still 1000, so Down goes on to
        // the ring.
        label.Text = "";
        Frame(scene, input => input.PressKey(Key.Down));
        Assert.Equal("Next", scene.FocusRing.Button?.Owner.Name);
    }

    [Fact]
    public void Scrolling_stops_at_the_end_of_the_text()
    {
        var (scene, view, _) = NewReading();
        for (int page = 0; page < 4; page++)
        {
            // Four pages ask for 4 x 510 = 2040, past the extent of 1000, so the offset must be
            // held to it.
            Frame(scene, input => input.PressKey(Key.PageDown));
        }
        Frame(scene, frames: 60);
        Assert.Equal(Extent, view.Offset);
    }

    [Fact]
    public void A_drag_that_begins_in_the_box_moves_the_text_with_the_pointer()
    {
        var (scene, view, _) = NewReading();
        // The box covers x 140 to 940 and y 660 to 1260 on the screen, so y 800 begins inside it
        // and y 1500 above it.
        var start = new Vector2(540, 800);
        Frame(scene, input => { input.Pointer = start; input.PointerDown = true; input.AddTouch(start); });
        Frame(scene, input => input.Pointer = start + new Vector2(0, 150));
        Assert.Equal(150f, view.Offset, 0.01f);
        Frame(scene, input => input.Pointer = start + new Vector2(0, 100));
        Assert.Equal(100f, view.Offset, 0.01f);

        Frame(scene, input => input.PointerDown = false);
        var outside = new Vector2(540, 1500);
        Frame(scene, input => { input.Pointer = outside; input.PointerDown = true; input.AddTouch(outside); });
        Frame(scene, input => input.Pointer = outside + new Vector2(0, 200));
        Assert.Equal(100f, view.Offset, 0.01f);
    }

    [Fact]
    public void A_new_text_or_a_hidden_one_starts_again_at_its_top_and_a_faded_one_takes_no_input()
    {
        var (scene, view, label) = NewReading();
        Frame(scene, input => input.PressKey(Key.PageDown), frames: 60);
        label.Text = "another reading";
        Frame(scene);
        Assert.Equal(0f, view.Offset);

        Frame(scene, input => input.PressKey(Key.PageDown), frames: 60);
        // Alpha 0 counts as hidden: the offset goes back to 0, and PageDown has no effect after
        // that.
        label.Color = Color.WhiteWithAlpha(0f);
        Frame(scene);
        Assert.Equal(0f, view.Offset);
        Frame(scene, input => input.PressKey(Key.PageDown), frames: 60);
        Assert.Equal(0f, view.Offset);
    }
}
