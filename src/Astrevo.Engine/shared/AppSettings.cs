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
        "ca-app-pub-0000000000000000/1111111111",
        "ca-app-pub-0000000000000000/2222222222",
        "com.astrevo.app",
        "example.com",
        1.5f);
}
