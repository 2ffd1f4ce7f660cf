using System.Numerics;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Gui;
using Astrevo.Runtime.Services;

namespace Astrevo.Runtime;

/// <summary>A tree of objects in world space and on screen canvases, stepped frame by frame in a fixed order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> canvases = new();
    private readonly List<Controller> controllers = new();
    private readonly List<Button> buttons = new();
    private readonly List<TextInput> inputs = new();
    private readonly List<ParticleEmitter> emitters = new();
    private readonly List<Animator> animators = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly List<ScrollView> scrollViews = new();
    private readonly List<IInputCapture> captures = new();
    private readonly int seed;
    private bool loaded;

    public Scene(PlatformServices services, int screenWidth, int screenHeight, int seed = 0)
    {
        Services = services;
        this.seed = seed;
        Sequences = new TimedSequences(Time);
        World = new SceneObject("World");
        var cameraObject = World.Add(new SceneObject("Main Camera") { LocalPosition = new Vector3(0, 0, -10) });
        Camera = cameraObject.Add(new Camera());
        Resize(screenWidth, screenHeight);
    }

    public PlatformServices Services { get; }

    public FrameTime Time { get; } = new();

    public FrameInput Input { get; } = new();

    public ImmediateGui Gui { get; } = new();

    public FocusRing FocusRing { get; } = new();

    public TimedSequences Sequences { get; }

    public SceneObject World { get; }

    public Camera Camera { get; }

    public IReadOnlyList<SceneObject> Canvases => canvases;

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    /// <summary>Raised whenever an audio source starts, for the host to make it heard.</summary>
    public event Action<AudioSource>? SoundStarted;

    /// <summary>Raised after the screen size changed, for the scene set-up to refit what it fitted.</summary>
    public event Action? Resized;

    public IEnumerable<SceneObject> Roots => canvases.Prepend(World);

    /// <summary>Every object in drawing order: the world first, then each canvas.</summary>
    public IEnumerable<SceneObject> AllObjects => Roots.SelectMany(r => r.SelfAndDescendants());

    public SceneObject AddCanvas(string name)
    {
        var canvas = new SceneObject(name);
        canvas.Add(new ScreenCanvas());
        canvases.Add(canvas);
        LayOutCanvas(canvas);
        if (loaded)
        {
            Collect(canvas);
        }
        return canvas;
    }

    public void AddCapture(IInputCapture capture) => captures.Add(capture);

    public SceneObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            var found = root.Find(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public SceneObject FindRequired(string name) =>
        Find(name) ?? throw new InvalidOperationException($"the scene has no object named '{name}'");

    public void Resize(int width, int height)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        Camera.PixelWidth = width;
        Camera.PixelHeight = height;
        foreach (var canvas in canvases)
        {
            LayOutCanvas(canvas);
        }
        if (loaded)
        {
            Resized?.Invoke();
        }
    }

    /// <summary>Runs every controller's Start once, in tree order.</summary>
    public void Load()
    {
        foreach (var root in Roots.ToList())
        {
            Collect(root);
        }
        loaded = true;
        foreach (var controller in controllers)
        {
            controller.Start();
        }
    }

    /// <summary>One frame up to drawing: input, button handlers, updates, sequences, particles, animators and audio.</summary>
    public void Step(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        var capture = ActiveCapture();
        if (capture is not null && Input.KeyDown(Key.Escape))
        {
            capture.OnEscape();
        }
        bool typing = capture is null && Focused() is { Owner.ActiveInHierarchy: true };
        bool scrolling = capture is null && scrollViews.Exists(view => view.CanScroll);
        FocusRing.Step(this, Input, capture?.Layer, typing, scrolling);
        RunClicks(capture?.Layer);
        // While a modal layer is up, or when one of this frame's clicks opened it, the scene sees none of the input.
        if (capture is not null || ActiveCapture() is not null)
        {
            Input.Clear();
        }
        else
        {
            FocusLoneField();
            RunTyping();
            RunScrolling();
        }
        foreach (var controller in controllers)
        {
            controller.Update();
        }
        Sequences.Resume();
        float dt = Time.DeltaTime;
        foreach (var emitter in emitters)
        {
            emitter.Advance(dt);
        }
        foreach (var animator in animators)
        {
            animator.Advance(dt);
        }
        foreach (var source in audioSources)
        {
            source.Advance(dt);
        }
        foreach (var view in scrollViews)
        {
            view.Advance(Time.UnscaledDeltaTime);
        }
    }

    /// <summary>The immediate-mode pass, after drawing.</summary>
    public void RunGui()
    {
        Gui.BeginPass();
        foreach (var controller in controllers)
        {
            controller.OnGui();
        }
    }

    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        float unitsPerPixel = 2f * Camera.OrthographicSize / ScreenHeight;
        var centre = Camera.Owner.WorldPosition;
        return new Vector2(
            centre.X + (pixel.X - ScreenWidth / 2f) * unitsPerPixel,
            centre.Y + (pixel.Y - ScreenHeight / 2f) * unitsPerPixel);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        float pixelsPerUnit = ScreenHeight / (2f * Camera.OrthographicSize);
        var centre = Camera.Owner.WorldPosition;
        return new Vector2(
            ScreenWidth / 2f + (world.X - centre.X) * pixelsPerUnit,
            ScreenHeight / 2f + (world.Y - centre.Y) * pixelsPerUnit);
    }

    public static bool IsOnCanvas(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Get<ScreenCanvas>() is not null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The topmost shown button under a screen pixel, optionally only inside a layer.</summary>
    public Button? ButtonAt(Vector2 pixel, SceneObject? within = null)
    {
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            var node = button.Owner;
            if (IsClickable(node) && IsInside(node, within) && Contains(node, pixel))
            {
                return button;
            }
        }
        return null;
    }

    /// <summary>The shown buttons that a click could reach now, optionally only inside a layer.</summary>
    public IEnumerable<Button> ClickableButtons(SceneObject? within = null) =>
        buttons.Where(button => IsClickable(button.Owner) && IsInside(button.Owner, within));

    /// <summary>An object's centre in screen pixels from the bottom-left corner.</summary>
    public Vector2 ScreenPoint(SceneObject node)
    {
        var world = node.WorldPosition;
        return IsOnCanvas(node) ? new Vector2(world.X, world.Y) : WorldToScreen(world);
    }

    private TextInput? InputAt(Vector2 pixel)
    {
        for (int i = inputs.Count - 1; i >= 0; i--)
        {
            var node = inputs[i].Owner;
            if (node.ActiveInHierarchy && Contains(node, pixel))
            {
                return inputs[i];
            }
        }
        return null;
    }

    private bool Contains(SceneObject node, Vector2 pixel)
    {
        var point = IsOnCanvas(node) ? pixel : ScreenToWorld(pixel);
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
        node.ActiveInHierarchy && (node.Get<Image>() is not { } image || image.Color.A > 0.01f);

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

    private void RunClicks(SceneObject? within)
    {
        var touches = Input.TouchesBegan;
        for (int i = 0; i < touches.Count; i++)
        {
            var pixel = touches[i];
            if (within is null)
            {
                Focus(InputAt(pixel));
            }
            ButtonAt(pixel, within)?.OnClick();
        }
        var clicks = Input.ScriptedClicks;
        for (int i = 0; i < clicks.Count; i++)
        {
            var node = Find(clicks[i]);
            if (node is not null && IsClickable(node) && IsInside(node, within) && node.Get<Button>() is { } button)
            {
                button.OnClick();
            }
        }
    }

    private void RunTyping()
    {
        var typed = Input.Typed;
        for (int i = 0; i < typed.Count; i++)
        {
            var (target, text) = typed[i];
            var field = target.Length == 0 ? Focused() : Find(target)?.Get<TextInput>();
            if (field is not null && field.Owner.ActiveInHierarchy)
            {
                field.Type(text);
            }
        }
        var focused = Focused();
        if (focused is null || !focused.Owner.ActiveInHierarchy)
        {
            return;
        }
        if (Input.KeyDown(Key.Backspace))
        {
            focused.Backspace();
        }
        if (Input.KeyDown(Key.Enter))
        {
            focused.Submitted?.Invoke();
        }
    }

    // A drag scrolls the view in which it began; the wheel and the keys scroll every view that is shown.
    private void RunScrolling()
    {
        foreach (var view in scrollViews)
        {
            if (!view.FollowText())
            {
                continue;
            }
            view.Apply(Input);
            foreach (var touch in Input.TouchesBegan)
            {
                if (Contains(view.Owner, touch))
                {
                    view.DragFrom = touch.Y;
                }
            }
            if (view.DragFrom is float from && Input.Pointer is Vector2 pointer && Input.PointerDown)
            {
                float unitsPerPixel = IsOnCanvas(view.Owner) ? 1f : 2f * Camera.OrthographicSize / ScreenHeight;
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
            if (input.Owner.ActiveInHierarchy)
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

    /// <summary>Registers the components of a subtree; a canvas added later brings its own.</summary>
    private void Collect(SceneObject root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Controller controller:
                        controller.Scene = this;
                        controllers.Add(controller);
                        break;
                    case Button button:
                        buttons.Add(button);
                        break;
                    case TextInput input:
                        inputs.Add(input);
                        break;
                    case ParticleEmitter emitter:
                        emitter.Seed(seed + emitters.Count);
                        emitters.Add(emitter);
                        break;
                    case Animator animator:
                        animators.Add(animator);
                        break;
                    case AudioSource source:
                        source.Started = s => SoundStarted?.Invoke(s);
                        audioSources.Add(source);
                        break;
                    case ScrollView view:
                        scrollViews.Add(view);
                        break;
                }
            }
        }
    }

    private void LayOutCanvas(SceneObject canvas)
    {
        var marker = canvas.Require<ScreenCanvas>();
        float factor = MathF.Min(ScreenWidth / ScreenCanvas.ReferenceWidth, ScreenHeight / ScreenCanvas.ReferenceHeight);
        marker.ScaleFactor = factor;
        canvas.LocalPosition = new Vector3(ScreenWidth / 2f, ScreenHeight / 2f, 0);
        canvas.LocalScale = new Vector3(factor, factor, 1);
    }
}
