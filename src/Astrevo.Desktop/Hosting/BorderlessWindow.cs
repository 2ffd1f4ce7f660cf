using Astrevo.Runtime;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Full screen as a borderless window over the whole screen, and back.</summary>
public static class BorderlessWindow
{
    public static void Toggle(Scene scene)
    {
        Raylib.ToggleBorderlessWindowed();
        scene.Resize(PixelWindow.Size.Width, PixelWindow.Size.Height);
    }
}
