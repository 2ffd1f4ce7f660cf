namespace Astrevo.Runtime.Services;

public interface ILocale
{
    /// <summary>The system language as one English word without blanks, e.g. "Russian", "ChineseSimplified".</summary>
    string SystemLanguageName { get; }

    /// <summary>The locale's two-letter language code; throws when the locale cannot be looked up.</summary>
    string LanguageCode();
}

/// <summary>
/// The locale read by the static language look-ups of the controllers. It flows with the session that set it, into
/// what that session runs, so two sessions side by side (two tests, say) each see their own; a scene takes the one
/// it was made with along to whichever thread loads and steps it.
/// </summary>
public static class AmbientLocale
{
    private static readonly AsyncLocal<ILocale?> Flowing = new();

    public static ILocale? Current
    {
        get => Flowing.Value;
        set => Flowing.Value = value;
    }
}
