namespace Astrevo.Runtime.Components;

/// <summary>A sound clip whose playing state follows the runtime's clock, with or without a sound card.</summary>
public sealed class AudioSource : Component
{
    private double remaining;

    public AudioSource(string clip, float duration)
    {
        Clip = clip;
        Duration = duration;
    }

    public string Clip { get; }

    public float Duration { get; }

    public bool IsPlaying => remaining > 0;

    /// <summary>How many times the clip has been started.</summary>
    public int PlayCount { get; private set; }

    internal Action<AudioSource>? Started { get; set; }

    public void Play()
    {
        remaining = Duration;
        PlayCount++;
        Started?.Invoke(this);
    }

    internal void Advance(float seconds) => remaining -= seconds;
}
