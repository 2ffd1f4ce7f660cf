/*
 * Checks what the guardian scene holds once it has loaded, before a frame is stepped or a button
 * is clicked. GuardianTestData.Loaded builds a scene on a fixed clock, runs the given callback to
 * fill the preferences, and only then loads it; this order matters because the start-up code reads
 * those preferences while loading. The tests then read the texts and flags of the Anime component,
 * the preference store and the recorded ad and web calls. Runs on consecutive days or starts are
 * imitated by copying one harness's store into the next.
 */
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

public sealed class GuardianStartupTests
{
    /// <summary>
    /// The code picks two content files separately. The column decides dialogue and predictions,
    /// the weekday key decides the mood question: "uk" takes dialogue.ru.json but weekdays.uk.json.
    /// The last five rows show the fallback: an unlisted, upper-case, empty or missing code gets
    /// English, so the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("ru", "ru", "ru")]
    [InlineData("uk", "ru", "uk")]
    [InlineData("be", "ru", "be")]
    [InlineData("pt", "pt", "pt")]
    [InlineData("es", "es", "es")]
    [InlineData("fr", "fr", "fr")]
    [InlineData("de", "de", "de")]
    [InlineData("it", "it", "it")]
    [InlineData("en", "en", "en")]
    [InlineData("ja", "en", "en")]
    [InlineData("RU", "en", "en")]
    [InlineData("Error", "en", "en")]
    [InlineData("", "en", "en")]
    [InlineData(null, "en", "en")]
    public void The_language_key_picks_one_column_for_every_text(string? code, string column, string weekdayKey)
    {
        // The name goes in through the callback, since the welcome-back text is put together
        // during the load and would miss a name stored later.
        var harness = GuardianTestData.Loaded(h => h.Prefs.SetString("Name", "Lea"), code);
        var anime = harness.Anime();
        var dialogue = ContentFiles.Read<GuardianDialogue>($"guardian/dialogue.{column}.json");
        var predictions = ContentFiles.ReadTable($"guardian/predictions.{column}.json");
        // Rows are indexed by DayOfWeek, where Sunday is 0. The default clock stands on Tuesday 5
        // March 2024, hence row 2.
        var tuesday = ContentFiles.Read<GuardianWeekday[]>($"guardian/weekdays.{weekdayKey}.json")[2];

        // A missing language key is reported as "Error", while an empty or unknown code is kept as
        // stored; the texts are English in these cases too.
        Assert.Equal(code ?? "Error", anime.Language);
        // The prediction is drawn at random, so the expected text is looked up by the index the
        // component kept.
        Assert.Equal(predictions[anime.Index], anime.Text_Pred.Text);
        Assert.Equal(dialogue.Greeting, anime.Ramka_Start_Ne_Zahodili_Text.Text);
        Assert.Equal(dialogue.WelcomeBackPrefix + "Lea" + dialogue.WelcomeBackSuffix, anime.Ramka_Start_Zahod_Text.Text);
        Assert.Equal(dialogue.NameQuestion, anime.Ramka_Start_Ne_Zahodili_Vopros_Text.Text);
        Assert.Equal(dialogue.ComplimentPrefix, anime.Girl_Kras_Name);
        Assert.Equal(dialogue.Announcement, anime.Girl_Predskaz_1);
        Assert.Equal(dialogue.FarewellFirst, anime.Ramka_Poka_1_Text.Text);
        Assert.Equal(dialogue.FarewellSecond, anime.Girl_Predskaz_2);
        Assert.Equal(dialogue.ComeTomorrow + GuardianTestData.Tomorrow, anime.Ramka_Poka_3_Text.Text);
        Assert.Equal(dialogue.MetToday + GuardianTestData.Tomorrow, anime.Ramka_Zavtra_Text.Text);
        Assert.Equal(
            new[] { dialogue.ComplimentYes, dialogue.ComplimentNo, dialogue.WelcomeBackYes, dialogue.WelcomeBackNo },
            new[] { anime.Ramka_Start_Zahod_Button_Yes_Text.Text, anime.Ramka_Start_Zahod_Button_No_Text.Text, anime.Ramka_Start_Zahod_Button_Yes_Text2.Text, anime.Ramka_Start_Zahod_Button_No_Text2.Text });
        Assert.Equal(
            new[] { dialogue.NamePlaceholder, dialogue.RatingUp, dialogue.RatingDown, dialogue.RatingThanks },
            new[] { anime.Input_Field_Placeholder.Text, anime.Otziv_Up_T.Text, anime.Otziv_Down_T.Text, anime.Otziv_Otmena_T.Text });
        Assert.Equal(tuesday.Question, anime.Ramka_Nastroy_Text.Text);
        Assert.Equal(tuesday.ReplyPositive, anime.Nastroy_Horosho);
        Assert.Equal(tuesday.ReplyNegative, anime.Nastroy_Ploho);
    }

