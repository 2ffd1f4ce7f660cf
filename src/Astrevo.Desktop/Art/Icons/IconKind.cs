namespace Astrevo.Desktop.Art.Icons;

/// <summary>The icons the app carries: its own and one per scene.</summary>
public enum IconKind
{
    App,
    Sphere,
    Guardian,
    Horoscope,
}
