/*
 * Plays the Guardian's dialogue frame by frame through a harness and checks which boxes, buttons
 * and poses are shown, what is stored in Prefs and when the app may quit. GuardianTestData
 * supplies the starting points: a first visit, a returning user, a repeat visit, or a scene
 * already advanced to the name question or the reveal. Tests then type, click and step frames, and
 * read the state from harness.Anime(). Order matters, since a button can be used only after its
 * wait has passed; ClickWhenShown and AssertShownAfter cover those waits. A restart is played by
 * copying one harness's store into a new one.
 */
using Astrevo.Runtime;

namespace Astrevo.Engine.Tests;

/// <summary>
/// A click steps one frame itself, so the asserts after it see the state that frame left behind.
/// ShownPoses is compared as a whole list, which also proves that no second pose is showing.
/// </summary>
public sealed class GuardianDialogueTests
{
    [Fact]
    public void First_visit_walks_every_box_with_its_exact_wait()
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();

        // Stops one frame short and then steps once, so the intro must end on exactly this frame,
        // neither earlier nor later.
        harness.Frames(GuardianTestData.IntroEndFrame - 1);
        Assert.True(anime.Canvas_Logo_G.ShownSelf);
        harness.Frame();
        Assert.False(anime.Canvas_Logo_G.ShownSelf);
        // The stage flag is set in the frame that hides the logo, but the first box follows one
        // frame later; the two are checked apart to hold that order.
        Assert.True(anime.Etap_3);
        Assert.False(anime.Ramka_Start_Ne_Zahodili.ShownSelf);

