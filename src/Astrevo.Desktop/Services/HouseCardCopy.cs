using Astrevo.Engine;

namespace Astrevo.Desktop.Services;

/// <summary>The house card's line of copy and the label of its button, in the language of the scene that shows it.</summary>
public sealed record HouseCardCopy(string Line, string Button)
{
    /// <summary>
    /// The Horoscope speaks Russian; the Guardian speaks the column its locale code picks, as its dialogue does.
    /// Each scene shows its card under its own ad unit, which says whose card it is.
    /// </summary>
    public static HouseCardCopy For(string adUnitId, AppSettings settings)
    {
        var column = adUnitId == settings.HoroscopeInterstitialId ? GuardianColumn.Russian : GuardianColumns.Pick(LocaleLookup.GetLanguage());
        return ContentFiles.Read<Dictionary<string, HouseCardCopy>>("house/card.json")[GuardianColumns.Code(column)];
    }
}
