/*
 * Checks the copied text first on hand-made labels, then in the sphere, guardian and horoscope
 * scenes. The theory turns a Stage into label alphas, panel visibility and text, and compares what
 * ResultLabels returns. The scene tests drive input up to the point just before the result, expect
 * null there, then wait for the fade and compare with the labels on screen.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>What Ctrl+C copies: the day's result as each scene shows it, and nothing before it is shown.</summary>
public sealed class ShownResultTests
{
    /// <summary>
    /// Each value is one state of a panel with a heading and two bodies; the test body maps it to
    /// alphas, a hidden panel or a blank text.
    /// </summary>
    public enum Stage
    {
        BodyFaded,
        BodyHalfIn,
        BodySeen,
        BodyAndHeading,
        BodyHidden,
        BodyBlank,
        SecondBodySeen,
    }

    /// <summary>
    /// An alpha of 0.5 does not count as seen yet. Heading and body are joined by one line break,
    /// and a faded first body is passed over for the second.
    /// </summary>
    [Theory]
    [InlineData(Stage.BodyFaded, null)]
    [InlineData(Stage.BodyHalfIn, null)]
    [InlineData(Stage.BodySeen, "Reading one")]
    [InlineData(Stage.BodyAndHeading, "Heading\nReading one")]
    [InlineData(Stage.BodyHidden, null)]
    [InlineData(Stage.BodyBlank, null)]
    [InlineData(Stage.SecondBodySeen, "Heading\nReading two")]
    public void Labels_count_only_while_seen_and_the_heading_only_over_a_seen_body(Stage stage, string? expected)
    {
        var panel = new SceneObject("Panel");
        // The spaces here and the line break after the first body must be trimmed, as the expected
        // strings have neither.
        var heading = Label(panel, "Heading", "  Heading ", stage is Stage.BodyAndHeading or Stage.SecondBodySeen ? 1f : 0f);
        var first = Label(panel, "First", "Reading one\n", stage switch
        {
            Stage.BodyHalfIn => 0.5f,
            Stage.BodySeen or Stage.BodyAndHeading or Stage.BodyHidden or Stage.BodyBlank => 1f,
            _ => 0f,
        });
        var second = Label(panel, "Second", "Reading two", stage == Stage.SecondBodySeen ? 1f : 0f);
        // The body keeps alpha 1 here, so only the hidden parent can rule it out.
        if (stage == Stage.BodyHidden)
        {
            panel.Hide();
        }
        // Also at alpha 1: whitespace alone must give null, not an empty copy.
        if (stage == Stage.BodyBlank)
        {
            first.Text = " \n ";
        }

        Assert.Equal(expected, new ResultLabels(heading, first, second).ShownResult);
    }

    [Fact]
    public void The_sphere_shows_its_date_line_and_prediction_once_the_orb_has_revealed_them()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();
        harness.Frame(input => input.PressKey(Key.Space));
        harness.FramesUntil(() => story.ready);
        // The story is ready but the orb has not been clicked, so there is nothing to copy yet.
        Assert.Null(harness.Scene.ShownResult());

        harness.Click("Orb");
        harness.FramesUntil(() => story.create.Color.A > 0.9f);

        Assert.Equal(story.DATE.Text + "\n" + story.create.Text, harness.Scene.ShownResult());
        // A literal date, since the line above only compares the labels with themselves.
        Assert.Contains("05.03.2024", harness.Scene.ShownResult());
    }

    [Fact]
    public void The_guardian_shows_its_prediction_alone_once_it_has_faded_in()
    {
        var harness = GuardianTestData.Loaded().AtReveal();
        var anime = harness.Anime();
        Assert.Null(harness.Scene.ShownResult());

        harness.FramesUntil(() => anime.Text_Pred.Color.A > 0.9f);

        // Full equality, so any heading in front of the prediction would fail.
        Assert.Equal(anime.Text_Pred.Text, harness.Scene.ShownResult());
    }

    [Fact]
    public void The_horoscope_shows_its_heading_and_the_open_reading()
    {
        // The store is stamped 06.03.2024, the same day as the harness's default clock.
        var harness = new HoroscopeHarness(store: HoroscopeHarness.FilledStore());
        var g = harness.Goroscop;
        harness.ToMenu("Button_5_Lev");
        // The category menu is open, but no reading has been chosen.
        Assert.Null(harness.Scene.ShownResult());

        harness.Click("Button_Predict_Love");
        harness.FramesUntil(() => g.Text_Love.Color.A > 0.9f);

        Assert.Equal(g.Data_Predict_Text.Text + "\n" + g.Text_Love.Text, harness.Scene.ShownResult());
    }

    /// <summary>
    /// Labels are children of the panel, so hiding it hides them while their own alpha stays as
    /// given.
    /// </summary>
    private static TextLabel Label(SceneObject panel, string name, string text, float alpha) =>
        panel.Add(new SceneObject(name)).Add(new TextLabel { Text = text, Color = Color.WhiteWithAlpha(alpha) });
}
