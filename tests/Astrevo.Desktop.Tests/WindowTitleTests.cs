/*
 * Checks the window title for pairs of scene and locale, as a table of a language name, an
 * optional language code and the whole title expected.
 */
using Astrevo.Desktop.Hosting;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>The title names the scene in the language column the scene itself picks from the locale.</summary>
public sealed class WindowTitleTests
{
    /// <summary>
    /// The rows mix languages a scene has a title for with ones it falls back on: Dutch gets the
    /// English title, and Ukrainian the Russian one in the Sphere but its own locale's row in the
    /// Horoscope. A null code leaves only the language name to go by, and the row with "Russian"
    /// and "be" has the two disagree.
    /// </summary>
    [Theory]
    [InlineData(SceneName.Sphere, "Russian", "ru", "Astrevo · Сфера судьбы")]
    [InlineData(SceneName.Sphere, "Ukrainian", "uk", "Astrevo · Сфера судьбы")]
    [InlineData(SceneName.Sphere, "English", "en", "Astrevo · Sphere of Fate")]
    [InlineData(SceneName.Sphere, "Japanese", null, "Astrevo · Sphere of Fate")]
    [InlineData(SceneName.Guardian, "Russian", "be", "Astrevo · Хранитель")]
    [InlineData(SceneName.Guardian, "German", "de", "Astrevo · Hüter")]
    [InlineData(SceneName.Guardian, "Korean", "ko", "Astrevo · 수호령")]
    [InlineData(SceneName.Guardian, "Dutch", "nl", "Astrevo · Guardian")]
    [InlineData(SceneName.Sphere, "French", "fr", "Astrevo · Sphère du destin")]
    [InlineData(SceneName.Guardian, "English", null, "Astrevo · Guardian")]
    [InlineData(SceneName.Horoscope, "English", "en", "Astrevo · Horoscope")]
    [InlineData(SceneName.Horoscope, "Ukrainian", "uk", "Astrevo · Гороскоп")]
    [InlineData(SceneName.Horoscope, "Japanese", "ja", "Astrevo · Horoscope")]
    [InlineData(SceneName.Horoscope, "Hindi", "hi", "Astrevo · राशिफल")]
    public void The_title_follows_the_scene_s_column(SceneName scene, string languageName, string? code, string title)
    {
        Assert.Equal(title, WindowTitle.For(scene, new FixedLocale(languageName, code)));
    }
}
