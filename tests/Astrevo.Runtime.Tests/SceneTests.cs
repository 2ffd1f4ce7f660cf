using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_frame_runs_clicks_then_updates_then_sequences_then_gui()
    {
        var scene = TestScene.New();
        Recorder recorder = null!;
        IEnumerator<float> Sequence()
        {
            recorder.Log.Add("sequence begins");
            yield return 0;
            recorder.Log.Add($"sequence resumes {recorder.Scene.Time.FrameCount}");
        }
        recorder = scene.World.Add(new SceneObject("Recorder")).Add(new Recorder { SequenceOnStart = Sequence });
        var canvas = scene.AddCanvas("Canvas");
        canvas.Add(new SceneObject("Button") { Size = new Vector2(100, 100) }).Add(new Button(() => recorder.Log.Add("click")));
        scene.Load();

        scene.Input.AddClick("Button");
        scene.Step(1f / 60f);
        scene.RunGui();

        Assert.Equal(new[] { "start", "sequence begins", "click", "update 1", "sequence resumes 1", "gui 1" }, recorder.Log);
    }
}
