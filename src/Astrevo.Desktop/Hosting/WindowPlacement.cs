using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Brings the window back where it was for its scene, kept on the monitors there are now, and remembers where it is at the end.</summary>
public sealed class WindowPlacement
{
    private readonly WindowPlaceFile file;
    private readonly SceneName scene;
    private readonly Options options;
    private readonly WindowPlace? remembered;
    private WindowPlace? windowed;
    private DisplayScale scale = DisplayScale.One;

    public WindowPlacement(Options options, string dataFolder)
    {
        this.options = options;
        scene = options.Scene;
        file = new WindowPlaceFile(dataFolder);
        remembered = file.Read(scene);
        (Width, Height, Fullscreen) = Opening(options, remembered);
    }

    /// <summary>The logical size to open with.</summary>
    public int Width { get; }

    public int Height { get; }

    public bool Fullscreen { get; }

    /// <summary>
    /// --size and --fullscreen win over what was remembered; the default size comes last. A size below the smallest
    /// window is raised to it, as a resize would be.
    /// </summary>
    public static (int Width, int Height, bool Fullscreen) Opening(Options options, WindowPlace? remembered)
    {
        var (width, height) = options.Size ?? (remembered is { } place ? (place.Width, place.Height) : options.ScreenSize);
        return (Math.Max(width, WindowPlace.MinWidth), Math.Max(height, WindowPlace.MinHeight), options.Fullscreen || remembered?.Fullscreen == true);
    }

    /// <summary>Moves the still hidden window to its remembered corner; without one it stays where the window library put it.</summary>
    public void PlaceWindow(DisplayScale scale)
    {
        this.scale = scale;
        windowed = Current();
        if (remembered is not { } place)
        {
            return;
        }
        // The corner, the monitors and the window's size all count in the desktop's own units here.
        var asked = new WindowPlace(place.X, place.Y, scale.WindowUnits(Width), scale.WindowUnits(Height), false);
        var kept = asked.KeptOn(Monitors());
        Raylib.SetWindowPosition(kept.X, kept.Y);
        if (options.Size is null && kept != asked)
        {
            Raylib.SetWindowSize(kept.Width, kept.Height);
        }
        windowed = Current();
    }

    /// <summary>Called before the window goes full screen, whose place is the screen's, not the one to come back to.</summary>
    public void LeavingWindowed()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            windowed = Current();
        }
    }

    /// <summary>Never stops the app: a place that cannot be saved is only not remembered.</summary>
    public void Save(Action<string> report)
    {
        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        var place = fullscreen && windowed is { } before ? before with { Fullscreen = true } : Current() with { Fullscreen = fullscreen };
        try
        {
            file.Write(scene, place);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report($"the window's place could not be saved in {file.Path}: {e.Message}");
        }
    }

    // The window library's own logical size goes wrong after a resize at a scale above 1; the framebuffer's does not.
    private WindowPlace Current()
    {
        var corner = Raylib.GetWindowPosition();
        var (width, height) = scale.Logical(PixelWindow.Size);
        return new WindowPlace((int)corner.X, (int)corner.Y, width, height, false);
    }

    private static List<ScreenArea> Monitors()
    {
        var monitors = new List<ScreenArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var corner = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenArea((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
