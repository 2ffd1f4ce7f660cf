using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// A scene's second composition, for a screen of 4:3 and wider: objects placed anew in the wide reference frame
/// (1920 x 1080), with the set-up's portrait places kept to come back to. What a controller moves is laid out by a
/// step of the scene's own. It is applied at the start, whatever size the screen came to before the scene was loaded,
/// and after every resize; only places and sizes change, so the scene's state goes on through any of them.
/// </summary>
public sealed class WideComposition : Controller
{
    private readonly ScreenCanvas canvas;
    private readonly List<(SceneObject Node, Vector3 Place, Vector2 Size, Vector3 WidePlace, Vector2 WideSize)> placed = new();
    private readonly List<Action<bool>> steps = new();

    private WideComposition(ScreenCanvas canvas)
    {
        this.canvas = canvas;
    }

    /// <summary>The composition of a canvas the scene added as composed wide.</summary>
    public static WideComposition Of(Scene scene, SceneObject canvas)
    {
        var composition = canvas.Add(new WideComposition(canvas.Require<ScreenCanvas>()));
        scene.Resized += composition.Apply;
        return composition;
    }

    /// <summary>Where an object stands in the wide frame, and at what size; the portrait place is the one it has now.</summary>
    public WideComposition Place(SceneObject node, float x, float y, Vector2? size = null)
    {
        placed.Add((node, node.LocalPosition, node.Size, new Vector3(x, y, node.LocalPosition.Z), size ?? node.Size));
        return this;
    }

    /// <summary>A step run with every layout, told whether it is the wide one.</summary>
    public WideComposition Then(Action<bool> step)
    {
        steps.Add(step);
        return this;
    }

    public override void Start() => Apply();

    private void Apply()
    {
        bool wide = canvas.Wide;
        foreach (var (node, place, size, widePlace, wideSize) in placed)
        {
            node.LocalPosition = wide ? widePlace : place;
            node.Size = wide ? wideSize : size;
        }
        foreach (var step in steps)
        {
            step(wide);
        }
    }
}
