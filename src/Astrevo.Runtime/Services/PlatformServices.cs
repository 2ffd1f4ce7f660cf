namespace Astrevo.Runtime.Services;

/// <summary>
/// Everything a controller may touch outside the scene, handed to the scene when it loads. The frame time is made
/// first, so the services that run on it (a local clock that follows frame time) are given it, not the scene.
/// </summary>
public sealed record PlatformServices(
    FrameTime Time,
    IPreferenceStore Preferences,
    ILocalClock Clock,
    IRandomSource Random,
    IAds Ads,
    IWebRequests Web,
    IDebugLog Log,
    IAppLifetime Lifetime);
