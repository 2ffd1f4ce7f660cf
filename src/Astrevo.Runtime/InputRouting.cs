using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime;

/// <summary>
/// Where a frame's input goes: the modal layer on top, the focus ring, the buttons under a touch, the focused text
/// field and the scrolling texts.
/// </summary>
internal sealed class InputRouting
{
    private readonly Scene scene;
    private readonly List<Button> buttons = new();
    private readonly List<TextInput> inputs = new();
    private readonly List<ScrollView> scrollViews = new();
    private readonly List<IInputCapture> captures = new();

    public InputRouting(Scene scene)
    {
        this.scene = scene;
    }

    public FocusRing FocusRing { get; } = new();

    public void AddCapture(IInputCapture capture) => captures.Add(capture);

    /// <summary>Takes in a component if input reaches it.</summary>
    public void Register(Component component)
    {
        switch (component)
        {
            case Button button:
                buttons.Add(button);
                break;
            case TextInput input:
                inputs.Add(input);
                break;
            case ScrollView view:
                scrollViews.Add(view);
                break;
        }
    }

    /// <summary>Hands this frame's input to the layer, the ring, the buttons, the field and the texts it belongs to.</summary>
    public void Route(FrameInput input)
    {
        var capture = ActiveCapture();
        if (capture is not null && input.KeyDown(Key.Escape))
        {
            capture.OnEscape();
        }
        bool typing = capture is null && Focused() is { Owner.ShownInHierarchy: true };
        bool scrolling = capture is null && scrollViews.Exists(view => view.CanScroll);
        FocusRing.Step(this, input, capture?.Layer, typing, scrolling);
        RunClicks(input, capture?.Layer);
        // While a modal layer is up, or when one of this frame's clicks opened it, the scene sees none of the input.
        if (capture is not null || ActiveCapture() is not null)
        {
            input.Clear();
            return;
        }
        FocusLoneField();
        RunTyping(input);
        RunScrolling(input);
    }

    /// <summary>Glides the scrolling texts towards where they were sent.</summary>
    public void Advance(float unscaledSeconds)
    {
        foreach (var view in scrollViews)
        {
            view.Advance(unscaledSeconds);
        }
    }

