/*
 * Tests how Goroscop places its signs, answers and menu when the window is wide, and what a change
 * of shape does to a run in progress. The tests drive a HoroscopeHarness by clicks and frames and
 * compare positions with the places Goroscop itself publishes, such as RisePlace, SettlePlace and
 * Znak_Position. Movement needs frames, so a stage has to be waited for before the next click.
 */
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>
/// The Horoscope composed for a wide screen: the signs six by two, the answers beside the risen sign, the menu under
/// the settled one and the reading beside it; a resize between shapes at any stage moves places, never state.
/// </summary>
public sealed class HoroscopeCompositionTests
{
    private static HoroscopeHarness Wide(int width = 1920, int height = 1080) =>
        new(store: HoroscopeHarness.FilledStore(), width: width, height: height);

    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(900, 900, false)]
    [InlineData(1080, 1920, false)]
    public void A_screen_from_four_by_three_gets_the_wide_composition_with_the_signs_six_to_a_row(int width, int height, bool wide)
    {
        var harness = Wide(width, height);
        var homes = harness.Goroscop.Buttons_Znaki.Select(sign => sign.LocalPosition).ToArray();

        // 1024 by 768 is exactly four by three and already counts as wide.
        Assert.Equal(wide, harness.Scene.FindRequired("Canvas").Require<ScreenCanvas>().Wide);
        // Twelve signs give 2 rows of 6 or 4 rows of 3. Distinct compares exact floats, so signs
        // in a row must share the very same Y.
        Assert.Equal(wide ? 2 : 4, homes.Select(home => home.Y).Distinct().Count());
        Assert.Equal(wide ? 6 : 3, homes.Select(home => home.X).Distinct().Count());
    }

    [Theory]
    [InlineData("Button_1_Oven")]
    [InlineData("Button_6_Deva")]
    [InlineData("Button_7_Vesi")]
    [InlineData("Button_12_Ribi")]
    public void Every_wide_home_lies_near_enough_for_the_rise_to_reach_its_place_and_to_come_back(string button)
    {
        var harness = Wide();
        var sign = harness.Object(button);
        var home = sign.LocalPosition;

        harness.ToAnswer(button);
        // Exact equality: the sign must have arrived when the answers appear, so a home too far
        // away would leave it short.
        Assert.Equal(harness.Goroscop.RisePlace, sign.LocalPosition);

        harness.Click("Button_No");
        harness.FramesUntil(() => !harness.Goroscop.Back_Znak);
        Assert.Equal(home, sign.LocalPosition);
    }

    // Each stage in the wide frame: every shown picture and label lies on screen.
    [Fact]
    public void Every_wide_stage_keeps_what_it_shows_on_screen()
    {
        var harness = Wide();
        // The stages share one harness and must run in this order, since each action continues
        // where the one before it stopped.
        var stages = new List<(string Stage, Action Reach)>
        {
            ("logo", () => harness.Frames(60)),
            ("signs", () => harness.Frames(HoroscopeHarness.LogoFrames + 200)),
            ("answer", () => { harness.Click("Button_9_Strelec"); harness.FramesUntil(() => harness.Goroscop.Button_Yes.ShownSelf); }),
            ("menu", () => { harness.Click("Button_Yes"); harness.FramesUntil(() => harness.Goroscop.Ready_For_Prediction); harness.Frames(120); }),
            ("reading", () => { harness.Click("Button_Predict_Money"); harness.Frames(120); }),
        };
        var faults = new List<string>();
        foreach (var (stage, reach) in stages)
        {
            reach();
            // Faults are gathered over all stages so that one run reports them together.
            // Logo_Background is left out by name.
            faults.AddRange(ShownOnScreen.OffScreen(harness.Scene, stage, name => name != "Logo_Background"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_resize_between_shapes_while_a_sign_rises_moves_places_and_keeps_every_flag()
    {
        var harness = new HoroscopeHarness(store: HoroscopeHarness.FilledStore());
        var g = harness.Goroscop;
        harness.Frames(HoroscopeHarness.LogoFrames);
        harness.Click("Button_5_Lev");
        harness.Frames(20);
        var before = (g.Number, g.Ready_1, g.Ready_2, g.Final_Znak, g.Back_Znak);
        var lev = harness.Object("Button_5_Lev");
        var riseFrom = lev.LocalPosition;

        harness.Scene.Resize(1920, 1080);
        harness.Frame();

        Assert.Equal(before, (g.Number, g.Ready_1, g.Ready_2, g.Final_Znak, g.Back_Znak));
        // One frame after the resize the sign may have moved by one rise step at most; 0.01
        // absorbs rounding.
        Assert.True(Vector3.Distance(riseFrom, lev.LocalPosition) <= g.RiseStep + 0.01f, "the rising sign jumped instead of going on");
        // The resting signs must already stand at their recomputed homes. Index 4 is the rising
        // sign itself, which is away from its home.
        Assert.Equal(g.Buttons_Znaki.Select(sign => sign.LocalPosition).Where((_, i) => i != 4), g.Znak_Position.Where((_, i) => i != 4));
        harness.FramesUntil(() => g.Button_Yes.ShownSelf);
        harness.Click("Button_Yes");
        harness.FramesUntil(() => g.Ready_For_Prediction);
        harness.Frames(200);
        // Read from Goroscop while the window is wide; the upright place is checked as a literal
        // below.
        Assert.Equal(g.SettlePlace, lev.LocalPosition);

        harness.Scene.Resize(1080, 1920);
        // The settled sign glides to its new place, so it gets 200 frames to arrive.
        harness.Frames(200);
        Assert.Equal(new Vector3(-260, 580, 0), lev.LocalPosition);
        Assert.True(g.Ready_For_Prediction && g.Final_Znak);
    }
}
