namespace Astrevo.Engine;

/// <summary>The house card's line of copy and the label of its button, in the language of the scene that shows it.</summary>
public sealed record HouseCardCopy(string Line, string Button)
{
    /// <summary>In the language the locale code picks, as the scenes that show the card speak.</summary>
    public static HouseCardCopy ForLocale() => HouseCardCopyByColumn.Read().For(Languages.FromCode(LocaleLookup.GetLanguage()));
}

/// <summary>Every column's card copy, as card.json keeps it.</summary>
public sealed record HouseCardCopyByColumn(
    HouseCardCopy Ru, HouseCardCopy En, HouseCardCopy Pt, HouseCardCopy Es, HouseCardCopy Fr, HouseCardCopy De, HouseCardCopy It,
    HouseCardCopy Hi, HouseCardCopy Id, HouseCardCopy Zh, HouseCardCopy Ko)
{
    public static HouseCardCopyByColumn Read() => ContentFiles.Read<HouseCardCopyByColumn>("house/card.json");

    public HouseCardCopy For(AppLanguage column) => Languages.Choose(column, Ru, En, Pt, Es, Fr, De, It, Hi, Id, Zh, Ko);
}
