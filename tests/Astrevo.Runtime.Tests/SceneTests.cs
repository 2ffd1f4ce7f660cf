/*
 * Pins down what a scene does in a frame and how it takes in objects that arrive late. One test
 * compares a Recorder's log with the full expected order, another joins the same Parts to a scene
 * in several ways and expects the same result each time, and the last watches TreeVersion. Each
 * test loads the scene before stepping it, as Start and the first stretch of a sequence run ahead
 * of the first update.
 */
using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_frame_runs_clicks_then_updates_then_sequences_then_gui()
    {
        var scene = TestScene.New();
        // The sequence captures this variable before it is assigned, which works because an
        // iterator's body does not run until it is first advanced, here during the load.
        Recorder recorder = null!;
        IEnumerator<float> Sequence()
        {
            recorder.Log.Add("sequence begins");
            // A wait of zero still gives up control: the rest runs in the first step, after that
            // frame's update.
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

    /// <summary>One of each component that a scene steps or routes input to, to add to an object in one go.</summary>
    public sealed class Parts
    {
        public Recorder Controller { get; } = new();

        /// <summary>
        /// One particle that lives 10 seconds, so Particles[0] is still there to check after three
        /// frames.
        /// </summary>
        public ParticleEmitter Emitter { get; } = new(new ParticleSettings { Burst = 1, Rate = 0f, LifetimeMin = 10f, LifetimeMax = 10f });

        public Animator Animator { get; } = new(0f);

        /// <summary>
        /// At 0.03 seconds the sound is over within the three frames of 1/60 second, about 0.05 in
        /// all.
        /// </summary>
        public AudioSource Sound { get; } = new("chime", 0.03f);

        public int Clicks { get; private set; }

        public SceneObject Owner => Controller.Owner;

        public void AddTo(SceneObject node)
        {
            // The button needs an area for the touch to land on.
            node.Size = Vector2.One;
            node.Add(Controller);
            node.Add(Emitter);
            node.Add(Animator);
            node.Add(Sound);
            node.Add(new Button(() => Clicks++));
        }
    }

    // Each case loads the scene itself, so it can add before the load and move after it.
    public static readonly TheoryData<string, Action<Scene, Parts>> Joins = new()
    {
        { "components added to an object in the loaded world", (scene, parts) => { scene.Load(); parts.AddTo(scene.FindRequired("Existing")); } },
        { "components added to an object on a loaded canvas", (scene, parts) => { scene.Load(); parts.AddTo(scene.FindRequired("Panel")); } },
        { "an object added under a loaded canvas, then given its components", (scene, parts) => { scene.Load(); parts.AddTo(scene.FindRequired("Canvas").Add(new SceneObject("Late"))); } },
        { "a subtree built apart, then put into the loaded world", (scene, parts) =>
            {
                scene.Load();
                var subtree = new SceneObject("Late");
                // The components go in while the subtree has no scene, so the scene has to find
                // them on a nested child when the root is added.
                parts.AddTo(subtree.Add(new SceneObject("Late_Child")));
                scene.World.Add(subtree);
            }
        },
        { "a canvas added after the load, then filled", (scene, parts) => { scene.Load(); parts.AddTo(scene.AddCanvas("Late_Canvas").Add(new SceneObject("Late"))); } },
        { "an object taken in at the load, then moved to another root", (scene, parts) =>
            {
                parts.AddTo(scene.FindRequired("Existing"));
                scene.Load();
                // The object was already started by the load, so this move must neither start it
                // again nor register its parts twice.
                scene.FindRequired("Canvas").Add(scene.FindRequired("Existing"));
            }
        },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void What_joins_a_loaded_scene_is_started_stepped_and_clicked_once_like_what_was_there(string what, Action<Scene, Parts> join)
    {
        var scene = TestScene.New();
        scene.World.Add(new SceneObject("Existing") { LocalPosition = new Vector3(1, 2, 0) });
        scene.AddCanvas("Canvas").Add(new SceneObject("Panel") { LocalPosition = new Vector3(-200, 300, 0) });
        var heard = new List<AudioSource>();
        scene.SoundStarted += heard.Add;
        var parts = new Parts();

        join(scene, parts);
        parts.Emitter.Play();
        parts.Sound.Play();
        // The point is taken after the join, when the object has its final parent and so its final
        // place on the screen.
        scene.Input.AddTouch(scene.ScreenPoint(parts.Owner));
        for (int frame = 0; frame < 3; frame++)
        {
            scene.Step(TestScene.Frame);
            // The touch belongs to the first step alone; left in, it would be offered to the later
            // steps too, and one click is expected.
            scene.Input.Clear();
        }

        // A part registered twice would repeat its lines here, and one that was missed would leave
        // them out.
        Assert.True(new[] { "start", "update 1", "update 2", "update 3" }.SequenceEqual(parts.Controller.Log), $"{what}: {string.Join(", ", parts.Controller.Log)}");
        Assert.True(parts.Clicks == 1, $"{what}: {parts.Clicks} clicks");
        // Three frames make 0.05 seconds and two only 0.033, so passing 0.04 takes all three
        // steps.
        Assert.True(parts.Emitter.Particles[0].Age > 0.04f, $"{what}: the particle did not age");
        Assert.True(parts.Animator.Time > 0.04f, $"{what}: the animator did not run");
        Assert.True(heard.SequenceEqual([parts.Sound]) && !parts.Sound.IsPlaying, $"{what}: the sound was heard {heard.Count} times, playing {parts.Sound.IsPlaying}");
    }

    [Fact]
    public void The_tree_version_changes_when_an_object_or_a_component_joins_and_not_from_frame_to_frame()
    {
        var scene = TestScene.New();
        var canvas = scene.AddCanvas("Canvas");
        scene.Load();
        // Taken after the load, so the step that follows is the only thing that could change it
        // before the first check.
        int loaded = scene.TreeVersion;
        scene.Step(TestScene.Frame);
        Assert.Equal(loaded, scene.TreeVersion);

        var node = canvas.Add(new SceneObject("Late"));
        int withObject = scene.TreeVersion;
        node.Add(new TextLabel());
        new SceneObject("Apart").Add(new TextLabel());

        Assert.NotEqual(loaded, withObject);
        Assert.NotEqual(withObject, scene.TreeVersion);
    }
}
