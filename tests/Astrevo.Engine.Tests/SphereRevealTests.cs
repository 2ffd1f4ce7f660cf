/*
 * Plays the sphere scene from intro to final text and checks the order of its steps. A touch or
 * Space dismisses the intro, the panels slide open until the story is ready, a click on the orb
 * starts the reveal, and then the backdrop, date, prediction and come-back line fade in one after
 * another. Tests drive the harness frame by frame and read alpha, scale, flags and play counts
 * from the Story component. Each step is open only after the one before it, so the calls within a
 * test cannot be reordered.
 */
using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Engine.Tests;

public sealed class SphereRevealTests
{
    /// <summary>
    /// Half of the 1080 by 1920 view, in screen pixels.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Scene_starts_in_the_intro_state_the_controller_expects()
    {
        var story = SphereTestData.Loaded().Story();

        Assert.True(story.blurRenderer.Color.A > 0.1f);
        Assert.Equal(0f, story.DATE.Color.A);
        Assert.Equal(0f, story.create.Color.A);
        Assert.Equal(0f, story.TOMORROW.Color.A);
        Assert.Equal(0f, story.EXITT.Color.A);
        Assert.True(story.backdropRenderer.Color.A < 0.7f);
        Assert.False(story.tap_two.ShownSelf);
        // This is the closed side of the same bound that marks the panels as open once Story2 has
        // reached twice its own scale.
        Assert.True(story.Story2.WorldPosition.X < 2 * story.Story2.LocalScale.X);
    }

    [Fact]
    public void Backgrounds_cover_the_view_and_the_logo_sits_at_the_screen_height_over_1_29()
    {
        var story = SphereTestData.Loaded().Story();

        foreach (var background in new[] { story.Space, story.Space2, story.Story1, story.Story2, story.Stol, story.Blur })
        {
            var bounds = background.Get<Astrevo.Runtime.Components.SpriteRenderer>()!.BoundsSize;
            // The view is 10 world units high, so its width is 10 * 1080 / 1920 = 5.625 units, and
            // each background must match both.
            Assert.Equal(10f * 1080 / 1920, bounds.X, 4);
            Assert.Equal(10f, bounds.Y, 4);
        }
        // The logo is placed in screen pixels, unlike the backgrounds: 1920 / 1.29 is about 1488.
        Assert.Equal(1920f / 1.29f, story.LOGO_X.WorldPosition.Y);
    }

    [Fact]
    public void Several_touches_in_one_frame_dismiss_the_intro_once()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();

        // All three touches arrive in a single frame, so a handler that ran once per touch would
        // show up as a play count of 3.
        harness.Frame(input =>
        {
            input.AddTouch(Centre);
            input.AddTouch(Centre + new Vector2(100, 0));
            input.AddTouch(Centre - new Vector2(0, 300));
        });

