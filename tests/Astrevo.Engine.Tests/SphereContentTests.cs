/*
 * Guards the Sphere's text tables, read through SphereLabels without loading a scene: fixed rows
 * in English, clean joins round the date in every language, and Chinese punctuation.
 */
namespace Astrevo.Engine.Tests;

public sealed class SphereContentTests
{
    private const string Stamp = "05.03.2024";

    public static TheoryData<AppLanguage> Columns() => new(Languages.All);

    /// <summary>
    /// Predictions are picked by row number, so a row inserted or removed between 0 and 22 would
    /// shift the second text and fail here.
    /// </summary>
    [Fact]
    public void The_english_table_keeps_its_known_texts_in_their_rows()
    {
        var english = SphereLabels.Predictions(AppLanguage.English);
        Assert.Equal("On this day, it's better to relax and take care of yourself.", english[0]);
        Assert.Equal("Today is your day!", english[22]);
    }

    [Theory]
    [MemberData(nameof(Columns))]
    public void Composed_lines_have_single_blanks_around_the_stamp_and_no_loose_ends(AppLanguage column)
    {
        var labels = SphereLabels.For(column);
        string[] lines =
        {
            labels.DateFreshOpening + Stamp + labels.DateFreshClosing,
            labels.DateKnownOpening + Stamp + labels.DateKnownClosing,
            labels.TomorrowOpening + Stamp,
        };

        // Blanks are checked on the joined line because an opening may rightly end in one before
        // the stamp; only doubled or outer blanks are errors.
        Assert.All(lines, line =>
        {
            Assert.DoesNotContain("  ", line);
            Assert.Equal(line.Trim(), line);
        });
    }

    [Fact]
    public void Chinese_texts_use_full_width_punctuation_and_no_blanks()
    {
        var labels = SphereLabels.For(AppLanguage.Chinese);
        var texts = SphereLabels.Predictions(AppLanguage.Chinese).Concat(new[]
        {
            labels.Title, labels.Tap, labels.TapTwo, labels.DateFreshOpening, labels.DateFreshClosing,
            labels.DateKnownOpening, labels.DateKnownClosing, labels.TomorrowOpening,
        });

        // IndexOfAny returns -1 when none of the half-width marks occurs, so a result below 0
        // passes.
        Assert.All(texts, text => Assert.True(text.IndexOfAny(" ,.:;!?()".ToCharArray()) < 0, $"half-width mark or blank in \"{text}\""));
    }
}
