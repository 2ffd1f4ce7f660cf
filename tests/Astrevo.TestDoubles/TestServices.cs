using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>The in-memory services of one test, with handles on each double.</summary>
public sealed class TestServices
{
    public TestServices(DateTime now)
    {
        Clock = new ManualClock(now);
        Platform = new PlatformServices(Time, Preferences, Clock, Random, Ads, Web, Log, Lifetime);
    }

    /// <summary>The frame time of the scene these services are handed to.</summary>
    public FrameTime Time { get; } = new();

    public PreferenceValues Preferences { get; } = new();

    public ManualClock Clock { get; }

    public ScriptedRandom Random { get; } = new();

    public TestAds Ads { get; } = new();

    public TestWeb Web { get; } = new();

    public MemoryDebugLog Log { get; } = new();

    public RecordingLifetime Lifetime { get; } = new();

    public PlatformServices Platform { get; }
}
