namespace Astrevo.Runtime.Services;

/// <summary>Everything a controller may touch outside the scene, handed to the scene when it loads.</summary>
public sealed record PlatformServices(
    IPreferenceStore Preferences,
    ILocalClock Clock,
    IRandomSource Random,
    IAds Ads,
    IWebRequests Web,
    IDebugLog Log,
    IAppLifetime Lifetime);
