/*
 * Tests what a scene does within a frame and from one frame to the next, stepping it by hand
 * without a host. The scene tests build their objects, call Load, then queue input or start
 * sequences and call Step, and read the outcome from lists, counters or a Recorder's log. Step
 * leaves unclaimed input in place, so tests clear it where an old touch or key must not act again.
 * RunGui is a call of its own after Step. World positions and text input are tested without a
 * scene.
 */
using System.Numerics;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests;

public sealed class FrameOrderTests
{
    private sealed class Recorder : Controller
    {
        public List<string> Log { get; } = new();

        /// <summary>
        /// Called in Start to make the sequence; null starts none. Being a function, it can be set
        /// before the recorder that the sequence logs to has been assigned.
        /// </summary>
        public Func<IEnumerator<float>>? SequenceOnStart { get; init; }

        public override void Start()
        {
            Log.Add("start");
            if (SequenceOnStart is not null)
            {
                StartSequence(SequenceOnStart());
            }
        }

        public override void Update() => Log.Add($"update {Time.FrameCount}");

        public override void OnGui() => Log.Add($"gui {Time.FrameCount}");
    }

    [Fact]
    public void A_frame_runs_clicks_then_updates_then_sequences_then_gui()
    {
        var scene = NewScene();
        // Null only until the assignment below. Sequence captures the variable, not its value, and
        // its body first runs from Start, when the recorder is there.
        Recorder recorder = null!;
        IEnumerator<float> Sequence()
        {
            recorder.Log.Add("sequence begins");
            yield return 0;
            recorder.Log.Add($"sequence resumes {recorder.Scene.Time.FrameCount}");
        }
        recorder = scene.World.Add(new SceneObject("Recorder")).Add(new Recorder { SequenceOnStart = Sequence });
        var canvas = scene.AddCanvas("Canvas");
        canvas.Add(new SceneObject("Button") { Size = new Vector2(100, 100) }).Add(new Button(() => recorder.Log.Add("click")));
        scene.Load();

        scene.Input.AddClick("Button");
        scene.Step(1f / 60f);
        scene.RunGui();

        // The sequence runs to its first yield before frame 1 handles its click. Yielding 0
        // resumes it in that same frame, after the updates, not in the next one.
        Assert.Equal(new[] { "start", "sequence begins", "click", "update 1", "sequence resumes 1", "gui 1" }, recorder.Log);
    }

    /// <summary>
    /// At 60 frames a second 1.5 s ends with frame 90 and 5 s with frame 300; rounding in the
    /// summed frame times must not push the resume to the frame after. A wait shorter than a frame,
    /// such as 0.01 s, ends with frame 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 90)]
    [InlineData(5f, 300)]
    [InlineData(0.01f, 1)]
    [InlineData(0.8f, 48)]
    public void A_wait_resumes_on_the_first_frame_after_it_has_passed(float wait, int expectedFrame)
    {
        var scene = NewScene();
        long resumedAt = -1;
        IEnumerator<float> Sequence()
        {
            yield return wait;
            resumedAt = scene.Time.FrameCount;
        }
        scene.Load();
        scene.Sequences.Start(Sequence());

        // Five frames beyond the expected one let a late resume show its real frame number instead
        // of -1.
        for (int i = 0; i < expectedFrame + 5; i++)
        {
            scene.Step(1f / 60f);
        }

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Starting_a_sequence_never_stops_another()
    {
        var scene = NewScene();
        var resumed = new List<string>();
        IEnumerator<float> Waits(string name, float seconds)
        {
            yield return seconds;
            resumed.Add(name);
        }
        scene.Load();
        scene.Sequences.Start(Waits("long", 1f));
        scene.Step(0.5f);
        scene.Sequences.Start(Waits("short", 0.25f));
        // This step brings the time to 1 s: long falls due now, short was due at 0.75 s. Both
        // resume in it, in the order they were started and not the order they fell due.
        scene.Step(0.5f);

        Assert.Equal(new[] { "long", "short" }, resumed);
        Assert.Equal(0, scene.Sequences.Count);
    }

    [Fact]
    public void Hidden_and_transparent_buttons_take_no_clicks_and_the_topmost_wins()
    {
        var scene = NewScene();
        var clicks = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        var below = canvas.Add(new SceneObject("Below") { Size = new Vector2(400, 400) });
        below.Add(new Button(() => clicks.Add("below")));
        var hiddenParent = canvas.Add(new SceneObject("Panel"));
        hiddenParent.Add(new SceneObject("Hidden") { Size = new Vector2(400, 400) }).Add(new Button(() => clicks.Add("hidden")));
        // The button inside is never hidden itself; a hidden parent has to be enough to keep
        // clicks from it.
        hiddenParent.Hide();
        var clear = canvas.Add(new SceneObject("Clear") { Size = new Vector2(400, 400) });
        clear.Add(new Image("any") { Color = Color.WhiteWithAlpha(0) });
        clear.Add(new Button(() => clicks.Add("clear")));
        scene.Load();

        scene.Input.AddTouch(new Vector2(540, 960));
        // A click by name obeys the same rules as a touch: hidden and transparent buttons ignore
        // it, and a name that matches nothing raises no error.
        scene.Input.AddClick("Hidden");
        scene.Input.AddClick("Clear");
        scene.Input.AddClick("Missing");
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "below" }, clicks);

