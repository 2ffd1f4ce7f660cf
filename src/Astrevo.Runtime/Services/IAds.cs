namespace Astrevo.Runtime.Services;

/// <summary>The operations of a mobile ads layer that the scenes use.</summary>
public interface IAds
{
    void Initialize(Action<AdInitStatus> onComplete);

    IInterstitial CreateInterstitial(string adUnitId);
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
