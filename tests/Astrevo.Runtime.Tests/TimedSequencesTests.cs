using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class TimedSequencesTests
{
    // Frame times that do not sum to the wait exactly in floats, either way: 0.1 s and 0.2 s steps fall just short of
    // 0.3 s and 0.6 s, 0.7 s steps of 3.5 s; a wait a hair longer than a frame still needs a second one.
    [Theory]
    [InlineData(1.5f, 1f / 60f, 90)]
    [InlineData(5f, 1f / 60f, 300)]
    [InlineData(0.01f, 1f / 60f, 1)]
    [InlineData(0.8f, 1f / 60f, 48)]
    [InlineData(0.0167f, 1f / 60f, 2)]
    [InlineData(2.1f, 0.7f, 3)]
    [InlineData(3.5f, 0.7f, 5)]
    [InlineData(0.3f, 0.1f, 3)]
    [InlineData(0.6f, 0.2f, 3)]
    public void A_wait_resumes_on_the_first_frame_after_it_has_passed(float wait, float frameTime, int expectedFrame)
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
            scene.Step(frameTime);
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

    // A wait of no time, or of less than a frame, started while a frame runs resumes on the next frame, never in the
    // frame that started it, whichever step of the frame started it; so does a wait yielded by a resumed sequence.
    [Theory]
    [InlineData("an update", 0f)]
    [InlineData("an update", 0.001f)]
    [InlineData("a click", 0f)]
    [InlineData("a click", 0.001f)]
    public void A_wait_started_within_a_frame_resumes_on_the_next_frame_at_the_earliest(string startedBy, float wait)
    {
        var scene = TestScene.New();
        var resumedAt = new List<long>();
        IEnumerator<float> Sequence()
        {
            yield return wait;
            resumedAt.Add(scene.Time.FrameCount);
            yield return 0f;
            resumedAt.Add(scene.Time.FrameCount);
        }
        const long StartFrame = 3;
        scene.World.Add(new SceneObject("Starter")).Add(new StartsOnUpdate(startedBy == "an update" ? StartFrame : -1, Sequence));
        scene.AddCanvas("Canvas").Add(new SceneObject("Button") { Size = new Vector2(100, 100) })
            .Add(new Button(() => scene.Sequences.Start(Sequence())));
        scene.Load();

        for (long frame = 1; frame <= StartFrame + 5; frame++)
        {
            if (frame == StartFrame && startedBy == "a click")
            {
                scene.Input.AddClick("Button");
            }
            scene.Step(TestScene.Frame);
            scene.Input.Clear();
        }

        Assert.Equal(new[] { StartFrame + 1, StartFrame + 2 }, resumedAt);
    }

    private sealed class StartsOnUpdate(long frame, Func<IEnumerator<float>> sequence) : Controller
    {
        public override void Update()
        {
            if (Time.FrameCount == frame)
            {
                StartSequence(sequence());
            }
        }
    }
}
