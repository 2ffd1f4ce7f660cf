namespace Astrevo.Engine.Tests;

public sealed class GuardianDrawTests
{
    private static readonly string[] Codes = { "ru", "en", "pt", "es", "fr", "de", "it" };

    [Fact]
    public void First_draw_ever_redraws_index_0_because_the_absent_key_reads_as_0()
    {
        var harness = GuardianTestData.Loaded(h => h.Services.Random.Then(0, 0, 7));
        var anime = harness.Anime();

        Assert.Equal(7, anime.Index);
        Assert.Equal(7, harness.Prefs.GetInt("My_Index"));
        Assert.Equal(new[] { (0, 40, 0), (0, 40, 0), (0, 40, 7) }, harness.Services.Random.Calls);
        Assert.Equal(anime.Predskaz_En[7], anime.Text_Pred.Text);
        Assert.False(anime.Povtor_Day);
    }

    [Theory]
    [InlineData("", 12, new[] { 12, 12, 0 }, 0)]
    [InlineData("04.03.2024", 0, new[] { 39 }, 39)]
    [InlineData("06.03.2024", 39, new[] { 39, 5 }, 5)]
    [InlineData("5.3.2024", 5, new[] { 5, 5, 5, 6 }, 6)]
    public void A_new_day_draws_an_index_other_than_the_stored_one(string data, int stored, int[] drawn, int expected)
    {
        var harness = GuardianTestData.Loaded(h =>
        {
            h.Prefs.SetString("Data", data);
            h.Prefs.SetInt("My_Index", stored);
            h.Services.Random.Then(drawn);
        });

        Assert.Equal(expected, harness.Anime().Index);
        Assert.Equal(expected, harness.Prefs.GetInt("My_Index"));
        Assert.Equal(drawn.Length, harness.Services.Random.Calls.Count);
        Assert.False(harness.Anime().Povtor_Day);
    }

    [Fact]
    public void A_repeat_visit_draws_nothing()
    {
        var harness = GuardianTestData.Loaded(h =>
        {
            h.Prefs.SetString("Data", GuardianTestData.Today);
            h.Prefs.SetInt("My_Index", 17);
        });

        Assert.True(harness.Anime().Povtor_Day);
        Assert.Empty(harness.Services.Random.Calls);
        Assert.Equal(0, harness.Anime().Index);
        Assert.Equal(17, harness.Prefs.GetInt("My_Index"));
    }

    [Fact]
    public void Leaving_before_the_reveal_makes_the_next_start_that_day_draw_a_different_prediction()
    {
        var first = GuardianTestData.Loaded();
        first.AtNameQuestion();
        int firstIndex = first.Anime().Index;
        var second = GuardianTestData.Loaded(h =>
        {
            GuardianTestData.CopyStore(first, h);
            h.Services.Random.Then(firstIndex, (firstIndex + 1) % 40);
        });

        Assert.False(second.Anime().Povtor_Day);
        Assert.Equal(2, second.Services.Random.Calls.Count);
        Assert.Equal((firstIndex + 1) % 40, second.Anime().Index);
    }

    [Fact]
    public void Prediction_tables_are_parallel_full_and_free_of_repeats()
    {
        var anime = GuardianTestData.Loaded().Anime();
        var tables = new[] { anime.Predskaz_Ru, anime.Predskaz_En, anime.Predskaz_Port, anime.Predskaz_Esp, anime.Predskaz_Fr, anime.Predskaz_Ger, anime.Predskaz_Ital };

        Assert.All(tables, table =>
        {
            Assert.Equal(40, table.Length);
            Assert.All(table, entry => Assert.False(string.IsNullOrWhiteSpace(entry) || entry.Contains('\n')));
            Assert.Equal(table.Length, table.Distinct().Count());
        });
        Assert.Equal("You look wonderful today! Forget about what's bothering you and enjoy this day!", anime.Predskaz_En[1]);
        Assert.Equal("I give you a magic, airy kiss. Let it bring you good luck and bright emotions for the whole day!", anime.Predskaz_En[22]);
        for (int i = 0; i < 40; i++)
        {
            Assert.Equal(tables.Length, tables.Select(t => t[i]).Distinct().Count());
        }
    }

    [Fact]
    public void Every_column_has_every_dialogue_and_weekday_text()
    {
        foreach (var code in Codes)
        {
            var dialogue = ContentFiles.Read<GuardianDialogue>($"guardian/dialogue.{code}.json");
            var texts = typeof(GuardianDialogue).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (string?)p.GetValue(dialogue));
            Assert.All(texts, text => Assert.False(string.IsNullOrEmpty(text), $"dialogue.{code} has an empty text"));
            Assert.EndsWith("\n", dialogue.ComeTomorrow);
            Assert.EndsWith("\n", dialogue.MetToday);
        }
        foreach (var key in Codes.Append("uk").Append("be"))
        {
            var week = ContentFiles.Read<GuardianWeekday[]>($"guardian/weekdays.{key}.json");
            Assert.Equal(7, week.Length);
            Assert.All(week, day => Assert.DoesNotContain(new[] { day.Question, day.Positive, day.Negative, day.ReplyPositive, day.ReplyNegative }, string.IsNullOrEmpty));
        }
    }
}
