/*
 * Checks the daily draw that runs when the horoscope scene starts: which preference keys it
 * writes, in what order, and which random numbers it asks for. Each HoroscopeHarness construction
 * is one start of the app. Passing an earlier harness's store makes the next one start on the same
 * data, and the event and call logs of the new harness then show just what that start did. The
 * stamp under "Data" and the stored texts together decide whether twelve signs, a few of them or
 * none are drawn.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.Engine.Tests;

public sealed class HoroscopeDailyDrawTests
{
    /// <summary>
    /// In the order of HoroscopeHarness.Categories, so PoolSizes[c] is the exclusive upper bound
    /// for a draw in category c.
    /// </summary>
    private static readonly int[] PoolSizes = [38, 38, 38, 37];

    /// <summary>
    /// The writes of a full draw, sign 0 to 11. The stamp is left out, so tests put it in front.
    /// </summary>
    private static IEnumerable<string> AllDrawWrites() => Enumerable.Range(0, 12).SelectMany(HoroscopeHarness.DrawWrites);

    [Fact]
    public void Fresh_store_writes_the_stamp_first_then_draws_48_texts_sign_by_sign_never_index_0()
    {
        var harness = new HoroscopeHarness(before: h =>
        {
            // Each draw first offers 0, which a missing index key reads as, so it must be drawn again.
            for (int k = 0; k < 48; k++)
            {
                // The second number stays within 1 to 36, which is valid for the pool of 37 as
                // well as for those of 38, and differs from the 0 it follows, so each draw ends
                // after two calls.
                h.Random.Then(0, 1 + k % 36);
            }
        });

        Assert.Equal(AllDrawWrites().Prepend("set Data"), harness.Prefs.Events);
        Assert.Equal(HoroscopeHarness.Today, harness.Prefs.GetString("Data"));
        // Money has 37 texts: its draws never offer index 37.
        Assert.Equal(
            Enumerable.Range(0, 12).SelectMany(_ => PoolSizes.SelectMany(size => new[] { size, size })),
            harness.Random.Calls.Select(c => c.Max));
        for (int n = 0; n < 12; n++)
        {
            for (int c = 0; c < 4; c++)
            {
                // Rebuilds the number queued for this draw from its position. Sign 9, category 0
                // is draw 36, which wraps round to index 1.
                int expected = 1 + (n * 4 + c) % 36;
                var (index, text) = HoroscopeHarness.Categories[c];
                Assert.Equal(expected, harness.Prefs.GetInt(index + n));
                Assert.Equal(HoroscopeHarness.Pool(c)[expected], harness.Prefs.GetString(text + n));
            }
        }
    }

    [Fact]
    public void Second_start_on_the_same_day_touches_nothing()
    {
        var first = new HoroscopeHarness();
        // A copy is needed because the second harness works on the same store object; comparing
        // the store with itself would prove nothing.
        var before = new Dictionary<string, object>(first.Prefs.Values.Values);

        var second = new HoroscopeHarness(store: first.Prefs.Values);

        Assert.Empty(second.Prefs.Events);
        Assert.Empty(second.Random.Calls);
        Assert.Equal(before, second.Prefs.Values.Values);
    }

    /// <summary>
    /// The stored index is the memory of the last draw: a new draw repeats until the number differs
    /// from it, so a sign does not get the same text two days running.
    /// </summary>
    [Fact]
    public void Next_day_redraws_every_index_away_from_its_last_value_and_stores_the_pool_text_at_it()
    {
        var first = new HoroscopeHarness();
        var store = first.Prefs.Values;
        var last = new Dictionary<string, int>();

        var next = new HoroscopeHarness(now: HoroscopeHarness.Wednesday.AddDays(1), store: store, before: h =>
        {
            for (int n = 0; n < 12; n++)
            {
                for (int c = 0; c < 4; c++)
                {
                    string key = HoroscopeHarness.Categories[c].Index + n;
                    // Read inside the callback, before the start-up draw overwrites the key in
                    // this shared store.
                    last[key] = store.GetInt(key);
                    // Offering yesterday's index again must be refused.
                    h.Random.Then(last[key], (last[key] + 1) % PoolSizes[c]);
                }
            }
        });

        Assert.Equal("07.03.2024", store.GetString("Data"));
        // 48 draws with two calls each: the refused old index and the accepted next one.
        Assert.Equal(96, next.Random.Calls.Count);
        for (int n = 0; n < 12; n++)
        {
            for (int c = 0; c < 4; c++)
            {
                var (index, text) = HoroscopeHarness.Categories[c];
                int drawn = store.GetInt(index + n);
                Assert.NotEqual(last[index + n], drawn);
                Assert.Equal(HoroscopeHarness.Pool(c)[drawn], store.GetString(text + n));
            }
        }
    }

    /// <summary>
    /// The stamp is compared as text, not as a date. A later day counts as different just like an
    /// earlier one, and so does today's date written without leading zeros.
    /// </summary>
    [Theory]
    [InlineData("05.03.2024")]
    [InlineData("07.03.2024")]
    [InlineData("6.3.2024")]
    public void Any_other_stored_stamp_draws_all_48_even_a_later_day_after_the_clock_was_set_back(string stored)
    {
        var harness = new HoroscopeHarness(store: HoroscopeHarness.FilledStore(stored));

        Assert.Equal(AllDrawWrites().Prepend("set Data"), harness.Prefs.Events);
        Assert.Equal(HoroscopeHarness.Today, harness.Prefs.GetString("Data"));
        // The filled store holds made-up texts that start with "Text_", so a leftover would show
        // that a key was not redrawn.
        Assert.DoesNotContain(harness.Prefs.Values.Values.Values, v => v is string s && s.StartsWith("Text_", StringComparison.Ordinal));
    }

    [Fact]
    public void Keys_end_in_the_plain_sign_number_with_10_and_11_in_two_digits()
    {
        var harness = new HoroscopeHarness();

        var keys = harness.Prefs.Values.Values.Keys.ToHashSet();
        // Twelve signs with four categories, each with an index and a text, make 96 keys; the
        // stamp is the last one.
        Assert.Equal(97, keys.Count);
        foreach (var key in new[] { "Index_Obshiy_0_10", "Text_Love_1_10", "Index_Heal_2_11", "Text_Money_3_11", "Text_Love_1_4", "Index_Money_3_0" })
        {
            Assert.Contains(key, keys);
        }
        Assert.DoesNotContain(keys, k => k.EndsWith("_00", StringComparison.Ordinal) || k.EndsWith("_04", StringComparison.Ordinal) || k.EndsWith("_12", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case has a label for the failure message, an action that fills the store, and the signs
    /// expected to be redrawn.
    /// </summary>
    public static TheoryData<string, Action<PreferenceValues>, int[]> SameDayStores => new()
    {
        // Another scene wrote today's stamp before the Horoscope ever drew.
        { "stamp only", store => store.SetString("Data", HoroscopeHarness.Today), Enumerable.Range(0, 12).ToArray() },
        { "one text of sign 10 missing", store => CopyFilledExcept(store, "Text_Heal_2_10"), [10] },
        { "texts of signs 0 and 7 empty", store => { CopyFilledExcept(store, ""); store.SetString("Text_Obshiy_0_0", ""); store.SetString("Text_Money_3_7", ""); }, [0, 7] },
        { "all texts filled", store => CopyFilledExcept(store, ""), [] },
    };

    /// <summary>
    /// With today's stamp in place the texts are still checked sign by sign. One empty text is
    /// enough to redraw that sign's four categories, and the stamp is not written again.
    /// </summary>
    [Theory]
    [MemberData(nameof(SameDayStores))]
    public void Same_day_draws_only_the_signs_with_an_empty_text_and_leaves_the_stamp(string why, Action<PreferenceValues> fill, int[] drawnSigns)
    {
        var store = new PreferenceValues();
        fill(store);
        var before = new Dictionary<string, object>(store.Values);

        var harness = new HoroscopeHarness(store: store);

        Assert.True(harness.Prefs.Events.SequenceEqual(drawnSigns.SelectMany(HoroscopeHarness.DrawWrites)), why);
        Assert.Equal(HoroscopeHarness.Today, store.GetString("Data"));
        foreach (var (key, value) in before)
        {
            // The underscore is part of the suffix so that sign 0 does not also match keys of sign
            // 10.
            if (!drawnSigns.Any(n => key.EndsWith("_" + n, StringComparison.Ordinal)))
            {
                Assert.Equal(value, store.Values[key]);
            }
        }
        for (int n = 0; n < 12; n++)
        {
            foreach (var (_, text) in HoroscopeHarness.Categories)
            {
                Assert.NotEqual("", store.GetString(text + n));
            }
        }
    }

    /// <summary>
    /// Fills the store with a complete day, leaving out one key. An empty name matches no key, so
    /// the whole day is copied.
    /// </summary>
    private static void CopyFilledExcept(PreferenceValues store, string missing)
    {
        foreach (var (key, value) in HoroscopeHarness.FilledStore().Values)
        {
            if (key == missing)
            {
                continue;
            }
            if (value is int i)
            {
                store.SetInt(key, i);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }
    }
}
