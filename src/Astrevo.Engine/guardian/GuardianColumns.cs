namespace Astrevo.Engine;

public static class GuardianColumns
{
    /// <summary>The Russian column keeps the weekday line breaks of its own key ("ru", "uk" or "be").</summary>
    public static string WeekdayKey(string? language) =>
        language is "ru" or "uk" or "be" ? language : Languages.Code(Languages.FromCode(language));
}
