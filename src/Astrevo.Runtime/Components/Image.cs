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
}
