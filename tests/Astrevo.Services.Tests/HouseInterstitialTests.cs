/*
 * Exercises the interstitial card that HouseAds creates: loading, showing, input capture, closing,
 * language and layout. NewScene fixes the locale, loads a scene with one canvas and creates the ad
 * for it; a test then calls Load and Show in that order and drives input and time through
 * HeadlessHost frames. With a load delay of 0 the card can be shown straight after Load, without a
 * frame in between.
 */
using System.Numerics;
using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Services.Tests;

public sealed class HouseInterstitialTests
{
    [Fact]
    public void Loads_after_its_delay_on_the_runtime_clock_and_shows_only_once_loaded()
    {
        var (scene, ad) = NewScene(loadDelay: 1f);
        var host = new HeadlessHost(scene);
        ad.Load(new AdRequest());
        // Show before the load is complete must leave the card hidden.
        ad.Show();
        Assert.False(scene.FindRequired("Interstitial").ShownInHierarchy);

        // The 1 s delay is 60 frames: after 59 the ad is still loading, and the next frame
        // completes it.
        for (int i = 0; i < 59; i++)
        {
            host.Frame();
        }
        Assert.False(ad.IsLoaded());
        host.Frame();
        Assert.True(ad.IsLoaded());

        ad.Show();
        Assert.True(scene.FindRequired("Interstitial").ShownInHierarchy);
    }

    [Fact]
    public void While_shown_it_takes_every_click_and_escape_closes_it()
    {
        var (scene, ad) = NewScene(loadDelay: 0f);
        var host = new HeadlessHost(scene);
        int sceneClicks = 0;
        scene.FindRequired("Canvas").Add(new SceneObject("Behind") { Size = new Vector2(2000, 3000) }).Add(new Button(() => sceneClicks++));
        ad.Load(new AdRequest());
        ad.Show();

        // Sends both a touch at the middle of the 1080 by 1920 window and a click by name, so
        // neither route may reach the button behind the card.
        host.Frame(input =>
        {
            input.AddTouch(new Vector2(540, 960));
            input.AddClick("Behind");
        });
        Assert.Equal(0, sceneClicks);

        host.Frame(input => input.PressKey(Key.Escape));
        Assert.False(scene.FindRequired("Interstitial").ShownSelf);
        // The key that closed the card must not stay readable for the scene as well.
        Assert.False(scene.Input.KeyDown(Key.Escape));

        // The same click now counts, which shows the earlier zero came from the card and not from
        // a dead button.
        host.Frame(input => input.AddClick("Behind"));
        Assert.Equal(1, sceneClicks);
    }

    [Theory]
    [InlineData(HouseInterstitial.CloseButtonName)]
    [InlineData(HouseInterstitial.ContinueButtonName)]
    public void Its_close_and_continue_buttons_close_it(string button)
    {
        var (scene, ad) = NewScene(loadDelay: 0f);
        ad.Load(new AdRequest());
        ad.Show();

        new HeadlessHost(scene).Frame(input => input.AddClick(button));

        Assert.False(((IInputCapture)ad).IsCapturing);
    }

    // Both scenes that show the card speak the language their locale code picks, English by default.
    [Theory]
    [InlineData("horoscope", "de", "Weiter")]
    [InlineData("horoscope", "ru", "Продолжить")]
    [InlineData("horoscope", "zh", "继续")]
    [InlineData("guardian", "de", "Weiter")]
    [InlineData("guardian", "uk", "Продолжить")]
    [InlineData("guardian", "it", "Continua")]
    [InlineData("guardian", "hi", "आगे बढ़ें")]
    [InlineData("guardian", "ja", "Continue")]
    public void The_card_speaks_the_language_of_the_scene_that_shows_it(string scene, string code, string label)
    {
        var settings = TestSettings.App;
        // The ad unit id selects the scene's set of languages and the locale code the entry in it:
        // the Guardian's id with "ja" has no entry of its own and gives "Continue".
        var (target, ad) = NewScene(0f, code, scene == "horoscope" ? settings.HoroscopeInterstitialId : settings.GuardianInterstitialId);
        ad.Load(new AdRequest());
        ad.Show();

        Assert.Equal(label, target.FindRequired("Interstitial_Continue_Label").Require<TextLabel>().Text);
        Assert.NotEmpty(target.FindRequired("Interstitial_Line").Require<TextLabel>().Text);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    public void The_card_covers_the_window_and_its_close_button_sits_in_the_windows_corner(int width, int height)
    {
        var (scene, ad) = NewScene(loadDelay: 0f);
        ad.Load(new AdRequest());
        ad.Show();
        // Resizing after Show checks that a card already on screen follows the window.
        scene.Resize(width, height);

        var card = scene.FindRequired("Interstitial_Card");
        var size = card.Size * card.WorldScale.X;
        Assert.True(size.X >= width - 0.5f && size.Y >= height - 0.5f, $"the card is {size} in a {width}x{height} window");
        // The corner meant is the one with the largest x and y: at 1280x720 the button's x must
        // lie in 1130 to 1260 and its y in 570 to 700.
        var close = scene.FindRequired(HouseInterstitial.CloseButtonName).WorldPosition;
        Assert.InRange(width - close.X, 20, 150);
        Assert.InRange(height - close.Y, 20, 150);
    }

    private static (Scene, IInterstitial) NewScene(float loadDelay, string code = "en", string adUnitId = "astrevo-test-card")
    {
        // The language name stays "English" whatever the code, so a translated label can only come
        // from the code.
        AmbientLocale.Current = new FixedLocale("English", code);
        var ads = new HouseAds(TestSettings.App with { HouseAdLoadDelay = loadDelay });
        var services = new TestServices(new DateTime(2024, 3, 5));
        var scene = new Scene(services.Platform with { Ads = ads }, 1080, 1920);
        scene.AddCanvas("Canvas");
        scene.Load();
        return (scene, ads.CreateInterstitial(adUnitId, scene));
    }
}
