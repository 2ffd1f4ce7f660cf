namespace Astrevo.Runtime.Services;

public interface ILocale
{
    /// <summary>The system language as one English word without blanks, e.g. "Russian", "ChineseSimplified".</summary>
    string SystemLanguageName { get; }

    /// <summary>The locale's two-letter language code; throws when the locale cannot be looked up.</summary>
    string LanguageCode();
}

/// <summary>The one ambient locale, read by the static language look-ups of the controllers.</summary>
public static class AmbientLocale
{
    public static ILocale? Current { get; set; }
}
