/*
 * Plays the Goroscop component through its run: logo, choice of a sign, rise, answer, then either
 * the return to the grid or the settling that opens the menu and a reading. Goroscop holds the
 * state; the tests click, step frames and read its flags, texts, positions and alphas. DriveTo
 * brings a new harness to a named Phase, and Snapshot condenses the state into a string for
 * comparison. Stages advance only with frames, so each click must wait for its stage, and the
 * exact frame counts shift when a step size in Goroscop changes.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

public sealed class HoroscopeFlowTests
{
    private const string ChoosePrompt = "Выберите Ваш знак Зодиака";
    private const string ConfirmPrompt = "Это Ваш знак?";
    /// <summary>
    /// Written out here instead of being read from Goroscop, so that a moved place fails these
    /// tests.
    /// </summary>
    private static readonly Vector3 RisePlace = new(0, 200, 0);
    private static readonly Vector3 SettlePlace = new(-260, 580, 0);

    private static HoroscopeHarness Filled(bool developmentHost = false) =>
        new(store: HoroscopeHarness.FilledStore(), developmentHost: developmentHost);

    [Fact]
    public void Scene_opens_with_hidden_buttons_transparent_texts_and_plain_captions_at_rest()
    {
        var harness = Filled();
        var g = harness.Goroscop;

        Assert.Equal(12, g.Buttons_Znaki.Length);
        var hidden = g.Buttons_Znaki.Concat(g.Buttons_Kategorii).Append(g.Button_Yes).Append(g.Button_No).Append(g.Button_Exit).Append(g.Button_Back);
        Assert.All(hidden, b => Assert.False(b.ShownSelf, b.Name));
        Assert.All(new[] { g.Text_Obshiy, g.Text_Love, g.Text_Heal, g.Text_Money, g.Data_Predict_Text }, t => Assert.Equal(0f, t.Color.A));
        // Znak_Text_Do holds the captions without dates, which the labels must show while no sign
        // is chosen.
        Assert.Equal(g.Znak_Text_Do, g.Znak_Text.Select(t => t.Text));
        Assert.All(g.Buttons_Znaki, b => Assert.Equal(0.5f, b.LocalScale.X));
        // Znak_Position is the record of the homes, so it has to match the grid before anything
        // moves.
        Assert.Equal(g.Buttons_Znaki.Select(b => b.LocalPosition), g.Znak_Position);
        Assert.Equal(ChoosePrompt, g.Choese_Text.Text);
        Assert.Equal("Гороскоп", g.Logo_Text.Text);
        Assert.True(g.Logo_Particle.IsPlaying);
        // The logo screen is the last canvas, drawn over everything.
        Assert.Equal("Logo_Canvas", harness.Scene.Canvases[^1].Name);
        // The image is a child of the object that turns, so it takes its rotation from it.
        Assert.Same(g.Logo_Img.Owner.Parent, g.Logo_Image);
        Assert.Equal(HoroscopeHarness.SignButtons, g.Buttons_Znaki.Select(b => b.Name));
        Assert.Equal(HoroscopeHarness.CategoryButtons, g.Buttons_Kategorii.Select(b => b.Name));
        Assert.True(harness.Ads.Initialized);
        Assert.Equal(TestSettings.App.HoroscopeInterstitialId, harness.Interstitial.AdUnitId);
        // The advert is requested once while the scene loads, before any frame has run.
        Assert.Equal(1, harness.Interstitial.Loads);
    }

    [Fact]
    public void Resting_medallions_do_not_overlap_and_stay_under_the_prompt()
    {
        var g = Filled().Goroscop;
        // The lower edge of the prompt: its centre less half its height.
        float prompt = g.Choese_Text.Owner.LocalPosition.Y - g.Choese_Text.Owner.Size.Y / 2;
        // The resting scale of 0.5 counts, so a medallion 300 wide takes up 150 and has a Half of
        // 75.
        var boxes = g.Buttons_Znaki.Select(b => (Centre: b.LocalPosition, Half: b.Size.X * b.LocalScale.X / 2)).ToList();

        for (int i = 0; i < boxes.Count; i++)
        {
            Assert.True(boxes[i].Centre.Y + boxes[i].Half <= prompt, g.Buttons_Znaki[i].Name);
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var d = Vector3.Abs(boxes[i].Centre - boxes[j].Centre);
                // Being apart on one axis is enough. Only the first medallion's Half is used,
                // which is right while they are all of one size.
                Assert.True(d.X >= 2 * boxes[i].Half || d.Y >= 2 * boxes[i].Half, $"{i} overlaps {j}");
            }
        }
    }

    [Fact]
    public void Logo_turns_for_four_seconds_fades_in_about_100_frames_and_the_signs_come_a_frame_later()
    {
        var harness = Filled();
        var g = harness.Goroscop;

        // At 60 frames a second four seconds are 240 frames, so the logo must still be on after
        // 239.
        harness.Frames(239);
        Assert.True(g.Logo);
        harness.Frame();
        Assert.False(g.Logo);
        Assert.True(g.Vibor_Znaka);
        Assert.Equal(-12f, g.Logo_Image.RotationZ, 3);
        Assert.All(g.Buttons_Znaki, b => Assert.False(b.ShownSelf));

        // Frame 241 both shows the signs and takes the first fade step, from 1 to 0.99.
        harness.Frame();
        Assert.All(g.Buttons_Znaki, b => Assert.True(b.ShownSelf));
        Assert.False(g.Logo_Particle.IsPlaying);
        Assert.Equal(0.99f, g.Alpha_For_Logo, 5);

        harness.Frames(99);
        // The colours trail the field by one frame. After 100 fade frames the field has come down
        // to 0, but the pictures still show the 0.01 from before that step.
        AssertLogoAlpha(g, 0.01f);
        harness.Frame();
        AssertLogoAlpha(g, 0f);
        harness.Frames(60);
        // The field is not stopped at zero: 161 steps of 0.01 bring it to about -0.61.
        Assert.True(g.Alpha_For_Logo < -0.5f);
        // The rotation is unchanged since the logo ended, so the turning must stop with the Logo
        // flag and not with the fade.
        Assert.Equal(-12f, g.Logo_Image.RotationZ, 3);
    }

    [Fact]
    public void Rejected_sign_rises_waits_and_returns_and_the_grid_is_restored_in_the_frame_the_return_ends()
    {
        var harness = Filled();
        var g = harness.Goroscop;
        harness.Frames(HoroscopeHarness.LogoFrames);
        var lev = harness.Object("Button_5_Lev");
        var home = lev.LocalPosition;

        harness.Click("Button_5_Lev");
        Assert.Equal(ConfirmPrompt, g.Choese_Text.Text);
        // Ready_1 marks the rise itself and clears when it ends. Ready_2 is the lock on choosing
        // and lasts until the sign is back home.
        Assert.True(g.Ready_1 && g.Ready_2);
        Assert.Equal(4, g.Number);
        Assert.All(g.Buttons_Znaki, b => Assert.Equal(b == lev, b.ShownSelf));
        // The animators have to be off while the code moves and scales the sign.
        Assert.All(g.Ani, a => Assert.False(a.Enabled));
        // The first step of 8 units and the first growth of 0.021 fall within the frame of the
        // click.
        Assert.Equal(8f, Vector3.Distance(home, lev.LocalPosition), 3);
        Assert.Equal(0.521f, lev.LocalScale.X, 5);
        Assert.Equal(0.521f, lev.LocalScale.Z, 5);

        // A fixed step per frame: 0.5 reaches 1.15 in 87 frames whatever the frame time.
        int rise = 1 + harness.FramesUntil(() => !g.Ready_1);
        // The added 1 is the click's own frame. The growth slows down on the way: equal steps of
        // 0.021 would pass 1.15 after 31 frames, not 87.
        Assert.Equal(87, rise);
        Assert.True(g.Button_Yes.ShownSelf && g.Button_No.ShownSelf);
        Assert.Equal(RisePlace, lev.LocalPosition);
        var answerScale = lev.LocalScale;
        Assert.InRange(answerScale.X, 1.15f, 1.16f);

        // While the question is open nothing may drift, so half a second must leave place and
        // scale exactly as they were.
        harness.Frames(30);
        Assert.Equal(RisePlace, lev.LocalPosition);
        Assert.Equal(answerScale, lev.LocalScale);
        Assert.Equal(ConfirmPrompt, g.Choese_Text.Text);

        harness.Click("Button_No");
        Assert.Equal(ChoosePrompt, g.Choese_Text.Text);
        Assert.False(g.Button_Yes.ShownSelf || g.Button_No.ShownSelf);
        // The way back is faster, 10 units a frame, and also starts in the frame of the click.
        Assert.Equal(10f, Vector3.Distance(RisePlace, lev.LocalPosition), 3);

        // Starts at 1 because the click on Button_No already ran the first frame of the return.
        int back = 1;
        while (g.Back_Znak)
        {
            Assert.True(g.Ready_2);
            Assert.All(g.Buttons_Znaki, b => Assert.Equal(b == lev, b.ShownSelf));
            harness.Frame();
            back++;
        }
        Assert.Equal(85, back);
        // These checks run right after Back_Znak clears, so the grid, the animators and the lock
        // must all be restored in that same frame.
        Assert.All(g.Buttons_Znaki, b => Assert.True(b.ShownSelf));
        Assert.All(g.Ani, a => Assert.True(a.Enabled));
        Assert.False(g.Reset || g.Ready_2);
        Assert.Equal(home, lev.LocalPosition);
        // The return may end with the scale up to 0.05 above its rest of 0.5, whereas the position
        // must be exact.
        Assert.True(lev.LocalScale.X <= 0.55f);
    }

    [Theory]
    [InlineData("Button_1_Oven")]
    [InlineData("Button_2_Telec")]
    [InlineData("Button_3_Bliznec")]
    [InlineData("Button_4_Rak")]
    [InlineData("Button_5_Lev")]
    [InlineData("Button_6_Deva")]
    [InlineData("Button_7_Vesi")]
    [InlineData("Button_8_Skorpion")]
    [InlineData("Button_9_Strelec")]
    [InlineData("Button_10_Kozerog")]
    [InlineData("Button_11_Vodoley")]
    [InlineData("Button_12_Ribi")]
    public void Every_sign_reaches_the_rise_place_before_the_rise_stops_and_returns_home(string button)
    {
        var harness = Filled();
        var sign = harness.Object(button);
        var home = sign.LocalPosition;

        harness.ToAnswer(button);
        // The rise ends by scale, not by distance. At 8 units a frame, 87 frames cover 696 units,
        // so a home further away than that would leave the sign short of the place.
        Assert.Equal(RisePlace, sign.LocalPosition);

        harness.Click("Button_No");
        harness.FramesUntil(() => !harness.Goroscop.Back_Znak);
        Assert.Equal(home, sign.LocalPosition);
    }

    [Fact]
    public void Confirmed_sign_settles_opens_the_menu_and_categories_fade_in_from_zero_each_time()
    {
        var harness = Filled();
        var g = harness.Goroscop;
        harness.ToAnswer("Button_8_Skorpion");
        var scorpio = harness.Object("Button_8_Skorpion");

        harness.Click("Button_Yes");
        Assert.True(g.Final_Znak);
        Assert.Equal("", g.Choese_Text.Text);
        // Index 7 is Skorpion. Its own caption is emptied and the name with its dates appears in
        // Final_Znak_Text once it has settled.
        Assert.Equal("", g.Znak_Text[7].Text);
        Assert.False(g.Button_Yes.ShownSelf || g.Button_No.ShownSelf);

        int settle = 1 + harness.FramesUntil(() => g.Ready_For_Prediction);
        // Counted with the click's frame, like the rise.
        Assert.Equal(104, settle);
        Assert.Equal(SettlePlace, scorpio.LocalPosition);
        Assert.Equal("Скорпион\n(23.10-21.11)", g.Final_Znak_Text.Text);
        Assert.True(g.Button_Exit.ShownSelf);
        Assert.All(g.Buttons_Kategorii, b => Assert.True(b.ShownSelf));

        // Ten more seconds show that the settled sign rests and does not go on shrinking or
        // moving.
        harness.Frames(600);
        Assert.Equal(SettlePlace, scorpio.LocalPosition);
        Assert.Equal(0.45f, scorpio.LocalScale.X, 4);

        harness.Click("Button_Predict_Love");
        Assert.True(g.Button_Back.ShownSelf);
        Assert.All(g.Buttons_Kategorii, b => Assert.False(b.ShownSelf));
        Assert.Equal("Любовь\n" + HoroscopeHarness.Today, g.Data_Predict_Text.Text);
        // The filled store's texts spell out their category and sign: Love is category 1 and
        // Skorpion sign 7.
        Assert.Equal("Text_Love_1_7", g.Text_Love.Text);
        // With the click's frame that makes 100 steps of 0.02, which is 2.
        harness.Frames(99);
        // No upper bound: the alpha keeps growing while the category is open.
        Assert.Equal(2f, g.Text_Love_Alpha, 3);
        Assert.Equal(2f, g.Text_Love.Color.A, 3);
        Assert.Equal(2f, g.Data_Predict_Text.Color.A, 3);
        // The panel behind the text stops at full opacity while the text's alpha has already
        // reached 2.
        Assert.Equal(1f, harness.Object("Reading_Panel").Require<Image>().Color.A);

        harness.Click("Button_Back");
        Assert.False(g.Go_Obshiy || g.Go_Love || g.Go_Heal || g.Go_Money);
        // Without this reset the next opening would start from 2 and show the text at once instead
        // of fading it in.
        Assert.Equal(0f, g.Text_Love_Alpha);
        Assert.All(new[] { g.Text_Obshiy, g.Text_Love, g.Text_Heal, g.Text_Money, g.Data_Predict_Text }, t => Assert.Equal(Color.WhiteWithAlpha(0), t.Color));
        Assert.Equal(0f, harness.Object("Reading_Panel").Require<Image>().Color.A);
        Assert.False(g.Button_Back.ShownSelf);
        Assert.All(g.Buttons_Kategorii, b => Assert.True(b.ShownSelf));
        // Going back only makes the text transparent; its content stays loaded for the chosen
        // sign.
        Assert.Equal("Text_Love_1_7", g.Text_Love.Text);

        harness.Click("Button_Predict_Heal");
        // A single step from zero, which shows that the new category did not inherit the alpha of
        // the one before.
        Assert.Equal(0.02f, g.Text_Heal_Alpha, 5);
        Assert.Equal(0.02f, g.Data_Predict_Text.Color.A, 5);
        Assert.Equal("Здоровье\n" + HoroscopeHarness.Today, g.Data_Predict_Text.Text);
        Assert.True(g.Button_Exit.ShownSelf);
    }

    [Theory]
    [InlineData(0, "Общий\n")]
    [InlineData(1, "Любовь\n")]
    [InlineData(2, "Здоровье\n")]
    [InlineData(3, "Деньги\n")]
    public void Each_category_button_fades_in_only_its_own_text_under_its_heading(int category, string heading)
    {
        var harness = Filled();
        var g = harness.Goroscop;
        harness.ToMenu("Button_12_Ribi");

        harness.Click(HoroscopeHarness.CategoryButtons[category]);
        // Nine frames and the click's own make ten steps of 0.02, hence 0.2 below.
        harness.Frames(9);

        TextLabel[] texts = [g.Text_Obshiy, g.Text_Love, g.Text_Heal, g.Text_Money];
        float[] alphas = [g.Text_Obshiy_Alpha, g.Text_Love_Alpha, g.Text_Heal_Alpha, g.Text_Money_Alpha];
        for (int c = 0; c < 4; c++)
        {
            Assert.Equal(c == category ? 0.2f : 0f, alphas[c], 4);
            Assert.Equal(c == category ? 0.2f : 0f, texts[c].Color.A, 4);
            // All four texts are filled for sign 11, although only the opened one becomes visible.
            Assert.Equal(HoroscopeHarness.Categories[c].Text + 11, texts[c].Text);
        }
        Assert.Equal(heading + HoroscopeHarness.Today, g.Data_Predict_Text.Text);
        Assert.Equal(0.2f, g.Data_Predict_Text.Color.A, 4);
    }

    /// <summary>
    /// The number is the index from 0, one less than the number in the button's name.
    /// </summary>
    [Theory]
    [InlineData("Button_1_Oven", 0, "Овен\n(21.03-19.04)")]
    [InlineData("Button_2_Telec", 1, "Телец\n(20.04-20.05)")]
    [InlineData("Button_3_Bliznec", 2, "Близнецы\n(21.05-20.06)")]
    [InlineData("Button_4_Rak", 3, "Рак\n(21.06-22.07)")]
    [InlineData("Button_5_Lev", 4, "Лев\n(23.07-22.08)")]
    [InlineData("Button_6_Deva", 5, "Дева\n(23.08-22.09)")]
    [InlineData("Button_7_Vesi", 6, "Весы\n(23.09-22.10)")]
    [InlineData("Button_8_Skorpion", 7, "Скорпион\n(23.10-21.11)")]
    [InlineData("Button_9_Strelec", 8, "Стрелец\n(22.11-21.12)")]
    [InlineData("Button_10_Kozerog", 9, "Козерог\n(22.12-19.01)")]
    [InlineData("Button_11_Vodoley", 10, "Водолей\n(20.01-18.02)")]
    [InlineData("Button_12_Ribi", 11, "Рыбы\n(19.02-20.03)")]
    public void Each_sign_button_picks_its_number_shows_its_dates_and_reads_its_own_keys(string button, int number, string caption)
    {
        var harness = Filled();
        var g = harness.Goroscop;
        harness.Frames(HoroscopeHarness.LogoFrames);

        harness.Click(button);

        Assert.Equal(number, g.Number);
        Assert.Equal(caption, g.Znak_Text[number].Text);
        // The part before the line break must equal the plain caption, so choosing a sign must not
        // overwrite Znak_Text_Do.
        Assert.Equal(caption.Split('\n')[0], g.Znak_Text_Do[number]);
        // The key ends in the category's index and the sign's number, so Lev reads
        // Text_Obshiy_0_4. The texts are filled at the click but stay transparent until a category
        // is opened.
        Assert.Equal("Text_Obshiy_0_" + number, g.Text_Obshiy.Text);
        Assert.Equal("Text_Love_1_" + number, g.Text_Love.Text);
        Assert.Equal("Text_Heal_2_" + number, g.Text_Heal.Text);
        Assert.Equal("Text_Money_3_" + number, g.Text_Money.Text);
        Assert.All(new[] { g.Text_Obshiy, g.Text_Love, g.Text_Heal, g.Text_Money }, t => Assert.Equal(0f, t.Color.A));
    }

    /// <summary>
    /// The stages in the order of a run, except that Return and Settle are alternatives: No leads
    /// to Return and then back to Choice, Yes leads to Settle and on to Menu.
    /// </summary>
    public enum Phase
    {
        Logo,
        Choice,
        Rise,
        Answer,
        Return,
        Settle,
        Menu,
        Reading,
    }

    [Theory]
    [InlineData(Phase.Rise)]
    [InlineData(Phase.Answer)]
    [InlineData(Phase.Return)]
    [InlineData(Phase.Settle)]
    [InlineData(Phase.Menu)]
    [InlineData(Phase.Reading)]
    public void Sign_buttons_do_nothing_while_selection_is_locked(Phase phase)
    {
        var harness = Filled();
        var g = harness.Goroscop;
        DriveTo(harness, phase);
        // Makes sure the phase really is locked, otherwise an unchanged snapshot would prove
        // nothing.
        Assert.True(g.Ready_2);

        var before = Snapshot(g);
        // The chosen sign is on screen and can be clicked; the others are called directly, as their buttons are hidden.
        g.Buttons_Znaki[4].Require<Button>().OnClick();
        foreach (var handler in SignHandlers(g))
        {
            handler();
        }

        // No frame runs between the two snapshots, so a difference can only come from the
        // handlers.
        Assert.Equal(before, Snapshot(g));
    }

    [Fact]
    public void Caption_steps_25_down_on_a_choice_back_up_on_a_rejection_and_stays_down_once_confirmed()
    {
        var harness = Filled();
        var g = harness.Goroscop;
        var lev = g.Znak_Text_Gameobject[4];
        var oven = g.Znak_Text_Gameobject[0];
        // Every caption sits at the same place under its own medallion.
        var home = lev.LocalPosition;
        // Because the homes are equal, one value serves for both captions below.
        Assert.Equal(home, oven.LocalPosition);

        harness.ToAnswer("Button_5_Lev");
        Assert.Equal(home - new Vector3(0, 25, 0), lev.LocalPosition);

        harness.Click("Button_No");
        // The caption returns at the click, while the sign itself is still on its way.
        Assert.Equal(home, lev.LocalPosition);
        Assert.Equal("Лев", g.Znak_Text[4].Text);

        // A click during the return would be ignored, so the next choice has to wait for its end.
        harness.FramesUntil(() => !g.Back_Znak);
        harness.Click("Button_1_Oven");
        Assert.Equal(home, lev.LocalPosition);
        Assert.Equal("Лев", g.Znak_Text[4].Text);
        Assert.Equal(home - new Vector3(0, 25, 0), oven.LocalPosition);
        Assert.Equal("Овен\n(21.03-19.04)", g.Znak_Text[0].Text);
        // The second choice must replace the texts of the sign rejected before it.
        Assert.Equal("Text_Obshiy_0_0", g.Text_Obshiy.Text);

        harness.FramesUntil(() => g.Button_Yes.ShownSelf);
        harness.Click("Button_Yes");
        harness.FramesUntil(() => g.Ready_For_Prediction);
        // Confirming empties the caption but does not lift it, unlike a rejection.
        Assert.Equal(home - new Vector3(0, 25, 0), oven.LocalPosition);
        Assert.Equal("", g.Znak_Text[0].Text);
    }

    [Theory]
    [InlineData(Phase.Logo)]
    [InlineData(Phase.Choice)]
    [InlineData(Phase.Rise)]
    [InlineData(Phase.Answer)]
    [InlineData(Phase.Reading)]
    public void Interstitial_is_shown_in_the_first_frame_it_reports_loaded_and_only_once(Phase phase)
    {
        var harness = Filled();
        DriveTo(harness, phase);
        var ad = harness.Interstitial;
        // The frames before this must not have shown an advert that had not loaded.
        Assert.Equal(0, ad.Shows);

        ad.Loaded = true;
        harness.Frame();
        Assert.Equal(1, ad.Shows);
        // non goes from 1 to 0 with the show, and further frames while the advert still reports
        // loaded must not show it again.
        Assert.Equal(0, harness.Goroscop.non);

        harness.Frames(120);
        Assert.Equal(1, ad.Shows);
        Assert.Equal(1, ad.Loads);
    }

    [Fact]
    public void Interstitial_that_never_loads_is_never_shown_and_never_requested_again()
    {
        var harness = Filled();
        harness.ToMenu("Button_3_Bliznec");
        harness.Click("Button_Predict_Money");
        harness.Frames(300);

        Assert.Equal(0, harness.Interstitial.Shows);
        Assert.Equal(1, harness.Interstitial.Loads);
        // non is still 1, so the component keeps waiting without asking for another advert.
        Assert.Equal(1, harness.Goroscop.non);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Back_key_and_exit_button_flush_then_terminate_except_in_a_development_host(bool developmentHost, bool byExitButton)
    {
        // A fresh store: the day's 96 writes are still unsaved when the user leaves.
        var harness = new HoroscopeHarness(developmentHost: developmentHost);
        if (byExitButton)
        {
            harness.ToMenu("Button_6_Deva");
            harness.Click("Button_Exit");
        }
        else
        {
            // The key must work even during the logo, before any button is shown.
            harness.Frame(input => input.PressKey(Key.Escape));
            Assert.True(harness.Goroscop.Logo);
        }

        // Leaving goes through Terminate and not through a quit request, in either kind of host.
        Assert.False(harness.Lifetime.QuitRequested);
        if (developmentHost)
        {
            Assert.False(harness.Lifetime.Terminated);
            Assert.DoesNotContain("flush", harness.Prefs.Events);
        }
        else
        {
            Assert.True(harness.Lifetime.Terminated);
            // The order matters: terminating first would lose the unsaved writes. TakeLast ignores
            // whatever events came earlier.
            Assert.Equal(new[] { "flush", "terminate" }, harness.Prefs.Events.TakeLast(2));
            Assert.False(harness.Prefs.Values.IsDirty);
        }
    }

    /// <summary>
    /// 4 March 2024 is a Monday, so the seven days cover each weekday once.
    /// </summary>
    [Theory]
    [InlineData(4, "Понедельник\n04.03.2024")]
    [InlineData(5, "Вторник\n05.03.2024")]
    [InlineData(6, "Среда\n06.03.2024")]
    [InlineData(7, "Четверг\n07.03.2024")]
    [InlineData(8, "Пятница\n08.03.2024")]
    [InlineData(9, "Суббота\n09.03.2024")]
    [InlineData(10, "Воскресенье\n10.03.2024")]
    public void Date_header_puts_the_russian_weekday_over_the_day_stamp(int day, string header)
    {
        // One minute before midnight, so a date shifted to the next day would show up.
        var harness = new HoroscopeHarness(now: new DateTime(2024, 3, day, 23, 59, 0));

        Assert.Equal(header, harness.Goroscop.Logo_Date_Text.Text);
    }

    private static void AssertLogoAlpha(Goroscop g, float alpha)
    {
        Assert.Equal(alpha, g.Logo_Background.Color.A, 4);
        Assert.Equal(alpha, g.Logo_Img.Color.A, 4);
        Assert.Equal(alpha, g.Logo_Text.Color.A, 4);
        Assert.Equal(alpha, g.Logo_Date_Text.Color.A, 4);
    }

    /// <summary>
    /// Expects a harness that has not run yet, as the frame counts start at the logo. Phases with a
    /// chosen sign use Button_5_Lev, whose index 4 the lock test relies on.
    /// </summary>
    private static void DriveTo(HoroscopeHarness harness, Phase phase)
    {
        var g = harness.Goroscop;
        switch (phase)
        {
            case Phase.Logo:
                harness.Frames(10);
                break;
            case Phase.Choice:
                harness.Frames(HoroscopeHarness.LogoFrames + 30);
                break;
            case Phase.Rise:
                harness.Frames(HoroscopeHarness.LogoFrames);
                harness.Click("Button_5_Lev");
                // Twenty frames are well inside the rise of 87, and likewise inside the return of
                // 85 and the settling of 104 below, so the harness stops in mid-phase.
                harness.Frames(20);
                Assert.True(g.Ready_1);
                break;
            case Phase.Answer:
                harness.ToAnswer("Button_5_Lev");
                break;
            case Phase.Return:
                harness.ToAnswer("Button_5_Lev");
                harness.Click("Button_No");
                harness.Frames(20);
                Assert.True(g.Back_Znak);
                break;
            case Phase.Settle:
                harness.ToAnswer("Button_5_Lev");
                harness.Click("Button_Yes");
                harness.Frames(20);
                Assert.False(g.Ready_For_Prediction);
                break;
            case Phase.Menu:
                harness.ToMenu("Button_5_Lev");
                break;
            case Phase.Reading:
                harness.ToMenu("Button_5_Lev");
                harness.Click("Button_Predict_Obshiy");
                break;
        }
    }

    /// <summary>
    /// The methods behind the twelve sign buttons, which can be called even while the buttons are
    /// hidden.
    /// </summary>
    private static Action[] SignHandlers(Goroscop g) =>
    [
        g.Button_1_Oven, g.Button_2_Telec, g.Button_3_Bliznec, g.Button_4_Rak, g.Button_5_Lev, g.Button_6_Deva,
        g.Button_7_Vesi, g.Button_8_Skorpion, g.Button_9_Strelec, g.Button_10_Kozerog, g.Button_11_Vodoley, g.Button_12_Ribi,
    ];

    /// <summary>
    /// Joins flags, caption places, texts, visibility and animators into one string, so arrays
    /// compare by content and a failure prints both states. Alphas are left out.
    /// </summary>
    private static string Snapshot(Goroscop g) => string.Join("|", new[]
    {
        $"{g.Number} {g.Ready_1} {g.Ready_2} {g.Back_Znak} {g.Final_Znak}",
        string.Join(",", g.Znak_Text_Gameobject.Select(c => c.LocalPosition)),
        string.Join(",", g.Znak_Text.Select(t => t.Text)),
        string.Join(",", g.Buttons_Znaki.Select(b => b.ShownSelf)),
        string.Join(",", g.Ani.Select(a => a.Enabled)),
        string.Join(",", new[] { g.Text_Obshiy, g.Text_Love, g.Text_Heal, g.Text_Money }.Select(t => t.Text)),
    });

    [Fact]
    public void The_settled_sign_takes_no_click_nor_the_keyboard_and_the_menu_goes_on()
    {
        var harness = Filled();
        harness.ToMenu("Button_5_Lev");

        harness.Click("Button_5_Lev");
        // Tab gives focus to a button, which shows whether the settled sign is still among those
        // the keyboard can reach.
        harness.Frame(input => input.PressKey(Key.Tab));

        Assert.True(harness.Goroscop.Ready_For_Prediction);
        Assert.NotEqual("Button_5_Lev", harness.Scene.FocusRing.Button?.Owner.Name);
        // With no focus at all the check above would pass on null; this one fails then, because
        // null is not among the names.
        Assert.Contains(harness.Scene.FocusRing.Button?.Owner.Name, HoroscopeHarness.CategoryButtons.Append("Button_Exit"));
    }
}
