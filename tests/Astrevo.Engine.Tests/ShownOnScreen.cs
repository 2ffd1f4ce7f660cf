using System.Drawing;
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>Where on the screen the scene's shown pictures and labels lie, for checking a composition keeps them on it.</summary>
internal static class ShownOnScreen
{
    public static IEnumerable<(string Name, RectangleF Box)> Shown(Scene scene)
    {
        foreach (var node in scene.AllObjects)
        {
            if (!node.ShownInHierarchy || node.Parent is null || node.Get<ScreenCanvas>() is not null || !Scene.IsOnCanvas(node))
            {
                continue;
            }
            bool label = node.Get<TextLabel>() is { Text.Length: > 0 } text && text.Color.A > 0.01f;
            bool picture = node.Get<Image>() is { } image && image.Color.A > 0.01f;
            if (label || picture)
            {
                yield return (node.Name, ScreenBox(scene, node));
            }
        }
    }

    public static RectangleF ScreenBox(Scene scene, SceneObject node)
    {
        var centre = scene.ScreenPoint(node);
        var scale = node.WorldScale;
        var size = new Vector2(node.Size.X * MathF.Abs(scale.X), node.Size.Y * MathF.Abs(scale.Y));
        return new RectangleF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    // A glow round a picture may reach past the edge; its middle may not.
    public static bool OnScreen(RectangleF box, Scene scene) =>
        box.Left + box.Width * 0.1f >= 0 && box.Right - box.Width * 0.1f <= scene.ScreenWidth
        && box.Top + box.Height * 0.1f >= 0 && box.Bottom - box.Height * 0.1f <= scene.ScreenHeight;

    /// <summary>What lies off the screen now, each line named by the stage.</summary>
    public static IEnumerable<string> OffScreen(Scene scene, string stage, Func<string, bool>? counts = null) =>
        Shown(scene).Where(item => (counts?.Invoke(item.Name) ?? true) && !OnScreen(item.Box, scene))
            .Select(item => $"{stage}: {item.Name} at {item.Box} is off screen");
}
