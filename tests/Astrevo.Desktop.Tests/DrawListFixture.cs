using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>A bare scene with a world and one canvas, for placing a few objects where the answer is known.</summary>
public sealed class DrawListFixture
{
    public DrawListFixture(int width, int height)
    {
        Scene = new Scene(new TestServices(new DateTime(2024, 3, 5)).Platform, width, height);
        Canvas = Scene.AddCanvas("Canvas");
        Builder = new DrawListBuilder(Scene, label => label.Text);
    }

    public Scene Scene { get; }

    public SceneObject Canvas { get; }

    public DrawListBuilder Builder { get; }

    /// <summary>An object on the world (units from the camera) or on the canvas (reference units from its middle).</summary>
    public SceneObject Add(bool onCanvas, string name, float x, float y, SceneObject? parent = null)
    {
        var node = new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) };
        (parent ?? (onCanvas ? Canvas : Scene.World)).Add(node);
        return node;
    }

    public List<DrawCommand> Draw()
    {
        var list = new DrawList();
        Builder.AddScene(list);
        return list.Commands.ToArray().ToList();
    }

    public DrawCommand DrawnOnly(SceneObject node) => Assert.Single(Draw(), command => command.Node == node);
}
