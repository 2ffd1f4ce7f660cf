/*
 * Answers both language questions from the UI culture current at each call; the name comes from
 * its neutral ancestor, the code from the culture itself.
 */
using System.Globalization;
using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>The locale of the UI culture: its neutral language's English name and two-letter code.</summary>
public sealed class CultureLocale : ILocale
{
    public string SystemLanguageName
    {
        get
        {
            var neutral = Neutral(CultureInfo.CurrentUICulture);
            return new string(neutral.EnglishName.Where(c => c is not (' ' or '(' or ')' or ',')).ToArray());
        }
    }

    public string LanguageCode()
    {
        var culture = CultureInfo.CurrentUICulture;
        // The invariant culture would yield "iv", which names no language.
        if (culture.Equals(CultureInfo.InvariantCulture))
        {
            throw new CultureNotFoundException("the UI culture is the invariant culture");
        }
        return culture.TwoLetterISOLanguageName;
    }

    private static CultureInfo Neutral(CultureInfo culture)
    {
        // "en-US" climbs to "en"; the parent test also ends the loop for the invariant culture,
        // its own parent.
        while (!culture.IsNeutralCulture && !culture.Parent.Equals(CultureInfo.InvariantCulture))
        {
            culture = culture.Parent;
        }
        return culture;
    }
}
