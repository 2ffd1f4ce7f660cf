using System.Numerics;
using System.Text;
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

    /// <summary>
    /// Opens the window on this thread while another builds the session, loads the scene and paints its art,
    /// so the first frame comes as soon as both are done.
    /// </summary>
    public static void Run(Options options, Func<Session> open, ArtBook art, IFrameProbe? probe = null)
    {
        bool fullscreen = options.Fullscreen;
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        Raylib.SetConfigFlags(probe is null ? flags | ConfigFlags.VSyncHint : flags);
        // The window library crashes rather than fails when it finds no display, so look before opening one.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new UsageException("cannot open a window: no display server is set (DISPLAY), or run with --headless");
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
        Button? hovered = null;
        double? resizedAt = null;
        // Once all is painted for the window's size, the memory painting freed goes back to the system and one log line
        // counts the textures, which stay the same for a size.
        bool reportTextures = true;
        while (!Raylib.WindowShouldClose())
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
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                ToggleFullscreen(scene);
            }
            probe?.FrameStarted();
            ReadInput(scene, session.Script);
            hovered = Hover(scene, hovered);
            scene.Step(session.Options.FixedDelta ?? MathF.Min(Raylib.GetFrameTime(), LongestFrame));
            probe?.SceneStepped();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Night);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            renderer.Draw();
            scene.RunGui();
            renderer.DrawGui();
            Raylib.EndBlendMode();
            bool last = session.Done;
            if (last && session.Options.ScreenshotFile is string path)
            {
                SaveScreenshot(path);
            }
            Raylib.EndDrawing();
            session.EndFrame();
            probe?.FramePresented();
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
    }

    private static void ReadInput(Scene scene, InputScript script)
    {
        var input = scene.Input;
        input.Clear();
        int height = scene.ScreenHeight;
        var mouse = Raylib.GetMousePosition();
        input.Pointer = new Vector2(mouse.X, height - mouse.Y);
        input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.AddTouch(input.Pointer.Value);
        }
        PressIf(input, KeyboardKey.Escape, Key.Escape);
        PressIf(input, KeyboardKey.Space, Key.Space);
        PressIf(input, KeyboardKey.Enter, Key.Enter);
        PressIf(input, KeyboardKey.KpEnter, Key.Enter);
        input.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (key, as_) in ScrollKeys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
            {
                input.PressKey(as_);
            }
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.PressKey(Key.Backspace);
        }
        var typed = new StringBuilder();
        for (int codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint)))
            {
                typed.Append(new Rune(codepoint).ToString());
            }
        }
        if (typed.Length > 0)
        {
            input.AddTyped("", typed.ToString());
        }
        script.Apply(scene.Time.FrameCount + 1, input, height);
    }

    private static readonly (KeyboardKey Key, Key As)[] ScrollKeys =
    [
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
    ];

    private static void PressIf(FrameInput input, KeyboardKey key, Key as_)
    {
        if (Raylib.IsKeyPressed(key))
        {
            input.PressKey(as_);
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
            return (scene.Time.SecondsSinceStart % 1.0) < 0.55 ? label.Text + "|" : label.Text + " ";
        }
        return label.Text;
    }

    private static void ToggleFullscreen(Scene scene)
    {
        Raylib.ToggleBorderlessWindowed();
        scene.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path))
            {
                Session.Report($"could not save the screenshot to {path}");
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
