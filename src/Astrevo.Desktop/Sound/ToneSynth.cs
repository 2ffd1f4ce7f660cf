namespace Astrevo.Desktop.Sound;

/// <summary>Synthesises the app's short bell and touch tones as 16-bit mono samples.</summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    private readonly record struct Partial(float Frequency, float Amplitude, float Decay);

    /// <summary>A soft glassy touch: a high sine pair with a quick attack and a gentle fade.</summary>
    public static short[] Touch(float seconds) => Render(seconds, 0.004f,
        new Partial(1046.5f, 0.55f, 5.5f),
        new Partial(1568f, 0.25f, 7.5f),
        new Partial(2093f, 0.12f, 11f));

    /// <summary>A bell chime with slightly inharmonic partials that ring out.</summary>
    public static short[] Chime(float seconds) => Render(seconds, 0.002f,
        new Partial(659.3f, 0.5f, 2.2f),
        new Partial(1318.5f * 1.002f, 0.28f, 3.1f),
        new Partial(1977f * 1.005f, 0.16f, 4.4f),
        new Partial(2637f * 1.011f, 0.09f, 6f),
        new Partial(987.8f, 0.18f, 2.8f));

    private static short[] Render(float seconds, float attack, params Partial[] partials)
    {
        int count = (int)(seconds * SampleRate);
        var samples = new short[count];
        float fadeOut = 0.08f * SampleRate;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float value = 0f;
            foreach (var p in partials)
            {
                value += p.Amplitude * MathF.Exp(-p.Decay * t) * MathF.Sin(2f * MathF.PI * p.Frequency * t);
            }
            float envelope = MathF.Min(1f, t / attack) * MathF.Min(1f, (count - i) / fadeOut);
            samples[i] = (short)(Math.Clamp(value * envelope * 0.6f, -1f, 1f) * short.MaxValue);
        }
        return samples;
    }
}
