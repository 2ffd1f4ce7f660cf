/*
 * Places single objects in a bare scene through DrawListFixture and compares their draw commands
 * with positions, sizes and angles worked out by hand. World objects are measured in camera units
 * and canvas objects in reference units, and both must come out in pixels. The last two tests
 * check CoversScreen, the mark of a picture that hides what was drawn before it. Each call of Draw
 * or DrawnOnly builds a new list, so a change to an object shows in the next call.
 */
using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Tests;

/// <summary>Where a draw list puts things on screen: pixels from the top-left corner, y downwards, at any window shape.</summary>
public sealed class DrawListGeometryTests
{
    // The camera shows 10 units of height: 96 pixels a unit at 960 high, 108 at 1080. The canvas's reference
    // 1080x1920 fits the window at a half at 540x960 and at 0.5625 at 1920x1080.
    [Theory]
    [InlineData(540, 960, false, 1f, 2f, 366f, 288f)]
    [InlineData(540, 960, false, -1f, -2f, 174f, 672f)]
    [InlineData(1920, 1080, false, 1f, 2f, 1068f, 324f)]
    [InlineData(1920, 1080, false, 0f, -4.5f, 960f, 1026f)]
    [InlineData(540, 960, true, 0f, 400f, 270f, 280f)]
    [InlineData(540, 960, true, -200f, -400f, 170f, 680f)]
    [InlineData(1920, 1080, true, 0f, 400f, 960f, 315f)]
    [InlineData(1920, 1080, true, 320f, -800f, 1140f, 990f)]
    public void An_object_is_drawn_where_its_layer_puts_it_and_above_the_middle_means_the_upper_half(
        int width, int height, bool onCanvas, float x, float y, float screenX, float screenY)
    {
        // At 540x960 the world point (1, 2) lands at 270 + 96 = 366 and 480 - 192 = 288. At
        // 1920x1080 the canvas point (320, -800) lands at 960 + 180 = 1140 and 540 + 450 = 990.
        var fixture = new DrawListFixture(width, height);
        var picture = fixture.Add(onCanvas, "Picture", x, y);
        if (onCanvas)
        {
            picture.Size = new Vector2(200, 100);
            picture.Add(new Image("fixture/panel"));
        }
        else
        {
            // A sprite carries its own size in world units, while an image takes the size of its
            // object.
            picture.Add(new SpriteRenderer("fixture/star", new Vector2(2, 1)));
        }
        // The label stands at the picture's place, so both kinds of command must agree on the
        // position.
        var label = fixture.Add(onCanvas, "Label", x, y);
        label.Size = new Vector2(200, 100);
        label.Add(new TextLabel { Text = "Today" });

        var drawnPicture = fixture.DrawnOnly(picture);
        var drawnLabel = fixture.DrawnOnly(label);

        Assert.Equal(new Vector2(screenX, screenY), drawnPicture.Position);
        Assert.Equal(new Vector2(screenX, screenY), drawnLabel.Position);
        // No case has y at zero, so each one lies clearly in one half of the screen.
        Assert.Equal(y > 0, screenY < height / 2f);
        // The canvas takes the smaller of the two ratios so that its whole reference area fits: at
        // 1920x1080 they are 1.78 and 0.5625.
        float pixelsPerUnit = onCanvas ? MathF.Min(width / 1080f, height / 1920f) : height / 10f;
        var expectedSize = (onCanvas ? new Vector2(200, 100) : new Vector2(2, 1)) * pixelsPerUnit;
        Assert.Equal(expectedSize.X, drawnPicture.Size.X, 3);
        Assert.Equal(expectedSize.Y, drawnPicture.Size.Y, 3);
        Assert.Equal(pixelsPerUnit, drawnLabel.TextScale, 4);
    }

