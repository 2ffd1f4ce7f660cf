/*
 * Checks the art book against the code that uses it. One test builds a scene with test services,
 * opens a house ad in it and looks up in the book the sprite names that SpriteNames gathers from
 * the scene's objects. The other paints the book's guardian sprites through SpritePainter and
 * expects repeatable, visible pixels.
 */
using Astrevo.Art;
using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;
using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

public sealed class ArtworkTests
{
    private static readonly ArtBook Book = Artwork.Book();

    [Theory]
    [InlineData(SceneName.Sphere)]
    [InlineData(SceneName.Guardian)]
    [InlineData(SceneName.Horoscope)]
    public void Every_sprite_a_scene_shows_is_painted_by_the_art_book(SceneName name)
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        // Show follows Load below with no scene time in between, so the load delay is set to zero.
        var ads = new HouseAds(TestSettings.App with { HouseAdLoadDelay = 0f });
        var scene = new Scene(new TestServices(new DateTime(2024, 3, 5)).Platform with { Ads = ads }, 1080, 1920);
        SceneCatalog.Build(name, scene, TestSettings.App);
        scene.Load();
        var interstitial = ads.CreateInterstitial("astrevo-test-card", scene);
        interstitial.Load(new AdRequest());
        interstitial.Show();
        // Proves that the ad is really in the scene; without it, its sprites would be absent from
        // the search and the test would pass without checking them.
        Assert.NotNull(scene.Find(HouseInterstitial.CloseButtonName));

        var missing = scene.AllObjects.SelectMany(SpriteNames).Distinct().Where(sprite => !Book.TryGet(sprite, out _)).ToList();

        Assert.Empty(missing);
    }

    /// <summary>
    /// Taken from the book itself, so a new guardian sprite is tested without an edit here.
    /// </summary>
    public static TheoryData<string> GuardianSprites => new(Book.Names.Where(n => n.StartsWith("guardian/", StringComparison.Ordinal)).Order());

    [Theory]
    [MemberData(nameof(GuardianSprites))]
    public void Guardian_sprites_paint_the_same_visible_pixels_at_any_size(string sprite)
    {
        // A line reported by the painter becomes an exception and fails the test.
        var painter = new SpritePainter(Book, line => throw new InvalidOperationException(line));
        foreach (var (width, height) in new[] { (300, 400), (97, 333) })
        {
            using var first = Bitmaps.Create(width, height);
            using var second = Bitmaps.Create(width, height);
            painter.Paint(sprite, first);
            painter.Paint(sprite, second);
            Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()), $"{sprite} differs between two paints at {width}x{height}");
            // Two empty bitmaps would also be equal, so something visible is required as well.
            Assert.NotEqual(0, SpriteTexture.Measure(first).Visible.Width);
        }
    }

    /// <summary>
    /// One object may yield up to three names. Only a SpriteRenderer set to Nothing is passed over;
    /// names from images and emitters are always returned and must be in the book.
    /// </summary>
    private static IEnumerable<string> SpriteNames(SceneObject node)
    {
        if (node.Get<SpriteRenderer>() is { } sprite && sprite.Sprite != SpriteRenderer.Nothing)
        {
            yield return sprite.Sprite;
        }
        if (node.Get<Image>() is { } image)
        {
            yield return image.Sprite;
        }
        if (node.Get<ParticleEmitter>() is { } emitter)
        {
            yield return emitter.Settings.Sprite;
        }
    }
}
