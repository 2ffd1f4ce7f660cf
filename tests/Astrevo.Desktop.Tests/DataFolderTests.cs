/*
 * Starts the desktop app as a headless process with a data folder it cannot use, and judges it by
 * its exit code, its error output and its dump. A path that is itself a file ends the app; a
 * folder that cannot be made or written lets it run on without saving.
 */
namespace Astrevo.Desktop.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    public void A_data_folder_taken_by_a_file_ends_the_app_in_one_line_with_exit_code_2(string where)
    {
        using var folder = new TempFolder();
        // Only the first case makes its file; /dev/null is there already and must not be written
        // by the test.
        string path = where == "a file" ? folder.File("occupied") : where;
        if (where == "a file")
        {
            File.WriteAllText(path, "not a folder");
        }

        var result = AppProcess.Desktop("--headless", "--frames", "30", "--data-dir", path, "--dump", folder.File("dump.json"));

        Assert.Equal(2, result.ExitCode);
        // Assert.Single fails on a second line, so this checks both the message and that it is the
        // only one.
        Assert.Contains($"the data folder {path} is a file, not a folder", Assert.Single(result.Errors.Trim().Split('\n')));
        Assert.False(File.Exists(folder.File("dump.json")));
        if (where == "a file")
        {
            // The user's file must survive the refusal unchanged.
            Assert.Equal("not a folder", File.ReadAllText(path));
        }
    }

    [Theory]
    [InlineData("under a file")]
    // A folder that even the superuser may not write in.
    [InlineData("/sys")]
    public void An_unwritable_data_folder_is_reported_once_and_the_app_runs_in_memory(string where)
    {
        using var folder = new TempFolder();
        string path = where;
        if (where == "under a file")
        {
            File.WriteAllText(folder.File("occupied"), "not a folder");
            // The parent is a regular file, so the system cannot create this folder.
            path = Path.Combine(folder.File("occupied"), "Astrevo");
        }

        var result = AppProcess.Desktop("--headless", "--frames", "300", "--data-dir", path, "--now", "2024-03-05T21:00",
            "--lang", "en-US", "--dump", folder.File("dump.json"));

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("going on in memory", Assert.Single(result.Errors.Trim().Split('\n')));
        var dump = new SceneDump(folder.File("dump.json"));
        // The frame number equals the --frames given, which shows that the run went its full
        // length after the error.
        Assert.Equal(300, dump.Frame);
        Assert.Equal("Today 05.03.2024. On this day the stars say:", dump.Text("DATE"));
    }
}
