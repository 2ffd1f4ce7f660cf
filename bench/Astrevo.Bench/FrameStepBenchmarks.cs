using System.Numerics;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;
using BenchmarkDotNet.Attributes;

namespace Astrevo.Bench;

/// <summary>One steady-state frame of each scene's runtime step and controller, headless.</summary>
[MemoryDiagnoser]
public class FrameStepBenchmarks
{
    private Scene scene = null!;

    [Params("sphere", "guardian", "horoscope")]
    public string SceneName { get; set; } = "sphere";

    [GlobalSetup]
    public void Setup()
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        var services = new TestServices(new DateTime(2024, 3, 5, 21, 0, 0));
        scene = new Scene(services.Platform, 1080, 1920, seed: 1);
        switch (SceneName)
        {
            case "sphere":
                SphereScene.Build(scene);
                scene.Load();
                Frames(1, input => input.AddTouch(new Vector2(540, 960)));
                Frames(600, input => input.AddClick("Orb"));
                break;
            case "guardian":
                GuardianScene.Build(scene, AppSettings.ForTests);
                scene.Load();
                services.Ads.Created[0].Loaded = true;
                break;
            default:
                HoroscopeScene.Build(scene, AppSettings.ForTests);
                scene.Load();
                services.Ads.Created[0].Loaded = true;
                Frames(300, null);
                Frames(1, input => input.AddClick("Button_5_Lev"));
                Frames(200, null);
                Frames(1, input => input.AddClick("Button_Yes"));
                Frames(200, null);
                Frames(1, input => input.AddClick("Button_Predict_Love"));
                break;
        }
        // Long enough for every animation of the state to settle into its per-frame routine.
        Frames(1200, null);
    }

    [Benchmark]
    public void Frame()
    {
        scene.Input.Clear();
        scene.Step(1f / 60f);
        scene.RunGui();
    }

    private void Frames(int count, Action<FrameInput>? input)
    {
        for (int i = 0; i < count; i++)
        {
            scene.Input.Clear();
            input?.Invoke(scene.Input);
            scene.Step(1f / 60f);
            scene.RunGui();
        }
    }
}
