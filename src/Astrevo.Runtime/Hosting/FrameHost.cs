namespace Astrevo.Runtime.Hosting;

/// <summary>
/// The frame loop, written once for every host: clear the input, read the host's own input, apply the script,
/// step the scene, draw, run the GUI pass, present, save. A host overrides how it reads input, how long a frame
/// is and how it draws.
/// </summary>
public abstract class FrameHost
{
    private readonly FrameHooks hooks;

    protected FrameHost(Scene scene, FrameHooks hooks)
    {
        Scene = scene;
        this.hooks = hooks;
    }

    public Scene Scene { get; }

    /// <summary>Runs frames until the hooks say the run is over after one.</summary>
    public void Run()
    {
        while (!Frame())
        {
        }
    }

    /// <summary>Runs one frame; true when it was the last of the run.</summary>
    public bool Frame()
    {
        var input = Scene.Input;
        input.Clear();
        ReadInput(input);
        hooks.Script?.Apply(Scene.Time.FrameCount + 1, input, Scene.ScreenHeight);
        Scene.Step(FrameDelta());
        Draw();
        Scene.RunGui();
        bool last = hooks.Done?.Invoke() ?? false;
        Present(last);
        hooks.Save?.Invoke();
        FrameEnded();
        return last;
    }

    /// <summary>Adds the host's own input of this frame to the cleared input, before the script's.</summary>
    protected virtual void ReadInput(FrameInput input)
    {
    }

    /// <summary>The unscaled time this frame steps the scene by.</summary>
    protected abstract float FrameDelta();

    /// <summary>Draws the stepped scene, before the GUI pass.</summary>
    protected virtual void Draw()
    {
    }

    /// <summary>Draws what the GUI pass asked for and shows the frame; the last frame of a run is told so.</summary>
    protected virtual void Present(bool last)
    {
    }

    /// <summary>After the frame is shown and saved.</summary>
    protected virtual void FrameEnded()
    {
    }
}
