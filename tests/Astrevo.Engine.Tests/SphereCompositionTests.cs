/*
 * Loads the Sphere at wide and tall sizes and measures where its lines and title land in screen
 * pixels. Line sizes are in canvas units, so they are multiplied by the canvas ScaleFactor before
 * being compared with the screen, while world positions are used as they are.
 */
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>The Sphere composed for a wide screen: its lines in a wide column, its title at the height its start sets, in either shape.</summary>
public sealed class SphereCompositionTests
{
    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1080, 1920, false)]
    public void The_lines_stand_in_a_column_near_half_a_wide_screen_and_the_title_at_its_height_over_1_29(int width, int height, bool wide)
    {
        var harness = new SceneHarness(SphereTestData.March5, width: width, height: height);
        SphereScene.Build(harness.Scene);
        harness.Scene.Load();
        var story = harness.Story();
        float factor = harness.Scene.FindRequired("Canvas").Require<ScreenCanvas>().ScaleFactor;

        foreach (var line in new[] { story.DATE.Owner, story.Predsk, story.TOMORROW.Owner })
        {
            float share = line.Size.X * factor / width;
            Assert.True(wide ? share >= 0.4f : share > 0.7f, $"{line.Name} takes {share:P0} of the width");
            // WorldPosition is the middle of the line and Y grows upwards, so half the scaled
            // height is added for the top edge and subtracted for the bottom.
            float top = line.WorldPosition.Y + line.Size.Y * factor / 2;
            float bottom = line.WorldPosition.Y - line.Size.Y * factor / 2;
            Assert.True(bottom >= 0 && top <= height, $"{line.Name} runs off the screen");
        }
        // For a height of 1080 this is about 837.21, compared to two decimals.
        Assert.Equal(height / 1.29f, story.LOGO_X.WorldPosition.Y, 2);
    }

    /// <summary>
    /// Resizing there and back shows that the title's height is worked out again after loading:
    /// about 558.14 at 720, then 1488.37 at 1920.
    /// </summary>
    [Fact]
    public void A_resize_to_the_other_shape_keeps_the_title_at_the_height_of_the_new_screen()
    {
        var harness = SphereTestData.Loaded();
        var story = harness.Story();

        harness.Scene.Resize(1280, 720);
        Assert.Equal(720 / 1.29f, story.LOGO_X.WorldPosition.Y, 2);

        harness.Scene.Resize(1080, 1920);
        Assert.Equal(1920 / 1.29f, story.LOGO_X.WorldPosition.Y, 2);
    }
}
