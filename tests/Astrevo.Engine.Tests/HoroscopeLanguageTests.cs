/*
 * Loads the Horoscope scene on in-memory services under a chosen language code and compares what
 * its labels show with the tables of the expected language. Each test builds a HoroscopeHarness,
 * whose constructor sets AmbientLocale.Current and loads the scene, then calls ToMenu to step
 * through logo, sign and answer until readings are shown. The preference store carries the day's
 * draw from one scene to the next, so the same index can be followed into another language's pool.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.Engine.Tests;

/// <summary>
/// The Horoscope in every language the app speaks: its words come from the language's tables, while the day's draw
/// stays one per sign and category, kept in the stored keys with the Russian text as before.
/// </summary>
public sealed class HoroscopeLanguageTests
{
    /// <summary>
    /// The last three cases end in English: "nl", the upper-case "RU", which shows that the match
    /// respects case, and the code of a failed lookup. "uk" and "be" share the Russian column.
    /// </summary>
    [Theory]
    [InlineData("ru", AppLanguage.Russian)]
    [InlineData("uk", AppLanguage.Russian)]
    [InlineData("be", AppLanguage.Russian)]
    [InlineData("en", AppLanguage.English)]
    [InlineData("fr", AppLanguage.French)]
    [InlineData("hi", AppLanguage.Hindi)]
    [InlineData("zh", AppLanguage.Chinese)]
    [InlineData("ko", AppLanguage.Korean)]
    [InlineData("nl", AppLanguage.English)]
    [InlineData("RU", AppLanguage.English)]
    [InlineData(LocaleLookup.Failed, AppLanguage.English)]
    public void The_locale_code_picks_the_language_and_every_word_on_screen_is_in_it(string code, AppLanguage expected)
    {
        var harness = new HoroscopeHarness(store: HoroscopeHarness.FilledStore(), languageCode: code);
        var goroscop = harness.Goroscop;
        var words = HoroscopeLabels.For(expected);

        Assert.Equal(expected, goroscop.Column);
        Assert.Equal(words.Title, goroscop.Logo_Text.Text);
        Assert.Equal(words.ChoosePrompt, goroscop.Choese_Text.Text);
        // DayOfWeek counts from Sunday as 0, so Wednesday reads entry 3 of Weekdays; the table
        // must start with Sunday.
        Assert.Equal(words.Weekdays[(int)DayOfWeek.Wednesday] + "\n" + HoroscopeHarness.Today, goroscop.Logo_Date_Text.Text);
        Assert.Equal(words.Signs, goroscop.Znak_Text.Select(label => label.Text));
        Assert.Equal(words.Categories, Enumerable.Range(0, 4).Select(i => harness.Scene.FindRequired($"Category_Label_{i}").Require<Runtime.Components.TextLabel>().Text));
        Assert.Equal(words.Yes, harness.Scene.FindRequired("Button_Yes_Label").Require<Runtime.Components.TextLabel>().Text);

        // Signs count from 0 while button names count from 1, so Button_3 is sign 2.
        harness.ToMenu("Button_3_Bliznec");
        Assert.Equal(words.SignWithDates(2), goroscop.Final_Znak_Text.Text);
        harness.Click("Button_Predict_Love");
        Assert.Equal(words.Categories[1] + "\n" + HoroscopeHarness.Today, goroscop.Data_Predict_Text.Text);
    }

    [Fact]
    public void A_change_of_language_on_the_same_day_shows_the_same_readings_and_keeps_the_stored_russian_texts()
    {
        // The store starts empty, so the Russian scene has to make the draw that the German one
        // later reads.
        var store = new PreferenceValues();
        var russian = new HoroscopeHarness(store: store, languageCode: "ru");
        russian.ToMenu("Button_5_Lev");
        // Button_5 is sign 4, hence the key suffix. ToArray takes the values now; a lazy query
        // would read the store after the German run and compare it with itself.
        var stored = HoroscopeHarness.Categories.Select(c => (Index: store.GetInt(c.Index + 4), Text: store.GetString(c.Text + 4))).ToArray();
        var shownInRussian = new[] { russian.Goroscop.Text_Obshiy.Text, russian.Goroscop.Text_Love.Text, russian.Goroscop.Text_Heal.Text, russian.Goroscop.Text_Money.Text };
        store.Flush();

        var german = new HoroscopeHarness(store: store, languageCode: "de");
        german.ToMenu("Button_5_Lev");
        var pools = HoroscopePools.For(AppLanguage.German);
        var shownInGerman = new[] { german.Goroscop.Text_Obshiy.Text, german.Goroscop.Text_Love.Text, german.Goroscop.Text_Heal.Text, german.Goroscop.Text_Money.Text };

        Assert.Equal(stored.Select(s => s.Text), shownInRussian);
        // The stored index picks the row in each German pool, so an index of 3 for love must show
        // pools.Love[3].
        Assert.Equal(stored.Select((s, category) => new[] { pools.General, pools.Love, pools.Health, pools.Money }[category][s.Index]), shownInGerman);
        Assert.Equal(stored, HoroscopeHarness.Categories.Select(c => (store.GetInt(c.Index + 4), store.GetString(c.Text + 4))));
        Assert.Equal(stored.Select((s, category) => HoroscopeHarness.Pool(category)[s.Index]), stored.Select(s => s.Text));
    }

    [Fact]
    public void A_stored_text_without_a_usable_index_is_shown_as_it_was_stored()
    {
        var store = HoroscopeHarness.FilledStore();
        // Replaces only the general index of sign 0; its love index stays at the 1 that
        // FilledStore wrote.
        store.SetInt("Index_Obshiy_0_" + 0, 500);
        store.Flush();
        var english = new HoroscopeHarness(store: store, languageCode: "en");

        english.ToMenu("Button_1_Oven");

        // Each category falls back by itself: the general label shows its stored text, while love
        // still reads row 1 of the English pool.
        Assert.Equal("Text_Obshiy_0_0", english.Goroscop.Text_Obshiy.Text);
        Assert.Equal(HoroscopePools.For(AppLanguage.English).Love[1], english.Goroscop.Text_Love.Text);
    }
}
