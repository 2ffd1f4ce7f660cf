/*
 * Loads the Guardian scene at given screen sizes and measures where its nodes land, through
 * ShownOnScreen for screen boxes and through LocalPosition for the layout's own numbers. Heights
 * are judged relative to anime.pos_y, the resting height of the current shape; a raised box stands
 * 200 above it. The first two tests cover the wide and the portrait layout at rest, the third
 * switches between them while a box is sliding, and the last plays a visit through on a wide
 * screen. Nodes are moved by hand only in the first test, which puts each one back.
 */
using System.Drawing;
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>
/// The Guardian composed for a wide screen: the companion on the left, the dialogue in a column beside it; a resize
/// between shapes in the middle of a slide moves places, never the slide's stage.
/// </summary>
public sealed class GuardianCompositionTests
{
    /// <summary>
    /// The sizes run from exactly 4:3 (1024 by 768) to about 2.37:1 (2560 by 1080), so the wide
    /// layout has to include the 4:3 boundary itself.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Wide_the_companion_stands_beside_a_dialogue_a_third_of_the_width_or_more_and_everything_on_screen(int width, int height)
    {
        var harness = GuardianTestData.Loaded(width: width, height: height);
        var anime = harness.Anime();
        var scene = harness.Scene;
        // The poses take turns on screen, so the column must clear the one that reaches furthest
        // right.
        float companionRight = anime.Poses().Max(pose => ShownOnScreen.ScreenBox(scene, pose).Right);

        // Every box at its resting and at its raised height, and every button it holds.
        foreach (float lift in new[] { 0f, 200f })
        {
            foreach (var box in anime.Boxes().Append(anime.Fon_Pred_G))
            {
                // Kept so that the box can be put back after measuring; the exit check below
                // relies on the boxes standing where the layout left them.
                var place = box.LocalPosition;
                box.LocalPosition = place with { Y = anime.pos_y + lift };
                var area = ShownOnScreen.ScreenBox(scene, box);
                // The bound is 0.35 of the width, a little over a third: 672 pixels at 1920, 358.4
                // at 1024.
                Assert.True(area.Width >= 0.35f * width, $"{box.Name} is {area.Width / width:P0} of the width");
                Assert.True(area.Left >= companionRight, $"{box.Name} reaches over the companion");
                foreach (var inside in box.Children.Prepend(box))
                {
                    Assert.True(ShownOnScreen.OnScreen(ShownOnScreen.ScreenBox(scene, inside), scene), $"{inside.Name} raised {lift} is off screen");
                }
                box.LocalPosition = place;
            }
        }
        foreach (var node in anime.Poses().Append(anime.Exit_Button).Append(anime.Otziv_Okno))
        {
            Assert.True(ShownOnScreen.OnScreen(ShownOnScreen.ScreenBox(scene, node), scene), $"{node.Name} is off screen");
        }
        var exit = ShownOnScreen.ScreenBox(scene, anime.Exit_Button);
        Assert.All(anime.Boxes(), box => Assert.False(exit.IntersectsWith(ShownOnScreen.ScreenBox(scene, box)), $"the exit lies on {box.Name}"));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(900, 900)]
    public void Short_of_four_by_three_the_portrait_layout_holds(int width, int height)
    {
        var anime = GuardianTestData.Loaded(width: width, height: height).Anime();

        Assert.Equal(-440f, anime.pos_y);
        // The pattern reads as Y being either -440 or -240, combined with X being 0. These are the
        // resting height and the raised one, -440 + 200.
        Assert.All(anime.Boxes(), box => Assert.True(box.LocalPosition.X == 0 && box.LocalPosition.Y is -440 or -240, $"{box.Name} at {box.LocalPosition}"));
        Assert.All(anime.Poses(), pose => Assert.Equal(new Vector3(0, 480, 0), pose.LocalPosition));
        Assert.Equal(new Vector3(0, -470, 0), anime.Fon_Pred_G.LocalPosition);
    }

