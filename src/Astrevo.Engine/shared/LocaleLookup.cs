using Astrevo.Runtime.Services;

namespace Astrevo.Engine;

/// <summary>Reads the locale's language code from the ambient locale; a failed lookup is "Error".</summary>
public static class LocaleLookup
{
    public const string Failed = "Error";

    public static string GetLanguage()
    {
        try
        {
            var locale = AmbientLocale.Current ?? throw new InvalidOperationException("no locale service");
            return locale.LanguageCode();
        }
        catch (Exception)
        {
            return Failed;
        }
    }

    public static string SystemLanguageName() => AmbientLocale.Current?.SystemLanguageName ?? "Unknown";
}
