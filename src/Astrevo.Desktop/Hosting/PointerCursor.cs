using Astrevo.Runtime.Components;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>A hand over whatever can be clicked, the arrow elsewhere; the window library is told only of a change.</summary>
public sealed class PointerCursor
{
    private MouseCursor shown = MouseCursor.Default;

    public void Follow(Button? hovered)
    {
        var wanted = hovered is null ? MouseCursor.Default : MouseCursor.PointingHand;
        if (wanted != shown)
        {
            Raylib.SetMouseCursor(wanted);
            shown = wanted;
        }
    }
}
