namespace Astrevo.Runtime.Hosting;

/// <summary>What the owner of a run adds to every host's frames.</summary>
public sealed record FrameHooks
{
    public static FrameHooks None { get; } = new();

    /// <summary>Scripted input, applied after the host's own input.</summary>
    public IFrameScript? Script { get; init; }

    /// <summary>Runs at the end of every frame: the preferences written in it are saved here.</summary>
    public Action? Save { get; init; }

    /// <summary>Asked after each step: true once the run should stop after this frame.</summary>
    public Func<bool>? Done { get; init; }
}
