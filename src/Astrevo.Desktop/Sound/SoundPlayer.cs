/*
 * Synthesises each clip at its first use, keeps it under its name and replays it from there. The
 * constructor opens the audio device only if an output seems present; without a ready device Play
 * returns early, no sound is ever loaded, and Pause and Resume have nothing to go through. Pause
 * remembers which sounds it held so that Resume continues just those.
 */
using Astrevo.Runtime.Components;
using Raylib_cs;

namespace Astrevo.Desktop.Sound;

/// <summary>Plays the synthesised clips through the sound card, when there is one.</summary>
public sealed unsafe class SoundPlayer : IDisposable
{
    private readonly Dictionary<string, Raylib_cs.Sound> sounds = new(StringComparer.Ordinal);
    private readonly List<Raylib_cs.Sound> paused = new();
    private readonly bool ready;

    public SoundPlayer()
    {
        if (HasSoundOutput())
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
    }

    // Opening audio on a machine without any output only fills the terminal with the sound library's complaints.
    private static bool HasSoundOutput()
    {
        // Only Linux is probed; elsewhere an output is assumed and IsAudioDeviceReady decides.
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        string runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "";
        // One sign is enough: the ALSA device folder, a configured PulseAudio server, or a
        // PulseAudio or PipeWire entry in the runtime folder.
        return Directory.Exists("/dev/snd")
            || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || (runtimeDir.Length > 0 && (Directory.Exists(Path.Combine(runtimeDir, "pulse")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))));
    }

    public void Play(AudioSource source)
    {
        if (!ready)
        {
            return;
        }
        // The name alone is the key, so the duration of a clip's first play fixes its length for
        // later plays.
        if (!sounds.TryGetValue(source.Clip, out var sound))
        {
            // Any clip name other than "touch" gets the chime.
            sound = Load(source.Clip == "touch" ? ToneSynth.Touch(source.Duration) : ToneSynth.Chime(source.Duration));
            sounds[source.Clip] = sound;
        }
        Raylib.PlaySound(sound);
    }

    /// <summary>Holds every sound that is playing, to go on from where it was.</summary>
    public void Pause()
    {
        foreach (var sound in sounds.Values)
        {
            if (Raylib.IsSoundPlaying(sound))
            {
                Raylib.PauseSound(sound);
                paused.Add(sound);
            }
        }
    }

    public void Resume()
    {
        foreach (var sound in paused)
        {
            Raylib.ResumeSound(sound);
        }
        paused.Clear();
    }

    public void Dispose()
    {
        // Sounds are unloaded while the device is still open, then the device is closed.
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }
        if (ready)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private static Raylib_cs.Sound Load(short[] samples)
    {
        // Pinned because raylib reads the samples through a raw pointer, and the garbage collector
        // must not move the array during the call.
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = ToneSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
