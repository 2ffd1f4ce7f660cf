/*
 * Pins when loading the sphere scene draws a new prediction and when it shows the stored one. The
 * decision rests on the preference store: the stamp under "Data", the sentence under "Text" and
 * the last row under "Index". Tests therefore fill the store in the callback of
 * SphereTestData.Loaded, which runs before the scene loads, and then compare the Story texts, the
 * store and the recorded random calls. The clock stands at 5 March 2024 throughout.
 */
namespace Astrevo.Engine.Tests;

public sealed class SphereDailyDecisionTests
{
    private const string Today = "05.03.2024";
    private const string FreshLine = "Today 05.03.2024. On this day the stars say:";
    private const string KnownLine = "You already know the prediction for today 05.03.2024. It was like this:";
    private const string ComeBack = "For the next prediction, come tomorrow 06.03.2024";

    private static readonly string[] English = ContentFiles.ReadTable("sphere/predictions.en.json");

    [Fact]
    public void First_run_writes_the_stamp_draws_and_shows_the_fresh_line()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();

        Assert.Equal(Today, harness.Prefs.GetString("Data"));
        // The draw ranges over 0 to 60, yet 0 cannot come out on a fresh store, because an unset
        // index reads as 0 and a draw equal to the stored index is repeated.
        Assert.InRange(story.MyIndex, 1, 60);
        Assert.Equal(story.MyIndex, harness.Prefs.GetInt("Index"));
        Assert.Equal(English[story.MyIndex], harness.Prefs.GetString("Text"));
        Assert.Equal(FreshLine, story.DATE.Text);
        Assert.Equal(English[story.MyIndex], story.create.Text);
        Assert.Equal(ComeBack, story.TOMORROW.Text);
        Assert.Equal("06.03.2024", story.tomorr);
    }

    [Fact]
    public void Second_start_on_the_same_day_shows_the_stored_prediction_under_the_known_line()
    {
        var first = SphereTestData.Loaded();
        // Copying the first run's store before the second scene loads plays the part of a restart
        // on the same day.
        var second = SphereTestData.Loaded(h => CopyStore(first, h));

        Assert.Empty(second.Services.Random.Calls);
        Assert.Equal(first.Prefs.GetString("Text"), second.Story().create.Text);
        Assert.Equal(KnownLine, second.Story().DATE.Text);
        Assert.Equal(ComeBack, second.Story().TOMORROW.Text);
    }

    [Fact]
    public void Stamp_of_today_with_an_empty_text_draws_and_shows_it_under_the_known_line()
    {
        // Only the stamp is set, so the empty text alone causes the draw. The date line still
        // follows the stamp and reads as known, while "ForDate" is stored with the fresh wording,
        // so the two differ here.
        var harness = SphereTestData.Loaded(h => h.Prefs.SetString("Data", Today));
        var story = harness.Story();

        Assert.Single(harness.Services.Random.Calls);
        Assert.Equal(English[story.MyIndex], story.create.Text);
        Assert.Equal(KnownLine, story.DATE.Text);
        Assert.Equal(FreshLine, harness.Prefs.GetString("ForDate"));
        Assert.Equal(ComeBack, story.TOMORROW.Text);
    }

    [Fact]
    public void Stamp_of_today_with_an_old_text_shows_the_old_text_and_draws_nothing()
    {
        // The stored come-back line carries a date that does not fit the clock, which proves that
        // it is shown as stored and not composed again.
        var harness = SphereTestData.Loaded(h =>
        {
            h.Prefs.SetString("Data", Today);
            h.Prefs.SetString("Text", "An old sentence.");
            h.Prefs.SetString("ForTomo", "Come back 01.01.2020");
            h.Prefs.SetInt("Index", 7);
        });

        Assert.Empty(harness.Services.Random.Calls);
        Assert.Equal("An old sentence.", harness.Story().create.Text);
        Assert.Equal(KnownLine, harness.Story().DATE.Text);
        Assert.Equal("Come back 01.01.2020", harness.Story().TOMORROW.Text);
        Assert.Equal(7, harness.Prefs.GetInt("Index"));
    }

    /// <summary>
    /// The stamp is compared as text, not as a date: a later day counts as new just like an earlier
    /// one, and so does today written without leading zeros.
    /// </summary>
    [Theory]
    [InlineData("04.03.2024")]
    [InlineData("06.03.2024")]
    [InlineData("5.3.2024")]
    public void Any_other_stored_stamp_is_a_new_day(string stored)
    {
        var harness = SphereTestData.Loaded(h =>
        {
            h.Prefs.SetString("Data", stored);
            h.Prefs.SetString("Text", "Yesterday's sentence.");
            h.Prefs.SetInt("Index", 12);
            // The stored index is 12, so the first two scripted draws repeat it and are thrown
            // away; the third, 30, is kept.
            h.Services.Random.Then(12, 12, 30);
        });

        Assert.Equal(Today, harness.Prefs.GetString("Data"));
        Assert.Equal(30, harness.Story().MyIndex);
        Assert.Equal(English[30], harness.Story().create.Text);
        Assert.Equal(FreshLine, harness.Story().DATE.Text);
    }

    [Fact]
    public void Draw_on_a_fresh_store_never_keeps_index_zero()
    {
        // With no index stored, both zeros count as repeats of the last draw, so three calls are
        // needed to reach 9.
        var harness = SphereTestData.Loaded(h => h.Services.Random.Then(0, 0, 9));

        Assert.Equal(9, harness.Story().MyIndex);
        Assert.All(harness.Services.Random.Calls, call => Assert.Equal((0, 61), (call.Min, call.Max)));
        Assert.Equal(3, harness.Services.Random.Calls.Count);
    }

    [Fact]
    public void Texts_keep_the_language_of_their_draw()
    {
        var russian = SphereTestData.Loaded(name: "Russian", code: "ru");
        // The second scene runs in English on the Russian store. The prediction and the come-back
        // line come from the store and stay Russian, while the date line and the tap label are
        // taken from the current language.
        var english = SphereTestData.Loaded(h => CopyStore(russian, h));

        Assert.Equal(russian.Story().create.Text, english.Story().create.Text);
        Assert.Equal(russian.Story().TOMORROW.Text, english.Story().TOMORROW.Text);
        Assert.Equal(KnownLine, english.Story().DATE.Text);
        Assert.Equal("Touch the screen", english.Story().tap.Text);
    }

    private static void CopyStore(SceneHarness from, SceneHarness to)
    {
        // The store holds ints and strings side by side, and each must go back through the setter
        // of its own type; a value of a third type would fail at the cast.
        foreach (var (key, value) in from.Prefs.Values)
        {
            if (value is int number)
            {
                to.Prefs.SetInt(key, number);
            }
            else
            {
                to.Prefs.SetString(key, (string)value);
            }
        }
    }
}