    /// <summary>
    /// Pins literal English wording. The theory above takes its expected texts from the content
    /// files, so an edit to those files would pass there and is caught here.
    /// </summary>
    [Fact]
    public void English_texts_are_the_fixed_ones()
    {
        var anime = GuardianTestData.Loaded(h => h.Prefs.SetString("Name", "Anna")).Anime();

        Assert.Equal("Hello!\n Let's get acquainted! \nMy name is Renzaku. \nI'm your anime-keeper", anime.Ramka_Start_Ne_Zahodili_Text.Text);
        Assert.Equal("Greetings, Anna!\nI am ready to serve you!", anime.Ramka_Start_Zahod_Text.Text);
        Assert.Equal("Enter your name...", anime.Input_Field_Placeholder.Text);
        Assert.Equal("For the next\n prediction, come tomorrow!\n06.03.2024", anime.Ramka_Poka_3_Text.Text);
        Assert.Equal("We already met today!\nCome in tomorrow!\n06.03.2024", anime.Ramka_Zavtra_Text.Text);
        Assert.Equal("Please rate our app!", anime.Otziv_Up_T.Text);
    }

    /// <summary>
    /// A missing name reads as empty text and is joined like a real one, so the comma and the
    /// exclamation mark meet: "Greetings, !".
    /// </summary>
    [Fact]
    public void Without_a_stored_name_the_returning_greeting_joins_prefix_and_suffix()
    {
        var anime = GuardianTestData.Loaded().Anime();

        Assert.Equal("Greetings, !\nI am ready to serve you!", anime.Ramka_Start_Zahod_Text.Text);
    }

    /// <summary>
    /// 3 March 2024 is a Sunday and 7 March a Thursday, so the two rows read weekday entries 0 and
    /// 4 and show that question, button labels and replies change together.
    /// </summary>
    [Theory]
    [InlineData(3, "en", "How do you \nspend your weekends?", "Excellent", "Bad", "I am glad!\n Gain strength before \nthe new week!", "I hope the new week\n will be more successful!")]
    [InlineData(7, "en", "Do you believe \nin my predictions?", "I believe", "No", "Thank you!\n I will continue to try for you!", "But I'm so trying\n to please you!")]
    public void The_weekday_sets_the_mood_question_labels_and_replies(int marchDay, string code, string question, string yes, string no, string replyYes, string replyNo)
    {
        var anime = GuardianTestData.Loaded(code: code, now: new DateTime(2024, 3, marchDay, 8, 0, 0)).Anime();

        Assert.Equal(question, anime.Ramka_Nastroy_Text.Text);
        Assert.Equal(yes, anime.Ramka_Nastroy_Button_Yes_Text.Text);
        Assert.Equal(no, anime.Ramka_Nastroy_Button_No_Text.Text);
        Assert.Equal(replyYes, anime.Nastroy_Horosho);
        Assert.Equal(replyNo, anime.Nastroy_Ploho);
    }