    /// <summary>The topmost shown button under a screen pixel, optionally only inside a layer.</summary>
    public Button? ButtonAt(Vector2 pixel, SceneObject? within)
    {
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            var node = button.Owner;
            if (button.Enabled && IsClickable(node) && IsInside(node, within) && Contains(node, pixel))
            {
                return button;
            }
        }
        return null;
    }

    /// <summary>The shown buttons that a click could reach now, optionally only inside a layer.</summary>
    public IEnumerable<Button> ClickableButtons(SceneObject? within) =>
        buttons.Where(button => button.Enabled && IsClickable(button.Owner) && IsInside(button.Owner, within));

    public Vector2 ScreenPoint(SceneObject node) => scene.ScreenPoint(node);

    private TextInput? InputAt(Vector2 pixel)
    {
        for (int i = inputs.Count - 1; i >= 0; i--)
        {
            var node = inputs[i].Owner;
            if (node.ShownInHierarchy && Contains(node, pixel))
            {
                return inputs[i];
            }
        }
        return null;
    }

    private bool Contains(SceneObject node, Vector2 pixel)
    {
        var point = Scene.IsOnCanvas(node) ? pixel : scene.ScreenToWorld(pixel);
        var size = node.Size;
        if (size == Vector2.Zero && node.Get<SpriteRenderer>() is { } sprite)
        {
            size = sprite.Size;
        }
        var scale = node.WorldScale;
        var centre = node.WorldPosition;
        float halfWidth = size.X * MathF.Abs(scale.X) / 2f;
        float halfHeight = size.Y * MathF.Abs(scale.Y) / 2f;
        return MathF.Abs(point.X - centre.X) <= halfWidth && MathF.Abs(point.Y - centre.Y) <= halfHeight;
    }

    // A button whose own picture is still fully transparent cannot be seen, so it must not be hit by accident.
    private static bool IsClickable(SceneObject node) =>
        node.ShownInHierarchy && (node.Get<Image>() is not { } image || image.Color.A > 0.01f);

    private static bool IsInside(SceneObject node, SceneObject? within)
    {
        if (within is null)
        {
            return true;
        }
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == within)
            {
                return true;
            }
        }
        return false;
    }

    // The layer added last lies on top, so it is the one that takes the input.
    private IInputCapture? ActiveCapture()
    {
        for (int i = captures.Count - 1; i >= 0; i--)
        {
            if (captures[i].IsCapturing)
            {
                return captures[i];
            }
        }
        return null;
    }

    private void RunClicks(FrameInput input, SceneObject? within)
    {
        var touches = input.TouchesBegan;
        for (int i = 0; i < touches.Count; i++)
        {
            var pixel = touches[i];
            if (within is null)
            {
                Focus(InputAt(pixel));
            }
            ButtonAt(pixel, within)?.OnClick();
        }
        var clicks = input.ScriptedClicks;
        for (int i = 0; i < clicks.Count; i++)
        {
            var node = scene.Find(clicks[i]);
            if (node is not null && IsClickable(node) && IsInside(node, within) && node.Get<Button>() is { Enabled: true } button)
            {
                button.OnClick();
            }
        }
    }

    private void RunTyping(FrameInput input)
    {
        var typed = input.Typed;
        for (int i = 0; i < typed.Count; i++)
        {
            var (target, text) = typed[i];
            var field = target.Length == 0 ? Focused() : scene.Find(target)?.Get<TextInput>();
            if (field is not null && field.Owner.ShownInHierarchy)
            {
                field.Type(text);
            }
        }
        var focused = Focused();
        if (focused is null || !focused.Owner.ShownInHierarchy)
        {
            return;
        }
        if (input.KeyDown(Key.Backspace))
        {
            focused.Backspace();
        }
        if (input.KeyDown(Key.Enter))
        {
            focused.Submitted?.Invoke();
        }
    }

    // A drag scrolls the view in which it began; the wheel and the keys scroll every view that is shown.
    private void RunScrolling(FrameInput input)
    {
        foreach (var view in scrollViews)
        {
            if (!view.FollowText())
            {
                continue;
            }
            view.Apply(input);
            foreach (var touch in input.TouchesBegan)
            {
                if (Contains(view.Owner, touch))
                {
                    view.DragFrom = touch.Y;
                }
            }
            if (view.DragFrom is float from && input.Pointer is Vector2 pointer && input.PointerDown)
            {
                float unitsPerPixel = Scene.IsOnCanvas(view.Owner) ? 1f : 2f * scene.Camera.OrthographicSize / scene.ScreenHeight;
                float scale = MathF.Abs(view.Owner.WorldScale.Y);
                view.Drag(scale == 0f ? 0f : (pointer.Y - from) * unitsPerPixel / scale);
                view.DragFrom = pointer.Y;
            }
            else
            {
                view.DragFrom = null;
            }
        }
    }

    private TextInput? Focused()
    {
        foreach (var input in inputs)
        {
            if (input.Focused)
            {
                return input;
            }
        }
        return null;
    }

    // A field shown alone for typing takes the keys without a click into it, and a hidden one gives them up.
    private void FocusLoneField()
    {
        TextInput? shown = null;
        int count = 0;
        foreach (var input in inputs)
        {
            if (input.Owner.ShownInHierarchy)
            {
                shown = input;
                count++;
            }
            else
            {
                input.Focused = false;
            }
        }
        if (count == 1)
        {
            shown!.Focused = true;
        }
    }

    private void Focus(TextInput? field)
    {
        foreach (var input in inputs)
        {
            input.Focused = input == field;
        }
    }
}
