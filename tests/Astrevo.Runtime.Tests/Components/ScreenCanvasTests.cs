/*
 * Checks that a canvas scales by the smaller of the two screen-to-frame ratios and sits at the
 * screen's middle. Each row resizes one scene between adding two canvases, so a canvas that lives
 * through the resize and one made after it must give the same result.
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests.Components;

public sealed class ScreenCanvasTests
{
    // The reference frame 1080 x 1920 is scaled to fit the screen whole and centred on it.
    public static readonly TheoryData<int, int, float> Screens = new()
    {
        { 1080, 1920, 1f },
        { 540, 960, 0.5f },
        { 1920, 1080, 0.5625f },
        { 1000, 1000, 1000 / 1920f },
        { 1440, 1920, 1f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_canvas_fits_the_reference_frame_whole_into_the_screen_and_centres_it(int width, int height, float factor)
    {
        var scene = TestScene.New();
        var before = scene.AddCanvas("Before");
        scene.Resize(width, height);
        var after = scene.AddCanvas("After");

        foreach (var canvas in new[] { before, after })
        {
            var corner = canvas.Add(new SceneObject(canvas.Name + "_Corner") { LocalPosition = new Vector3(540, 960, 0) });
            Assert.Equal(factor, canvas.Require<ScreenCanvas>().ScaleFactor, 1e-5f);
            Assert.Equal(new Vector3(width / 2f, height / 2f, 0), canvas.WorldPosition);
            // At 1920 x 1080 the factor is min(1920 / 1080, 1080 / 1920) = 0.5625, so the corner
            // lands at (960 + 303.75, 540 + 540) = (1263.75, 1080), on the screen's top edge.
            var expected = new Vector3(width / 2f + 540 * factor, height / 2f + 960 * factor, 0);
            Assert.True(Vector3.Distance(expected, corner.WorldPosition) < 1e-3f, $"{canvas.Name}: the frame's corner is at {corner.WorldPosition}, not {expected}");
        }
    }
}
