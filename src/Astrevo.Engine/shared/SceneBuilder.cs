using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>Small helpers that keep the scene set-ups readable.</summary>
public static class SceneBuilder
{
    public static SceneObject Child(this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        return parent.Add(new SceneObject(name) { LocalPosition = new Vector3(x, y, 0), Size = new Vector2(width, height) });
    }

    public static SceneObject Sprite(this SceneObject parent, string name, string sprite, float x, float y, float width, float height)
    {
        var node = parent.Child(name, x, y);
        node.Add(new SpriteRenderer(sprite, new Vector2(width, height)));
        return node;
    }

    public static SceneObject Picture(this SceneObject parent, string name, string sprite, float x, float y, float width, float height, float alpha = 1f)
    {
        var node = parent.Child(name, x, y, width, height);
        node.Add(new Image(sprite) { Color = Color.WhiteWithAlpha(alpha) });
        return node;
    }

    public static TextLabel Label(this SceneObject node, float fontSize, float alpha = 1f, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        return node.Add(new TextLabel { FontSize = fontSize, Color = Color.WhiteWithAlpha(alpha), Alignment = alignment });
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Marks the object's picture as one the scene shows for a while and then never again.</summary>
    public static SceneObject ShownOnce(this SceneObject node)
    {
        if (node.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.ShownOnce = true;
        }
        if (node.Get<Image>() is { } image)
        {
            image.ShownOnce = true;
        }
        return node;
    }

    /// <summary>
    /// Keeps a full-screen layer over the whole window whatever its shape: its box is the window in its canvas's
    /// reference units, refitted when the window changes. The layer sits at the window's centre.
    /// </summary>
    public static SceneObject CoveringScreen(this SceneObject node, Scene scene)
    {
        Cover(node, scene);
        scene.Resized += () => Cover(node, scene);
        return node;
    }

    private static void Cover(SceneObject node, Scene scene)
    {
        var root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        float factor = root.Require<ScreenCanvas>().ScaleFactor;
        node.Size = factor > 0
            ? new Vector2(scene.ScreenWidth / factor, scene.ScreenHeight / factor)
            : new Vector2(ScreenCanvas.ReferenceWidth, ScreenCanvas.ReferenceHeight);
    }

    public static SceneObject OnClick(this SceneObject node, Action handler)
    {
        node.Add(new Button(handler));
        return node;
    }
}
