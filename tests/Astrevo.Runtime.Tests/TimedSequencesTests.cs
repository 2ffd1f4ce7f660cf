using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class TimedSequencesTests
{
    [Theory]
    [InlineData(1.5f, 90)]
    [InlineData(5f, 300)]
    [InlineData(0.01f, 1)]
    [InlineData(0.8f, 48)]
    public void A_wait_resumes_on_the_first_frame_after_it_has_passed(float wait, int expectedFrame)
    {
        var scene = TestScene.New();
        long resumedAt = -1;
        IEnumerator<float> Sequence()
        {
            yield return wait;
            resumedAt = scene.Time.FrameCount;
        }
        scene.Load();
        scene.Sequences.Start(Sequence());

        for (int i = 0; i < expectedFrame + 5; i++)
        {
            scene.Step(1f / 60f);
        }

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Starting_a_sequence_never_stops_another()
    {
        var scene = TestScene.New();
        var resumed = new List<string>();
        IEnumerator<float> Waits(string name, float seconds)
        {
            yield return seconds;
            resumed.Add(name);
        }
        scene.Load();
        scene.Sequences.Start(Waits("long", 1f));
        scene.Step(0.5f);
        scene.Sequences.Start(Waits("short", 0.25f));
        scene.Step(0.5f);

        Assert.Equal(new[] { "long", "short" }, resumed);
        Assert.Equal(0, scene.Sequences.Count);
    }
}
