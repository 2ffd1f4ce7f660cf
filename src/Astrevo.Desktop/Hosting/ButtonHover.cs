using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>Marks the button under the pointer as Hovered, and pressed while the mouse button is down over it.</summary>
public sealed class ButtonHover
{
    /// <summary>The button under the pointer this frame, if any.</summary>
    public Button? Hovered { get; private set; }

    public void Follow(Scene scene)
    {
        if (Hovered is not null)
        {
            Hovered.Hovered = false;
            Hovered.Pressed = false;
        }
        Hovered = scene.Input.Pointer is Vector2 pointer ? scene.ButtonAt(pointer) : null;
        if (Hovered is not null)
        {
            Hovered.Hovered = true;
            Hovered.Pressed = scene.Input.PointerDown;
        }
    }
}
