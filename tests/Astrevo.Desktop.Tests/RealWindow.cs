/*
 * Starts the app as a separate process on an X display and sends it input through the xdotool
 * program. Start waits until the app reports its first frame, finds its window and gives it the
 * keyboard focus; only then does it return a RealWindow. The input methods build xdotool commands
 * that block until xdotool has finished, so actions happen in the order they are called. A test
 * ends with WaitForExit for the exit code and error output, and Dispose kills an app that is still
 * running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// The app in a real window on a virtual display, driven as a person drives it: real X input through xdotool,
/// with presses as short as a touchpad tap or held, typed text, and keys tapped or held.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>
    /// Start looks for this text in the app's error output, so it must match what the app writes.
    /// </summary>
    private const string FirstFrameLine = "first frame shown";

    private readonly Process app;
    private readonly string display;
    private readonly string window;
    /// <summary>
    /// Filled by the process's output callback while the test thread reads it, hence a concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<string> errors;

    private RealWindow(Process app, string display, string window, ConcurrentQueue<string> errors)
    {
        this.app = app;
        this.display = display;
        this.window = window;
        this.errors = errors;
    }

    /// <summary>A portrait window on a fixed day, with its data and its dump in the folder.</summary>
    public static string[] Arguments(TempFolder folder, string scene, params string[] more) =>
        new[] { "--scene", scene, "--size", $"{Width}x{Height}", "--lang", "en-US", "--now", "2024-03-05T21:00", "--data-dir", folder.Path, "--dump", folder.File("dump.json") }
            .Concat(more).ToArray();

    /// <summary>Null, with the reason, where no display or no xdotool can be had.</summary>
    public static (RealWindow? Window, string Reason) Start(VirtualDisplay? display, IEnumerable<string> args, IDictionary<string, string>? environment = null)
    {
        if (display is null)
        {
            return (null, "no display server: Xvfb is not installed or did not start, and DISPLAY is not set");
        }
        if (!Xdotool.IsInstalled)
        {
            return (null, "xdotool is not installed");
        }
        // Copies the caller's variables so their dictionary stays unchanged; DISPLAY is set last
        // and wins over any value they gave.
        var variables = new Dictionary<string, string>(environment ?? new Dictionary<string, string>()) { ["DISPLAY"] = display.Name };
        var start = AppProcess.StartInfo("Astrevo.Desktop.dll", args.Append("--verbose"), variables);
        var errors = new ConcurrentQueue<string>();
        var app = Process.Start(start)!;
        app.ErrorDataReceived += (_, e) =>
        {
            // A null line only marks the end of the stream.
            if (e.Data is not null)
            {
                errors.Enqueue(e.Data);
            }
        };
        app.BeginErrorReadLine();
        // Standard output is read and dropped, because a full pipe would block the app.
        _ = app.StandardOutput.ReadToEndAsync();
        var shown = Stopwatch.StartNew();
        // Polls every 50 ms; an app that exits early or takes over 60 s fails here with its error
        // output in the message.
        while (!errors.Any(line => line.Contains(FirstFrameLine, StringComparison.Ordinal)))
        {
            if (app.HasExited || shown.Elapsed > TimeSpan.FromSeconds(60))
            {
                app.Kill(entireProcessTree: true);
                throw new InvalidOperationException("the window showed no first frame: " + string.Join(" | ", errors));
            }
            Thread.Sleep(50);
        }
        // The anchors match the exact title only. xdotool prints one window id per line, and the
        // first is used.
        string window = Xdotool.Run(display.Name, "search", "--name", "^Astrevo$").Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        // No window manager runs on the virtual display, so give the window the keyboard as one would.
        Xdotool.Run(display.Name, "windowfocus", window);
        return (new RealWindow(app, display.Name, window, errors), "");
    }

    /// <summary>Press and release at once, as a touchpad tap does: both reach the window within one frame.</summary>
    public void QuickClick(Vector2 at) => Xdo("mousemove", "--window", window, Pixel(at.X), Pixel(at.Y), "click", "1");

    /// <summary>
    /// The pause runs inside the one xdotool command, so process start-up does not lengthen the
    /// hold. It must stay well under the 30 s that Run waits.
    /// </summary>
    public void HeldClick(Vector2 at, double seconds) =>
        Xdo("mousemove", "--window", window, Pixel(at.X), Pixel(at.Y), "mousedown", "1", "sleep", X(seconds), "mouseup", "1");

    public void Type(string text) => Xdo("type", "--delay", "30", text);

    public void TapKey(string key) => Xdo("key", "--delay", "0", key);

    public void HoldKey(string key, double seconds) => Xdo("keydown", key, "sleep", X(seconds), "keyup", key);

    public bool HasExited => app.HasExited;

    public static void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    public (int ExitCode, string Errors) WaitForExit(int timeoutSeconds = 90)
    {
        if (!app.WaitForExit(timeoutSeconds * 1000))
        {
            app.Kill(entireProcessTree: true);
            throw new TimeoutException($"the app did not quit within {timeoutSeconds} s");
        }
        // The wait with a timeout can return before all redirected output has been delivered; this
        // one also waits for the end of the error stream, so the joined text is complete.
        app.WaitForExit();
        return (app.ExitCode, string.Join("\n", errors));
    }

    public void Dispose()
    {
        if (!app.HasExited)
        {
            app.Kill(entireProcessTree: true);
        }
        app.Dispose();
    }

    private void Xdo(params string[] args) => Xdotool.Run(display, args);

    /// <summary>
    /// The invariant culture keeps the decimal point: 0.5 must not become "0,5" on a machine with
    /// another locale.
    /// </summary>
    private static string X(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// xdotool gets whole pixels; MathF.Round takes halves to the even number, so 10.5 gives 10 and
    /// 11.5 gives 12.
    /// </summary>
    private static string Pixel(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static class Xdotool
    {
        /// <summary>
        /// Looked up once, on first use, by searching the colon-separated PATH directories for the
        /// file.
        /// </summary>
        public static bool IsInstalled { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(dir => File.Exists(Path.Combine(dir, "xdotool")));

        public static string Run(string display, params string[] args)
        {
            var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            foreach (var arg in args)
            {
                // Passed as separate arguments with no shell between, so typed text with spaces or
                // quotes arrives unchanged.
                start.ArgumentList.Add(arg);
            }
            using var process = Process.Start(start)!;
            // Both streams are read while the process runs, since a full pipe would stall it
            // before it could exit.
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(30_000) || process.ExitCode != 0)
            {
                throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error.Result}");
            }
            return output.Result;
        }
    }
}
