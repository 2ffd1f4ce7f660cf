namespace Astrevo.Engine;

/// <summary>The settings fixed when the app is built.</summary>
public sealed record AppSettings(
    string GuardianInterstitialId,
    string HoroscopeInterstitialId,
    string StorePackageId,
    string ProbeUrl,
    float HouseAdLoadDelay);
