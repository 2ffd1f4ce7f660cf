/*
 * Checks the frame that a host runs round a scene: what happens in it and in which order, when a
 * run ends, and what time it uses. For the order, RecordingHost, RecordingScript, Recorder and the
 * hooks write to one shared list, which is compared line by line. Frame runs a single frame, and
 * Run goes on until the Done hook returns true. The HeadlessHost tests look at clicks, clocks and
 * the accepted frame time instead.
 */
using System.Numerics;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests.Hosting;

public sealed class FrameHostTests
{
    [Fact]
    public void A_frame_clears_reads_scripts_steps_draws_runs_the_gui_presents_and_saves_in_that_order()
    {
        var log = new List<string>();
        var scene = NewScene();
        scene.World.Add(new SceneObject("Recorder")).Add(new Recorder(log));
        scene.AddCanvas("Canvas").Add(new SceneObject("Button") { Size = new Vector2(100, 100) }).Add(new Button(() => log.Add("click")));
        scene.Load();
        var host = new RecordingHost(scene, log, new FrameHooks
        {
            Script = new RecordingScript(log, click: "Button"),
            Save = () => log.Add("save"),
            Done = () =>
            {
                log.Add("done?");
                return false;
            },
        });
        // Left over from before: a frame starts from cleared input.
        scene.Input.PressKey(Key.Space);

        host.Frame();

        // Done is asked before Present, which is told the answer as its last flag. The script runs
        // after the host's own input and before the step, so its click acts in the same frame, and
        // it is given the number of the frame about to run, 1.
        Assert.Equal(
            new[] { "read input", "script 1 at 1920", "click", "update 1 space=False", "draw", "gui 1", "done?", "present last=False", "save", "ended" },
            log);
    }

    [Fact]
    public void A_run_ends_with_the_frame_after_which_it_is_done_and_that_frame_is_presented_and_saved()
    {
        var log = new List<string>();
        var scene = NewScene();
        scene.Load();
        var host = new RecordingHost(scene, log, new FrameHooks
        {
            Save = () => log.Add("save"),
            Done = () => scene.Time.FrameCount >= 3,
        });

        host.Run();

        // The third step raises the count to 3, so Done first returns true in that frame. It is
        // still presented, now with last=True, and saved, and no fourth frame follows.
        Assert.Equal(3, scene.Time.FrameCount);
        Assert.Equal(new[] { "present last=False", "present last=False", "present last=True" }, log.Where(line => line.StartsWith("present", StringComparison.Ordinal)));
        Assert.Equal(3, log.Count(line => line == "save"));
        Assert.Equal("ended", log[^1]);
    }

    [Fact]
    public void The_host_input_comes_before_the_script_and_lasts_one_frame()
    {
        var scene = NewScene();
        var clicks = new List<string>();
        var canvas = scene.AddCanvas("Canvas");
        canvas.Add(new SceneObject("Handed") { Size = new Vector2(10, 10), LocalPosition = new Vector3(-300, 0, 0) }).Add(new Button(() => clicks.Add("handed")));
        canvas.Add(new SceneObject("Scripted") { Size = new Vector2(10, 10), LocalPosition = new Vector3(300, 0, 0) }).Add(new Button(() => clicks.Add("scripted")));
        scene.Load();
        var host = new HeadlessHost(scene, hooks: new FrameHooks { Script = new RecordingScript(new List<string>(), click: "Scripted", onFrame: 1) });

        // The input handed over is queued before the script's, as the order of the clicks shows.
        // The two frames after it hand over nothing, and would repeat a click that was not
        // cleared.
        host.Frame(input => input.AddClick("Handed"));
        host.Frame();
        host.Frame();

        Assert.Equal(new[] { "handed", "scripted" }, clicks);
    }

    [Fact]
    public void The_headless_host_steps_its_fixed_time_and_a_local_clock_on_that_time_follows_it()
    {
        var start = new DateTime(2024, 3, 5, 21, 0, 0);
        var services = new TestServices(start);
        // The clock reads the same time object that the scene steps, so it moves with the frames
        // and not with the wall clock.
        var clock = new FrameClock(start, services.Time);
        var scene = new Scene(services.Platform with { Clock = clock }, 1080, 1920);
        scene.Load();
        var host = new HeadlessHost(scene, 0.25f);

        for (int i = 0; i < 6; i++)
        {
            host.Frame();
        }

        Assert.Same(services.Time, scene.Time);
        // A quarter of a second is exact in binary, so six frames add up to 1.5 without rounding
        // and can be compared exactly.
        Assert.Equal((6L, 0.25f, 1.5), (scene.Time.FrameCount, scene.Time.FrameSeconds, scene.Time.SecondsSinceStart));
        Assert.Equal(start.AddSeconds(1.5), clock.Now);
    }

    /// <summary>
    /// NaN is neither above nor below 0, so a plain check for zero or less would let it through;
    /// infinity passes such a check too.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f / 60f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_headless_host_refuses_a_frame_time_that_would_not_move_the_clock_forward(float frameTime)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(NewScene(), frameTime));
    }

    private static Scene NewScene() => new(new TestServices(new DateTime(2024, 3, 5)).Platform, 1080, 1920);

    private sealed class Recorder : Controller
    {
        private readonly List<string> log;

        public Recorder(List<string> log)
        {
            this.log = log;
        }

        public override void Update() => log.Add($"update {Time.FrameCount} space={Input.KeyDown(Key.Space)}");

        public override void OnGui() => log.Add($"gui {Time.FrameCount}");
    }

    private sealed class RecordingScript : IFrameScript
    {
        private readonly List<string> log;
        private readonly string click;
        /// <summary>
        /// Null clicks in each frame the script is applied to; a number clicks in that frame only.
        /// </summary>
        private readonly long? onFrame;

        public RecordingScript(List<string> log, string click, long? onFrame = null)
        {
            this.log = log;
            this.click = click;
            this.onFrame = onFrame;
        }

        public void Apply(long frame, FrameInput input, int screenHeight)
        {
            log.Add($"script {frame} at {screenHeight}");
            if (onFrame is null || onFrame == frame)
            {
                input.AddClick(click);
            }
        }
    }

    private sealed class RecordingHost : FrameHost
    {
        private readonly List<string> log;

        public RecordingHost(Scene scene, List<string> log, FrameHooks hooks)
            : base(scene, hooks)
        {
            this.log = log;
        }

        /// <summary>
        /// Adds no input of its own, so a click in the log comes from the script.
        /// </summary>
        protected override void ReadInput(FrameInput input) => log.Add("read input");

        /// <summary>
        /// Fixed, so the result does not depend on how fast the test runs.
        /// </summary>
        protected override float FrameDelta() => 1f / 60f;

        protected override void Draw() => log.Add("draw");

        protected override void Present(bool last) => log.Add($"present last={last}");

        protected override void FrameEnded() => log.Add("ended");
    }
}