        // Once opaque, Clear takes the touch that went through it to Below before, since it was
        // added last and lies on top.
        clear.Require<Image>().Color = Color.White;
        scene.Input.Clear();
        scene.Input.AddTouch(new Vector2(540, 960));
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "below", "clear" }, clicks);
    }

    [Fact]
    public void A_capturing_layer_takes_every_input_and_escape()
    {
        var scene = NewScene();
        var recorder = scene.World.Add(new SceneObject("Recorder")).Add(new Recorder());
        var clicks = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        // Larger than the screen and clicked by name, yet outside the capturing layer, so it gets
        // nothing.
        canvas.Add(new SceneObject("Under") { Size = new Vector2(2000, 3000) }).Add(new Button(() => clicks.Add("under")));
        var layer = scene.AddCanvas("Modal");
        layer.Add(new SceneObject("Close") { Size = new Vector2(100, 100), LocalPosition = new Vector3(300, 300, 0) }).Add(new Button(() => clicks.Add("close")));
        var capture = new TestCapture(layer);
        scene.AddCapture(capture);
        scene.Load();

        scene.Input.AddClick("Under");
        scene.Input.AddClick("Close");
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        bool escapeLeftForControllers = scene.Input.KeyDown(Key.Escape);

        Assert.Equal(new[] { "close" }, clicks);
        Assert.Equal(1, capture.Escapes);
        Assert.False(escapeLeftForControllers);
        // Capturing holds back input, not the frame: controllers are still updated.
        Assert.Contains("update 1", recorder.Log);
    }

    [Fact]
    public void The_modal_layer_on_top_takes_the_input_and_a_hidden_one_none()
    {
        var scene = NewScene();
        var dismissed = new List<string>();
        var lower = scene.AddCanvas("Lower");
        var upper = scene.AddCanvas("Upper");
        scene.AddCapture(new ModalLayer(lower, () => dismissed.Add("lower")));
        // Upper was added last and takes the first Escape. Hiding itself lets lower take the
        // second; lower's action hides nothing, so the test hides it before the third.
        scene.AddCapture(new ModalLayer(upper, () => { dismissed.Add("upper"); upper.Hide(); }));
        scene.Load();

        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        lower.Hide();
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);

        Assert.Equal(new[] { "upper", "lower" }, dismissed);
        // No shown layer is left to take the third Escape, so it stays down for others to read.
        Assert.True(scene.Input.KeyDown(Key.Escape));
    }

    [Fact]
    public void A_field_shown_alone_has_the_keys_without_a_click_and_keeps_them()
    {
        var scene = NewScene();
        var canvas = scene.AddCanvas("Canvas");
        var clicks = 0;
        canvas.Add(new SceneObject("Confirm") { Size = new Vector2(200, 100), LocalPosition = new Vector3(0, -400, 0) }).Add(new Button(() => clicks++));
        var name = Field(canvas, "Name", 0);
        var other = Field(canvas, "Other", 300);
        name.Owner.Hide();
        other.Owner.Hide();
        scene.Load();

        // With both fields hidden nobody takes the typing, and it is not kept for the field shown
        // next.
        scene.Input.AddTyped("", "lost");
        scene.Step(1f / 60f);
        name.Owner.Show();
        scene.Input.Clear();
        scene.Input.AddTyped("", "Ann");
        scene.Step(1f / 60f);
        scene.Input.Clear();
        scene.Input.AddTouch(new Vector2(540, 960 - 400));
        // Typed text goes in before the backspace: "Ann" and "az" less one element is "Anna",
        // while the other order would give "Anaz". The touch presses Confirm without taking the
        // focus from the field.
        scene.Input.AddTyped("", "az");
        scene.Input.PressKey(Key.Backspace);
        scene.Step(1f / 60f);

        Assert.Equal(1, clicks);
        Assert.Equal("Anna", name.Text);
        Assert.True(name.Focused);

        name.Owner.Hide();
        scene.Input.Clear();
        scene.Input.AddTyped("", "x");
        scene.Step(1f / 60f);
        Assert.False(name.Focused);
        Assert.Equal("Anna", name.Text);

        name.Owner.Show();
        other.Owner.Show();
        scene.Input.Clear();
        // Two fields are shown and neither has the focus, so the typing goes to neither.
        scene.Input.AddTyped("", "y");
        scene.Step(1f / 60f);
        Assert.Equal(("Anna", ""), (name.Text, other.Text));

        scene.Input.Clear();
        // The touch gives Other the focus in time for the text typed in the same frame.
        scene.Input.AddTouch(new Vector2(540, 960 + 300));
        scene.Input.AddTyped("", "Bo");
        scene.Step(1f / 60f);
        Assert.Equal(("Anna", "Bo"), (name.Text, other.Text));
    }

    [Fact]
    public void The_focus_ring_moves_in_reading_order_and_presses_with_enter_or_space()
    {
        var scene = NewScene();
        var pressed = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        void Add(string name, float x, float y) =>
            canvas.Add(new SceneObject(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(x, y, 0) }).Add(new Button(() => pressed.Add(name)));
        Add("Bottom", 0, -500);
        Add("TopRight", 300, 500);
        Add("TopLeft", -300, 500);
        Add("Hidden", 0, 0);
        scene.FindRequired("Hidden").Hide();
        var name = Field(canvas, "Name", 200);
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

        // Space without a ring presses nothing and does not bring the ring up; Tab does, at the
        // first button in reading order.
        Press(Key.Space);
        Assert.Null(Ring());
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        Press(Key.Right);
        // Right goes on to TopRight, and Down from there to Bottom, past the hidden button in the
        // middle.
        Press(Key.Down);
        Assert.Equal("Bottom", Ring());
        Press(Key.Tab);
        Assert.Equal("TopLeft", Ring());
        Press(Key.BackTab);
        Assert.Equal("Bottom", Ring());

        Press(Key.Enter);
        Assert.Equal(new[] { "Bottom" }, pressed);
        // The press uses up Enter, so it is no longer down for code that reads the input later.
        Assert.False(scene.Input.KeyDown(Key.Enter));
        scene.Input.Clear();
        scene.Input.AddTyped("", "Jo");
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

    /// <summary>
    /// Both labels are children of the object that carries the input and the box to touch, so
    /// hiding the input's Owner hides the whole field. It holds at most 24 text elements.
    /// </summary>
    private static TextInput Field(SceneObject canvas, string name, float y)
    {
        var field = canvas.Add(new SceneObject(name) { Size = new Vector2(600, 100), LocalPosition = new Vector3(0, y, 0) });
        var text = field.Add(new SceneObject(name + "_Text")).Add(new TextLabel());
        var placeholder = field.Add(new SceneObject(name + "_Placeholder")).Add(new TextLabel());
        return field.Add(new TextInput(text, placeholder, 24));
    }

    [Fact]
    public void World_positions_follow_parents_and_can_be_set()
    {
        var root = new SceneObject("Root") { LocalPosition = new Vector3(10, 20, 0), LocalScale = new Vector3(2, 3, 1) };
        var child = root.Add(new SceneObject("Child") { LocalPosition = new Vector3(1, 1, 0) });

        // The parent's scale applies to the child's position: x is 10 + 2 * 1 = 12 and y is 20 + 3
        // * 1 = 23.
        Assert.Equal(new Vector3(12, 23, 0), child.WorldPosition);
        // Setting a world position runs this backwards: (14 - 10) / 2 = 2 and (29 - 20) / 3 = 3.
        child.WorldPosition = new Vector3(14, 29, 0);
        Assert.Equal(new Vector3(2, 3, 0), child.LocalPosition);
    }

    [Fact]
    public void Text_input_limits_text_elements_and_backspaces_whole_ones()
    {
        var field = new SceneObject("Field");
        var text = field.Add(new SceneObject("Text")).Add(new TextLabel());
        var placeholder = field.Add(new SceneObject("Placeholder")).Add(new TextLabel());
        var input = field.Add(new TextInput(text, placeholder, 3));

        // The thumb and its skin tone are two code points but one element, so a single Backspace
        // must remove both.
        input.Type("a👍🏽é");
        input.Type("zz");
        Assert.Equal("a👍🏽é", input.Text);
        Assert.Equal(input.Text, text.Text);
        Assert.False(placeholder.Owner.ActiveSelf);

        input.Backspace();
        input.Backspace();
        Assert.Equal("a", input.Text);
        input.Backspace();
        input.Backspace();
        Assert.Equal("", input.Text);
        Assert.True(placeholder.Owner.ActiveSelf);
    }

    /// <summary>
    /// The screen has the size of the canvas reference frame, so the scale is 1 and a canvas point
    /// (x, y) lies at pixel (540 + x, 960 + y), counted from the bottom left.
    /// </summary>
    private static Scene NewScene() => new(new TestServices(new DateTime(2024, 3, 5)).Platform, 1080, 1920);

    /// <summary>
    /// Captures from the start and never lets go, and counts the Escapes handed to it.
    /// </summary>
    private sealed class TestCapture : IInputCapture
    {
        public TestCapture(SceneObject layer)
        {
            Layer = layer;
        }

        public bool IsCapturing => true;

        public SceneObject Layer { get; }

        public int Escapes { get; private set; }

        public void OnEscape() => Escapes++;
    }
}
