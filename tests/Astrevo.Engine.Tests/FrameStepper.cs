using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;

namespace Astrevo.Engine.Tests;

/// <summary>Steps a loaded scene through the headless host, as the harnesses of every scene do.</summary>
public abstract class FrameStepper
{
    private HeadlessHost? host;

    public abstract Scene Scene { get; }

    // Made on first use: the scene is built in the harness's constructor, after this one's.
    private HeadlessHost Host => host ??= new HeadlessHost(Scene);

    public void Frame(Action<FrameInput>? input = null) => Host.Frame(input);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Steps frames until the condition holds and returns how many it took; fails after the limit.</summary>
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
