/*
 * Stands in for the ads layer without loading or showing anything: each created interstitial is
 * kept in Created, where a test can set Loaded and read the counters.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>An ads layer whose interstitials load when the test says so.</summary>
public sealed class TestAds : IAds
{
    public bool Initialized { get; private set; }

    public List<TestInterstitial> Created { get; } = new();

    public void Initialize(Action<AdInitStatus> onComplete)
    {
        Initialized = true;
        // Runs before Initialize returns, so callers get no gap between asking and completion.
        onComplete(new AdInitStatus(true));
    }

    public IInterstitial CreateInterstitial(string adUnitId, Scene scene)
    {
        var ad = new TestInterstitial(adUnitId);
        Created.Add(ad);
        return ad;
    }
}

public sealed class TestInterstitial : IInterstitial
{
    public TestInterstitial(string adUnitId)
    {
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public int LoadedPolls { get; private set; }

    public bool Loaded { get; set; }

    /// <summary>
    /// Only counts; Loaded stays false until the test sets it.
    /// </summary>
    public void Load(AdRequest request) => Loads++;

    public bool IsLoaded()
    {
        // Counts the polls that answer false as well.
        LoadedPolls++;
        return Loaded;
    }

    public void Show() => Shows++;
}
