using System.Numerics;
using Astrevo.Desktop.Art;
using Astrevo.Desktop.Rendering;
using Astrevo.Desktop.Sound;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Runs the scene in a resizable portrait window: input, drawing, sound and the screenshot.</summary>
public static class WindowRunner
{
    private const float LongestFrame = 0.1f;
    private const double RepaintAfterResize = 0.3;
    private static readonly Raylib_cs.Color Night = new(8, 6, 24, 255);

    // One field has the focus at a time.
    private static readonly CaretText Caret = new();

    /// <summary>
    /// Opens the window on this thread while another builds the session, loads the scene and paints its art,
    /// so the first frame comes as soon as both are done.
    /// </summary>
    public static void Run(Options options, Func<Session> open, ArtBook art, IFrameProbe? probe = null)
    {
        NativeHeap.Configure();
        bool fullscreen = options.Fullscreen;
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        Raylib.SetConfigFlags(probe is null ? flags | ConfigFlags.VSyncHint : flags);
        if (OperatingSystem.IsLinux() && X11Display.Problem() is string problem)
        {
            throw new UsageException(problem);
        }
        var warming = Task.Run(TextPainter.WarmUp);
        var preparing = Task.Run(() =>
        {
            var session = open();
            var renderer = new SceneRenderer(session.Scene, new SpritePainter(art, Session.Report), label => Displayed(session.Scene, label));
            // Full screen must wait for the screen's size before the scene can be laid out and painted.
            if (fullscreen)
            {
                return (session, renderer, Painted: (PaintedArt?)null);
            }
            session.Scene.Load();
            warming.Wait();
            return (session, renderer, Painted: renderer.PaintAll());
        });
        var (width, height) = options.ScreenSize;
        Raylib.InitWindow(width, height, "Astrevo");
        if (!Raylib.IsWindowReady())
        {
            throw new UsageException("cannot open a window: the window library could not start on this display, or run with --headless");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        if (probe is null)
        {
            // Without a vsync'ed display (a virtual one, say) frames would race; 60 a second is what the scenes are made for.
            Raylib.SetTargetFPS(60);
        }
        Raylib.SetWindowMinSize(180, 320);
        var (session, renderer, painted) = preparing.GetAwaiter().GetResult();
        var scene = session.Scene;
        if (fullscreen)
        {
            ToggleFullscreen(scene);
            scene.Load();
        }
        renderer.Upload(painted ?? renderer.PaintAll());
        if (FontCoverage.MissingFontsLine(scene) is string missing)
        {
            Session.Report(missing);
        }
        var sound = new SoundPlayer();
        scene.SoundStarted = sound.Play;
        using var input = new WindowInput();
        Button? hovered = null;
        double? resizedAt = null;
        string? screenshotFailure = null;
        // Once all is painted for the window's size, the memory painting freed goes back to the system and one log line
        // counts the textures, which stay the same for a size.
        bool reportTextures = true;
        // A closed window still gets this frame drawn as its last, so a screenshot is saved however the run ends.
        while (true)
        {
            if (Raylib.IsWindowResized())
            {
                scene.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                resizedAt = Raylib.GetTime();
            }
            if (resizedAt is double at && Raylib.GetTime() - at > RepaintAfterResize)
            {
                renderer.Repaint();
                resizedAt = null;
                reportTextures = true;
            }
            probe?.FrameStarted();
            input.Read(scene, session.Script);
            if (input.KeysPressed.Contains(KeyboardKey.F11))
            {
                ToggleFullscreen(scene);
            }
            hovered = Hover(scene, hovered);
            scene.Step(session.Options.FixedDelta ?? MathF.Min(Raylib.GetFrameTime(), LongestFrame));
            probe?.SceneStepped();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Night);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            renderer.Draw();
            renderer.DrawFocusRing(scene.FocusRing.Button);
            scene.RunGui();
            renderer.DrawGui();
            Raylib.EndBlendMode();
            bool last = session.Done || Raylib.WindowShouldClose();
            if (last && session.Options.ScreenshotFile is string path)
            {
                screenshotFailure = SaveScreenshot(path);
            }
            Raylib.EndDrawing();
            session.EndFrame();
            probe?.FramePresented();
            if (scene.Time.FrameCount == 1)
            {
                var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
                scene.Services.Log.Log($"first frame shown {sinceStart.TotalMilliseconds:0} ms after start");
            }
            if (reportTextures && resizedAt is null && !renderer.Painting)
            {
                NativeHeap.Trim();
                scene.Services.Log.Log($"textures at {scene.ScreenWidth}x{scene.ScreenHeight}: {GpuTextures.Summary()}");
                reportTextures = false;
            }
            if (last)
            {
                break;
            }
        }
        session.End();
        // Textures and sounds belong to the window's context: free them before it closes.
        renderer.Dispose();
        sound.Dispose();
        Raylib.CloseWindow();
        if (screenshotFailure is string failure)
        {
            throw new UsageException(failure);
        }
    }

    private static Button? Hover(Scene scene, Button? previous)
    {
        if (previous is not null)
        {
            previous.Hovered = false;
            previous.Pressed = false;
        }
        if (scene.Input.Pointer is not Vector2 pointer || scene.ButtonAt(pointer) is not { } button)
        {
            return null;
        }
        button.Hovered = true;
        button.Pressed = scene.Input.PointerDown;
        return button;
    }

    private static string Displayed(Scene scene, TextLabel label)
    {
        if (label.Owner.Parent?.Get<TextInput>() is { Focused: true } field && field.TextLabel == label
            || label.Owner.Get<TextInput>() is { Focused: true })
        {
            return Caret.For(label.Text, (scene.Time.SecondsSinceStart % 1.0) < 0.55);
        }
        return label.Text;
    }

    private static void ToggleFullscreen(Scene scene)
    {
        Raylib.ToggleBorderlessWindowed();
        scene.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Saves the frame on screen as PNG; null when it was saved, else the line that says why not.</summary>
    private static string? SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            File.WriteAllBytes(path, Png(image));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot: cannot save the frame: {e.Message}";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe byte[] Png(Raylib_cs.Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }
        if (data is null)
        {
            throw new IOException("the frame could not be encoded as PNG");
        }
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
