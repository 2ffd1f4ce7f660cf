using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>Marks the button under the pointer as hovered, and pressed while the mouse button is down over it.</summary>
public sealed class ButtonHover
{
    private Button? hovered;

    public void Follow(Scene scene)
    {
        if (hovered is not null)
        {
            hovered.Hovered = false;
            hovered.Pressed = false;
        }
        hovered = scene.Input.Pointer is Vector2 pointer ? scene.ButtonAt(pointer) : null;
        if (hovered is not null)
        {
            hovered.Hovered = true;
            hovered.Pressed = scene.Input.PointerDown;
        }
    }
}
