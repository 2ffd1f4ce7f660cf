using Astrevo.Art;
using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;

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
        var texts = new List<string>();

        renderer.PaintAll().Receive(
            (key, pixels, _) =>
            {
                painted.Add(key.Sprite);
                pixels.Dispose();
            },
            (_, request, text) =>
            {
                texts.Add(request.Text);
                text.Bitmap.Dispose();
            });

        // The veil over the whole screen and what lies on it; what lies under it follows once the veil is seen to be see-through.
        Assert.All(["sphere/frost", "sphere/emblem", "sphere/title-flourish"], sprite => Assert.Contains(sprite, painted));
        // The starry sky and the exit button are there but faded out until the prediction, and no spark flies yet.
        Assert.All(["sphere/nebula", "sphere/exit", "sphere/sparkle", "sphere/burst"], sprite => Assert.DoesNotContain(sprite, painted));
        // So are the day's texts, which fade in with it; the title and the call to touch are drawn.
        Assert.All(["LOGO_X", "tap"], node => Assert.Contains(Text(sphere, node), texts));
        Assert.All(["DATE", "Predsk", "TOMORROW"], node => Assert.DoesNotContain(Text(sphere, node), texts));
    }

    private static string Text(HeadlessScene scene, string node)
    {
        string text = scene.Scene.FindRequired(node).Require<TextLabel>().Text;
        Assert.NotEmpty(text);
        return text;
    }
}
