/*
 * Runs the app for 45 frames on an X display and checks its exit code, its screenshot and its
 * stored preferences. VirtualDisplay supplies that display to this and other window tests: it
 * starts an Xvfb if one is on the PATH and otherwise borrows the display named in the environment.
 * Start returns null when neither works, and callers then skip.
 */
using System.Diagnostics;

namespace Astrevo.Desktop.Tests;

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
        // The first four bytes of the PNG signature.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        Assert.True(File.Exists(folder.File("prefs.json")));
    }
}

/// <summary>The display to test on: an Xvfb started for the test, or the one already set.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string Missing = "no display server: Xvfb is not installed or did not start, and DISPLAY is not set";

    /// <summary>
    /// Null when the display was borrowed; Dispose then leaves that server running.
    /// </summary>
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    public static VirtualDisplay? Start()
    {
        string? xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            string? existing = Environment.GetEnvironmentVariable("DISPLAY");
            return string.IsNullOrEmpty(existing) ? null : new VirtualDisplay(existing, null);
        }
        // Xvfb picks a free display number itself and writes it to the given descriptor once it is ready.
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Descriptor 1 is standard output, read below. The texture tests expect full screen to be
        // 1280x1024, so the screen size must change together with them.
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start)!;
        // Drained so that a full pipe cannot block the server.
        _ = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLineAsync();
        // If the server exits early the line is null, which fails to parse and ends here like a
        // timeout.
        if (!line.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(line.Result, out int number))
        {
            process.Kill();
            process.Dispose();
            return null;
        }
        return new VirtualDisplay($":{number}", process);
    }

    public void Dispose()
    {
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