    // A turn of the scene is counter-clockwise with y up; on the screen, with y down, it is the same turn drawn clockwise
    // by the negative angle.
    [Theory]
    [InlineData(0f, 0f, 366f, 480f)]
    [InlineData(90f, -90f, 270f, 384f)]
    [InlineData(-90f, 90f, 270f, 576f)]
    [InlineData(180f, -180f, 174f, 480f)]
    public void A_turned_parent_carries_its_child_round_and_turns_it_the_same_way_on_screen(float turn, float rotation, float screenX, float screenY)
    {
        var fixture = new DrawListFixture(540, 960);
        // The parent sits in the middle of the screen, at (270, 480), and the child one unit, or
        // 96 pixels, to its right. A turn of 90 carries the child above the parent, to y 480 - 96
        // = 384.
        var parent = fixture.Add(false, "Parent", 0, 0);
        parent.RotationZ = turn;
        var child = fixture.Add(false, "Child", 1, 0, parent);
        child.Add(new SpriteRenderer("fixture/star", new Vector2(1, 1)));

        var drawn = fixture.DrawnOnly(child);

        // Compared to three decimals, since sines and cosines in floats do not come out exact.
        Assert.Equal(screenX, drawn.Position.X, 3);
        Assert.Equal(screenY, drawn.Position.Y, 3);
        Assert.Equal(rotation, drawn.Rotation, 3);
    }

    [Fact]
    public void A_picture_that_fills_the_screen_upright_and_whole_may_hide_what_lies_behind_it()
    {
        var fixture = new DrawListFixture(540, 960);
        var night = fixture.Add(false, "Night", 0, 0);
        // The view is 5.625 units wide and 10 high at this window size, so 6 by 10 just covers it.
        var sky = night.Add(new SpriteRenderer("fixture/night", new Vector2(6, 10)));
        var narrow = fixture.Add(false, "Narrow", 0, 0);
        // Five units are 480 of the 540 pixels, which leaves a strip of 30 open on each side.
        narrow.Add(new SpriteRenderer("fixture/night", new Vector2(5, 10)));
        var turned = fixture.Add(false, "Turned", 0, 0);
        turned.RotationZ = 10f;
        // Large enough to reach past the corners even when turned, yet it must not count as
        // covering: only an upright picture does.
        turned.Add(new SpriteRenderer("fixture/night", new Vector2(20, 20)));

        Assert.True(fixture.DrawnOnly(night).CoversScreen);
        Assert.False(fixture.DrawnOnly(narrow).CoversScreen);
        Assert.False(fixture.DrawnOnly(turned).CoversScreen);
        // The object is the same one that covered above, so the alpha alone makes the difference:
        // what lies behind it now shows through.
        sky.Color = new Astrevo.Runtime.Color(1, 1, 1, 0.9f);
        Assert.False(fixture.DrawnOnly(night).CoversScreen);
    }

    // A fade eased towards its end never quite gets there in floats: what counts is the step the window draws it at.
    [Theory]
    [InlineData(0.99999994f, true, true)]
    [InlineData(254.6f / 255f, true, true)]
    [InlineData(254.4f / 255f, true, false)]
    [InlineData(0.6f / 255f, true, false)]
    [InlineData(0.4f / 255f, false, false)]
    [InlineData(0f, false, false)]
    public void A_full_screen_picture_is_drawn_and_hides_what_lies_behind_it_by_the_step_its_alpha_comes_to(float alpha, bool drawn, bool covers)
    {
        // The alpha is rounded to 255 steps. 254.6 comes to 255 and covers, 254.4 to 254 and is
        // drawn without covering, 0.6 to 1 and is still drawn, 0.4 to 0 and is left out.
        var fixture = new DrawListFixture(540, 960);
        var veil = fixture.Add(false, "Veil", 0, 0);
        veil.Add(new SpriteRenderer("fixture/night", new Vector2(6, 10)) { Color = new Astrevo.Runtime.Color(1, 1, 1, alpha) });

        var commands = fixture.Draw().Where(command => command.Node == veil).ToList();

        Assert.Equal(drawn, commands.Count == 1);
        // Any is false for an empty list, so a veil that is not drawn must be expected not to
        // cover.
        Assert.Equal(covers, commands.Any(command => command.CoversScreen));
    }
}
