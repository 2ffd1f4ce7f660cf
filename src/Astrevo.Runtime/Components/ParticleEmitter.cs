using System.Numerics;

namespace Astrevo.Runtime.Components;

/// <summary>How an emitter's particles are born and move; values are in its object's local units.</summary>
public sealed record ParticleSettings
{
    public string Sprite { get; init; } = "";
    public int MaxParticles { get; init; } = 64;
    public float Rate { get; init; } = 20f;
    public int Burst { get; init; }
    public bool Looping { get; init; } = true;
    /// <summary>Seconds of emission of a system that does not loop.</summary>
    public float Duration { get; init; } = 1f;
    public float LifetimeMin { get; init; } = 1f;
    public float LifetimeMax { get; init; } = 2f;
    public float SpeedMin { get; init; }
    public float SpeedMax { get; init; } = 1f;
    public float SizeMin { get; init; } = 0.1f;
    public float SizeMax { get; init; } = 0.2f;
    /// <summary>Particles are born inside this box around the emitter (half extents).</summary>
    public Vector2 SpawnExtent { get; init; }
    /// <summary>Direction of the initial velocity in degrees and its spread either side.</summary>
    public float Direction { get; init; } = 90f;
    public float Spread { get; init; } = 180f;
    public Vector2 Gravity { get; init; }
    /// <summary>Side-to-side sway amplitude, for leaves and motes.</summary>
    public float Sway { get; init; }
    public float SpinMax { get; init; }
    public Color Tint { get; init; } = Color.White;
}

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public float SwayPhase;

    public readonly bool Alive => Age < Lifetime;

    /// <summary>Fades in over the first fifth of life and out over the last half.</summary>
    public readonly float Alpha
    {
        get
        {
            float t = Lifetime <= 0 ? 1 : Age / Lifetime;
            return t < 0.2f ? t / 0.2f : t > 0.5f ? (1f - t) / 0.5f : 1f;
        }
    }
}

/// <summary>A particle system simulated by the runtime; particles live in the emitter object's local space.</summary>
public sealed class ParticleEmitter : Component
{
    private readonly Particle[] particles;
    private float emitDebt;
    private float emittedFor;
    private Random random = new(0);

    public ParticleEmitter(ParticleSettings settings)
    {
        Settings = settings;
        particles = new Particle[settings.MaxParticles];
    }

    public ParticleSettings Settings { get; }

    /// <summary>Playing from Play until Stop, or until a system that does not loop has emitted for its duration.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles;

    internal void Seed(int seed) => random = new Random(seed);

    public void Play()
    {
        IsPlaying = true;
        emittedFor = 0f;
        emitDebt = 0f;
        for (int i = 0; i < Settings.Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Stops emitting; particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    internal void Advance(float dt)
    {
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            if (!p.Alive)
            {
                continue;
            }
            p.Age += dt;
            p.Velocity += Settings.Gravity * dt;
            p.Position += p.Velocity * dt;
            if (Settings.Sway != 0f)
            {
                p.Position.X += MathF.Cos(p.Age * 2.1f + p.SwayPhase) * Settings.Sway * dt;
            }
            p.Rotation += p.Spin * dt;
        }
        if (!IsPlaying)
        {
            return;
        }
        emitDebt += Settings.Rate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit();
        }
        emittedFor += dt;
        if (!Settings.Looping && emittedFor >= Settings.Duration)
        {
            IsPlaying = false;
        }
    }

    private void Emit()
    {
        for (int i = 0; i < particles.Length; i++)
        {
            if (particles[i].Alive)
            {
                continue;
            }
            var s = Settings;
            float angle = (s.Direction + Between(-s.Spread, s.Spread)) * MathF.PI / 180f;
            float speed = Between(s.SpeedMin, s.SpeedMax);
            particles[i] = new Particle
            {
                Position = new Vector2(Between(-s.SpawnExtent.X, s.SpawnExtent.X), Between(-s.SpawnExtent.Y, s.SpawnExtent.Y)),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = Between(s.LifetimeMin, s.LifetimeMax),
                Size = Between(s.SizeMin, s.SizeMax),
                Rotation = Between(0f, 360f),
                Spin = Between(-s.SpinMax, s.SpinMax),
                SwayPhase = Between(0f, 6.283f),
            };
            return;
        }
    }

    private float Between(float min, float max) => min + (float)random.NextDouble() * (max - min);
}
