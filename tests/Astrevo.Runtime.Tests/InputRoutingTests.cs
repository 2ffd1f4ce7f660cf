using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class InputRoutingTests
{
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

        scene.Input.AddTouch(new Vector2(540, 960));
        scene.Input.AddClick("Hidden");
        scene.Input.AddClick("Clear");
        scene.Input.AddClick("Missing");
        scene.Step(1f / 60f);
        Assert.Equal(new[] { "below" }, clicks);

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
        scene.Input.AddClick("Close");
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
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
        scene.Input.AddTyped("", "Ann");
        scene.Step(1f / 60f);
        scene.Input.Clear();
        scene.Input.AddTouch(new Vector2(540, 960 - 400));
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
        scene.Input.AddTyped("", "y");
        scene.Step(1f / 60f);
        Assert.Equal(("Anna", ""), (name.Text, other.Text));

        scene.Input.Clear();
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

        public bool IsCapturing => true;

        public SceneObject Layer { get; }

        public int Escapes { get; private set; }

        public void OnEscape() => Escapes++;
    }

}
