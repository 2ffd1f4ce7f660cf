namespace Astrevo.Runtime.Components;

/// <summary>A user-interface picture that fills its object's box.</summary>
public sealed class Image : Component
{
    public Image(string sprite)
    {
        Sprite = sprite;
    }

    public string Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The largest scale, relative to its root (the world or a canvas), at which the scene shows this picture, for one
    /// that grows; a host paints it for that size. Null for a picture that is never shown larger than it is now.
    /// </summary>
    public float? LargestScale { get; set; }
}
