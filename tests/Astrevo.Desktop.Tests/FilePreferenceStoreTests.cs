/*
 * Checks that saved preferences can be read back, that damaged files are set aside, and that
 * failed saves leave the values usable. Tests in one process reach the store through Open, which
 * gives it a fixed clock and collects its messages in a list that the assertions then inspect. The
 * last test instead starts a separate writer program, kills it between two reads of its output,
 * and parses what it left on disk.
 */
using System.Diagnostics;
using System.Text.Json;
using Astrevo.Desktop.Services;

namespace Astrevo.Desktop.Tests;

public sealed class FilePreferenceStoreTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this list starts empty, yet stores opened
    /// within one test share it.
    /// </summary>
    private readonly List<string> reports = new();

    [Fact]
    public void Values_survive_a_reopen_with_their_types()
    {
        using var folder = new TempFolder();
        var store = Open(folder.Path);
        store.SetString("Data", "05.03.2024");
        store.SetString("Name", "Аня 🌙 שלום \"quoted\"\n");
        store.SetInt("Index", -2147483648);
        store.SetInt("Perviy", 2);
        store.SaveIfDirty();

        var reopened = Open(folder.Path);
        Assert.Equal("05.03.2024", reopened.GetString("Data"));
        Assert.Equal("Аня 🌙 שלום \"quoted\"\n", reopened.GetString("Name"));
        Assert.Equal(int.MinValue, reopened.GetInt("Index"));
        Assert.True(reopened.HasKey("Perviy"));
        // Reading a key as the other type gives that type's default, not a conversion: the number
        // under "Index" reads as "" and the text under "Data" as 0.
        Assert.Equal("", reopened.GetString("Index"));
        Assert.Equal(0, reopened.GetInt("Data"));
        Assert.Empty(reports);
    }

    [Fact]
    public void Nothing_is_written_until_something_changed()
    {
        using var folder = new TempFolder();
        var store = Open(folder.Path);
        store.SaveIfDirty();
        Assert.False(File.Exists(folder.File(FilePreferenceStore.FileName)));

        store.SetInt("Already", 1);
        store.SaveIfDirty();
        Assert.True(File.Exists(folder.File(FilePreferenceStore.FileName)));
        Assert.False(File.Exists(folder.File(FilePreferenceStore.FileName + ".tmp")));
    }

    /// <summary>
    /// Besides text cut off midway, well-formed JSON is refused too: an array as the root, a
    /// fraction, 99999999999, which exceeds the int maximum of 2147483647, and a boolean.
    /// </summary>
    [Theory]
    [InlineData("{ \"Data\": \"05.03")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Index\": 1.5 }")]
    [InlineData("{ \"Index\": 99999999999 }")]
    [InlineData("{ \"Flag\": true }")]
    public void A_file_that_cannot_be_read_is_moved_aside_and_the_store_starts_empty(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FilePreferenceStore.FileName), content);

        var store = Open(folder.Path);

        Assert.False(store.HasKey("Data"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains("moved it to", Assert.Single(reports));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_the_store_goes_on_in_memory()
    {
        using var folder = new TempFolder();
        string notAFolder = folder.File("occupied");
        File.WriteAllText(notAFolder, "a file where the data folder should be");

        var store = Open(notAFolder);
        store.SetString("Data", "05.03.2024");
        store.SaveIfDirty();
        store.SetInt("Index", 4);
        store.SaveIfDirty();
        store.Flush();

        Assert.Equal("05.03.2024", store.GetString("Data"));
        Assert.Equal(4, store.GetInt("Index"));
        // Opening gives the first report and the first failed save the second; the later save and
        // the flush add none.
        Assert.Equal(2, reports.Count);
        Assert.Contains("cannot open", reports[0]);
        Assert.Contains("going on in memory", reports[1]);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_readable_file_with_every_completed_save()
    {
        using var folder = new TempFolder();
        // The fixed seed repeats the same line counts, from 5 to 64 a round, though the exact
        // moment of each kill still varies.
        var random = new Random(7);
        int lastCompleted = 0;
        for (int round = 0; round < 25; round++)
        {
            using var writer = Process.Start(AppProcess.StartInfo("Astrevo.PrefsWriter.dll", new[] { folder.Path }))!;
            int wanted = 5 + random.Next(60);
            for (int seen = 0; seen < wanted; seen++)
            {
                string? line = writer.StandardOutput.ReadLine();
                Assert.NotNull(line);
                lastCompleted = int.Parse(line);
            }
            writer.Kill();
            writer.WaitForExit();

            // Parsed directly, because opening a store would move an unreadable file aside and
            // start empty, hiding the damage.
            using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(FilePreferenceStore.FileName)));
            int counter = document.RootElement.GetProperty("Counter").GetInt32();
            // The writer may finish another save between its last line read here and the kill, so
            // the file may be ahead of that number but not behind it.
            Assert.True(counter >= lastCompleted, $"round {round}: the file holds save {counter}, but save {lastCompleted} had completed");
            // The text starts with the counter's own number, which shows that both values come
            // from the same save.
            Assert.StartsWith($"{counter}:", document.RootElement.GetProperty("Text").GetString());
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.json.corrupt-*"));
    }

    private FilePreferenceStore Open(string folder) => FilePreferenceStore.Open(folder, reports.Add, () => new DateTime(2024, 3, 5, 10, 0, 0));
}
