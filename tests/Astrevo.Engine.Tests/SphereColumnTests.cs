/*
 * Pins how a language name and a language code choose one column of texts, first through
 * SphereColumns.Pick alone and then through a loaded scene. The scene tests get their harness from
 * SphereTestData.Loaded, which has already loaded the scene, so the Story component holds its
 * language and texts when the assertions read them. Expected labels and predictions are read from
 * the content JSON files, so rewording a file does not break these tests.
 */
namespace Astrevo.Engine.Tests;

public sealed class SphereColumnTests
{
    /// <summary>
    /// The rows with code "hi" fix the precedence: the names Russian and Portuguese win over it,
    /// while it wins over Spanish. Hindi is reached through the code, so the name with code "Error"
    /// falls to English. Matching is case-sensitive, as "russian" and "HI" show.
    /// </summary>
    [Theory]
    [InlineData("Russian", "ru", SphereColumn.Russian)]
    [InlineData("Belarusian", "be", SphereColumn.Russian)]
    [InlineData("Ukrainian", "uk", SphereColumn.Russian)]
    [InlineData("Russian", "hi", SphereColumn.Russian)]
    [InlineData("Portuguese", "hi", SphereColumn.Portuguese)]
    [InlineData("Hindi", "hi", SphereColumn.Hindi)]
    [InlineData("Spanish", "hi", SphereColumn.Hindi)]
    [InlineData("Spanish", "es", SphereColumn.Spanish)]
    [InlineData("Indonesian", "id", SphereColumn.Indonesian)]
    [InlineData("Chinese", "zh", SphereColumn.Chinese)]
    [InlineData("ChineseSimplified", "zh", SphereColumn.Chinese)]
    [InlineData("ChineseTraditional", "zh", SphereColumn.Chinese)]
    [InlineData("Korean", "ko", SphereColumn.Korean)]
    [InlineData("Korean", "Error", SphereColumn.Korean)]
    [InlineData("Hindi", "Error", SphereColumn.English)]
    [InlineData("German", "de", SphereColumn.English)]
    [InlineData("russian", "ru", SphereColumn.English)]
    [InlineData("Hindi", "HI", SphereColumn.English)]
    [InlineData("", "", SphereColumn.English)]
    public void Picks_the_first_matching_column(string name, string code, SphereColumn expected)
    {
        Assert.Equal(expected, SphereColumns.Pick(name, code));
    }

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
        var labels = ContentFiles.Read<SphereLabels>($"sphere/labels.{contentCode}.json");
        var predictions = ContentFiles.ReadTable($"sphere/predictions.{contentCode}.json");
        var story = harness.Story();

        Assert.Equal(labels.Title, story.LOGO.Text);
        Assert.Equal(labels.Tap, story.tap.Text);
        Assert.Equal(labels.TapTwo, story.tap_two_text.Text);
        // The draw is random here, so the expected row is looked up through the index the story
        // kept.
        Assert.Equal(predictions[story.MyIndex], story.create.Text);
        Assert.Equal(labels.DateFreshOpening + "05.03.2024" + labels.DateFreshClosing, harness.Prefs.GetString("ForDate"));
        Assert.Equal(labels.TomorrowOpening + "06.03.2024", story.TOMORROW.Text);
    }
}
