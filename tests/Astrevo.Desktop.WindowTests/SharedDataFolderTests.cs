/*
 * Checks that two runs of the app sharing one data folder do not wipe each other's saved
 * prediction. The test opens one scene in a window, polls the folder until the window has saved
 * and gone quiet, and freezes its process with a signal. The other scene then runs headless to its
 * end, after which the window is let go and quits on its own. The preferences left behind are
 * checked key by key, and a third run must show the same prediction again.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Astrevo.Desktop.WindowTests;

public sealed class SharedDataFolderTests
{
    /// <summary>
    /// The date that the --now arguments share, 2024-03-05, in the day-first form the app saves and
    /// shows; the two have to change together.
    /// </summary>
    private const string Day = "05.03.2024";

    // One scene stays open in a window, held still while the other runs headless from start to end on the same day;
    // then the open one quits. Whichever quits last, the next Sphere start finds the day's prediction.
    [SkippableTheory]
    [InlineData("horoscope", "sphere")]
    [InlineData("sphere", "horoscope")]
    public void A_scene_that_stays_open_while_another_runs_and_quits_erases_nothing(string open, string meanwhile)
    {
        using var display = VirtualDisplay.Start();
        Skip.If(display is null, VirtualDisplay.Missing);
        using var folder = new TempFolder();

        using var window = Process.Start(AppProcess.StartInfo("Astrevo.Desktop.dll",
            new[] { "--scene", open, "--size", "270x480", "--frames", "240", "--data-dir", folder.Path, "--now", "2024-03-05T20:00", "--seed", "1", "--lang", "en-US" },
            new Dictionary<string, string> { ["DISPLAY"] = display!.Name }))!;
        // Both pipes are drained while the window runs, since a full one would block its writes
        // and keep it from quitting.
        var windowErrors = window.StandardError.ReadToEndAsync();
        _ = window.StandardOutput.ReadToEndAsync();
        WaitForSavedStamp(folder.Path, window, windowErrors);
        WaitUntilSavesRest(folder.Path);
        Signal(window, "STOP");
        try
        {
            var other = AppProcess.Desktop("--headless", "--scene", meanwhile, "--frames", "300", "--data-dir", folder.Path,
                "--now", "2024-03-05T21:00", "--seed", "2", "--lang", "en-US");
            Assert.True(other.ExitCode == 0, other.Errors);
        }
        finally
        {
            // Sent even when the other run fails: a stopped process cannot reach its last frame,
            // and disposing the Process object does not end it.
            Signal(window, "CONT");
        }
        Assert.True(window.WaitForExit(Waiting.HangLimitMilliseconds), "the window did not quit");
        Assert.True(window.ExitCode == 0, windowErrors.Result);

        var prefs = PreferencesFile.Read(folder.Path);
        Assert.Equal(Day, prefs["Data"].GetString());
        foreach (var key in new[] { "Text", "ForDate", "ForTomo" })
        {
            Assert.NotEqual("", prefs[key].GetString());
        }
        // Twelve signs by four parts: 48 numbers and 48 texts, from Index_Obshiy_0_0 to
        // Index_Money_3_11.
        for (int sign = 0; sign < 12; sign++)
        {
            foreach (var part in new[] { "Obshiy_0_", "Love_1_", "Heal_2_", "Money_3_" })
            {
                Assert.NotEqual(0, prefs["Index_" + part + sign].GetInt32());
                Assert.NotEqual("", prefs["Text_" + part + sign].GetString());
            }
        }

        // Later on the same day and with another seed, the text still has to match what was read
        // from the folder before this run; Index is read again afterwards to show that this start
        // left it alone.
        var again = AppProcess.Desktop("--headless", "--frames", "60", "--data-dir", folder.Path, "--now", "2024-03-05T23:30",
            "--seed", "3", "--lang", "en-US", "--dump", folder.File("again.json"));
        Assert.True(again.ExitCode == 0, again.Errors);
        var dump = new SceneDump(folder.File("again.json"));
        Assert.Equal($"You already know the prediction for today {Day}. It was like this:", dump.Text("DATE"));
        Assert.Equal(prefs["Text"].GetString(), dump.Text("Predsk"));
        Assert.Equal(prefs["Index"].GetInt32(), PreferencesFile.Read(folder.Path)["Index"].GetInt32());
    }

    private static void WaitForSavedStamp(string folder, Process window, Task<string> errors)
    {
        var waited = Stopwatch.StartNew();
        while (!HoldsStamp(folder))
        {
            if (window.HasExited)
            {
                Assert.Fail("the window ended before saving: " + errors.Result);
            }
            Assert.True(waited.Elapsed < Waiting.HangLimit, "the window never saved");
            Thread.Sleep(5);
        }
    }

    // Held still in the middle of a save, the window would keep the folder's lock for as long as it is stopped.
    private static void WaitUntilSavesRest(string folder)
    {
        string prefs = Path.Combine(folder, "prefs.json");
        var waited = Stopwatch.StartNew();
        // The lock is tried only once prefs.json has lain untouched for half a second: a save 200
        // ms old keeps the loop going without a probe, which would itself hold the lock for a
        // moment.
        while (DateTime.UtcNow - File.GetLastWriteTimeUtc(prefs) < TimeSpan.FromMilliseconds(500) || !LockIsFree(folder))
        {
            Assert.True(waited.Elapsed < Waiting.HangLimit, "the window never stopped saving");
            Thread.Sleep(20);
        }
    }

    private static bool LockIsFree(string folder)
    {
        try
        {
            using var held = new FileStream(Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// A read that fails, as on a file caught half written, counts as not saved yet, so the caller
    /// polls again.
    /// </summary>
    private static bool HoldsStamp(string folder)
    {
        try
        {
            return PreferencesFile.Read(folder).TryGetValue("Data", out var stamp) && stamp.GetString() == Day;
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Goes through the kill command, as Process has no call for STOP or CONT. Its errors are read
    /// to the end before the wait, so a full pipe cannot hold it up.
    /// </summary>
    private static void Signal(Process process, string signal)
    {
        var start = new ProcessStartInfo("kill") { RedirectStandardError = true };
        start.ArgumentList.Add("-" + signal);
        start.ArgumentList.Add(process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var kill = Process.Start(start)!;
        string errors = kill.StandardError.ReadToEnd();
        kill.WaitForExit();
        Assert.True(kill.ExitCode == 0, $"kill -{signal} {process.Id}: {errors}");
    }
}
