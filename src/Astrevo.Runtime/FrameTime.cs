namespace Astrevo.Runtime;

public sealed class FrameTime
{
    /// <summary>Scaled duration of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds since the scene started, kept in double so long runs do not drift.</summary>
    public double SecondsSinceStart { get; private set; }

    public float TimeSinceStart => (float)SecondsSinceStart;

    public long FrameCount { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        SecondsSinceStart += DeltaTime;
        FrameCount++;
    }
}
