using Astrevo.Engine;

namespace Astrevo.TestDoubles;

/// <summary>The settings of a test build; the desktop reads its own from settings.json.</summary>
public static class TestSettings
{
    public static AppSettings App { get; } = new(
        "astrevo-guardian-card",
        "astrevo-horoscope-card",
        "com.astrevo.app",
        "example.com",
        1.5f);
}
