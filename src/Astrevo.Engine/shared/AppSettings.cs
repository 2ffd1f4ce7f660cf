namespace Astrevo.Engine;

/// <summary>The settings fixed when the app is built.</summary>
public sealed record AppSettings(
    string GuardianInterstitialId,
    string HoroscopeInterstitialId,
    string StorePackageId,
    string ProbeUrl,
    float HouseAdLoadDelay)
{
    /// <summary>Values for headless tests; the desktop reads its own from settings.json.</summary>
    public static AppSettings ForTests { get; } = new(
        "astrevo-guardian-card",
        "astrevo-horoscope-card",
        "com.astrevo.app",
        "example.com",
        1.5f);
}
