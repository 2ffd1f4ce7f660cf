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

    /// <summary>Set by the host for drawing: the pointer is over the button.</summary>
    public bool Hovered { get; set; }

    /// <summary>Set by the host for drawing: the pointer holds the button down.</summary>
    public bool Pressed { get; set; }
}
