/*
 * Runs the sphere, guardian and horoscope scenes from five seconds before midnight on 31.12.9999
 * and checks the date each one shows. Every test passes a scene builder to the nested harness,
 * which builds and loads the scene, then steps 600 frames, about ten seconds, so the clock reaches
 * DateTime.MaxValue halfway. The date text is compared only after that.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

/// <summary>Each scene on a clock that runs with frame time into the calendar's last moment, where it stops.</summary>
public sealed class LastMomentTests
{
    private const string LastDay = "31.12.9999";
    private static readonly DateTime FiveSecondsBeforeTheEnd = new(9999, 12, 31, 23, 59, 55);

    [Fact]
    public void The_sphere_promises_the_last_day_as_tomorrow_and_runs_on()
    {
        var harness = new RunningClockHarness(scene => SphereScene.Build(scene));

        harness.Frames(600);

        Assert.Equal(DateTime.MaxValue, harness.Clock.Now);
        // Only the ending is compared, so the wording in front of the date may change without
        // breaking the test.
        Assert.EndsWith(LastDay, harness.Services.Preferences.GetString("ForTomo"));
    }

    [Fact]
    public void The_guardian_promises_the_last_day_as_tomorrow_and_runs_on()
    {
        var harness = new RunningClockHarness(scene => GuardianScene.Build(scene, TestSettings.App));

        harness.Frames(600);

        Assert.Equal(DateTime.MaxValue, harness.Clock.Now);
        var anime = harness.Object("Anime").Get<Anime>()!;
        Assert.EndsWith(LastDay, anime.Ramka_Poka_3_Text.Text);
    }

    [Fact]
    public void The_horoscope_reads_its_date_after_the_clock_has_stopped()
    {
        // Assigned by the build callback inside the harness constructor, so it is set before the
        // first use below.
        Goroscop goroscop = null!;
        var harness = new RunningClockHarness(scene => goroscop = HoroscopeScene.Build(scene, TestSettings.App));

        // Outlasts the 241 logo frames as well as the clock, so the sign button is already up when
        // it is clicked.
        harness.Frames(600);
        harness.Click("Button_1_Oven");
        harness.FramesUntil(() => goroscop.Button_Yes.ShownSelf);
        harness.Click("Button_Yes");
        harness.FramesUntil(() => goroscop.Ready_For_Prediction);
        harness.Click("Button_Predict_Love");

        Assert.Equal(DateTime.MaxValue, harness.Clock.Now);
        Assert.EndsWith(LastDay, goroscop.Data_Predict_Text.Text);
    }

    private sealed class RunningClockHarness : FrameStepper
    {
        public RunningClockHarness(Action<Scene> build)
        {
            AmbientLocale.Current = new FixedLocale("English", "en");
            Services = new TestServices(FiveSecondsBeforeTheEnd);
            // Shares the frame time of the same services, so stepping frames moves the calendar
            // too.
            Clock = new FrameClock(FiveSecondsBeforeTheEnd, Services.Time);
            Scene = new Scene(Services.Platform with { Clock = Clock }, 1080, 1920);
            build(Scene);
            Scene.Load();
        }

        public TestServices Services { get; }

        public FrameClock Clock { get; }

        public override Scene Scene { get; }
    }
}
