/*
 * Runs the xdotool program against a named X display and hands back what it printed, and looks
 * tools up on the PATH. A run that times out or exits with a non-zero code throws.
 */
using System.Diagnostics;

namespace Astrevo.Desktop.WindowTests;

/// <summary>Real X input and window handling on a display, as a person or a window manager gives them.</summary>
public static class Xdotool
{
    public static bool IsInstalled { get; } = IsOnPath("xdotool");

    public static bool IsOnPath(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Any(dir => File.Exists(Path.Combine(dir, tool)));

    public static string Run(string display, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        // Both pipes are read while the process runs: waiting for the exit first could hang, as
        // xdotool would block on a full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Waiting.HangLimitMilliseconds) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error.Result}");
        }
        return output.Result;
    }
}
