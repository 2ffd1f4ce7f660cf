using Astrevo.Runtime;

namespace Astrevo.Engine;

/// <summary>The intro's two title words of one language column.</summary>
public sealed record GuardianTitles(string First, string Second)
{
    public static GuardianTitles For(AppLanguage column) => GuardianTitlesByColumn.Read().For(column);

    /// <summary>A title picture is named for its words, so each language gets its own lettering.</summary>
    public static string SpriteName(int line, string words) => $"guardian/title-{line}/{words}";
}

/// <summary>Every column's title words, as titles.json keeps them.</summary>
public sealed record GuardianTitlesByColumn(
    GuardianTitles Ru, GuardianTitles En, GuardianTitles Pt, GuardianTitles Es, GuardianTitles Fr, GuardianTitles De, GuardianTitles It,
    GuardianTitles Hi, GuardianTitles Id, GuardianTitles Zh, GuardianTitles Ko)
{
    public static GuardianTitlesByColumn Read() => ContentFiles.Read<GuardianTitlesByColumn>("guardian/titles.json");

    public GuardianTitles For(AppLanguage column) => Languages.Choose(column, Ru, En, Pt, Es, Fr, De, It, Hi, Id, Zh, Ko);
}

/// <summary>Letters the intro titles in the column the companion speaks, once the controller has chosen it.</summary>
public sealed class IntroTitles : Controller
{
    private readonly Anime anime;

    public IntroTitles(Anime anime)
    {
        this.anime = anime;
    }

    public override void Start()
    {
        var titles = GuardianTitles.For(anime.Column);
        anime.Anime_Text.Sprite = GuardianTitles.SpriteName(1, titles.First);
        anime.Neko_Text.Sprite = GuardianTitles.SpriteName(2, titles.Second);
    }
}
