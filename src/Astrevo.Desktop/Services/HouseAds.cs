using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Services;

/// <summary>The desktop's ads layer: house interstitials that load after a set delay on the runtime's clock.</summary>
public sealed class HouseAds : IAds
{
    private readonly AppSettings settings;
    private Scene? scene;

    public HouseAds(AppSettings settings)
    {
        this.settings = settings;
    }

    /// <summary>The scene whose clock the loads follow and on which interstitials are shown.</summary>
    public void Attach(Scene target) => scene = target;

    public void Initialize(Action<AdInitStatus> onComplete) => onComplete(new AdInitStatus(true));

    public IInterstitial CreateInterstitial(string adUnitId) =>
        new HouseInterstitial(scene ?? throw new InvalidOperationException("house ads need a scene"), settings.HouseAdLoadDelay, HouseCardCopy.For(adUnitId, settings));
}
