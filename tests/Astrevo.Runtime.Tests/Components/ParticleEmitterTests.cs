/*
 * Runs a particle emitter through fixed quarter-second frames and counts the particles still
 * alive. Each row states the settings, an optional frame at which to call Stop, and the count and
 * playing state expected at the end. The base settings add exactly one particle a frame after an
 * opening burst of five, so the expected counts can be worked out by hand.
 */
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests.Components;

public sealed class ParticleEmitterTests
{
    private const float Step = 0.25f;

    // Four a second and long-lived, so each quarter-second frame adds one and none dies.
    private static readonly ParticleSettings Steady = new() { Rate = 4f, Burst = 5, LifetimeMin = 100f, LifetimeMax = 100f, Duration = 1f };

    // Frames are a quarter second; "stop after" presses Stop after that many frames.
    public static readonly TheoryData<string, ParticleSettings, int?, int, int, bool> Runs = new()
    {
        { "a burst comes out on Play", Steady with { Rate = 0f }, null, 0, 5, true },
        { "half way through its duration", Steady with { Looping = false }, null, 2, 7, true },
        { "one that does not loop stops at the end of its duration", Steady with { Looping = false }, null, 4, 9, false },
        { "one that does not loop emits nothing after its duration", Steady with { Looping = false }, null, 8, 9, false },
        { "one that loops goes on", Steady, null, 8, 13, true },
        { "Stop ends the emission and leaves the particles out", Steady, 2, 8, 7, false },
        { "a burst larger than the room is cut to it", Steady with { Burst = 10, MaxParticles = 6 }, null, 0, 6, true },
        { "particles die at the end of their lifetime", Steady with { Rate = 0f, LifetimeMin = 0.5f, LifetimeMax = 0.5f }, null, 2, 0, true },
    };

    /// <summary>
    /// The burst comes with Play, before any frame. Without looping, four frames fill the duration
    /// of 1 second and give 5 + 4 = 9, and later frames add none. With looping, eight frames give 5
    /// + 8 = 13, so a new cycle does not burst again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void An_emitter_bursts_emits_at_its_rate_and_stops_when_told_or_done(string what, ParticleSettings settings, int? stopAfter, int frames, int alive, bool playing)
    {
        var scene = TestScene.New();
        var emitter = scene.World.Add(new SceneObject("Sparks")).Add(new ParticleEmitter(settings));
        scene.Load();

        emitter.Play();
        for (int frame = 1; frame <= frames; frame++)
        {
            scene.Step(Step);
            // A null stopAfter equals no frame number, so those rows never call Stop. The frame is
            // stepped first, so stopping after 2 still counts the second particle: 5 + 2 = 7.
            if (frame == stopAfter)
            {
                emitter.Stop();
            }
        }

        int count = 0;
        foreach (var particle in emitter.Particles)
        {
            // The collection can also hold particles that are no longer alive, so its length would
            // not do as the count.
            count += particle.Alive ? 1 : 0;
        }
        Assert.True(alive == count, $"{what}: {count} particles out, not {alive}");
        // Playing is about emission, not about what is visible: it stays true after all particles
        // have died and turns false while stopped ones are still out.
        Assert.True(playing == emitter.IsPlaying, $"{what}: playing is {emitter.IsPlaying}");
    }
}
