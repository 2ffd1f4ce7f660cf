using System.Numerics;
using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;
using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

public sealed class SpritePlanTests
{
    [Theory]
    [InlineData(1080, 1920, 461, 2048)]
    [InlineData(540, 960, 231, 1152)]
    [InlineData(1280, 720, 173, 864)]
    public void The_orb_is_painted_at_its_first_size_and_drawn_asking_for_five_times_that_within_the_texture_limit(int width, int height, int first, int largest)
    {
        var scene = Loaded(SceneName.Sphere, width, height);
        var plan = SpritePlan.For(scene);

        Assert.Equal(new SpriteSize(first, first), Only(plan, "sphere/orb"));
        var orb = Command(scene, "Orb");
        Assert.Equal((new SpriteSize(largest, largest), true), (orb.PaintSize, orb.Grows));
        // The stand grows with it and keeps its own 3:1 shape however it is capped.
        var stand = Command(scene, "Orb_Stand");
        Assert.True(stand.Grows);
        Assert.Equal(3.0, (double)stand.PaintSize.Width / stand.PaintSize.Height, 1);
        Assert.False(Command(scene, "Space").Grows);
    }

    // Painted twice as large as drawn, ahead of the growth, and at its largest once twice is within a tenth of it.
    [Theory]
    [InlineData(254, 508, 1152)]
    [InlineData(300, 600, 1152)]
    [InlineData(524, 1152, 1152)]
    [InlineData(1200, 1152, 1152)]
    [InlineData(252, 504, 672)]
    public void A_growing_picture_is_painted_ahead_of_its_size_up_to_its_largest(float drawn, int painted, int largest)
    {
        var size = SpritePlan.Ahead(new Vector2(drawn, drawn / 2), new SpriteSize(largest, largest / 2));

        Assert.Equal(new SpriteSize(painted, painted / 2), size);
    }

    [Fact]
    public void Zodiac_signs_are_painted_at_their_resting_size_for_now_and_full_screen_art_for_the_screen()
    {
        var scene = Loaded(SceneName.Horoscope, 1080, 1920);
        var plan = SpritePlan.For(scene);

        // Shown at half of their 560 units (give or take their idle breath), they rise to 1.2 later.
        var sign = Only(plan, "horoscope/sign-4");
        Assert.Equal(sign.Width, sign.Height);
        Assert.InRange(sign.Width, 280 * 0.97, 280 * 1.03);
        var node = scene.AllObjects.Single(node => node.Name == "Button_5_Lev");
        var (_, _, risen) = SpritePlan.PicturesOf(scene, node).Single();
        Assert.InRange(risen.Width, 672 * 0.97, 672 * 1.03);
        Assert.Equal(new SpriteSize(1080, 1920), Only(plan, "horoscope/night"));
    }

    [Fact]
    public void A_sprite_shown_in_two_shapes_gets_a_picture_for_each()
    {
        var plan = Plan(SceneName.Horoscope, 1080, 1920);

        var buttons = plan.Where(pair => pair.Key.Sprite == "horoscope/button").Select(pair => pair.Value).OrderBy(size => size.Width).ToList();

        Assert.Equal(2, buttons.Count);
        Assert.Equal((400, 140), (buttons[0].Width, buttons[0].Height));
        Assert.Equal((760, 150), (buttons[1].Width, buttons[1].Height));
    }

    [Fact]
    public void A_screen_larger_than_the_limit_gets_full_screen_art_at_its_own_size()
    {
        var plan = Plan(SceneName.Guardian, 3840, 2160);

        var garden = Only(plan, "guardian/garden");
        Assert.Equal((3840, 2160), (garden.Width, garden.Height));
    }

    [Fact]
    public void The_first_frame_waits_only_for_the_pictures_it_shows_each_at_its_largest()
    {
        var scene = Loaded(SceneName.Guardian, 1080, 1920);

        var (shown, hidden) = SpritePlan.ShownAndHidden(scene);
        var all = SpritePlan.For(scene);

        Assert.Contains(shown, pair => pair.Key.Sprite == "guardian/logo-bg");
        // A box of a later stage and the house card are built hidden, in a root that is shown: they wait for the frames.
        foreach (string later in new[] { "guardian/dialog-box", "house/card" })
        {
            Assert.DoesNotContain(shown, pair => pair.Key.Sprite == later);
            Assert.Contains(hidden, pair => pair.Key.Sprite == later);
        }
        // A picture shown by two objects is painted once, for the larger; none is left out.
        Assert.All(shown.Concat(hidden), pair => Assert.Equal(all[pair.Key], pair.Value));
        Assert.Equal(all.Count, shown.Count + hidden.Count);
    }

    private static Dictionary<SpriteKey, SpriteSize> Plan(SceneName name, int width, int height) => SpritePlan.For(Loaded(name, width, height));

    private static Scene Loaded(SceneName name, int width, int height)
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        var ads = new HouseAds(TestSettings.App);
        var scene = new Scene(new TestServices(new DateTime(2024, 3, 5)).Platform with { Ads = ads }, width, height);
        SceneCatalog.Build(name, scene, TestSettings.App);
        scene.Load();
        return scene;
    }

    // The scene's draw command for an object that is shown now.
    private static DrawCommand Command(Scene scene, string name)
    {
        var list = new DrawList();
        new DrawListBuilder(scene, label => label.Text).AddScene(list);
        return list.Commands.ToArray().Single(command => command.Node?.Name == name);
    }

    private static SpriteSize Only(Dictionary<SpriteKey, SpriteSize> plan, string sprite) =>
        Assert.Single(plan, pair => pair.Key.Sprite == sprite).Value;
}