    /// <summary>
    /// These two languages share the Russian dialogue but have weekday files of their own, whose
    /// rows hold the same words broken into lines at other places.
    /// </summary>
    [Theory]
    [InlineData("uk", 3)]
    [InlineData("uk", 7)]
    [InlineData("be", 5)]
    [InlineData("be", 9)]
    public void Ukrainian_and_belarusian_keys_get_the_russian_rows_with_their_own_line_breaks(string code, int marchDay)
    {
        var date = new DateTime(2024, 3, marchDay, 8, 0, 0);
        var russian = GuardianTestData.Loaded(code: "ru", now: date).Anime();
        var other = GuardianTestData.Loaded(code: code, now: date).Anime();
        var own = ContentFiles.Read<GuardianWeekday[]>($"guardian/weekdays.{code}.json")[(int)date.DayOfWeek];
        // A null separator splits on white space of each kind, line breaks included, so two texts
        // with the same words compare equal however they are wrapped.
        static string Words(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

        var shown = new[] { other.Ramka_Nastroy_Text.Text, other.Ramka_Nastroy_Button_Yes_Text.Text, other.Ramka_Nastroy_Button_No_Text.Text, other.Nastroy_Horosho, other.Nastroy_Ploho };
        var russianRow = new[] { russian.Ramka_Nastroy_Text.Text, russian.Ramka_Nastroy_Button_Yes_Text.Text, russian.Ramka_Nastroy_Button_No_Text.Text, russian.Nastroy_Horosho, russian.Nastroy_Ploho };
        Assert.Equal(new[] { own.Question, own.Positive, own.Negative, own.ReplyPositive, own.ReplyNegative }, shown);
        // Without this check the word comparison below would also pass if the Russian weekday file
        // had been loaded by mistake.
        Assert.NotEqual(russianRow, shown);
        Assert.Equal(russianRow.Select(Words), shown.Select(Words));
        Assert.Equal(russian.Ramka_Start_Ne_Zahodili_Text.Text, other.Ramka_Start_Ne_Zahodili_Text.Text);
    }

    /// <summary>
    /// The clock stands one minute before midnight and the stored stamp is that same day, so the
    /// visit counts as a repeat and both "tomorrow" texts must name the next calendar day. 2024 is
    /// a leap year, so 28 February leads to the 29th.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 31, "31.12.2024", "01.01.2025")]
    [InlineData(2024, 2, 28, "28.02.2024", "29.02.2024")]
    public void The_tomorrow_stamp_rolls_over_month_and_year(int year, int month, int day, string today, string tomorrow)
    {
        var harness = GuardianTestData.Loaded(h => h.Prefs.SetString("Data", today), now: new DateTime(year, month, day, 23, 59, 0));
        var anime = harness.Anime();

        Assert.True(anime.Povtor_Day);
        Assert.EndsWith("!\n" + tomorrow, anime.Ramka_Poka_3_Text.Text);
        Assert.EndsWith("!\n" + tomorrow, anime.Ramka_Zavtra_Text.Text);
    }

    /// <summary>
    /// "Perviy" is a small state machine: absent becomes 1 without opening the window, 1 opens it
    /// and stays 1, and 2 keeps it closed. A stored 0 is not the same as an absent key: it is left
    /// at 0 and the window stays closed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 1)]
    [InlineData(true, 1, true, 1)]
    [InlineData(true, 2, false, 2)]
    [InlineData(true, 0, false, 0)]
    public void The_rating_window_is_due_only_when_perviy_holds_1(bool stored, int value, bool due, int after)
    {
        var harness = GuardianTestData.Loaded(h =>
        {
            if (stored)
            {
                h.Prefs.SetInt("Perviy", value);
            }
        });

        Assert.Equal(due, harness.Anime().Okno_Star);
        Assert.Equal(after, harness.Prefs.GetInt("Perviy"));
    }

    /// <summary>
    /// Each harness stands for one run of the app. CopyStore takes the values at the moment of the
    /// load, so a later run sees just what the earlier one had written by then.
    /// </summary>
    [Fact]
    public void Rating_state_moves_from_absent_to_1_to_2_across_runs()
    {
        var first = GuardianTestData.Loaded();
        var second = GuardianTestData.Loaded(h => GuardianTestData.CopyStore(first, h));
        // The flag is kept before Star_Close runs, so the later assertion sees the state from
        // start-up.
        bool dueInSecond = second.Anime().Okno_Star;
        // Closing the window is what moves the key from 1 to 2; it must happen before the third
        // store is copied from this one.
        second.Anime().Star_Close();
        var third = GuardianTestData.Loaded(h => GuardianTestData.CopyStore(second, h));

        Assert.False(first.Anime().Okno_Star);
        Assert.Equal(1, first.Prefs.GetInt("Perviy"));
        Assert.True(dueInSecond);
        Assert.Equal(2, second.Prefs.GetInt("Perviy"));
        Assert.False(third.Anime().Okno_Star);
    }

    /// <summary>
    /// Loading the scene requests one interstitial but does not show it, and sends a single web
    /// request. Assert.Single also guards against a second ad object or a repeated probe.
    /// </summary>
    [Fact]
    public void Start_up_creates_and_loads_the_interstitial_and_probes_the_host()
    {
        var harness = GuardianTestData.Loaded();
        var ads = harness.Services.Ads;

        Assert.True(ads.Initialized);
        var ad = Assert.Single(ads.Created);
        Assert.Equal(TestSettings.App.GuardianInterstitialId, ad.AdUnitId);
        Assert.Equal(1, ad.Loads);
        Assert.Same(ad, harness.Anime().interstitial);
        Assert.Equal(0, ad.Shows);
        var (url, _) = Assert.Single(harness.Services.Web.Requests);
        Assert.Equal("example.com", url);
        Assert.True(harness.Anime().isRunning);
    }
}
