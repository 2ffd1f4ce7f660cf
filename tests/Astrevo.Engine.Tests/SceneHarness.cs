/*
 * Gives tests an unloaded scene with a chosen date, locale and screen size; the caller adds the
 * objects and then loads it.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

/// <summary>A scene on in-memory services, stepped with a fixed frame time.</summary>
public sealed class SceneHarness : FrameStepper
{
    public SceneHarness(DateTime now, string languageName = "English", string? languageCode = "en", int width = 1080, int height = 1920)
    {
        // Set before the scene exists, so building and loading already see the chosen language.
        AmbientLocale.Current = new FixedLocale(languageName, languageCode);
        Services = new TestServices(now);
        Scene = new Scene(Services.Platform, width, height);
    }

    public TestServices Services { get; }

    public override Scene Scene { get; }

    public PreferenceValues Prefs => Services.Preferences;
}
