namespace Astrevo.Engine;

/// <summary>The languages every scene speaks; English is the one a scene falls back to.</summary>
public enum AppLanguage
{
    Russian,
    English,
    Portuguese,
    Spanish,
    French,
    German,
    Italian,
    Hindi,
    Indonesian,
    Chinese,
    Korean,
}

public static class Languages
{
    public static readonly AppLanguage[] All = Enum.GetValues<AppLanguage>();

    /// <summary>The two-letter code that names the language's content files and its entries in shared files.</summary>
    public static string Code(AppLanguage language) => language switch
    {
        AppLanguage.Russian => "ru",
        AppLanguage.Portuguese => "pt",
        AppLanguage.Spanish => "es",
        AppLanguage.French => "fr",
        AppLanguage.German => "de",
        AppLanguage.Italian => "it",
        AppLanguage.Hindi => "hi",
        AppLanguage.Indonesian => "id",
        AppLanguage.Chinese => "zh",
        AppLanguage.Korean => "ko",
        _ => "en",
    };

    /// <summary>
    /// Exact, case-sensitive tests on a locale code: Belarusian and Ukrainian read Russian, and anything the app does
    /// not speak, "Error" included, is English.
    /// </summary>
    public static AppLanguage FromCode(string? code) => code switch
    {
        "ru" or "uk" or "be" => AppLanguage.Russian,
        "pt" => AppLanguage.Portuguese,
        "es" => AppLanguage.Spanish,
        "fr" => AppLanguage.French,
        "de" => AppLanguage.German,
        "it" => AppLanguage.Italian,
        "hi" => AppLanguage.Hindi,
        "id" => AppLanguage.Indonesian,
        "zh" => AppLanguage.Chinese,
        "ko" => AppLanguage.Korean,
        _ => AppLanguage.English,
    };

    /// <summary>The one of eleven values, given in the enum's order, that belongs to <paramref name="language"/>.</summary>
    public static T Choose<T>(AppLanguage language, T ru, T en, T pt, T es, T fr, T de, T it, T hi, T id, T zh, T ko) => language switch
    {
        AppLanguage.Russian => ru,
        AppLanguage.Portuguese => pt,
        AppLanguage.Spanish => es,
        AppLanguage.French => fr,
        AppLanguage.German => de,
        AppLanguage.Italian => it,
        AppLanguage.Hindi => hi,
        AppLanguage.Indonesian => id,
        AppLanguage.Chinese => zh,
        AppLanguage.Korean => ko,
        _ => en,
    };
}
