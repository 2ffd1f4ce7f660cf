namespace Astrevo.Runtime.Services;

/// <summary>The operations of a mobile ads layer that the scenes use.</summary>
public interface IAds
{
    void Initialize(Action<AdInitStatus> onComplete);

    /// <summary>An interstitial for an ad-unit id, shown over the given scene as a phone's ads layer shows it over the app.</summary>
    IInterstitial CreateInterstitial(string adUnitId, Scene scene);
}

public sealed record AdInitStatus(bool Ready);

/// <summary>A plain ad request: no keywords, extras or mediation settings.</summary>
public sealed record AdRequest;

public interface IInterstitial
{
    void Load(AdRequest request);

    bool IsLoaded();

    void Show();
}
