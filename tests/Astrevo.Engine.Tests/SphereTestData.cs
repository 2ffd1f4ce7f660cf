/*
 * Gives the sphere tests a loaded scene at a fixed time; the callback runs after the scene is
 * built and before it loads, so stored preferences and scripted draws are in place in time.
 */
namespace Astrevo.Engine.Tests;

internal static class SphereTestData
{
    public static readonly DateTime March5 = new(2024, 3, 5, 9, 30, 0);

    public static SceneHarness Loaded(Action<SceneHarness>? before = null, string name = "English", string? code = "en", DateTime? now = null)
    {
        var harness = new SceneHarness(now ?? March5, name, code);
        SphereScene.Build(harness.Scene);
        before?.Invoke(harness);
        harness.Scene.Load();
        return harness;
    }

    public static Story Story(this SceneHarness harness) => harness.Object("Story").Get<Story>()!;
}
