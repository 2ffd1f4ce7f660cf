/*
 * Runs the desktop app once on an X display and checks its exit code, screenshot and saved
 * preferences. The display comes from a static factory that starts an Xvfb when one is on the PATH
 * and otherwise borrows the display named by DISPLAY. The factory returns null when neither can be
 * had, and the test then skips instead of failing. Whoever receives a display must dispose it,
 * since that ends a server started here.
 */
using System.Diagnostics;

namespace Astrevo.Desktop.WindowTests;

public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void The_real_window_draws_frames_and_saves_a_screenshot()
    {
        using var display = VirtualDisplay.Start();
        Skip.If(display is null, VirtualDisplay.Missing);
        using var folder = new TempFolder();
        string shot = folder.File("sphere.png");

        var result = AppProcess.Run("Astrevo.Desktop.dll",
            new[] { "--frames", "45", "--data-dir", folder.Path, "--screenshot", shot, "--now", "2024-03-05T21:00" },
            new Dictionary<string, string> { ["DISPLAY"] = display!.Name });

        Assert.True(result.ExitCode == 0, result.Errors);
        var bytes = File.ReadAllBytes(shot);
        Assert.True(bytes.Length > 20_000, $"the screenshot has only {bytes.Length} bytes");
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        Assert.True(File.Exists(folder.File("prefs.json")));
    }
}

/// <summary>The display to test on: an Xvfb started for the test, or the one already set.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string Missing = "no display server: Xvfb is not installed or did not start, and DISPLAY is not set";

    /// <summary>
    /// Null when the display was borrowed from DISPLAY, so disposing leaves that server running.
    /// </summary>
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    /// <summary>
    /// A display of <paramref name="screen"/> pixels; with <paramref name="dpi"/>, one whose desktop asks for that
    /// Xft.dpi (192 doubles), which only a display started here can be given.
    /// </summary>
    public static VirtualDisplay? Start(string screen = "1280x1024", int? dpi = null)
    {
        string? xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            if (dpi is not null)
            {
                return null;
            }
            string? existing = Environment.GetEnvironmentVariable("DISPLAY");
            return string.IsNullOrEmpty(existing) ? null : new VirtualDisplay(existing, null);
        }
        // Xvfb picks a free display number itself and writes it to the given descriptor once it is ready.
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The desktop's resources last only while a client is connected, unless the server never resets.
        string[] reset = dpi is null ? [] : ["-noreset"];
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp" }.Concat(reset))
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start)!;
        // Standard error is a pipe too: left unread, it could fill and block the server in the
        // middle of a write.
        _ = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLineAsync();
        // If Xvfb exits before it reports, the line read is null, parsing fails and the caller
        // gets null, as it does on a timeout. A reported 99 becomes the display name ":99".
        if (!line.Wait(Waiting.HangLimit) || !int.TryParse(line.Result, out int number))
        {
            process.Kill();
            process.Dispose();
            return null;
        }
        var display = new VirtualDisplay($":{number}", process);
        // The server is already running here, so a failed resource must dispose it before null is
        // returned, or it would outlive the test.
        if (dpi is int resource && !display.SetResource($"Xft.dpi: {resource}"))
        {
            display.Dispose();
            return null;
        }
        return display;
    }

    /// <summary>
    /// Writes the line to the root window's RESOURCE_MANAGER property through xprop. A timeout, a
    /// non-zero exit code and an xprop that cannot be started (the Win32Exception) all give false.
    /// </summary>
    private bool SetResource(string line)
    {
        var start = new ProcessStartInfo("xprop") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-root", "-format", "RESOURCE_MANAGER", "8s", "-set", "RESOURCE_MANAGER", line })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = Name;
        try
        {
            using var xprop = Process.Start(start)!;
            return xprop.WaitForExit(Waiting.HangLimitMilliseconds) && xprop.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        // Kill only asks for the end, so the wait makes sure the server is gone before Dispose
        // returns.
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
