using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>The desktop's ads layer: house interstitials that load after a set delay on the scene's clock.</summary>
public sealed class HouseAds : IAds
{
    private readonly AppSettings settings;

    public HouseAds(AppSettings settings)
    {
        this.settings = settings;
    }

    public void Initialize(Action<AdInitStatus> onComplete) => onComplete(new AdInitStatus(true));

    public IInterstitial CreateInterstitial(string adUnitId, Scene scene) =>
        new HouseInterstitial(scene, settings.HouseAdLoadDelay, HouseCardCopy.ForLocale());
}
