/*
 * Checks which object a tap, a click by name, a key or typed text reaches when boxes overlap, are
 * hidden or lie under a modal layer. Input is queued on the scene, Step hands it out, and click
 * lists, dismissals and field texts show who got it. The tap test covers world and canvas boxes in
 * several window sizes. The others use the default test scene, where they count on a canvas
 * centred at pixel (540, 960).
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class InputRoutingTests
{
    public sealed record Target(bool OnCanvas, Vector2 Position, Vector2 Size, Vector2 Scale, Vector2 Camera);

    private static readonly Vector2 AtOrigin = Vector2.Zero;

    // Where a box lies (world units, or reference units on a canvas), a tap on it and a tap just beside it, in screen
    // pixels from the bottom-left corner. A world box without a size of its own is its sprite's. A world unit is 192,
    // 96 and 108 pixels in the three world rows; the canvases are scaled by 0.5625 and 1000 / 1920. The first row's
    // miss is its tap mirrored about the screen's middle.
    public static readonly TheoryData<string, int, int, Target, Vector2, Vector2> Taps = new()
    {
        { "a world sprite below and right of centre", 1080, 1920, new(false, new Vector2(2, -3), Vector2.Zero, Vector2.One, AtOrigin), new Vector2(924, 384), new Vector2(924, 1536) },
        { "a world sprite in a small window", 540, 960, new(false, new Vector2(-1.5f, 4), Vector2.Zero, Vector2.One, AtOrigin), new Vector2(126 + 40, 864 - 40), new Vector2(126, 864 - 60) },
        { "a scaled world sprite seen by a moved camera", 1920, 1080, new(false, new Vector2(3, 2), Vector2.Zero, new Vector2(2, 0.5f), new Vector2(1, 0)), new Vector2(1176 + 100, 756 + 20), new Vector2(1176, 756 + 40) },
        { "a canvas button in a wide window", 1920, 1080, new(true, new Vector2(300, 600), new Vector2(200, 100), Vector2.One, AtOrigin), new Vector2(1128.75f + 50, 877.5f - 25), new Vector2(1128.75f + 60, 877.5f) },
        { "a canvas button in a square window", 1000, 1000, new(true, new Vector2(-400, -800), new Vector2(200, 100), Vector2.One, AtOrigin), new Vector2(291.67f, 83.33f), new Vector2(291.67f, 83.33f - 30) },
    };

    /// <summary>
    /// A world box lies at the screen's middle plus (Position - Camera) times the pixels per unit:
    /// in the third row 960 + 2 * 108 = 1176 and 540 + 2 * 108 = 756. Its scale (2, 0.5) makes the
    /// half size 108 x 27 pixels, so 20 above the centre hits and 40 misses, though an unscaled box
    /// would reach 54.
    /// </summary>
    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_away_from_the_centre_hits_the_box_under_it_and_nothing_beside_it(string what, int width, int height, Target target, Vector2 tap, Vector2 beside)
    {
        var scene = TestScene.New(width, height);
        scene.Camera.Owner.LocalPosition = new Vector3(target.Camera, -10);
        // On a canvas the canvas factor takes the place of pixels per unit: in the fourth row 960
        // + 300 * 0.5625 = 1128.75, with a half width of 100 * 0.5625 = 56.25, so 50 beside the
        // centre hits and 60 misses.
        var parent = target.OnCanvas ? scene.AddCanvas("Canvas") : scene.World;
        var box = parent.Add(new SceneObject("Box") { LocalPosition = new Vector3(target.Position, 0), LocalScale = new Vector3(target.Scale, 1), Size = target.Size });
        if (!target.OnCanvas)
        {
            // The sprite is one unit square and stands in for the box's Size of zero; LocalScale
            // still stretches it.
            box.Add(new SpriteRenderer("orb", Vector2.One));
        }
        int clicks = 0;
        box.Add(new Button(() => clicks++));
        scene.Load();

        // The miss comes first and is cleared before the hit, so the single click at the end can
        // only come from the tap on the box.
        scene.Input.AddTouch(beside);
        scene.Step(TestScene.Frame);
        Assert.True(clicks == 0, $"{what}: a tap at {beside} hit the box");
        scene.Input.Clear();
        scene.Input.AddTouch(tap);
        scene.Step(TestScene.Frame);
        Assert.True(clicks == 1, $"{what}: a tap at {tap} missed the box");
    }

    [Fact]
    public void Hidden_and_transparent_buttons_take_no_clicks_and_the_topmost_wins()
    {
        var scene = TestScene.New();
        var clicks = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        var below = canvas.Add(new SceneObject("Below") { Size = new Vector2(400, 400) });
        below.Add(new Button(() => clicks.Add("below")));
        var hiddenParent = canvas.Add(new SceneObject("Panel"));
        hiddenParent.Add(new SceneObject("Hidden") { Size = new Vector2(400, 400) }).Add(new Button(() => clicks.Add("hidden")));
        hiddenParent.Hide();
        var clear = canvas.Add(new SceneObject("Clear") { Size = new Vector2(400, 400) });
        clear.Add(new Image("any") { Color = Color.WhiteWithAlpha(0) });
        clear.Add(new Button(() => clicks.Add("clear")));
        scene.Load();

        // The screen's middle lies inside all three 400 x 400 boxes. Clear is on top but
        // transparent, and Hidden sits in a hidden panel, so the touch has to fall through to
        // Below.
        scene.Input.AddTouch(new Vector2(540, 960));
        scene.Input.AddClick("Hidden");
        scene.Input.AddClick("Clear");
        scene.Input.AddClick("Missing");
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "below" }, clicks);

        // Only the colour changes. Below gets no second click, which shows that a touch ends at
        // the first button that takes it.
        clear.Require<Image>().Color = Color.White;
        scene.Input.Clear();
        scene.Input.AddTouch(new Vector2(540, 960));
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "below", "clear" }, clicks);
    }

    [Fact]
    public void A_capturing_layer_takes_every_input_and_escape()
    {
        var scene = TestScene.New();
        var recorder = scene.World.Add(new SceneObject("Recorder")).Add(new Recorder());
        var clicks = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        canvas.Add(new SceneObject("Under") { Size = new Vector2(2000, 3000) }).Add(new Button(() => clicks.Add("under")));
        var layer = scene.AddCanvas("Modal");
        layer.Add(new SceneObject("Close") { Size = new Vector2(100, 100), LocalPosition = new Vector3(300, 300, 0) }).Add(new Button(() => clicks.Add("close")));
        var capture = new TestCapture(layer);
        scene.AddCapture(capture);
        scene.Load();

        scene.Input.AddClick("Under");
        // Close lies in the capturing layer, so a click by name still works there while Under is
        // shut out.
        scene.Input.AddClick("Close");
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        // Read after the step, when the capture has already been given Escape and the key has been
        // taken out of the input.
        bool escapeLeftForControllers = scene.Input.KeyDown(Key.Escape);

        Assert.Equal(new[] { "close" }, clicks);
        Assert.Equal(1, capture.Escapes);
        Assert.False(escapeLeftForControllers);
        Assert.Contains("update 1", recorder.Log);
    }

    [Fact]
    public void The_modal_layer_on_top_takes_the_input_and_a_hidden_one_none()
    {
        var scene = TestScene.New();
        var dismissed = new List<string>();
        var lower = scene.AddCanvas("Lower");
        var upper = scene.AddCanvas("Upper");
        scene.AddCapture(new ModalLayer(lower, () => dismissed.Add("lower")));
        // Hiding its canvas ends upper's capture, so the next Escape passes to the layer below.
        scene.AddCapture(new ModalLayer(upper, () => { dismissed.Add("upper"); upper.Hide(); }));
        scene.Load();

        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        // Lower would otherwise go on capturing and take the third Escape as well.
        lower.Hide();
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);

        Assert.Equal(new[] { "upper", "lower" }, dismissed);
        Assert.True(scene.Input.KeyDown(Key.Escape));
    }

    [Fact]
    public void A_field_shown_alone_has_the_keys_without_a_click_and_keeps_them()
    {
        var scene = TestScene.New();
        var canvas = scene.AddCanvas("Canvas");
        var clicks = 0;
        canvas.Add(new SceneObject("Confirm") { Size = new Vector2(200, 100), LocalPosition = new Vector3(0, -400, 0) }).Add(new Button(() => clicks++));
        var name = TestScene.Field(canvas, "Name", 0);
        var other = TestScene.Field(canvas, "Other", 300);
        name.Owner.Hide();
        other.Owner.Hide();
        scene.Load();

        scene.Input.AddTyped("", "lost");
        scene.Step(1f / 60f);
        name.Owner.Show();
        scene.Input.Clear();
        // Name is now the only shown field, so it gets the keys without a touch, and "lost" from
        // the frame before does not turn up in it.
        scene.Input.AddTyped("", "Ann");
        scene.Step(1f / 60f);
        scene.Input.Clear();
        // Confirm lies 400 below the middle, so it is touched at y 560. Name keeps the focus
        // through that press and still gets "az" and the backspace.
        scene.Input.AddTouch(new Vector2(540, 960 - 400));
        scene.Input.AddTyped("", "az");
        scene.Input.PressKey(Key.Backspace);
        scene.Step(1f / 60f);

        Assert.Equal(1, clicks);
        Assert.Equal("Anna", name.Text);
        Assert.True(name.Focused);

        // Hiding a field takes its focus away but leaves its text. Showing it again together with
        // a second field does not give the focus back.
        name.Owner.Hide();
        scene.Input.Clear();
        scene.Input.AddTyped("", "x");
        scene.Step(1f / 60f);
        Assert.False(name.Focused);
        Assert.Equal("Anna", name.Text);

        name.Owner.Show();
        other.Owner.Show();
        scene.Input.Clear();
        scene.Input.AddTyped("", "y");
        scene.Step(1f / 60f);
        Assert.Equal(("Anna", ""), (name.Text, other.Text));

        scene.Input.Clear();
        // With two fields shown it takes a touch to choose one; the focus moves before the typing
        // is handed out, so "Bo" reaches Other in full.
        scene.Input.AddTouch(new Vector2(540, 960 + 300));
        scene.Input.AddTyped("", "Bo");
        scene.Step(1f / 60f);
        Assert.Equal(("Anna", "Bo"), (name.Text, other.Text));
    }

    private sealed class TestCapture : IInputCapture
    {
        public TestCapture(SceneObject layer)
        {
            Layer = layer;
        }

        /// <summary>
        /// Constant, so the layer captures for the whole test whatever is pressed.
        /// </summary>
        public bool IsCapturing => true;

        public SceneObject Layer { get; }

        public int Escapes { get; private set; }

        public void OnEscape() => Escapes++;
    }

}