    [Fact]
    public void A_resize_in_the_middle_of_a_slide_keeps_its_stage_and_the_slide_ends_at_the_raised_height_of_the_new_shape()
    {
        var harness = GuardianTestData.Loaded().AtNameQuestion();
        var anime = harness.Anime();
        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        var box = anime.Ramka_Start_Ne_Zahodili_Imya;
        // Waits until the slide is well under way but short of its 200 end, so that the resize
        // falls in the middle of it.
        harness.FramesUntil(() => box.LocalPosition.Y - anime.pos_y > 50f);
        float lift = box.LocalPosition.Y - anime.pos_y;

        harness.Scene.Resize(1280, 720);
        // pos_y differs between the shapes, so the height above it is what must survive the
        // resize. Three decimals leave room for float rounding in the subtraction.
        Assert.Equal(lift, box.LocalPosition.Y - anime.pos_y, 3);
        Assert.True(anime.Start_Vopros_Move);
        harness.FramesUntil(() => box.LocalPosition.Y - anime.pos_y >= 200f);
        float wideRaised = box.LocalPosition.Y;
        Assert.True(box.LocalPosition.X > 0, "the box did not go to the column beside the companion");

        harness.Scene.Resize(1080, 1920);
        // The finished slide must carry over as well: in portrait the box stands at -440 + 200 =
        // -240. Z is set to zero to leave depth out of the comparison.
        Assert.Equal(new Vector3(0, -240, 0), box.LocalPosition with { Z = 0 });
        harness.Scene.Resize(1280, 720);
        Assert.Equal(wideRaised, box.LocalPosition.Y);
        // Goes on to the next box to show that the resizes left the dialogue able to continue.
        harness.ClickWhenShown("Ramka_Start_Zahod_Button_Yes");
        harness.FramesUntil(() => anime.Ramka_Nastroy.ShownSelf);
    }

    [Fact]
    public void A_whole_first_visit_on_a_wide_screen_keeps_what_each_stage_shows_on_screen()
    {
        var harness = GuardianTestData.Loaded(width: 1280, height: 720);
        var anime = harness.Anime();
        var faults = new List<string>();
        // Gathers faults instead of asserting, so one run reports the stages together. It captures
        // the variable harness, not its value, and therefore looks at the second visit once
        // harness is reassigned.
        void Look(string stage) => faults.AddRange(ShownOnScreen.OffScreen(harness.Scene, stage, name => name is not ("Logo_Background" or "Otziv_Shade")));

        harness.AtNameQuestion();
        Look("name question");
        harness.TypeName("Anna");
        harness.Click("Ramka_Start_Ne_Zahodili_Vopros_Button");
        harness.FramesUntil(() => anime.Ramka_Start_Zahod_Button_Yes.ShownInHierarchy);
        Look("name answer");
        harness.Click("Ramka_Start_Zahod_Button_Yes");
        harness.FramesUntil(() => anime.Ramka_Nastroy_Button_Yes.ShownInHierarchy);
        Look("mood question");
        harness.Click("Ramka_Nastroy_Button_Yes");
        harness.ClickWhenShown("Ramka_Nastroy_2_Button");
        harness.ClickWhenShown("Ramka_Predskazanie_1_Button");
        harness.FramesUntil(() => anime.Pred_Finish_Button.ShownInHierarchy);
        Look("prediction");
        harness.Click("Pred_Finish_Button");
        harness.ClickWhenShown("Ramka_Poka_1_Button");
        harness.ClickWhenShown("Ramka_Poka_2_Button");
        harness.FramesUntil(() => anime.Exit_Button.ShownInHierarchy);
        Look("farewell");

        // The same day again, with the rating window.
        harness = GuardianTestData.Loaded(h => GuardianTestData.CopyStore(harness, h), width: 1280, height: 720);
        // Asks the new harness for its Anime, because the local anime still belongs to the first
        // visit.
        harness.FramesUntil(() => harness.Anime().Otziv_Okno.ShownInHierarchy);
        Look("rating window");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
