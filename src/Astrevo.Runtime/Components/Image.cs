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
    /// that grows; a host paints it for the size it is shown at as it grows, up to that. Null for a picture that is
    /// never shown larger than it is now.
    /// </summary>
    public float? LargestScale { get; set; }

    /// <summary>
    /// Whether the scene shows this picture for a while and then never again, as an intro's veil or a card once
    /// closed: a host may free its picture once no frame draws it, and paints it afresh should it come back after all.
    /// </summary>
    public bool ShownOnce { get; set; }
}
