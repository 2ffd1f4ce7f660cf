namespace Astrevo.Runtime;

public sealed class FrameTime
{
    /// <summary>Scaled duration of the current frame in seconds.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>Duration of the current frame on the host's clock, whatever the speed.</summary>
    public float UnscaledFrameSeconds { get; private set; }

    /// <summary>How fast scene time runs against the host's clock; 1 keeps pace with it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Scaled seconds since the scene started, kept in double so long runs do not drift.</summary>
    public double SecondsSinceStart { get; private set; }

    public float TimeSinceStart => (float)SecondsSinceStart;

    public long FrameCount { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        UnscaledFrameSeconds = unscaledDelta;
        FrameSeconds = unscaledDelta * Speed;
        SecondsSinceStart += FrameSeconds;
        FrameCount++;
    }
}
