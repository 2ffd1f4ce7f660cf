/*
 * Runs the app in a real window and measures it from outside: the texture counts it writes to
 * standard error, and its memory as Linux reports it under /proc. RunningApp owns the process and
 * queues its error lines, and Xdotool resizes the window and presses keys. One test compares
 * counts and memory before and after many resizes, the other bounds the time and peak memory of a
 * very long stored text. Each resize must be followed by TexturesAt, which waits until the app has
 * painted at the new size.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Astrevo.Desktop.Tests;

/// <summary>The real window under Xvfb, resized by X as a window manager would, and its full screen toggled with F11.</summary>
public sealed partial class WindowTextureTests
{
    /// <summary>
    /// None of these is 540x960, the opening size, so going back to it after each round is a real
    /// resize too.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(600, 1000), (480, 860), (720, 1280), (420, 760), (640, 1100), (540, 900)];

    [SkippableFact]
    public void Resizing_and_toggling_full_screen_free_every_texture_they_replace()
    {
        using var display = VirtualDisplay.Start();
        Skip.If(display is null, "no display server: Xvfb is not installed or did not start, and DISPLAY is not set");
        Skip.If(Xdotool.Missing, "xdotool is not installed");
        using var folder = new TempFolder();
        using var app = new RunningApp(display!.Name, "--verbose", "--data-dir", folder.Path, "--now", "2024-03-05T21:00");

        var start = app.TexturesAt(540, 960);
        // Taken after the first full painting, so that what start-up needs is not counted as
        // growth.
        long memoryAtStart = app.ResidentBytes();
        // With --sync the search waits for the window to appear; the first id is used if several
        // are printed.
        string window = Xdotool.Run(display.Name, "search", "--sync", "--name", "^Astrevo$").Trim().Split('\n')[0];
        for (int round = 0; round < 3; round++)
        {
            foreach (var (width, height) in Sizes)
            {
                Xdotool.Run(display.Name, "windowsize", window, $"{width}", $"{height}");
                app.TexturesAt(width, height);
            }
            Xdotool.Run(display.Name, "windowsize", window, "540", "960");
            // Count and megabytes must both equal those at the start: one texture left behind in
            // any round shows here.
            Assert.Equal(start, app.TexturesAt(540, 960));
        }
        // Key presses go to the focused window, so this must come before F11.
        Xdotool.Run(display.Name, "windowfocus", "--sync", window);
        for (int toggle = 0; toggle < 2; toggle++)
        {
            Xdotool.Hold(display.Name, "F11");
            app.TexturesAt(1280, 1024);
            Xdotool.Hold(display.Name, "F11");
            Assert.Equal(start, app.TexturesAt(540, 960));
        }

        // Before, every resize left its labels' old textures behind: twenty resizes grew the process by 190 MB.
        long grown = app.ResidentBytes() - memoryAtStart;
        // The limit is 64 MB. Three rounds of seven resizes and four switches of full screen make
        // the 25 in the message.
        Assert.True(grown < 64L << 20, $"the process grew by {grown >> 20} MB over {3 * (Sizes.Length + 1) + 4} resizes");
    }

    [SkippableFact]
    public void A_huge_stored_prediction_is_drawn_cut_in_bounded_time_and_memory()
    {
        using var display = VirtualDisplay.Start();
        Skip.If(display is null, "no display server: Xvfb is not installed or did not start, and DISPLAY is not set");
        using var folder = new TempFolder();
        string huge = string.Concat(Enumerable.Repeat("Звёзды говорят: всё будет хорошо. ", 30_000))[..1_000_000];
        // The stored date is the day given to --now below.
        File.WriteAllText(folder.File("prefs.json"), System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["Data"] = "05.03.2024", ["Text"] = huge }));
        File.WriteAllText(folder.File("script.txt"), "20 tap 270 150\n");

        var clock = Stopwatch.StartNew();
        using var app = new RunningApp(display!.Name, "--frames", "300", "--dt", "0.0166667", "--data-dir", folder.Path, "--now", "2024-03-05T21:00",
            "--script", folder.File("script.txt"), "--lang", "ru");
        // The 90 seconds only stop a run that hangs; the tighter limit is the 45 seconds below.
        long peak = app.PeakBytesUntilExit(TimeSpan.FromSeconds(90));

        // Before, these 300 frames took 109 s and 16.7 GB.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(45), $"300 frames took {clock.Elapsed}");
        Assert.True(peak < 600L << 20, $"the process peaked at {peak >> 20} MB");
        // Only the drawing is cut: the stored text must come through the run whole.
        Assert.Equal(huge, PreferencesFile.Read(folder.Path)["Text"].GetString());
    }

    [GeneratedRegex(@"textures at (\d+)x(\d+): (\d+) textures alive, ([\d.]+) MB")]
    private static partial Regex TexturesLine();

    /// <summary>The app in a window, its standard error read line by line as it runs.</summary>
    private sealed class RunningApp : IDisposable
    {
        private readonly Process process;
        /// <summary>
        /// Filled by the process's reader thread and emptied by the test's thread.
        /// </summary>
        private readonly BlockingCollection<string> lines = new();

        public RunningApp(string display, params string[] args)
        {
            process = Process.Start(AppProcess.StartInfo("Astrevo.Desktop.dll", args, new Dictionary<string, string> { ["DISPLAY"] = display }))!;
            // Attached before reading begins, so that no early line is missed. A null marks the
            // end of the stream and is not queued.
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is not null)
                {
                    lines.Add(e.Data);
                }
            };
            process.BeginErrorReadLine();
            // Nobody needs this output, but unread it could fill the pipe and block the app.
            _ = process.StandardOutput.ReadToEndAsync();
        }

        /// <summary>The next count of live textures the app reports once all is painted for this window size.</summary>
        public (int Count, string Megabytes) TexturesAt(int width, int height)
        {
            var seen = new List<string>();
            // Lines are taken off the queue, so a count passed over here is gone for later calls:
            // ask for sizes in the order they were set. The 30 seconds apply to each line, not to
            // the whole wait.
            while (lines.TryTake(out var line, TimeSpan.FromSeconds(30)))
            {
                seen.Add(line);
                if (TexturesLine().Match(line) is { Success: true } match && match.Groups[1].Value == $"{width}" && match.Groups[2].Value == $"{height}")
                {
                    return (int.Parse(match.Groups[3].Value), match.Groups[4].Value);
                }
            }
            throw new TimeoutException($"no texture count for {width}x{height}; the app wrote:\n{string.Join("\n", seen)}");
        }

        public long ResidentBytes() => Status("VmRSS:") ?? throw new InvalidOperationException("the app is not running");

        /// <summary>The most memory the app held, read until it ended by itself.</summary>
        public long PeakBytesUntilExit(TimeSpan limit)
        {
            long peak = 0;
            var clock = Stopwatch.StartNew();
            while (!process.WaitForExit(50))
            {
                // VmHWM is the kernel's own high-water mark, so a peak between two polls still
                // counts. The field can be missing while the process ends, and 0 then leaves the
                // peak as it is.
                peak = Math.Max(peak, Status("VmHWM:") ?? 0);
                if (clock.Elapsed > limit)
                {
                    throw new TimeoutException($"the app did not end within {limit}");
                }
            }
            Assert.True(process.ExitCode == 0, string.Join("\n", lines));
            return peak;
        }

        private long? Status(string field)
        {
            try
            {
                var line = File.ReadLines($"/proc/{process.Id}/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal));
                // The line reads like "VmRSS: 2048 kB"; its second word times 1024 gives 2,097,152
                // bytes.
                return line is null ? null : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
            }
            catch (IOException)
            {
                // The status file vanishes with the process.
                return null;
            }
        }

        public void Dispose()
        {
            // Reached with the app still running when a test fails or does not wait for the end.
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }
            process.Dispose();
        }
    }

    private static class Xdotool
    {
        public static bool Missing => !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "xdotool")));

        // Held over a few frames, as a person presses a key.
        public static void Hold(string display, string key)
        {
            Run(display, "keydown", key);
            Thread.Sleep(120);
            Run(display, "keyup", key);
        }

        public static string Run(string display, params string[] args)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.Environment["DISPLAY"] = display;
            foreach (var arg in args)
            {
                start.ArgumentList.Add(arg);
            }
            using var xdotool = Process.Start(start)!;
            // Read to the end before waiting: a tool blocked on a full pipe would not exit.
            string output = xdotool.StandardOutput.ReadToEnd();
            xdotool.WaitForExit();
            Assert.True(xdotool.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {xdotool.StandardError.ReadToEnd()}");
            return output;
        }
    }
}