        harness.Frame();
        Assert.True(anime.Ramka_Start_Ne_Zahodili.ShownSelf);
        Assert.False(anime.Ready_For_Exit);
        Assert.Equal(new[] { 1 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Start_Ne_Zahodili_Button, 5f);

        harness.Click("Ramka_Start_Ne_Zahodili_Button");
        Assert.False(anime.Ramka_Start_Ne_Zahodili.ShownSelf);
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Vopros.ShownSelf);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Start_Ne_Zahodili_Vopros_Button, 2f);
        Assert.True(anime.Input_Field_G.ShownInHierarchy);

        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        // Name and Already are written as soon as the name is confirmed, long before the visit is
        // finished. Data, the day's mark, comes only with the prediction further down.
        Assert.Equal("Anna", harness.Prefs.GetString("Name"));
        Assert.Equal(1, harness.Prefs.GetInt("Already"));
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Imya.ShownSelf);
        Assert.Equal("You have a beautiful name, Anna!", anime.Ramka_Start_Ne_Zahodili_Imya_Text.Text);
        Assert.Equal(new[] { 3 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Start_Zahod_Button_Yes, 2f);
        Assert.True(anime.Ramka_Start_Zahod_Button_No.ShownSelf);
        Assert.Equal("Thank you!", anime.Ramka_Start_Zahod_Button_Yes_Text.Text);

        harness.Click("Ramka_Start_Zahod_Button_Yes");
        Assert.True(anime.Etap_4);
        Assert.False(anime.Etap_3);
        Assert.False(anime.Ramka_Start_Ne_Zahodili_Imya.ShownSelf);
        Assert.True(anime.Ramka_Nastroy.ShownSelf);
        Assert.Equal(new[] { 1 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Nastroy_Button_Yes, 2f);
        Assert.True(anime.Ramka_Nastroy_Button_No.ShownSelf);

        harness.Click("Ramka_Nastroy_Button_Yes");
        Assert.Equal("Excellent!\n I would not want you to get sick!", anime.Ramka_Nastroy_2_Text.Text);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Nastroy_2_Button, 3f);

        harness.Click("Ramka_Nastroy_2_Button");
        // Etap_4 ends here, but Etap_5 starts only with the next button, so the box that announces
        // the prediction belongs to neither.
        Assert.False(anime.Etap_4);
        // The date is a literal, so the test depends on the harness running on a fixed day.
        Assert.Equal("Anna, it's time to know \nyour prediction for today 05.03.2024", anime.Ramka_Predskazanie_1_Text.Text);
        Assert.Equal(new[] { 5 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Predskazanie_1_Button, 3f);

        harness.Click("Ramka_Predskazanie_1_Button");
        Assert.True(anime.Etap_5);
        Assert.Equal(new[] { 6 }, anime.ShownPoses());
        Assert.True(anime.Leaf_Fall_1.IsPlaying && anime.Leaf_Fall_2.IsPlaying && anime.Leaf_Fall_3.IsPlaying);
        // The click has already stepped its own frame. Pred_Etap must then turn true on the 240th
        // further frame, and the three leaf effects must stop in that same frame.
        harness.Frames(239);
        Assert.False(anime.Pred_Etap);
        Assert.True(anime.Leaf_Fall_1.IsPlaying);
        harness.Frame();
        Assert.True(anime.Pred_Etap);
        Assert.False(anime.Leaf_Fall_1.IsPlaying || anime.Leaf_Fall_2.IsPlaying || anime.Leaf_Fall_3.IsPlaying);

        // 71 frames of panel, then 50 of text up to 0.99.
        harness.Frames(120);
        // 71 + 50 makes 121 frames, so after 120 neither the button nor the stored day may exist
        // yet, and the next frame must bring both.
        Assert.False(anime.Pred_Finish_Button.ShownSelf);
        Assert.False(harness.Prefs.HasKey("Data"));
        harness.Frame();
        Assert.True(anime.Pred_Finish_Button.ShownInHierarchy);
        Assert.Equal(GuardianTestData.Today, harness.Prefs.GetString("Data"));

        harness.Click("Pred_Finish_Button");
        Assert.False(anime.Etap_5);
        Assert.False(anime.Fon_Pred_G.ShownSelf);
        Assert.Equal(new[] { 5 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Poka_1_Button, 3f);

        harness.Click("Ramka_Poka_1_Button");
        Assert.Equal("Anna, that's all for today! \nIt was nice to talk to you!", anime.Ramka_Poka_2_Text.Text);
        Assert.Equal(new[] { 1 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Ramka_Poka_2_Button, 3f);

        harness.Click("Ramka_Poka_2_Button");
        Assert.True(anime.Ramka_Poka_3.ShownSelf);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Exit_Button, 3f);
        // The rating window stays closed through to the end of a first visit.
        Assert.False(anime.Otziv_Okno.ShownSelf);

        // Checked just before the click, so the quit request can only come from the exit button.
        Assert.False(harness.Services.Lifetime.QuitRequested);
        harness.Click("Exit_Button");
        Assert.True(harness.Services.Lifetime.QuitRequested);
    }

    [Fact]
    public void The_negative_mood_answer_shows_the_sad_pose_and_the_other_reply()
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();
        var anime = harness.Anime();
        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        harness.ClickWhenShown("Ramka_Start_Zahod_Button_Yes");
        // The positive answer leads to pose 2 and "Excellent!"; this one must reach the same reply
        // box with pose 4 and its own text.
        harness.ClickWhenShown("Ramka_Nastroy_Button_No");

        Assert.Equal("Get well better soon\n and more rest!", anime.Ramka_Nastroy_2_Text.Text);
        Assert.Equal(new[] { 4 }, anime.ShownPoses());
        Assert.False(anime.Ramka_Nastroy.ShownSelf);
        Assert.True(anime.Ramka_Nastroy_2.ShownSelf);
    }

    [Fact]
    public void Returning_user_is_greeted_by_name_and_may_leave_at_once()
    {
        var harness = GuardianTestData.ReturningUser("Mika");
        var anime = harness.Anime();

        harness.Frames(GuardianTestData.IntroEndFrame + 1);
        Assert.True(anime.Ramka_Start_Zahod.ShownSelf);
        Assert.False(anime.Ramka_Start_Ne_Zahodili.ShownSelf);
        // Unlike a first visit, where this flag is still false at the same frame, a returning user
        // may leave as soon as the greeting shows.
        Assert.True(anime.Ready_For_Exit);
        Assert.Equal("Greetings, Mika!\nI am ready to serve you!", anime.Ramka_Start_Zahod_Text.Text);
        harness.AssertShownAfter(anime.Ramka_Start_Zahod_Button_Yes2, 3f);
        Assert.True(anime.Ramka_Start_Zahod_Button_No2.ShownSelf);
        Assert.True(anime.Start_Start_Move);
        Assert.Equal("Hello!", anime.Ramka_Start_Zahod_Button_Yes_Text2.Text);

        // Accepting the greeting goes straight to the mood question, since the name is already
        // known.
        harness.Click("Ramka_Start_Zahod_Button_Yes2");
        Assert.True(anime.Etap_4);
        Assert.False(anime.Ramka_Start_Zahod.ShownSelf);
        Assert.True(anime.Ramka_Nastroy.ShownSelf);
    }

    [Fact]
    public void Repeat_visit_shows_only_the_already_met_box_and_the_exit()
    {
        var harness = GuardianTestData.RepeatVisit();
        var anime = harness.Anime();
        // Copied into a dictionary of its own, so later writes to the store cannot change what it
        // is compared with at the end.
        var before = harness.Prefs.Values.ToDictionary(p => p.Key, p => p.Value);

        harness.Frames(GuardianTestData.IntroEndFrame - 1);
        Assert.False(anime.Ramka_Zavtra.ShownSelf);
        // The box comes in the very frame that ends the intro, one frame earlier than the first
        // box of a first visit.
        harness.Frame();
        Assert.True(anime.Ramka_Zavtra.ShownSelf);
        Assert.False(anime.Canvas_Logo_G.ShownSelf);
        Assert.True(anime.Ready_For_Exit);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        harness.AssertShownAfter(anime.Exit_Button, 3f);

        // A long idle stretch, to show that no stage or greeting starts late and that nothing is
        // written to the store.
        harness.Frames(600);
        Assert.False(anime.Etap_1 || anime.Etap_2 || anime.Etap_3 || anime.Etap_4 || anime.Etap_5);
        Assert.False(anime.Start_Speak);
        Assert.False(anime.Ramka_Start_Ne_Zahodili.ShownSelf || anime.Ramka_Start_Zahod.ShownSelf || anime.Ramka_Nastroy.ShownSelf);
        Assert.Equal(before, harness.Prefs.Values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("     ")]
    public void An_empty_or_blank_name_tints_the_field_red_says_why_and_changes_nothing_else(string typed)
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();
        var anime = harness.Anime();
        // The empty case types nothing at all, so it covers confirming an untouched field; the
        // blank case covers a field holding only spaces.
        if (typed.Length > 0)
        {
            harness.TypeName(typed);
        }

        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        Assert.Equal(new Color(1f, 0.25f, 0.25f, 1f), anime.Input_Field.Color);
        // Typed blanks are cleared too, which leaves the field empty for the placeholder that
        // explains the refusal.
        Assert.Equal("", anime.Name_InputField.Text);
        Assert.Equal("Please type your name first", anime.Input_Field_Placeholder.Text);
        Assert.False(harness.Prefs.HasKey("Name"));
        Assert.False(harness.Prefs.HasKey("Already"));
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Vopros.ShownSelf);
        Assert.False(anime.Ramka_Start_Ne_Zahodili_Imya.ShownSelf);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        // Gives the answer's buttons time to appear, in case the refused click had started their
        // wait unseen.
        harness.Frames(180);
        Assert.False(anime.Ramka_Start_Zahod_Button_Yes.ShownSelf);

        // The refusal must not stick: a proper name afterwards turns the field white again and is
        // stored as usual.
        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        Assert.Equal(Color.White, anime.Input_Field.Color);
        Assert.Equal("Anna", harness.Prefs.GetString("Name"));
        Assert.Equal(1, harness.Prefs.GetInt("Already"));
    }

    /// <summary>
    /// Outer blanks are dropped and inner ones kept. The Cyrillic name and the six-fold 山田花子 are
    /// exactly 24 characters long and pass whole; with one more 子 the name has 25 and loses the
    /// last. The emoji rows guard against splitting characters made of several code units, or of
    /// several emoji joined together.
    /// </summary>
    [Theory]
    [InlineData("  Anna Maria ", "Anna Maria")]
    [InlineData("🦊✨ Luna", "🦊✨ Luna")]
    [InlineData("👩‍👩‍👧", "👩‍👩‍👧")]
    [InlineData("مريم", "مريم")]
    [InlineData("ЕкатеринаВасильевнаОрлов", "ЕкатеринаВасильевнаОрлов")]
    [InlineData("山田花子山田花子山田花子山田花子山田花子山田花子", "山田花子山田花子山田花子山田花子山田花子山田花子")]
    [InlineData("山田花子山田花子山田花子山田花子山田花子山田花子子", "山田花子山田花子山田花子山田花子山田花子山田花子")]
    public void Names_are_stored_as_typed_up_to_24_characters(string typed, string stored)
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();

        harness.TypeName(typed);
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");

        Assert.Equal(stored, harness.Prefs.GetString("Name"));
        Assert.Equal("You have a beautiful name, " + stored + "!", harness.Anime().Ramka_Start_Ne_Zahodili_Imya_Text.Text);
    }

    [Fact]
    public void Enter_confirms_the_name_only_while_the_confirm_button_is_shown()
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();
        var anime = harness.Anime();
        // Hidden by hand to recreate the time before the button has appeared.
        anime.Ramka_Start_Ne_Zahodili_Vopros_Button.Hide();

        // Text and Enter arrive in the same frame, so the key is refused because of the hidden
        // button and not for want of a name.
        harness.Frame(input =>
        {
            input.AddTyped("Name_InputField", "Anna");
            input.PressKey(Key.Enter);
        });
        Assert.False(harness.Prefs.HasKey("Name"));

        anime.Ramka_Start_Ne_Zahodili_Vopros_Button.Show();
        // Only Enter is sent this time; the stored "Anna" shows that the text typed earlier stayed
        // in the field.
        harness.Frame(input => input.PressKey(Key.Enter));
        Assert.Equal("Anna", harness.Prefs.GetString("Name"));
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Imya.ShownSelf);
    }

    [Fact]
    public void Its_not_me_after_a_first_name_empties_the_store_and_asks_again()
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();
        var anime = harness.Anime();
        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        harness.FramesUntil(() => anime.Ramka_Start_Zahod_Button_No.ShownInHierarchy);
        // Lets the box slide away from its resting height. The inequality below confirms that it
        // moved, as otherwise the later check that it is back at pos_y would prove nothing.
        harness.Frames(30);
        Assert.NotEqual(anime.pos_y, anime.Ramka_Start_Ne_Zahodili_Imya.LocalPosition.Y);

        harness.Click("Ramka_Start_Zahod_Button_No");
        // The entries are overwritten, not removed: Name stays present as an empty string and
        // Already becomes 0.
        Assert.Equal("", harness.Prefs.GetString("Name"));
        Assert.True(harness.Prefs.HasKey("Name"));
        Assert.Equal(0, harness.Prefs.GetInt("Already"));
        Assert.Equal("", anime.Name_InputField.Text);
        Assert.Equal("", anime.Name_Field.Text);
        Assert.True(anime.Input_Field_Placeholder.Owner.ShownSelf);
        Assert.False(anime.Ramka_Start_Ne_Zahodili_Imya.ShownSelf);
        Assert.False(anime.Ramka_Start_Zahod_Button_Yes.ShownSelf || anime.Ramka_Start_Zahod_Button_No.ShownSelf);
        Assert.Equal(anime.pos_y, anime.Ramka_Start_Ne_Zahodili_Imya.LocalPosition.Y);
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Vopros.ShownSelf);
        Assert.Equal(new[] { 2 }, anime.ShownPoses());
        // The slide has to stop along with the reset, or it would go on lifting the box that was
        // just put back.
        Assert.False(anime.Start_Vopros_Move);
        Assert.False(anime.Ready_For_Exit);

        harness.TypeName("Kai");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        Assert.Equal("You have a beautiful name, Kai!", anime.Ramka_Start_Ne_Zahodili_Imya_Text.Text);
        // The second answer must start again from the resting height, not from where the first one
        // was interrupted.
        Assert.Equal(anime.pos_y, anime.Ramka_Start_Ne_Zahodili_Imya.LocalPosition.Y);
    }

    [Fact]
    public void Its_not_me_from_the_returning_greeting_asks_the_name_and_never_greets_again()
    {
        var harness = GuardianTestData.ReturningUser("Mika");
        var anime = harness.Anime();
        harness.ClickWhenShown("Ramka_Start_Zahod_Button_No2");

        Assert.Equal("", harness.Prefs.GetString("Name"));
        Assert.Equal(0, harness.Prefs.GetInt("Already"));
        Assert.False(anime.Ramka_Start_Zahod.ShownSelf);
        Assert.Equal(anime.pos_y, anime.Ramka_Start_Zahod.LocalPosition.Y);
        Assert.True(anime.Ramka_Start_Ne_Zahodili_Vopros.ShownSelf);
        // Leaving was already allowed by the greeting and stays allowed, unlike after a first
        // name, where the same answer leaves the flag false.
        Assert.True(anime.Ready_For_Exit);
        harness.AssertShownAfter(anime.Ramka_Start_Ne_Zahodili_Vopros_Button, 2f);

        harness.TypeName("Rin");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        // Long enough for the greeting to come back if something still triggered it. Its text
        // keeps the old name, since it is not written again, while later boxes use the new one.
        harness.Frames(300);
        Assert.False(anime.Ramka_Start_Zahod.ShownSelf);
        Assert.Equal("Greetings, Mika!\nI am ready to serve you!", anime.Ramka_Start_Zahod_Text.Text);
        Assert.Equal("You have a beautiful name, Rin!", anime.Ramka_Start_Ne_Zahodili_Imya_Text.Text);

        harness.Click("Ramka_Start_Zahod_Button_Yes");
        harness.ClickWhenShown("Ramka_Nastroy_Button_Yes");
        harness.ClickWhenShown("Ramka_Nastroy_2_Button");
        Assert.StartsWith("Rin, it's time", anime.Ramka_Predskazanie_1_Text.Text);
    }

    [Fact]
    public void A_returning_user_who_said_its_not_me_and_left_is_a_first_visit_next_time()
    {
        var first = GuardianTestData.ReturningUser();
        first.ClickWhenShown("Ramka_Start_Zahod_Button_No2");
        // Stands for closing and reopening the app: only the store passes to the new scene. No new
        // name was typed, so it holds the emptied Name and Already at 0.
        var next = GuardianTestData.Loaded(h => GuardianTestData.CopyStore(first, h));

        next.Frames(GuardianTestData.IntroEndFrame + 1);

        Assert.True(next.Anime().Ramka_Start_Ne_Zahodili.ShownSelf);
        Assert.False(next.Anime().Ramka_Start_Zahod.ShownSelf);
        Assert.False(next.Anime().Ready_For_Exit);
    }

    /// <summary>
    /// The pairs around IntroEndFrame fix the boundary. On a repeat visit Ready_For_Exit is true
    /// once that frame is over, yet a press during it does not quit; the press one frame later
    /// does.
    /// </summary>
    public static TheoryData<string, int, bool> BackKeyCases => new()
    {
        // visit, frame of the Back key, quits
        { "first", 250, false },
        { "first", GuardianTestData.IntroEndFrame + 1, false },
        { "first", 1200, false },
        { "returning", GuardianTestData.IntroEndFrame, false },
        { "returning", GuardianTestData.IntroEndFrame + 1, true },
        { "repeat", GuardianTestData.IntroEndFrame, false },
        { "repeat", GuardianTestData.IntroEndFrame + 1, true },
    };

    [Theory]
    [MemberData(nameof(BackKeyCases))]
    public void The_back_key_quits_only_once_leaving_is_allowed(string visit, int frame, bool quits)
    {
        var harness = visit switch
        {
            "returning" => GuardianTestData.ReturningUser(),
            "repeat" => GuardianTestData.RepeatVisit(),
            _ => GuardianTestData.Loaded(),
        };

        // Steps up to the frame before, so that the key is pressed in exactly the frame the case
        // names.
        harness.Frames(frame - 1);
        harness.Frame(input => input.PressKey(Key.Escape));

        Assert.Equal(quits, harness.Services.Lifetime.QuitRequested);
    }

    [Fact]
    public void An_early_back_key_is_not_remembered()
    {
        var harness = GuardianTestData.RepeatVisit();

        harness.Frame(input => input.PressKey(Key.Escape));
        // Runs well past the point where leaving becomes allowed; a press kept from the first
        // frame would have quit by then. The fresh press below shows that the key does work at
        // this stage.
        harness.Frames(GuardianTestData.IntroEndFrame + 60);
        Assert.False(harness.Services.Lifetime.QuitRequested);

        harness.Frame(input => input.PressKey(Key.Escape));
        Assert.True(harness.Services.Lifetime.QuitRequested);
    }

    [Fact]
    public void On_a_first_visit_the_back_key_quits_from_the_reveal_completion_on()
    {
        var harness = GuardianTestData.Loaded().AtReveal();
        var anime = harness.Anime();
        // The text takes 50 frames to reach 0.99, about 0.02 a frame, so just past 0.9 the reveal
        // is nearly done but a few frames remain for the press that must be ignored.
        harness.FramesUntil(() => anime.Alpha_For_Pred_Text > 0.9f);

        harness.Frame(input => input.PressKey(Key.Escape));
        Assert.False(harness.Services.Lifetime.QuitRequested);

        // The finish button's flag marks the completed reveal, and from then on Back quits even
        // though the farewell boxes have not been shown.
        harness.FramesUntil(() => anime.Pred_Finish_Button_Active);
        harness.Frame(input => input.PressKey(Key.Escape));
        Assert.True(harness.Services.Lifetime.QuitRequested);
    }
}
