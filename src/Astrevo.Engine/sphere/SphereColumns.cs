/*
 * Turns the system's language name, with the locale code as a second hint, into the language the
 * Sphere scene speaks; a name no test knows, "Unknown" included, ends as English.
 */
namespace Astrevo.Engine;

public static class SphereColumns
{
    /// <summary>The first matching test wins: name groups first, the locale code only for Hindi.</summary>
    public static AppLanguage Pick(string language, string languageForHi)
    {
        if (language is "Russian" or "Belarusian" or "Ukrainian")
        {
            return AppLanguage.Russian;
        }
        if (language == "Portuguese")
        {
            return AppLanguage.Portuguese;
        }
        // Stands after Portuguese and before the other names, so "Spanish" with "hi" gives Hindi,
        // while "Portuguese" with "hi" stays Portuguese.
        if (languageForHi == "hi")
        {
            return AppLanguage.Hindi;
        }
        return language switch
        {
            "Spanish" => AppLanguage.Spanish,
            "Indonesian" => AppLanguage.Indonesian,
            "Chinese" or "ChineseSimplified" or "ChineseTraditional" => AppLanguage.Chinese,
            "Korean" => AppLanguage.Korean,
            "French" => AppLanguage.French,
            "German" => AppLanguage.German,
            "Italian" => AppLanguage.Italian,
            _ => AppLanguage.English,
        };
    }
}
