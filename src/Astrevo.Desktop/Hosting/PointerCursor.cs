using Astrevo.Runtime.Components;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>A hand over whatever can be clicked, the arrow elsewhere; the window library is told only of a change.</summary>
public sealed class PointerCursor
{
    private MouseCursor shown = MouseCursor.Default;

    /// <summary>Sets the arrow as the window shows, so the first call into the window library's cursor comes before the frames do.</summary>
    public void Show() => Raylib.SetMouseCursor(shown);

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
