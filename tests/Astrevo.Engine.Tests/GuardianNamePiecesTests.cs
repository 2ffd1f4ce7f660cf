/*
 * Reads the dialogue file of each of seven languages and compares five of its strings with
 * literals held here. The code in a row selects the file, and the remaining values follow the
 * order of the test's parameters. A deliberate change to one of these strings therefore has to be
 * made both in the content file and in its row.
 */
namespace Astrevo.Engine.Tests;

/// <summary>
/// The pieces that the user's name is joined with are fixed texts in every column; a translation pass
/// over the rest of a column must leave them byte for byte.
/// </summary>
public sealed class GuardianNamePiecesTests
{
    /// <summary>
    /// Spaces and line breaks count, because the pieces bring their own separators: "Greetings, " +
    /// "Ann" + "!\nI am ready to serve you!" reads correctly only with the trailing space.
    /// Punctuation differs by language too; the announcement opens with a comma in en and ru but
    /// with a space in the others.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Pieces => new()
    {
        { "en", "Greetings, ", "!\nI am ready to serve you!", "You have a beautiful name, ", ", it's time to know \nyour prediction for today ", ", that's all for today! \nIt was nice to talk to you!" },
        { "ru", "Приветствую ", "!\nЯ готов служить тебе!", "У тебя красивое имя, \n", ", пора узнать \nтвое предсказание на сегодня\n", ", на сегодня все! \nБыло приятно общаться с тобой!" },
        { "pt", "Saudações ", "!\nEu estou pronto para atendê-lo!", "Você tem um nome bonito, ", " hora de \nconhecer sua previsão\n para hoje ", ", por hoje todos! \nFoi bom falar contigo!" },
        { "es", "Saludos ", "!\nEstoy listo para servirlo!", "Tienes un nombre bonito, ", " tiempo para \nconocer su predicción\n para hoy ", ", para hoy todo! \nFue agradable hablar contigo!" },
        { "fr", "Salutations ", "!\nJe suis prêt à vous servir!", "Tu as un joli nom, ", " le temps de connaître\n votre prédiction pour\n aujourd'hui ", ", pour tous aujourd'hui! \nC'était sympa de vous parler!" },
        { "de", "Schöne Grüße ", "!\nIch bin bereit, dir zu dienen!", "Du hast einen schönen Namen, ", " Zeit zu wissen \nIhre Vorhersage für heute ", ", für heute alle! \nEs war schön mit dir zu reden!" },
        { "it", "Saluti ", "!\nSono pronto a servirti!", "Hai un nome bellissimo, ", " tempo per \nconoscere la tua \nprevisione per oggi ", ", per oggi tutto! \nÈ stato bello parlare con te!" },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_column_keeps_its_name_bearing_pieces(string code, string greetingPrefix, string greetingSuffix, string compliment, string announcement, string farewell)
    {
        var dialogue = ContentFiles.Read<GuardianDialogue>($"guardian/dialogue.{code}.json");

        // The arrays are compared position by position, so both must list the pieces in the same
        // order. Comparing them together lets the failure show which position differs.
        Assert.Equal(
            new[] { greetingPrefix, greetingSuffix, compliment, announcement, farewell },
            new[] { dialogue.WelcomeBackPrefix, dialogue.WelcomeBackSuffix, dialogue.ComplimentPrefix, dialogue.Announcement, dialogue.FarewellSecond });
    }
}
