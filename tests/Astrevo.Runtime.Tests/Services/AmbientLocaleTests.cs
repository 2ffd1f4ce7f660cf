/*
 * Checks that AmbientLocale.Current belongs to a flow of work and not to the process: tasks side
 * by side keep their own, and tasks started from them inherit it. A scene goes further and runs
 * its controllers with the locale that was current when it was made.
 */
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests.Services;

public sealed class AmbientLocaleTests
{
    [Fact]
    public async Task Sessions_side_by_side_each_see_their_own_locale_and_what_they_start_sees_it_too()
    {
        using var bothSet = new Barrier(2);
        string Session(string code)
        {
            AmbientLocale.Current = new FixedLocale("Any", code);
            // Neither session reads before both have set, so a value shared between them would
            // show up as the same code twice.
            Assert.True(bothSet.SignalAndWait(TimeSpan.FromMinutes(5)), "the other session never set its locale");
            return Task.Run(() => AmbientLocale.Current!.LanguageCode()).Result;
        }

        // WhenAll returns the results in the order of its arguments, whichever session ends first.
        var seen = await Task.WhenAll(Task.Run(() => Session("en")), Task.Run(() => Session("ru")));

        Assert.Equal(new[] { "en", "ru" }, seen);
    }

    private sealed class LanguageReader : Controller
    {
        public List<string> Seen { get; } = new();

        public override void Start() => Seen.Add(AmbientLocale.Current!.LanguageCode());

        public override void Update() => Seen.Add(AmbientLocale.Current!.LanguageCode());

        public override void OnGui() => Seen.Add(AmbientLocale.Current!.LanguageCode());
    }

    [Fact]
    public async Task A_scene_made_on_one_thread_and_run_on_another_runs_with_the_locale_it_was_made_with()
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        var (scene, reader) = await Task.Run(() =>
        {
            // A value set inside the task does not flow back out, so the caller still has English
            // when it runs the scene.
            AmbientLocale.Current = new FixedLocale("Russian", "ru");
            var made = TestScene.New();
            return (made, made.World.Add(new SceneObject("Reader")).Add(new LanguageReader()));
        });

        scene.Load();
        scene.Step(TestScene.Frame);
        scene.RunGui();

        Assert.Equal(new[] { "ru", "ru", "ru" }, reader.Seen);
    }
}
