/*
 * Drives the guardian scene frame by frame and checks fades, slides, timers and clicks at exact
 * frame numbers. The harness steps 1/60 s per frame, so movement and delays given in seconds turn
 * into frame counts, while the fades advance by a fixed amount per frame. Tests either count
 * frames from loading or first bring the scene to a known point, such as the reveal or a repeat
 * visit, and count from there. Many assertions come in pairs, one frame before an event and on the
 * event itself, so a change in step size or update order shows up as an off-by-one failure.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;

namespace Astrevo.Engine.Tests;

public sealed class GuardianFrameTests
{
    [Fact]
    public void Intro_titles_fade_in_unclamped_and_move_apart_then_everything_fades_out()
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        float startY = anime.Anime_Text_G.LocalPosition.Y;

        harness.Frame();
        // The colour is written before the counter is raised, so it trails by one step: after one
        // frame the colour still has alpha 0 while the counter holds 0.01.
        Assert.Equal(0f, anime.Anime_Text.Color.A);
        Assert.Equal(0.01f, anime.Alpha_For_Logo_Text);
        Assert.Equal(startY + 500f / 60f, anime.Anime_Text_G.LocalPosition.Y, 3);

        harness.Frames(178);
        Assert.True(anime.Etap_1);
        Assert.Equal(1f, anime.Logo_Background.Color.A);
        harness.Frame();
        Assert.False(anime.Etap_1);
        Assert.True(anime.Etap_2);
        // This is frame 180, which writes the counter left by frame 179: 179 × 0.01 = 1.79.
        // Nothing limits it to 1.
        Assert.Equal(1.79f, anime.Anime_Text.Color.A, 3);
        Assert.Equal(anime.Anime_Text.Color, anime.Neko_Text.Color);
        Assert.Equal(new Vector3(0, 500, 0), anime.Anime_Text_G.LocalPosition);
        Assert.Equal(new Vector3(0, -500, 0), anime.Neko_Text_G.LocalPosition);

        harness.Frame();
        // The fade-out also writes first and lowers afterwards, so its first frame still shows
        // full alpha.
        Assert.Equal(1f, anime.Logo_Background.Color.A);
        // 181 frames have run by now, so this lands exactly on IntroEndFrame. The colour again
        // trails the counter by one step, -0.19 against -0.2.
        harness.Frames(GuardianTestData.IntroEndFrame - 181);
        Assert.Equal(-0.2f, anime.Alpha_For_Logo, 3);
        Assert.Equal(-0.19f, anime.Logo_Image.Color.A, 3);
        Assert.Equal(anime.Logo_Image.Color, anime.Logo_Background.Color);
        Assert.Equal(anime.Logo_Image.Color, anime.Anime_Text.Color);
    }

    [Fact]
    public void Leaves_fall_from_1_5_s_to_3_8_s_of_the_intro()
    {
        var harness = GuardianTestData.Loaded();
        var leaves = harness.Anime().Leaf_Fall_2;

        // At 60 frames a second 1.5 s is frame 90 and 3.8 s is frame 228, so the checks fall on
        // frames 89, 90, 227 and 228.
        harness.Frames(89);
        Assert.False(leaves.IsPlaying);
        harness.Frame();
        Assert.True(leaves.IsPlaying);
        harness.Frames(137);
        Assert.True(leaves.IsPlaying);
        harness.Frame();
        Assert.False(leaves.IsPlaying);
    }

    [Fact]
    public void Sliding_boxes_move_at_200_units_a_second_and_keep_x_and_z()
    {
        var harness = GuardianTestData.ReturningUser();
        var anime = harness.Anime();
        var box = anime.Ramka_Start_Zahod;
        // X and Z get distinctive values so that a slide that reset them would be noticed.
        box.LocalPosition = new Vector3(12, box.LocalPosition.Y, 3);
        harness.FramesUntil(() => anime.Start_Start_Move);

        Assert.Equal(anime.pos_y, box.LocalPosition.Y);
        // Thirty frames are half a second, so the box has covered 100 of its 200 units.
        harness.Frames(30);
        Assert.Equal(anime.pos_y + 100f, box.LocalPosition.Y, 2);
        // 61 unrestricted steps would reach about 203.3 units, so the exact comparison proves that
        // the slide stops on its target.
        harness.Frames(31);
        Assert.Equal(new Vector3(12, anime.pos_y + 200f, 3), box.LocalPosition);
        harness.Frames(60);
        Assert.Equal(new Vector3(12, anime.pos_y + 200f, 3), box.LocalPosition);

        harness.Click("Ramka_Start_Zahod_Button_Yes2");
        harness.ClickWhenShown("Ramka_Nastroy_Button_Yes");
        var reply = anime.Ramka_Nastroy_2;
        // The reply box travels the other way, starting at pos_y + 200. One step of about 3.33
        // units is already done when the click returns, and 59 more complete the second.
        Assert.Equal(anime.pos_y + 200f - 200f / 60f, reply.LocalPosition.Y, 3);
        harness.Frames(59);
        Assert.Equal(anime.pos_y, reply.LocalPosition.Y);
    }

    [Fact]
    public void The_reveal_tints_the_panel_pink_then_fades_the_text_and_completes_once()
    {
        var harness = GuardianTestData.Loaded().AtReveal();
        var anime = harness.Anime();

        harness.Frames(71);
        // The panel gains 0.01 per frame and stops on the first value past 0.7, which is 0.71. The
        // text has not started by then.
        Assert.Equal(0.71f, anime.Fon_Pred.Color.A, 4);
        Assert.Equal((1f, 0.75f, 0.92f), (anime.Fon_Pred.Color.R, anime.Fon_Pred.Color.G, anime.Fon_Pred.Color.B));
        Assert.Equal(0f, anime.Text_Pred.Color.A);

        // The text phase needs 50 frames after the panel's 71, so completion comes on frame 121
        // and not on frame 120.
        harness.Frames(49);
        Assert.False(anime.Pred_Finish_Button_Active);
        harness.Frame();
        Assert.True(anime.Pred_Finish_Button_Active);
        Assert.True(anime.Ready_For_Exit);
        Assert.Equal(GuardianTestData.Today, harness.Prefs.GetString("Data"));

        // Completion writes today's date. Replacing it with a marker exposes a second completion,
        // which would overwrite the marker.
        harness.Prefs.SetString("Data", "sentinel");
        harness.Frames(100);
        Assert.Equal("sentinel", harness.Prefs.GetString("Data"));
        // The text's alpha keeps rising past 1 after completion, while the panel stays where it
        // stopped.
        Assert.True(anime.Text_Pred.Color.A > 2.9f);
        Assert.Equal(0.71f, anime.Fon_Pred.Color.A, 4);
    }

    [Fact]
    public void A_panel_already_past_0_7_is_left_alone_and_the_text_fades_in_at_once()
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        // Set before the reveal, this alpha is already beyond the 0.7 limit. The panel phase is
        // skipped, so the tint stays white, Alpha_For_Pred stays 0 and the button becomes active
        // after the text's 50 frames alone.
        anime.Fon_Pred.Color = Color.WhiteWithAlpha(0.8f);
        harness.AtReveal();

        harness.Frames(49);
        Assert.False(anime.Pred_Finish_Button_Active);
        harness.Frame();
        Assert.True(anime.Pred_Finish_Button_Active);
        Assert.Equal(Color.WhiteWithAlpha(0.8f), anime.Fon_Pred.Color);
        Assert.Equal(0f, anime.Alpha_For_Pred);
    }

    [Fact]
    public void The_ad_is_polled_every_second_logging_each_poll_and_shown_once_after_it_loads()
    {
        var harness = GuardianTestData.Loaded();
        var ad = harness.Services.Ads.Created.Single();
        var log = harness.Services.Log.Lines;
        // A second host drives the same scene at four frames a second. Quarters add up exactly in
        // binary floats, so each one-second poll falls on a fourth frame without drift.
        var quarterSeconds = new HeadlessHost(harness.Scene, 0.25f);
        void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                quarterSeconds.Frame();
            }
        }

        Step(3);
        Assert.Empty(log);
        Step(1);
        Assert.Equal(new[] { "GO_Ads" }, log);
        Assert.Equal(1, ad.LoadedPolls);
        Step(4);
        Assert.Equal(2, ad.LoadedPolls);
        // The ad becomes loaded between polls, after frame 9. Frame 11 must still show nothing,
        // because only the poll on frame 12 looks at it.
        Step(1);
        ad.Loaded = true;
        Step(2);
        Assert.Equal(0, ad.Shows);
        Step(1);
        Assert.Equal(1, ad.Shows);
        // The value starts at 1 and drops to 0 once the ad is shown. Forty more frames, ten
        // seconds, then add no poll, log line or show.
        Assert.Equal(0, harness.Anime().non);

        Step(40);
        Assert.Equal(1, ad.Shows);
        Assert.Equal(3, ad.LoadedPolls);
        Assert.Equal(3, log.Count(line => line == "GO_Ads"));
    }

    [Fact]
    public void An_ad_loaded_before_the_first_poll_is_shown_at_it_during_the_intro()
    {
        var harness = GuardianTestData.Loaded();
        var ad = harness.Services.Ads.Created.Single();
        ad.Loaded = true;

        // Sixty 1/60 s steps add up to just under 1 in 32-bit floats, so the first poll falls on the 61st frame.
        harness.Frames(60);
        Assert.Equal(0, ad.Shows);
        harness.Frame();
        Assert.Equal(1, ad.Shows);
        // Etap_1 lasts until frame 180, so a show on frame 61 proves that the ad does not wait for
        // the intro to finish.
        Assert.True(harness.Anime().Etap_1);
        Assert.Equal(new[] { "GO_Ads" }, harness.Services.Log.Lines);
    }

    /// <summary>
    /// Ten seconds are 600 frames. At that point progress 0.5 gives up but 0.6 keeps waiting, even
    /// until frame 1200. The request finishing on frame 700 comes after the check has given up, so
    /// the result stays offline. A finished request with an error counts as a failure whatever its
    /// progress.
    /// </summary>
    public static TheoryData<int, float, string, int, bool, int> ConnectionCases => new()
    {
        // frame the request is done (0: never), progress, error, frame of "Load Failed" (0: none), online, frame the check ends
        { 30, 0.2f, "404 Not Found", 30, false, 30 },
        { 0, 0.5f, "", 600, false, 600 },
        { 700, 0.3f, "", 600, false, 600 },
        { 1200, 0.6f, "", 0, true, 1200 },
        { 1200, 0.6f, "connection reset", 1200, false, 1200 },
        { 3, 1f, "", 0, true, 3 },
    };

    [Theory]
    [MemberData(nameof(ConnectionCases))]
    public void The_connectivity_check_gives_up_after_10_s_only_while_at_most_half_has_arrived(
        int doneFrame, float progress, string error, int failFrame, bool online, int endFrame)
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        var (_, request) = harness.Services.Web.Requests.Single();
        request.Progress = progress;
        int loggedAt = 0;
        int endedAt = 0;

        // The loop runs past 1200, the latest expected end, so that a late or repeated failure
        // message would still be caught.
        for (int frame = 1; frame <= 1300; frame++)
        {
            // The request is completed before the frame runs, so the check can see it in that same
            // frame and the expected end equals doneFrame.
            if (frame == doneFrame)
            {
                request.IsDone = true;
                request.Error = error;
            }
            harness.Frame();
            if (loggedAt == 0 && harness.Services.Log.Lines.Contains("Load Failed"))
            {
                loggedAt = frame;
            }
            if (endedAt == 0 && !anime.isRunning)
            {
                endedAt = frame;
            }
        }

        Assert.Equal(failFrame, loggedAt);
        Assert.Equal(endFrame, endedAt);
        Assert.Equal(online, anime.Internet);
        Assert.True(harness.Services.Log.Lines.Count(line => line == "Load Failed") <= 1);
        // A failed check does not start a second request.
        Assert.Single(harness.Services.Web.Requests);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_rating_window_opens_with_the_exit_button_when_due(int perviy)
    {
        var harness = GuardianTestData.RepeatVisit(perviy);
        var anime = harness.Anime();
        // The exit button appears 180 frames, three seconds, after the intro ends; this stops one
        // frame short.
        harness.Frames(GuardianTestData.IntroEndFrame + 179);
        Assert.False(anime.Otziv_Okno.ShownSelf);

        harness.Frame();
        Assert.True(anime.Exit_Button.ShownSelf);
        Assert.Equal(perviy == 1, anime.Otziv_Okno.ShownSelf);
        // ShownSelf is an object's own flag and can be true inside a hidden window, so these hold
        // for both rows. The stars below are tested with ShownInHierarchy, which also depends on
        // the window being shown.
        Assert.True(anime.Otziv_Up.ShownSelf && anime.Otziv_Down.ShownSelf && anime.Otziv_Okno_Stars.ShownSelf && anime.Otziv_Okno_Close.ShownSelf);
        Assert.False(anime.Otziv_Otmena.ShownSelf || anime.Otziv_Okno_Ok.ShownSelf);
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(harness.Object($"Star_{n}").ShownInHierarchy == (perviy == 1)));
    }

    [Theory]
    [InlineData("Star_1", false)]
    [InlineData("Star_2", false)]
    [InlineData("Star_3", false)]
    [InlineData("Star_4", true)]
    [InlineData("Star_5", true)]
    public void A_rating_ends_the_offer_for_good_and_only_four_or_five_stars_open_the_store(string star, bool opensStore)
    {
        var harness = GuardianTestData.RepeatVisit(perviy: 1);
        var anime = harness.Anime();
        harness.FramesUntil(() => anime.Otziv_Okno.ShownSelf);
        // Unsaved changes exist before the click, so the clean state afterwards shows that rating
        // also saves the preferences.
        Assert.True(harness.Prefs.IsDirty);

        harness.Click(star);
        // 2 is the value with which the window no longer opens on a later visit.
        Assert.Equal(2, harness.Prefs.GetInt("Perviy"));
        Assert.False(harness.Prefs.IsDirty);
        Assert.Equal(opensStore ? new[] { "market://details?id=com.astrevo.app" } : Array.Empty<string>(), harness.Services.Lifetime.OpenedUrls);
        Assert.False(anime.Otziv_Up.ShownSelf || anime.Otziv_Down.ShownSelf || anime.Otziv_Okno_Stars.ShownSelf || anime.Otziv_Okno_Close.ShownSelf);
        Assert.True(anime.Otziv_Otmena.ShownInHierarchy && anime.Otziv_Okno_Ok.ShownInHierarchy);
        Assert.Equal("Thanks for your rating!", anime.Otziv_Otmena_T.Text);

        harness.Click("Otziv_Okno_Ok");
        Assert.False(anime.Otziv_Okno.ShownSelf);
        Assert.False(anime.Okno_Star);
        Assert.True(harness.Object("Exit_Button").ShownInHierarchy);
        // Pressing the OK button must not open the store a second time.
        Assert.True(harness.Services.Lifetime.OpenedUrls.Count <= 1);
    }

    [Fact]
    public void Closing_the_rating_window_without_a_rating_also_ends_the_offer()
    {
        var harness = GuardianTestData.RepeatVisit(perviy: 1);
        var anime = harness.Anime();
        harness.FramesUntil(() => anime.Otziv_Okno.ShownSelf);

        harness.Click("Otziv_Okno_Close");

        Assert.False(anime.Otziv_Okno.ShownSelf);
        Assert.False(anime.Okno_Star);
        // Closing stores and saves the same 2 as a rating does, so dismissing the window also uses
        // up the offer.
        Assert.Equal(2, harness.Prefs.GetInt("Perviy"));
        Assert.False(harness.Prefs.IsDirty);
        Assert.Empty(harness.Services.Lifetime.OpenedUrls);
    }

    [Fact]
    public void The_rating_window_takes_the_clicks_and_the_back_key_meant_for_what_lies_under_it()
    {
        var harness = GuardianTestData.RepeatVisit(perviy: 1);
        var anime = harness.Anime();
        harness.FramesUntil(() => anime.Otziv_Okno.ShownSelf);

        // Neither a click aimed at the exit button nor a raw touch fed through the input may get
        // past the open window.
        harness.Click("Exit_Button");
        harness.Frame(input => input.AddTouch(new Vector2(540, 1920 - 1760)));
        Assert.False(harness.Services.Lifetime.QuitRequested);
        Assert.True(anime.Otziv_Okno.ShownSelf);

        // The back key is used up by closing the window and does not quit as well. Only then does
        // the exit button work again.
        harness.Frame(input => input.PressKey(Key.Escape));
        Assert.False(anime.Otziv_Okno.ShownSelf);
        Assert.False(harness.Services.Lifetime.QuitRequested);
        Assert.Equal(2, harness.Prefs.GetInt("Perviy"));

        harness.Click("Exit_Button");
        Assert.True(harness.Services.Lifetime.QuitRequested);
    }
}
