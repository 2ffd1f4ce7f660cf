using Astrevo.Desktop.Rendering;
using Astrevo.Desktop.Sound;
using Astrevo.Runtime.Hosting;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>The frames of a window: real input, F11, the real frame time, drawing and the screenshot of the last frame.</summary>
public sealed class WindowHost : FrameHost
{
    private const float LongestFrame = 0.1f;
    private const float NominalFrame = 1f / 60f;
    private const int LookAgainMilliseconds = 100;
    private const double RepaintAfterResize = 0.3;
    private static readonly Raylib_cs.Color Night = new(8, 6, 24, 255);

    private readonly Session session;
    private readonly SceneRenderer renderer;
    private readonly WindowInput input;
    private readonly DesktopWindow desktop;
    private readonly IFrameProbe? probe;
    private readonly SoundPlayer sound;
    private readonly X11Visibility? visibility;
    private readonly ButtonHover hover = new();
    private int nominalFramesLeft;
    private double? resizedAt;
    private TimeSpan firstShownAfter;

    // Once all is painted for the window's size, and again whenever a picture grew or was retired since, the memory
    // painting freed goes back to the system and the log counts the textures.
    private bool reportTextures = true;
    private long reportedSpriteBytes;

    public WindowHost(Session session, SceneRenderer renderer, WindowInput input, DesktopWindow desktop, SoundPlayer sound, X11Visibility? visibility,
        IFrameProbe? probe)
        : base(session.Scene, session.Hooks with { Done = () => session.Done || Raylib.WindowShouldClose() })
    {
        this.session = session;
        this.renderer = renderer;
        this.input = input;
        this.desktop = desktop;
        this.sound = sound;
        this.visibility = visibility;
        this.probe = probe;
    }

    /// <summary>Why the screenshot of the last frame could not be saved; null when it was, or none was asked for.</summary>
    public string? ScreenshotFailure { get; private set; }

    protected override void ReadInput(Runtime.FrameInput frameInput)
    {
        WaitWhileUnseen();
        if (Raylib.IsWindowResized())
        {
            Scene.Resize(PixelWindow.Size.Width, PixelWindow.Size.Height);
            resizedAt = Raylib.GetTime();
        }
        if (resizedAt is double at && Raylib.GetTime() - at > RepaintAfterResize)
        {
            renderer.Repaint();
            resizedAt = null;
            reportTextures = true;
        }
        probe?.FrameStarted();
        input.Read(Scene);
        if (input.KeysPressed.Contains(KeyboardKey.F11))
        {
            desktop.BeforeFullscreenToggle();
            BorderlessWindow.Toggle(Scene);
        }
        hover.Follow(Scene);
        desktop.Frame(Scene, input, hover.Hovered);
    }

    // The first two frames after the window was out of sight would count the time it was away: they step as one
    // frame each, so the scene goes on from where it waited.
    protected override float FrameDelta()
    {
        if (session.Options.FixedDelta is float fixedDelta)
        {
            return fixedDelta;
        }
        if (nominalFramesLeft > 0)
        {
            nominalFramesLeft--;
            return NominalFrame;
        }
        return MathF.Min(Raylib.GetFrameTime(), LongestFrame);
    }

    // No one sees a minimised, hidden or wholly covered window: nothing is drawn and the scene and its sounds wait,
    // looking again ten times a second, until it shows or is closed.
    private void WaitWhileUnseen()
    {
        if (Seen())
        {
            return;
        }
        Scene.Services.Log.Log("window out of sight: the scene waits");
        sound.Pause();
        while (!Seen() && !Raylib.WindowShouldClose())
        {
            Thread.Sleep(LookAgainMilliseconds);
            Raylib.PollInputEvents();
        }
        sound.Resume();
        nominalFramesLeft = 2;
        Scene.Services.Log.Log("window in sight again");
    }

    private bool Seen() => !Raylib.IsWindowMinimized() && !Raylib.IsWindowHidden() && (visibility?.InSight() ?? true);

    protected override void Draw()
    {
        probe?.SceneStepped();
        Raylib.BeginDrawing();
        PixelWindow.DrawInPixels();
        Raylib.ClearBackground(Night);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The frame a screenshot keeps shows every picture at the size it asks for, however far behind the painters are.
        bool shot = session.Options.ScreenshotFile is not null && Scene.Time.FrameCount == session.Options.Frames;
        renderer.Draw(settled: shot);
        renderer.DrawFocusRing(Scene.FocusRing.Button);
    }

    // A closed window still gets its last frame drawn, so a screenshot is saved however the run ends.
    protected override void Present(bool last)
    {
        renderer.DrawGui();
        Raylib.EndBlendMode();
        if (last && session.Options.ScreenshotFile is string path)
        {
            ScreenshotFailure = WindowScreenshot.Save(path);
        }
        Raylib.EndDrawing();
        // Timed at the present, before the preferences are saved and the line is written.
        if (Scene.Time.FrameCount == 1)
        {
            firstShownAfter = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        }
    }

    protected override void FrameEnded()
    {
        probe?.FramePresented();
        if (Scene.Time.FrameCount == 1)
        {
            Scene.Services.Log.Log($"first frame shown {firstShownAfter.TotalMilliseconds:0} ms after start");
            if (probe is null)
            {
                // Without a vsync'ed display (a virtual one, say) frames would race; 60 a second is what the scenes
                // are made for. Paced from the second frame on, so the first is not held back after it is shown.
                Raylib.SetTargetFPS(60);
            }
        }
        if ((reportTextures || renderer.SpriteBytes() != reportedSpriteBytes) && resizedAt is null && !renderer.Painting)
        {
            NativeHeap.Trim();
            Scene.Services.Log.Log($"textures at {Scene.ScreenWidth}x{Scene.ScreenHeight}: {GpuTextures.Summary()}");
            foreach (var line in renderer.TextureLines())
            {
                Scene.Services.Log.Log(line);
            }
            reportTextures = false;
            reportedSpriteBytes = renderer.SpriteBytes();
        }
    }
}
