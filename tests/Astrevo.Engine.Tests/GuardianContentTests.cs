/*
 * Pins two English predictions to their rows and checks, language by language, the line ending of
 * the dialogue texts that a date is appended to.
 */
namespace Astrevo.Engine.Tests;

/// <summary>What the Guardian's texts must hold beyond the checks every content family gets.</summary>
public sealed class GuardianContentTests
{
    [Fact]
    public void The_scenes_english_table_keeps_its_known_texts_in_their_rows()
    {
        var anime = GuardianTestData.Loaded().Anime();

        // Rows count from zero. With one text near the start and one further down, a row added or
        // removed between them shifts the second and fails the test.
        Assert.Equal("You look wonderful today! Forget about what's bothering you and enjoy this day!", anime.Predskaz_En[1]);
        Assert.Equal("I give you a magic, airy kiss. Let it bring you good luck and bright emotions for the whole day!", anime.Predskaz_En[22]);
    }

    [Theory]
    [InlineData(AppLanguage.Russian)]
    [InlineData(AppLanguage.Portuguese)]
    [InlineData(AppLanguage.Spanish)]
    [InlineData(AppLanguage.French)]
    [InlineData(AppLanguage.German)]
    [InlineData(AppLanguage.Italian)]
    [InlineData(AppLanguage.English)]
    public void The_lines_a_date_is_put_after_end_with_a_line_break(AppLanguage column)
    {
        var dialogue = GuardianDialogue.For(column);

        // The closing break puts the appended date on a line of its own.
        Assert.EndsWith("\n", dialogue.ComeTomorrow);
        Assert.EndsWith("\n", dialogue.MetToday);
    }
}
