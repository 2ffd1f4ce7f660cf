using Astrevo.Services;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// What makes the window one of the desktop's: its title, icon and class, its place kept from the last run,
/// the hand over what can be clicked and Ctrl+C. The window host calls it at these few points.
/// </summary>
public sealed class DesktopWindow
{
    private readonly Options options;
    private readonly WindowPlacement placement;
    private readonly PointerCursor cursor = new();

    public DesktopWindow(Options options, string dataFolder)
    {
        this.options = options;
        placement = new WindowPlacement(options, dataFolder);
    }

    /// <summary>The logical size to open with, remembered or given.</summary>
    public (int Width, int Height) Size => (placement.Width, placement.Height);

    public bool Fullscreen => placement.Fullscreen;

    /// <summary>The window opens hidden, so the desktop first sees it with its class, icon and place.</summary>
    public static ConfigFlags Flags => ConfigFlags.HiddenWindow;

    /// <summary>Shows the window with its identity; the icons, painted meanwhile, are freed once set.</summary>
    public void Show(DisplayScale scale, SKBitmap[] icons)
    {
        WindowIdentity.Apply(options.Scene, new CultureLocale(), icons, Session.Report);
        placement.PlaceWindow(scale);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        cursor.Show();
    }

    public void BeforeFullscreenToggle() => placement.LeavingWindowed();

    public void Frame(Scene scene, WindowInput input, Button? hovered)
    {
        cursor.Follow(hovered);
        if (input.CopyPressed)
        {
            ResultClipboard.Copy(scene);
        }
    }

    public void Close() => placement.Save(Session.Report);
}
