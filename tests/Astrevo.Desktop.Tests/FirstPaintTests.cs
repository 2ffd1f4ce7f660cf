using Astrevo.Desktop.Art;
using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;

namespace Astrevo.Desktop.Tests;

/// <summary>What is painted while the window opens, before the first frame: what that frame draws, and no more.</summary>
public sealed class FirstPaintTests
{
    [Fact]
    public void What_the_first_frame_does_not_draw_is_left_for_after_it()
    {
        var sphere = HeadlessScene.Open(SceneName.Sphere, 540, 960);
        using var renderer = new SceneRenderer(sphere.Scene, new SpritePainter(Artwork.Book(), _ => { }), label => label.Text);
        var painted = new List<string>();

        renderer.PaintAll().Receive(
            (key, pixels, _) =>
            {
                painted.Add(key.Sprite);
                pixels.Dispose();
            },
            (_, _, text) => text.Bitmap.Dispose());

        // The veil over the whole screen and what lies on it; what lies under it follows once the veil is seen to be see-through.
        Assert.All(["sphere/frost", "sphere/emblem", "sphere/title-flourish"], sprite => Assert.Contains(sprite, painted));
        // The starry sky and the exit button are there but faded out until the prediction, and no spark flies yet.
        Assert.All(["sphere/nebula", "sphere/exit", "sphere/sparkle", "sphere/burst"], sprite => Assert.DoesNotContain(sprite, painted));
    }
}
