using System.Numerics;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests;

/// <summary>A scene on in-memory services at a given screen size, portrait 1080 x 1920 unless told.</summary>
internal static class TestScene
{
    public const float Frame = 1f / 60f;

    public static Scene New(int width = 1080, int height = 1920) => new(new TestServices(new DateTime(2024, 3, 5)).Platform, width, height);

    /// <summary>A text field 600 x 100 on a canvas, at a height in reference units from its centre.</summary>
    public static TextInput Field(SceneObject canvas, string name, float y)
    {
        var field = canvas.Add(new SceneObject(name) { Size = new Vector2(600, 100), LocalPosition = new Vector3(0, y, 0) });
        var text = field.Add(new SceneObject(name + "_Text")).Add(new TextLabel());
        var placeholder = field.Add(new SceneObject(name + "_Placeholder")).Add(new TextLabel());
        return field.Add(new TextInput(text, placeholder, 24));
    }
}
