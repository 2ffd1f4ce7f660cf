using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The app in a real window on a virtual display, driven as a person drives it: real X input through xdotool,
/// with presses as short as a touchpad tap or held, typed text, and keys tapped or held. Its log is read as it runs.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const string FirstFrameLine = "first frame shown";
    private const double DoublePaceFrameTime = 1 / 30.0;

    private readonly Process app;
    private readonly string display;
    private readonly BlockingCollection<string> unread = new();
    private readonly ConcurrentQueue<string> written = new();
    private string? window;

    private RealWindow(Process app, string display)
    {
        this.app = app;
        this.display = display;
        app.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                written.Enqueue(e.Data);
                unread.Add(e.Data);
            }
        };
        app.BeginErrorReadLine();
        _ = app.StandardOutput.ReadToEndAsync();
    }

    /// <summary>A portrait window on a fixed day, with its data and its dump in the folder.</summary>
    public static string[] Arguments(TempFolder folder, string scene, params string[] more) =>
        new[] { "--scene", scene, "--size", $"{Width}x{Height}", "--lang", "en-US", "--now", "2024-03-05T21:00", "--data-dir", folder.Path, "--dump", folder.File("dump.json") }
            .Concat(more).ToArray();

    /// <summary>
    /// Twice the real pace on a fixed frame time: a run whose waits count the window's frames (<see cref="WatchFrames"/>)
    /// takes half the time and half the frames, and a slow machine makes those waits longer, never too short. (The
    /// Sphere's reveal does not come on frames of 40 ms or more.)
    /// </summary>
    public static string[] DoublePace { get; } = ["--dt", DoublePaceFrameTime.ToString("R", CultureInfo.InvariantCulture)];

    /// <summary>
    /// Starts the app and waits for its first frame; null, with the reason, where no display (or, for input, no
    /// xdotool) can be had.
    /// </summary>
    public static (RealWindow? Window, string Reason) Start(VirtualDisplay? display, IEnumerable<string> args, IDictionary<string, string>? environment = null, bool input = true)
    {
        if (display is null)
        {
            return (null, VirtualDisplay.Missing);
        }
        if (input && !Xdotool.IsInstalled)
        {
            return (null, "xdotool is not installed");
        }
        var variables = new Dictionary<string, string>(environment ?? new Dictionary<string, string>()) { ["DISPLAY"] = display.Name };
        var window = new RealWindow(Process.Start(AppProcess.StartInfo("Astrevo.Desktop.dll", args.Append("--verbose"), variables))!, display.Name);
        window.WaitForLine(line => line.Contains(FirstFrameLine, StringComparison.Ordinal));
        return (window, "");
    }

    public bool HasExited => app.HasExited;

    /// <summary>Press and release at once, as a touchpad tap does: both reach the window within one frame.</summary>
    public void QuickClick(Vector2 at) => Xdo("mousemove", "--window", Window(), Pixel(at.X), Pixel(at.Y), "click", "1");

    public void HeldClick(Vector2 at, double seconds) =>
        Xdo("mousemove", "--window", Window(), Pixel(at.X), Pixel(at.Y), "mousedown", "1", "sleep", Seconds(seconds), "mouseup", "1");

    public void Type(string text) => Xdo("type", "--delay", "30", text);

    public void TapKey(string key) => Xdo("key", "--delay", "0", key);

    public void HoldKey(string key, double seconds) => Xdo("keydown", key, "sleep", Seconds(seconds), "keyup", key);

    /// <summary>Resizes the window as a window manager would.</summary>
    public void Resize(int width, int height) => Xdo("windowsize", Window(), $"{width}", $"{height}");

    /// <summary>Takes the window off the screen as a minimising window manager does, and waits until it is gone.</summary>
    public void Unmap() => Xdo("windowunmap", "--sync", Window());

    public void Map() => Xdo("windowmap", "--sync", Window());

    /// <summary>The X window's id, for xprop and xdotool.</summary>
    public string Id => Window();

    /// <summary>The text on the clipboard, as a pasting app asks for it; null while no one offers any.</summary>
    public string? Clipboard()
    {
        var start = new ProcessStartInfo("xclip") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-o", "-selection", "clipboard", "-target", "UTF8_STRING" })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Waiting.HangLimitMilliseconds))
        {
            process.Kill();
            return null;
        }
        return process.ExitCode == 0 ? output.Result : null;
    }

    /// <summary>Offers the text on the clipboard, as another app that copied it would; it stays offered while the display runs.</summary>
    public void SetClipboard(string text)
    {
        var start = new ProcessStartInfo("xclip") { UseShellExecute = false, RedirectStandardInput = true };
        foreach (var arg in new[] { "-i", "-selection", "clipboard" })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        process.StandardInput.Write(text);
        process.StandardInput.Close();
        // It serves the selection from a child of its own once the text is read, and leaves; the child may take the
        // selection only after the parent has gone, so the text is on offer once a paste can read it back.
        process.WaitForExit(Waiting.HangLimitMilliseconds);
        if (!Waiting.Until(() => Clipboard() == text))
        {
            throw new InvalidOperationException("xclip did not offer the text on the clipboard");
        }
    }

    /// <summary>Where the window's content lies on the screen and how large it is, as xdotool reads it.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var values = Xdotool.Run(display, "getwindowgeometry", "--shell", Window()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Counts from now the frames of a window started with <see cref="DoublePace"/>; skips the test where they cannot be counted.</summary>
    public PresentedFrames WatchFrames()
    {
        Skip.IfNot(PresentedFrames.Available, "libXdamage is not installed: the window's frames cannot be counted");
        return PresentedFrames.Watch(display, Window(), DoublePaceFrameTime);
    }

    /// <summary>Asks the window to close, as a window manager does when its close button is pressed.</summary>
    public void Close() => WindowCloseRequest.Send(display, Window());

    /// <summary>Moves the window as a window manager would.</summary>
    public void Move(int x, int y) => Xdo("windowmove", "--sync", Window(), $"{x}", $"{y}");

    /// <summary>The next line of the app's log that matches, after those already read.</summary>
    public string WaitForLine(Func<string, bool> match)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Waiting.HangLimit)
        {
            if (unread.TryTake(out var line, TimeSpan.FromMilliseconds(100)))
            {
                if (match(line))
                {
                    return line;
                }
            }
            else if (app.HasExited)
            {
                // Its last lines may still be on their way: the wait without a limit reads the output to its end.
                app.WaitForExit();
                if (unread.Count == 0)
                {
                    throw new TimeoutException($"the app ended with exit code {app.ExitCode} before it wrote such a line; it wrote:\n{string.Join("\n", written)}");
                }
            }
        }
        throw new TimeoutException($"the app never wrote such a line; it wrote:\n{string.Join("\n", written)}");
    }

    public long ResidentBytes() => Status("VmRSS:") ?? throw new InvalidOperationException("the app is not running");

    /// <summary>The most memory the app held, read until it ended by itself.</summary>
    public long PeakBytesUntilExit()
    {
        long peak = 0;
        var clock = Stopwatch.StartNew();
        while (!app.WaitForExit(50))
        {
            peak = Math.Max(peak, Status("VmHWM:") ?? 0);
            if (clock.Elapsed > Waiting.HangLimit)
            {
                throw new TimeoutException("the app never ended");
            }
        }
        return peak;
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        if (!app.WaitForExit(Waiting.HangLimitMilliseconds))
        {
            app.Kill(entireProcessTree: true);
            throw new TimeoutException("the app never quit");
        }
        app.WaitForExit();
        return (app.ExitCode, string.Join("\n", written));
    }

    public void Dispose()
    {
        if (!app.HasExited)
        {
            app.Kill(entireProcessTree: true);
            app.WaitForExit();
        }
        app.Dispose();
    }

    // Found when first needed: no window manager runs on the virtual display, so it is given the keyboard as one would.
    private string Window()
    {
        if (window is null)
        {
            window = Xdotool.Run(display, "search", "--name", "^Astrevo").Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
            Xdotool.Run(display, "windowfocus", window);
        }
        return window;
    }

    private void Xdo(params string[] args)
    {
        Window();
        Xdotool.Run(display, args);
    }

    private long? Status(string field)
    {
        try
        {
            var line = File.ReadLines($"/proc/{app.Id}/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal));
            return line is null ? null : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string Seconds(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Pixel(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
