/*
 * Checks how the daily prediction index is drawn, using a scripted random source that records its
 * calls. Saved values are set inside the callback given to Loaded, because the draw has already
 * taken place when Loaded returns. On a new day the draw repeats until it differs from the stored
 * index; when the stored date is today's, nothing is drawn.
 */
namespace Astrevo.Engine.Tests;

public sealed class GuardianDrawTests
{
    [Fact]
    public void First_draw_ever_redraws_index_0_because_the_absent_key_reads_as_0()
    {
        var harness = GuardianTestData.Loaded(h => h.Services.Random.Then(0, 0, 7));
        var anime = harness.Anime();

        Assert.Equal(7, anime.Index);
        Assert.Equal(7, harness.Prefs.GetInt("My_Index"));
        // Each entry is lower bound, exclusive upper bound and value returned. Both zeros match
        // the stored 0 and are refused, so 7 ends the loop.
        Assert.Equal(new[] { (0, 40, 0), (0, 40, 0), (0, 40, 7) }, harness.Services.Random.Calls);
        Assert.Equal(anime.Predskaz_En[7], anime.Text_Pred.Text);
        Assert.False(anime.Povtor_Day);
    }

    /// <summary>
    /// None of these dates may equal GuardianTestData.Today, or no draw would happen. In the last
    /// row 5 is refused three times before 6 is kept, giving four calls.
    /// </summary>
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
        // The stored 17 is neither loaded into Index nor overwritten.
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
            // Repeating the first index forces one redraw. The modulo keeps the next value in
            // range: 39 wraps to 0.
            h.Services.Random.Then(firstIndex, (firstIndex + 1) % 40);
        });

        Assert.False(second.Anime().Povtor_Day);
        Assert.Equal(2, second.Services.Random.Calls.Count);
        Assert.Equal((firstIndex + 1) % 40, second.Anime().Index);
    }
}
