namespace Astrevo.Runtime.Components;

/// <summary>An idle animation, a gentle bob and breath drawn on top of the object's transform.</summary>
public sealed class Animator : Component
{
    public Animator(float phase)
    {
        Time = phase;
    }

    public bool Enabled { get; set; } = true;

    public float Time { get; private set; }

    private const float Period = 3.2f;

    /// <summary>Vertical offset in local units at the bob's peak.</summary>
    public float Amplitude { get; set; } = 10f;

    public float Offset => Enabled ? MathF.Sin(Time * 2f * MathF.PI / Period) * Amplitude : 0f;

    public float ScaleFactor => Enabled ? 1f + 0.025f * MathF.Sin(Time * 2f * MathF.PI / Period + 1.3f) : 1f;

    internal void Advance(float seconds)
    {
        if (Enabled)
        {
            Time += seconds;
        }
    }
}
