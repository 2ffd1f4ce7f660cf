namespace Astrevo.Runtime.Components;

/// <summary>Runs its handler when its object's box is clicked while shown.</summary>
public sealed class Button : Component
{
    public Button(Action onClick)
    {
        OnClick = onClick;
    }

    public Action OnClick { get; set; }

    /// <summary>A button that would do nothing now takes no click and no keyboard focus, as a hidden one.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The share of its object's box the button's art fills, so the focus ring hugs the art rather than the box.</summary>
    public float ArtShare { get; set; } = 1f;

    /// <summary>Set by the host for drawing: the pointer is over the button.</summary>
    public bool Hovered { get; set; }

    /// <summary>Set by the host for drawing: the pointer holds the button down.</summary>
    public bool Pressed { get; set; }
}
