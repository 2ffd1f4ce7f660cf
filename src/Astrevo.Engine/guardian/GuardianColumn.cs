namespace Astrevo.Engine;

/// <summary>The Guardian scene's seven language columns; English is the default.</summary>
public enum GuardianColumn
{
    Russian,
    Portuguese,
    Spanish,
    French,
    German,
    Italian,
    English,
}

public static class GuardianColumns
{
    /// <summary>Exact, case-sensitive tests on the locale code; anything else, "Error" included, is English.</summary>
    public static GuardianColumn Pick(string? language) => language switch
    {
        "ru" or "uk" or "be" => GuardianColumn.Russian,
        "pt" => GuardianColumn.Portuguese,
        "es" => GuardianColumn.Spanish,
        "fr" => GuardianColumn.French,
        "de" => GuardianColumn.German,
        "it" => GuardianColumn.Italian,
        _ => GuardianColumn.English,
    };

    /// <summary>The code that names the column's content files.</summary>
    public static string Code(GuardianColumn column) => column switch
    {
        GuardianColumn.Russian => "ru",
        GuardianColumn.Portuguese => "pt",
        GuardianColumn.Spanish => "es",
        GuardianColumn.French => "fr",
        GuardianColumn.German => "de",
        GuardianColumn.Italian => "it",
        _ => "en",
    };

    /// <summary>The one of seven values, given in column order, that belongs to <paramref name="column"/>.</summary>
    public static T Choose<T>(GuardianColumn column, T ru, T pt, T es, T fr, T de, T it, T en) => column switch
    {
        GuardianColumn.Russian => ru,
        GuardianColumn.Portuguese => pt,
        GuardianColumn.Spanish => es,
        GuardianColumn.French => fr,
        GuardianColumn.German => de,
        GuardianColumn.Italian => it,
        _ => en,
    };

    /// <summary>The Russian column keeps the weekday line breaks of its own key ("ru", "uk" or "be").</summary>
    public static string WeekdayKey(string? language) =>
        language is "ru" or "uk" or "be" ? language : Code(Pick(language));
}
