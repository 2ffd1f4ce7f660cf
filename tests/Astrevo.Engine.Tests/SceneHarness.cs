using Astrevo.Runtime;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

/// <summary>A scene on in-memory services, stepped with a fixed frame time.</summary>
public sealed class SceneHarness
{
    public const float FrameTime = 1f / 60f;

    public SceneHarness(DateTime now, string languageName = "English", string? languageCode = "en", int width = 1080, int height = 1920)
    {
        AmbientLocale.Current = new FixedLocale(languageName, languageCode);
        Services = new TestServices(now);
        Scene = new Scene(Services.Platform, width, height);
    }

    public TestServices Services { get; }

    public Scene Scene { get; }

    public PreferenceValues Prefs => Services.Preferences;

    public void Frame(Action<FrameInput>? input = null)
    {
        Scene.Input.Clear();
        input?.Invoke(Scene.Input);
        Scene.Step(FrameTime);
        Scene.RunGui();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Steps frames until the condition holds; fails after the limit.</summary>
    public int FramesUntil(Func<bool> condition, int limit = 5000)
    {
        for (int i = 1; i <= limit; i++)
        {
            Frame();
            if (condition())
            {
                return i;
            }
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {limit} frames");
    }

    public void Click(string objectName) => Frame(input => input.AddClick(objectName));

    public SceneObject Object(string name) => Scene.FindRequired(name);
}
