using Astrevo.Runtime.Gui;
using Astrevo.Runtime.Services;

namespace Astrevo.Runtime;

/// <summary>A component with per-scene behaviour: Start once, Update every frame, OnGui in the GUI pass.</summary>
public abstract class Controller : Component
{
    public Scene Scene { get; internal set; } = null!;

    protected FrameTime Time => Scene.Time;

    protected FrameInput Input => Scene.Input;

    protected PlatformServices Services => Scene.Services;

    protected ImmediateGui Gui => Scene.Gui;

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void OnGui()
    {
    }

    /// <summary>Starts a timed sequence: its steps run now up to its first wait.</summary>
    protected void StartSequence(IEnumerator<float> sequence) => Scene.Sequences.Start(sequence);
}
