/*
 * Feeds lists of draw commands to StillLayers as successive frames and checks which run it picks
 * to be drawn as one picture. The answer depends on the frames before, so the order and number of
 * calls to Frame matter in each test, and a first call only sets the stage. An empty run, (0, 0),
 * means that nothing is joined.
 */
using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Tests;

/// <summary>Which run of pictures a frame draws as one: the longest that stood still and covers its box more than once.</summary>
public sealed class StillLayersTests
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// Remembers earlier frames; xUnit makes a new instance of this class for each case, so no
    /// stillness carries over between them.
    /// </summary>
    private readonly StillLayers still = new();
    private readonly SceneObject sky = new("Sky");
    private readonly SceneObject curtain = new("Curtain");
    private readonly SceneObject veil = new("Veil");
    private readonly SceneObject star = new("Star");

    private static DrawCommand Picture(SceneObject node, float x = Width / 2f, float y = Height / 2f, float width = Width, float height = Height) =>
        new() { Kind = DrawKind.Picture, Node = node, Position = new Vector2(x, y), Size = new Vector2(width, height), Tint = Color.White };

    /// <summary>
    /// End is exclusive: (2, 4) is the commands at 2 and 3.
    /// </summary>
    private (int Start, int End) Frame(params DrawCommand[] commands) => still.Find(commands, 0, Width, Height);

    [Fact]
    public void Full_screen_layers_that_stood_still_two_frames_are_drawn_as_one()
    {
        DrawCommand[] layers = [Picture(sky), Picture(curtain), Picture(veil)];

        Assert.Equal((0, 0), Frame(layers));
        Assert.Equal((0, 3), Frame(layers));
        Assert.Equal((0, 3), Frame(layers));
    }

    [Fact]
    public void A_picture_that_moves_splits_the_run_and_what_stood_still_above_it_is_drawn_as_one()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            var found = Frame(Picture(sky), Picture(star, x: 100 + frame, width: 40, height: 40), Picture(curtain), Picture(veil));
            // The sky at 0 stands still too, but the star cuts it off, and the two pictures above
            // the star make the longer run.
            Assert.Equal(frame == 0 ? (0, 0) : (2, 4), found);
        }
    }

    [Fact]
    public void Pictures_side_by_side_are_drawn_as_they_are_a_composed_picture_would_cost_as_much()
    {
        // The boxes span 50 to 150 and 250 to 350, so their common box is 300x100, or 30,000
        // pixels, and the pictures cover only 20,000 of it.
        DrawCommand[] apart = [Picture(sky, x: 100, width: 100, height: 100), Picture(curtain, x: 300, width: 100, height: 100)];

        Frame(apart);
        Assert.Equal((0, 0), Frame(apart));
    }

    // A label draws within its box, which a run with one draws whole; a scrolled one shows what its view shows now.
    [Theory]
    [InlineData("turned", false)]
    [InlineData("particle", false)]
    [InlineData("scrolled label", false)]
    [InlineData("label", true)]
    public void Upright_pictures_and_labels_that_do_not_scroll_join_a_run(string middle, bool joins)
    {
        var between = middle switch
        {
            "turned" => Picture(curtain) with { Rotation = 5 },
            "particle" => Picture(curtain) with { Kind = DrawKind.Particle },
            "scrolled label" => Picture(curtain) with { Kind = DrawKind.Label, Scroll = new ScrollView() },
            _ => Picture(curtain) with { Kind = DrawKind.Label },
        };
        DrawCommand[] layers = [Picture(sky), between, Picture(veil)];

        Frame(layers);
        Assert.Equal(joins ? (0, 3) : (0, 0), Frame(layers));
    }

    [Fact]
    public void A_picture_that_was_not_drawn_last_frame_counts_its_stillness_afresh()
    {
        DrawCommand[] layers = [Picture(sky), Picture(curtain), Picture(veil)];
        Frame(layers);
        Frame(layers);

        // With the curtain left out here, it counts as new in the next frame and parts the sky
        // from the veil, which have stood still throughout.
        Frame(Picture(sky), Picture(veil));
        Assert.Equal((0, 0), Frame(layers));
        Assert.Equal((0, 3), Frame(layers));
    }
}
