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
    private readonly List<Controller> unstarted = new();
    private readonly List<ParticleEmitter> emitters = new();
    private readonly List<Animator> animators = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly InputRouting routing;
    // The locale of the session that made the scene, which the host may step on another thread than it was made on.
    private readonly ILocale? locale = AmbientLocale.Current;
    private readonly int seed;
    private bool loaded;

    public Scene(PlatformServices services, int screenWidth, int screenHeight, int seed = 0)
    {
        Services = services;
        this.seed = seed;
        routing = new InputRouting(this);
        Sequences = new TimedSequences(Time);
        World = new SceneObject("World", this);
        var cameraObject = World.Add(new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -10) });
        Camera = cameraObject.Add(new Camera());
        Resize(screenWidth, screenHeight);
    }

    public PlatformServices Services { get; }

    /// <summary>The host's frame clock, made before the scene and handed to it with the services.</summary>
    public FrameTime Time => Services.Time;

    public FrameInput Input { get; } = new();

    public ImmediateGui Gui { get; } = new();

    public FocusRing FocusRing => routing.FocusRing;

    public TimedSequences Sequences { get; }

    public SceneObject World { get; }

    public Camera Camera { get; }

    public IReadOnlyList<SceneObject> Canvases => canvases;

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    /// <summary>Counts every object and component that joined the tree, for whoever keeps a copy of its order.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>Raised whenever an audio source starts, for the host to make it heard.</summary>
    public event Action<AudioSource>? SoundStarted;

    /// <summary>Raised after the screen size changed, for the scene set-up to refit what it fitted.</summary>
    public event Action? Resized;

    public IEnumerable<SceneObject> Roots => canvases.Prepend(World);

    /// <summary>Every object in drawing order: the world first, then each canvas.</summary>
    public IReadOnlyList<SceneObject> AllObjects
    {
        get
        {
            var objects = new List<SceneObject>();
            CollectObjects(objects);
            return objects;
        }
    }

    /// <summary>Puts every object into <paramref name="objects"/> in drawing order without allocating, for a frame's reading of the tree.</summary>
    public void CollectObjects(List<SceneObject> objects)
    {
        World.CollectSelfAndDescendants(objects);
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].CollectSelfAndDescendants(objects);
        }
    }

    /// <summary>A screen canvas; one composed wide is laid out in the wide reference frame on a wide screen.</summary>
    public SceneObject AddCanvas(string name, bool composedWide = false)
    {
        var canvas = new SceneObject(name, this);
        canvas.Add(new ScreenCanvas(composedWide));
        canvases.Add(canvas);
        LayOutCanvas(canvas);
        Joined(canvas);
        return canvas;
    }

    public void AddCapture(IInputCapture capture) => routing.AddCapture(capture);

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
        Camera.ScreenWidth = width;
        Camera.ScreenHeight = height;
        foreach (var canvas in canvases)
        {
            LayOutCanvas(canvas);
        }
        if (loaded)
        {
            Resized?.Invoke();
        }
    }

    /// <summary>
    /// Runs every controller's Start once, in tree order, with the locale that was ambient when the scene was made
    /// (as frames and the GUI pass are). What joins the tree later is taken in as it joins, and a controller that
    /// joins is started at the beginning of the next frame.
    /// </summary>
    public void Load()
    {
        AmbientLocale.Current = locale;
        loaded = true;
        foreach (var root in Roots.ToList())
        {
            Collect(root);
        }
        StartNewControllers();
    }

    /// <summary>One frame up to drawing: input, button handlers, updates, sequences, particles, animators and audio.</summary>
    public void Step(float unscaledDelta)
    {
        AmbientLocale.Current = locale;
        Time.Advance(unscaledDelta);
        StartNewControllers();
        routing.Route(Input);
        // A controller that joins during this loop is started and updated from the next frame on.
        for (int i = 0, count = controllers.Count; i < count; i++)
        {
            controllers[i].Update();
        }
        Sequences.Resume();
        float dt = Time.FrameSeconds;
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
        routing.Advance(Time.UnscaledFrameSeconds);
    }

    /// <summary>The immediate-mode pass, after drawing.</summary>
    public void RunGui()
    {
        AmbientLocale.Current = locale;
        Gui.BeginPass();
        for (int i = 0, count = controllers.Count; i < count; i++)
        {
            controllers[i].OnGui();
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
    public Button? ButtonAt(Vector2 pixel, SceneObject? within = null) => routing.ButtonAt(pixel, within);

    /// <summary>An object's centre in screen pixels from the bottom-left corner.</summary>
    public Vector2 ScreenPoint(SceneObject node)
    {
        var world = node.WorldPosition;
        return IsOnCanvas(node) ? new Vector2(world.X, world.Y) : WorldToScreen(world);
    }

    /// <summary>An object or subtree that joined one of this scene's roots; a loaded scene takes in its components.</summary>
    internal void Joined(SceneObject node)
    {
        TreeVersion++;
        if (loaded)
        {
            Collect(node);
        }
    }

    /// <summary>A component added to an object of this scene's tree.</summary>
    internal void Joined(Component component)
    {
        TreeVersion++;
        if (loaded)
        {
            Register(component);
        }
    }

    private void Collect(SceneObject root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            foreach (var component in node.Components)
            {
                Register(component);
            }
        }
    }

    // Each component is taken in once, however often its object moves within the tree.
    private void Register(Component component)
    {
        if (component.Registered)
        {
            return;
        }
        component.Registered = true;
        switch (component)
        {
            case Controller controller:
                controller.Scene = this;
                controllers.Add(controller);
                unstarted.Add(controller);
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
            default:
                routing.Register(component);
                break;
        }
    }

    // A Start may add controllers of its own; they are started in the same pass.
    private void StartNewControllers()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].Start();
        }
        unstarted.Clear();
    }

    private void LayOutCanvas(SceneObject canvas)
    {
        var marker = canvas.Require<ScreenCanvas>();
        marker.Wide = marker.ComposedWide && ScreenCanvas.IsWide(ScreenWidth, ScreenHeight);
        float factor = marker.Wide
            ? MathF.Min(ScreenWidth / ScreenCanvas.WideReferenceWidth, ScreenHeight / ScreenCanvas.WideReferenceHeight)
            : MathF.Min(ScreenWidth / ScreenCanvas.ReferenceWidth, ScreenHeight / ScreenCanvas.ReferenceHeight);
        marker.ScaleFactor = factor;
        canvas.LocalPosition = new Vector3(ScreenWidth / 2f, ScreenHeight / 2f, 0);
        canvas.LocalScale = new Vector3(factor, factor, 1);
    }
}
