using Astrevo.Desktop.Rendering;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Which pictures the first paint may leave for after the first frame: those drawn only under the topmost picture
/// that covers the screen. A frame is written as its pictures in drawing order: "name#" covers the screen, "*name" is
/// a particle, "~name" a label.
/// </summary>
public sealed class FirstCoverTests
{
    [Theory]
    [InlineData("space#  orb  frost#  title", "frost", "space orb")]
    [InlineData("space#  orb  title", "space", "")]
    [InlineData("orb  title", null, "")]
    [InlineData("", null, "")]
    // Only the topmost cover counts; one under it is hidden like any other picture.
    [InlineData("night#  logo-bg#  logo", "logo-bg", "night")]
    // A picture drawn under the cover and again above it is seen.
    [InlineData("star  garden#  star", "garden", "")]
    [InlineData("*spark  garden#  *petal", "garden", "spark")]
    // A label is no picture: it neither covers nor is left out.
    [InlineData("garden#  ~title", "garden", "")]
    public void Pictures_drawn_only_under_the_topmost_cover_are_left_out(string frame, string? cover, string under)
    {
        var (top, hidden) = SpritePlan.UnderTopCover(List(frame));

        Assert.Equal(cover, top?.Sprite);
        Assert.Equal(Names(under), hidden.Select(key => key.Sprite).Order());
    }

    [Fact]
    public void A_sprite_shown_in_another_shape_above_the_cover_is_still_left_out_in_the_shape_only_under_it()
    {
        var list = new DrawList();
        list.Add(new DrawCommand { Kind = DrawKind.Picture, Picture = new SpriteKey("button", 3) });
        list.Add(new DrawCommand { Kind = DrawKind.Picture, Picture = new SpriteKey("panel", 0), CoversScreen = true });
        list.Add(new DrawCommand { Kind = DrawKind.Picture, Picture = new SpriteKey("button", -2) });

        var (_, hidden) = SpritePlan.UnderTopCover(list);

        Assert.Equal(new SpriteKey("button", 3), Assert.Single(hidden));
    }

    private static DrawList List(string frame)
    {
        var list = new DrawList();
        foreach (string item in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            list.Add(item[0] switch
            {
                '*' => new DrawCommand { Kind = DrawKind.Particle, Picture = new SpriteKey(item[1..], 0) },
                '~' => new DrawCommand { Kind = DrawKind.Label, LabelKey = item[1..] },
                _ => new DrawCommand { Kind = DrawKind.Picture, Picture = new SpriteKey(item.TrimEnd('#'), 0), CoversScreen = item.EndsWith('#') },
            });
        }
        return list;
    }

    private static IEnumerable<string> Names(string items) => items.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
}
