/*
 * Checks how the Sphere chooses its content column from a language name and a locale code, and
 * that the loaded scene then keeps to that column. The first test calls SphereColumns.Pick
 * directly; the others load a scene through SphereTestData and read the resulting story, its
 * labels and its preferences.
 */
namespace Astrevo.Engine.Tests;

public sealed class SphereColumnTests
{
    /// <summary>
    /// The order of the checks shows where name and code disagree: with code "hi", the names
    /// Russian and Portuguese win, but Spanish and German give way to Hindi. Hindi itself is
    /// matched by code, so "Hindi" with "Error" falls to English, while Korean is matched by name
    /// and survives it. Both comparisons respect case, as "russian" and "HI" show.
    /// </summary>
    [Theory]
    [InlineData("Russian", "ru", AppLanguage.Russian)]
    [InlineData("Belarusian", "be", AppLanguage.Russian)]
    [InlineData("Ukrainian", "uk", AppLanguage.Russian)]
    [InlineData("Russian", "hi", AppLanguage.Russian)]
    [InlineData("Portuguese", "hi", AppLanguage.Portuguese)]
    [InlineData("Hindi", "hi", AppLanguage.Hindi)]
    [InlineData("Spanish", "hi", AppLanguage.Hindi)]
    [InlineData("Spanish", "es", AppLanguage.Spanish)]
    [InlineData("Indonesian", "id", AppLanguage.Indonesian)]
    [InlineData("Chinese", "zh", AppLanguage.Chinese)]
    [InlineData("ChineseSimplified", "zh", AppLanguage.Chinese)]
    [InlineData("ChineseTraditional", "zh", AppLanguage.Chinese)]
    [InlineData("Korean", "ko", AppLanguage.Korean)]
    [InlineData("Korean", "Error", AppLanguage.Korean)]
    [InlineData("Hindi", "Error", AppLanguage.English)]
    [InlineData("French", "fr", AppLanguage.French)]
    [InlineData("German", "de", AppLanguage.German)]
    [InlineData("Italian", "it", AppLanguage.Italian)]
    [InlineData("German", "hi", AppLanguage.Hindi)]
    [InlineData("Dutch", "nl", AppLanguage.English)]
    [InlineData("russian", "ru", AppLanguage.English)]
    [InlineData("Hindi", "HI", AppLanguage.English)]
    [InlineData("", "", AppLanguage.English)]
    public void Picks_the_first_matching_column(string name, string code, AppLanguage expected)
    {
        Assert.Equal(expected, SphereColumns.Pick(name, code));
    }

    /// <summary>
    /// A null code stands for a lookup without a result, which the story holds as "Error" rather
    /// than null.
    /// </summary>
    [Theory]
    [InlineData("Hindi", "hi", "hi")]
    [InlineData("Russian", null, "Error")]
    public void Story_reads_name_and_code_at_start(string name, string? code, string expectedCode)
    {
        var harness = SphereTestData.Loaded(name: name, code: code);
        Assert.Equal(name, harness.Story().Language);
        Assert.Equal(expectedCode, harness.Story().Language_For_Hi);
    }

    [Theory]
    [InlineData("Russian", "ru", "ru")]
    [InlineData("Hindi", "hi", "hi")]
    [InlineData("ChineseSimplified", "zh", "zh")]
    [InlineData("Klingon", null, "en")]
    public void Every_label_and_the_draw_come_from_one_column(string name, string? code, string contentCode)
    {
        var harness = SphereTestData.Loaded(name: name, code: code);
        // The expected words are read straight from the JSON of contentCode, bypassing Pick, so a
        // wrongly chosen column can't agree with itself.
        var labels = ContentFiles.Read<SphereLabels>($"sphere/labels.{contentCode}.json");
        var predictions = ContentFiles.ReadTable($"sphere/predictions.{contentCode}.json");
        var story = harness.Story();

        Assert.Equal(labels.Title, story.LOGO.Text);
        Assert.Equal(labels.Tap, story.tap.Text);
        Assert.Equal(labels.TapTwo, story.tap_two_text.Text);
        // MyIndex is the row drawn by the story, so the check holds whichever row comes up.
        Assert.Equal(predictions[story.MyIndex], story.create.Text);
        Assert.Equal(labels.DateFreshOpening + "05.03.2024" + labels.DateFreshClosing, harness.Prefs.GetString("ForDate"));
        Assert.Equal(labels.TomorrowOpening + "06.03.2024", story.TOMORROW.Text);
    }
}
