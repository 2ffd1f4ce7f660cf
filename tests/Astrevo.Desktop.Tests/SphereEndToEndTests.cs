/*
 * Drives the headless executable with scripted input and judges it by its exit code, its dump of
 * the last frame and the preferences it leaves behind. One test runs it three times on the same
 * data folder, twice on one day and once on the next, so each run starts from what the previous
 * one saved. The other covers quitting by key and a refused argument.
 */
namespace Astrevo.Desktop.Tests;

public sealed class SphereEndToEndTests
{
    // Touch the screen, then press the sphere a few times: only presses after the curtains have opened count.
    private const string Script = """
        # dismiss the intro
        20 tap 540 300
        200 click Orb
        320 click Orb
        420 click Orb
        """;

    [Fact]
    public void Two_days_of_the_real_executable_draw_reveal_and_remember()
    {
        using var folder = new TempFolder();
        string script = folder.File("script.txt");
        File.WriteAllText(script, Script);

        var first = Run(folder, script, "2024-03-05T21:00", "day1.json");
        var prefs = PreferencesFile.Read(folder.Path);
        // Kept for the two later runs: the same day must leave it as it is, the next day must
        // change it.
        int firstIndex = prefs["Index"].GetInt32();
        Assert.Equal("05.03.2024", prefs["Data"].GetString());
        Assert.InRange(firstIndex, 1, 60);
        Assert.Equal("For the next prediction, come tomorrow 06.03.2024", prefs["ForTomo"].GetString());
        Assert.Equal(prefs["Text"].GetString(), first.Text("Predsk"));
        Assert.Equal("Today 05.03.2024. On this day the stars say:", first.Text("DATE"));
        Assert.True(first.Alpha("TOMORROW") > 0.99f);
        Assert.True(first.Alpha("Exit_Butt") > 0.99f);
        Assert.False(first.Shown("Logo"));

        var again = Run(folder, script, "2024-03-05T23:30", "day1-again.json");
        Assert.Equal(prefs["Text"].GetString(), again.Text("Predsk"));
        // Run passes the same seed each time, so an equal text alone could be a repeated draw;
        // this line shows that the stored prediction was recognised.
        Assert.Equal("You already know the prediction for today 05.03.2024. It was like this:", again.Text("DATE"));
        Assert.Equal(firstIndex, PreferencesFile.Read(folder.Path)["Index"].GetInt32());

        Run(folder, script, "2024-03-06T08:15", "day2.json");
        var next = PreferencesFile.Read(folder.Path);
        Assert.Equal("06.03.2024", next["Data"].GetString());
        Assert.NotEqual(firstIndex, next["Index"].GetInt32());
        Assert.Equal("For the next prediction, come tomorrow 07.03.2024", next["ForTomo"].GetString());
    }

    [Fact]
    public void Escape_quits_with_exit_code_zero_and_bad_arguments_change_nothing()
    {
        using var folder = new TempFolder();
        string script = folder.File("escape.txt");
        File.WriteAllText(script, "5 key Escape\n");
        var quit = AppProcess.Desktop("--headless", "--frames", "600", "--data-dir", folder.Path, "--script", script, "--dump", folder.File("d.json"));
        Assert.Equal(0, quit.ExitCode);
        // Frame 5 of at most 600 shows that the key ended the run and not the frame limit.
        Assert.Equal(5, new SceneDump(folder.File("d.json")).Frame);

        string before = File.ReadAllText(folder.File("prefs.json"));
        var bad = AppProcess.Desktop("--headless", "--data-dir", folder.Path, "--now", "tomorrow");
        Assert.Equal(2, bad.ExitCode);
        // Trim drops the final line break, which Split would otherwise turn into a second, empty
        // entry.
        Assert.Single(bad.Errors.Trim().Split('\n'));
        Assert.Equal(before, File.ReadAllText(folder.File("prefs.json")));
    }

    /// <summary>
    /// Runs 1500 frames, well past the script's last click at frame 420, so the reveal has time to
    /// finish before the dump. Each call needs its own dumpName, while the folder carries the
    /// preferences from run to run.
    /// </summary>
    private static SceneDump Run(TempFolder folder, string script, string now, string dumpName)
    {
        var result = AppProcess.Desktop("--headless", "--frames", "1500", "--seed", "3", "--data-dir", folder.Path,
            "--now", now, "--script", script, "--dump", folder.File(dumpName), "--lang", "en-US");
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(folder.File(dumpName));
    }
}
