namespace Astrevo.Engine;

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
        return HouseCardCopyByColumn.Read().For(column);
    }
}

/// <summary>Every column's card copy, as card.json keeps it.</summary>
public sealed record HouseCardCopyByColumn(HouseCardCopy Ru, HouseCardCopy Pt, HouseCardCopy Es, HouseCardCopy Fr, HouseCardCopy De, HouseCardCopy It, HouseCardCopy En)
{
    public static HouseCardCopyByColumn Read() => ContentFiles.Read<HouseCardCopyByColumn>("house/card.json");

    public HouseCardCopy For(GuardianColumn column) => GuardianColumns.Choose(column, Ru, Pt, Es, Fr, De, It, En);
}