        Assert.True(story.first_hide);
        Assert.True(story.pl3);
        Assert.False(story.Logo.ShownSelf);
        Assert.Equal(1, story.audio3.PlayCount);
    }

    [Fact]
    public void Space_dismisses_the_intro_and_a_second_space_changes_nothing_more()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();

        harness.Frame(input => input.PressKey(Key.Space));
        // The frames in between let the first press take full effect, so the second one meets an
        // intro that is already gone.
        harness.Frames(10);
        harness.Frame(input => input.PressKey(Key.Space));

        Assert.True(story.first_hide);
        Assert.Equal(1, story.audio3.PlayCount);
    }

    [Fact]
    public void Blur_fade_factor_grows_with_the_running_time_not_the_time_since_the_touch()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();
        // The long wait makes the running time large before the touch. A fade factor built on it
        // takes the blur to zero within the one frame that follows; a factor counted from the
        // touch would still leave some blur.
        harness.Frames(6000);

        harness.Frame(input => input.AddTouch(Centre));

        Assert.Equal(0f, story.blurRenderer.Color.A);
        Assert.NotEqual(0f, story.Story2.WorldPosition.X);
        Assert.True(story.Part.IsPlaying);
    }

    [Fact]
    public void Sphere_ignores_clicks_until_the_panels_have_opened()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();
        harness.Frame(input => input.AddTouch(Centre));

        // The panels have only begun to move, so this click must leave no trace, neither the flag
        // nor the sound.
        harness.Click("Orb");
        Assert.False(story.tapok);
        Assert.Equal(0, story.audio2.PlayCount);

        harness.FramesUntil(() => story.ready);
        Assert.True(story.tap_two.ShownSelf);
        Assert.True(story.Story2.WorldPosition.X >= 2 * story.Story2.LocalScale.X);

        harness.Click("Orb");
        Assert.True(story.tapok);
        Assert.False(story.tap_two.ShownSelf);
        Assert.Equal(1, story.audio2.PlayCount);

        // The orb has already been accepted, so a further click must not play its sound again.
        harness.Click("Orb");
        Assert.Equal(1, story.audio2.PlayCount);
    }

    [Fact]
    public void Reveal_chain_fades_each_link_from_seventy_percent_of_the_last_with_one_sound_each()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();
        harness.Frame(input => input.AddTouch(Centre));
        harness.FramesUntil(() => story.ready);
        harness.Click("Orb");

        // The particles stop on the way up, once the scale has passed 2, whereas the backdrop
        // waits until it is beyond 4.
        harness.FramesUntil(() => story.All.LocalScale.X > 2f);
        Assert.False(story.Part.IsPlaying);

        harness.FramesUntil(() => story.backdropRenderer.Color.A > 0f);
        Assert.True(story.All.LocalScale.X > 4f);
        Assert.Equal(0f, story.DATE.Color.A);

        // FramesUntil stops at the first frame where the date is visible, so the backdrop alpha
        // read next is the value that let the date start.
        harness.FramesUntil(() => story.DATE.Color.A > 0f);
        Assert.True(story.backdropRenderer.Color.A >= 0.7f);
        Assert.True(story.pl4);
        // The first play belongs to the dismissed intro, the second to the date.
        Assert.Equal(2, story.audio3.PlayCount);

        harness.FramesUntil(() => story.create.Color.A > 0f);
        Assert.True(story.DATE.Color.A >= 0.7f);
        // The link's chime waits while the previous one still rings.
        Assert.True(story.audio3.IsPlaying);
        Assert.False(story.pl5);
        harness.FramesUntil(() => story.pl5);
        Assert.Equal(3, story.audio3.PlayCount);

        harness.FramesUntil(() => story.TOMORROW.Color.A > 0f);
        // The exit button fades with the come-back line and shares its alpha.
        Assert.Equal(story.TOMORROW.Color.A, story.EXITT.Color.A);
        harness.FramesUntil(() => story.Part2.IsPlaying);
        Assert.True(story.TOMORROW.Color.A >= 0.7f);

        harness.Frames(1200);
        // Four plays are the intro plus one each for the date, the prediction and the come-back
        // line. The long run before this shows that a finished link does not sound again.
        Assert.Equal(4, story.audio3.PlayCount);
        Assert.Equal(1, story.audio2.PlayCount);
        // The fade converges from below and settles short of 1, so the chain keeps running.
        Assert.True(story.TOMORROW.Color.A < 1f);
        Assert.False(story.off);
    }

    [Fact]
    public void Escape_and_the_exit_button_quit()
    {
        var byKey = SphereTestData.Loaded();
        byKey.Frame(input => input.PressKey(Key.Escape));
        Assert.True(byKey.Services.Lifetime.QuitRequested);

        var byButton = SphereTestData.Loaded();
        // The handler is called directly, so this does not depend on the button being visible yet.
        byButton.Story().TaskOnExit();
        Assert.True(byButton.Services.Lifetime.QuitRequested);
    }

    [Fact]
    public void Transparent_exit_button_takes_no_click_before_the_reveal()
    {
        var harness = SphereTestData.Loaded();
        var exitCentre = harness.Object("Exit_Butt").WorldPosition;

        // The touch lands on the button while it is still transparent. It must go to the intro,
        // which it dismisses, and neither it nor the click after it may quit.
        harness.Frame(input => input.AddTouch(new Vector2(exitCentre.X, exitCentre.Y)));
        harness.Click("Exit_Butt");

        Assert.False(harness.Services.Lifetime.QuitRequested);
        Assert.True(harness.Story().first_hide);
    }
}
