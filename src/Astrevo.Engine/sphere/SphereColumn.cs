namespace Astrevo.Engine;

/// <summary>The Sphere scene's eight language columns; English is the default.</summary>
public enum SphereColumn
{
    Russian,
    Portuguese,
    Hindi,
    Spanish,
    Indonesian,
    Chinese,
    Korean,
    English,
}

public static class SphereColumns
{
    /// <summary>The first matching test wins: name groups first, the locale code only for Hindi.</summary>
    public static SphereColumn Pick(string language, string languageForHi)
    {
        if (language is "Russian" or "Belarusian" or "Ukrainian")
        {
            return SphereColumn.Russian;
        }
        if (language == "Portuguese")
        {
            return SphereColumn.Portuguese;
        }
        if (languageForHi == "hi")
        {
            return SphereColumn.Hindi;
        }
        if (language == "Spanish")
        {
            return SphereColumn.Spanish;
        }
        if (language == "Indonesian")
        {
            return SphereColumn.Indonesian;
        }
        if (language is "Chinese" or "ChineseSimplified" or "ChineseTraditional")
        {
            return SphereColumn.Chinese;
        }
        if (language == "Korean")
        {
            return SphereColumn.Korean;
        }
        return SphereColumn.English;
    }

    /// <summary>The code that names the column's content files.</summary>
    public static string Code(SphereColumn column) => column switch
    {
        SphereColumn.Russian => "ru",
        SphereColumn.Portuguese => "pt",
        SphereColumn.Hindi => "hi",
        SphereColumn.Spanish => "es",
        SphereColumn.Indonesian => "id",
        SphereColumn.Chinese => "zh",
        SphereColumn.Korean => "ko",
        _ => "en",
    };
}
