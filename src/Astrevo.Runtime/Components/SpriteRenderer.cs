using System.Numerics;

namespace Astrevo.Runtime.Components;

/// <summary>Draws a named sprite centred on its object; Size is its bounds in world units at scale 1.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The sprite of an object that keeps a sprite's box but whose picture another one paints.</summary>
    public const string Nothing = "";

    public SpriteRenderer(string sprite, Vector2 size)
    {
        Sprite = sprite;
        Size = size;
    }

    public string Sprite { get; set; }

    public Vector2 Size { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Image.LargestScale"/>
    public float? LargestScale { get; set; }

    /// <inheritdoc cref="Image.ShownOnce"/>
    public bool ShownOnce { get; set; }

    /// <summary>Size of the sprite's bounds at the object's current world scale.</summary>
    public Vector2 BoundsSize
    {
        get
        {
            var scale = Owner.WorldScale;
            return new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
        }
    }
}
