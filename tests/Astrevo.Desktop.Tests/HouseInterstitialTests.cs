/*
 * Checks the interstitial that HouseAds makes: when it loads, when it may be shown, and how it
 * closes. NewScene builds a scene on test services with a chosen load delay, and each test then
 * calls Load and Show and moves time on with scene.Step. Clicks and keys are queued on scene.Input
 * and take effect in the next step, so a test queues, steps, then asserts.
 */
using System.Numerics;
using Astrevo.Desktop.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

public sealed class HouseInterstitialTests
{
    [Fact]
    public void Loads_after_its_delay_on_the_runtime_clock_and_shows_only_once_loaded()
    {
        var (scene, ad) = NewScene(loadDelay: 1f);
        ad.Load(new AdRequest());
        // Show before loading has finished must leave no Interstitial object in the scene.
        ad.Show();
        Assert.Null(scene.Find("Interstitial"));

        // 59 steps of 1/60 s make about 0.983 s, just short of the one-second delay; the step
        // after the loop reaches it.
        for (int i = 0; i < 59; i++)
        {
            scene.Step(1f / 60f);
        }
        Assert.False(ad.IsLoaded());
        scene.Step(1f / 60f);
        Assert.True(ad.IsLoaded());

        ad.Show();
        Assert.True(scene.FindRequired("Interstitial").ActiveInHierarchy);
    }

    [Fact]
    public void While_shown_it_takes_every_click_and_escape_closes_it()
    {
        var (scene, ad) = NewScene(loadDelay: 0f);
        int sceneClicks = 0;
        scene.FindRequired("Canvas").Add(new SceneObject("Behind") { Size = new Vector2(2000, 3000) }).Add(new Button(() => sceneClicks++));
        ad.Load(new AdRequest());
        ad.Show();

        scene.Input.AddTouch(new Vector2(540, 960));
        scene.Input.AddClick("Behind");
        scene.Step(1f / 60f);
        Assert.Equal(0, sceneClicks);

        scene.Input.Clear();
        scene.Input.PressKey(Key.Escape);
        scene.Step(1f / 60f);
        Assert.False(scene.FindRequired("Interstitial").ActiveSelf);
        // The key was pressed and not cleared, so reading it as up shows that the closing ad used
        // it up and the scene behind cannot react to it too.
        Assert.False(scene.Input.KeyDown(Key.Escape));

        scene.Input.Clear();
        scene.Input.AddClick("Behind");
        scene.Step(1f / 60f);
        Assert.Equal(1, sceneClicks);
    }

    [Fact]
    public void Its_close_button_closes_it()
    {
        var (scene, ad) = NewScene(loadDelay: 0f);
        ad.Load(new AdRequest());
        ad.Show();

        scene.Input.AddClick(HouseInterstitial.CloseButtonName);
        scene.Step(1f / 60f);

        Assert.False(((IInputCapture)ad).IsCapturing);
    }

    private static (Scene, IInterstitial) NewScene(float loadDelay)
    {
        var ads = new HouseAds(AppSettings.ForTests with { HouseAdLoadDelay = loadDelay });
        var services = new TestServices(new DateTime(2024, 3, 5));
        var scene = new Scene(services.Platform with { Ads = ads }, 1080, 1920);
        // The ads need their scene attached before the test loads or shows anything.
        ads.Attach(scene);
        scene.AddCanvas("Canvas");
        scene.Load();
        return (scene, ads.CreateInterstitial("ca-app-pub-0000000000000000/0000000000"));
    }
}
