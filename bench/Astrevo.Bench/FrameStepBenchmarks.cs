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

    [Params("sphere")]
    public string SceneName { get; set; } = "sphere";

    [GlobalSetup]
    public void Setup()
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        scene = new Scene(new TestServices(new DateTime(2024, 3, 5, 21, 0, 0)).Platform, 1080, 1920, seed: 1);
        var story = SphereScene.Build(scene);
        scene.Load();
        Step(input => input.AddTouch(new Vector2(540, 960)));
        for (int i = 0; i < 600; i++)
        {
            Step(input => input.AddClick("Orb"));
        }
        for (int i = 0; i < 1200; i++)
        {
            Step(null);
        }
        if (!story.pl6)
        {
            throw new InvalidOperationException("the sphere did not reach its steady state");
        }
    }

    [Benchmark]
    public void Frame()
    {
        scene.Input.Clear();
        scene.Step(1f / 60f);
        scene.RunGui();
    }

    private void Step(Action<FrameInput>? input)
    {
        scene.Input.Clear();
        input?.Invoke(scene.Input);
        scene.Step(1f / 60f);
        scene.RunGui();
    }
}
