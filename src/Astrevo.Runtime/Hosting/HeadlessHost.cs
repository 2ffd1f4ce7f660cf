namespace Astrevo.Runtime.Hosting;

/// <summary>Runs frames without a window: nothing is drawn and every frame steps the same fixed time.</summary>
public sealed class HeadlessHost : FrameHost
{
    public const float DefaultFrameTime = 1f / 60f;

    private readonly float frameTime;
    private Action<FrameInput>? handedIn;

    public HeadlessHost(Scene scene, float frameTime = DefaultFrameTime, FrameHooks? hooks = null)
        : base(scene, hooks ?? FrameHooks.None)
    {
        if (!(frameTime > 0f) || !float.IsFinite(frameTime))
        {
            throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "a frame must last a finite time above zero");
        }
        this.frameTime = frameTime;
    }

    /// <summary>Runs one frame with input handed in for it, as a test or a benchmark presses it; true when it was the last.</summary>
    public bool Frame(Action<FrameInput>? input)
    {
        handedIn = input;
        try
        {
            return Frame();
        }
        finally
        {
            handedIn = null;
        }
    }

    protected override void ReadInput(FrameInput input) => handedIn?.Invoke(input);

    protected override float FrameDelta() => frameTime;
}
