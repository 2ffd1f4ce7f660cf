using Astrevo.Runtime;

namespace Astrevo.Engine.Tests;

/// <summary>Steps a loaded scene with a fixed frame time, as the harnesses of every scene do.</summary>
public abstract class FrameStepper
{
    public const float FrameTime = 1f / 60f;

    public abstract Scene Scene { get; }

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
