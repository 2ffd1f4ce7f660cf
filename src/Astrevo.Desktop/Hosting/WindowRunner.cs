using Astrevo.Art;
using Astrevo.Desktop.Rendering;
using Astrevo.Desktop.Sound;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Runs the scene in a resizable portrait window: opening it, its frames, sound, and closing it.</summary>
public static class WindowRunner
{
    /// <summary>
    /// Opens the window on this thread while another builds the session, loads the scene and paints its art,
    /// so the first frame comes as soon as both are done.
    /// </summary>
    public static void Run(Options options, string dataFolder, Func<Session> open, ArtBook art, IFrameProbe? probe = null)
    {
        NativeHeap.Configure();
        var desktop = new DesktopWindow(options, dataFolder);
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | DesktopWindow.Flags;
        Raylib.SetConfigFlags(probe is null ? flags | ConfigFlags.VSyncHint : flags);
        var (problem, predicted, asked) = OperatingSystem.IsLinux() ? X11Display.Ask() : (null, DisplayScale.One, null);
        using var display = asked;
        if (problem is not null)
        {
            throw new UsageException(problem);
        }
        var preparing = ScenePreparation.Start(open, art, predicted.Pixels(desktop.Size), desktop.Fullscreen);
        var icons = Task.Run(() => WindowIdentity.PaintIcons(options.Scene));
        var scale = OpenWindow(desktop.Size);
        desktop.Show(scale, icons.GetAwaiter().GetResult());
        var (session, renderer, painted) = preparing.GetAwaiter().GetResult();
        var scene = session.Scene;
        session.Script.Scale = scale;
        if (desktop.Fullscreen)
        {
            desktop.BeforeFullscreenToggle();
            BorderlessWindow.Toggle(scene);
            scene.Load();
        }
        else if (PixelWindow.Size != (scene.ScreenWidth, scene.ScreenHeight))
        {
            // The window came out at another pixel size than foreseen (another scale, or a place kept on a small
            // monitor): lay the scene out and paint it again for the real one.
            scene.Resize(PixelWindow.Size.Width, PixelWindow.Size.Height);
            painted?.Discard();
            painted = null;
        }
        renderer.Upload(painted ?? renderer.PaintAll());
        if (FontCoverage.MissingFontsLine(scene) is string missing)
        {
            Session.Report(missing);
        }
        var sound = new SoundPlayer();
        scene.SoundStarted += sound.Play;
        using var input = new WindowInput(scale);
        using var visibility = X11Visibility.TryOpen();
        var host = new WindowHost(session, renderer, input, desktop, sound, visibility, probe);
        host.Run();
        using (var self = System.Diagnostics.Process.GetCurrentProcess())
        {
            scene.Services.Log.Log($"peak memory {self.PeakWorkingSet64 >> 20} MB");
        }
        session.End();
        desktop.Close();
        // Textures and sounds belong to the window's context: free them before it closes.
        renderer.Dispose();
        sound.Dispose();
        Raylib.CloseWindow();
        if (host.ScreenshotFailure is string failure)
        {
            throw new UsageException(failure);
        }
    }

    /// <summary>Opens the window at its logical size, which the window library turns into pixels at the display's scale.</summary>
    private static DisplayScale OpenWindow((int Width, int Height) size)
    {
        Raylib.InitWindow(size.Width, size.Height, WindowTitle.App);
        if (!Raylib.IsWindowReady())
        {
            throw new UsageException("cannot open a window: the window library could not start on this display, or run with --headless");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        var scale = PixelWindow.Scale;
        Raylib.SetWindowMinSize(scale.WindowUnits(WindowPlace.MinWidth), scale.WindowUnits(WindowPlace.MinHeight));
        return scale;
    }
}
