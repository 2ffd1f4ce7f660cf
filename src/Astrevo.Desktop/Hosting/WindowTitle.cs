using Astrevo.Engine;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Hosting;

/// <summary>The window's title: the app and the scene, the scene named in the language column it will speak.</summary>
public static class WindowTitle
{
    public const string App = "Astrevo";

    public static string For(SceneName scene, ILocale locale) => $"{App} · {SceneWords(scene, locale)}";

    private static string SceneWords(SceneName scene, ILocale locale) => scene switch
    {
        SceneName.Sphere => SphereLabels.For(SphereColumns.Pick(locale.SystemLanguageName, Code(locale))).Title,
        SceneName.Guardian => GuardianTitles.For(Languages.FromCode(Code(locale))).Second,
        _ => HoroscopeLabels.For(Languages.FromCode(Code(locale))).Title,
    };

    private static string Code(ILocale locale)
    {
        try
        {
            return locale.LanguageCode();
        }
        catch (Exception)
        {
            return LocaleLookup.Failed;
        }
    }
}
