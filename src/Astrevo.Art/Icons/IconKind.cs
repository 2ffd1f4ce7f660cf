namespace Astrevo.Art.Icons;

/// <summary>The app's icons: one for the app, one for each scene's launcher and window.</summary>
public enum IconKind
{
    App,
    Sphere,
    Guardian,
    Horoscope,
}
