using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>A locale with a fixed name and code; a null code makes the lookup fail.</summary>
public sealed class FixedLocale : ILocale
{
    private readonly string? code;

    public FixedLocale(string systemLanguageName, string? code)
    {
        SystemLanguageName = systemLanguageName;
        this.code = code;
    }

    public string SystemLanguageName { get; }

    public string LanguageCode() => code ?? throw new InvalidOperationException("locale lookup failed");
}
