/*
 * Checks how FilePreferenceStore keeps its values in a JSON file: reopening, damaged or unreadable
 * files, folders it cannot write in, the lock between processes and saves cut off by a kill. The
 * tests within one process prepare a TempFolder, open the store through the Open helper and
 * compare the files left behind with the lines collected in reports. The others start
 * Astrevo.PrefsWriter as separate processes, steered by commands or left to save in a loop until
 * killed. KilledWhileSaving is a class of its own because xUnit runs the tests of one class one
 * after another.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using Astrevo.Services;

namespace Astrevo.Services.Tests;

public sealed class FilePreferenceStoreTests
{
    /// <summary>
    /// The star stands for the time and the suffix that the store puts into the name of a file it
    /// sets aside.
    /// </summary>
    private const string Aside = FilePreferenceStore.FileName + ".corrupt-*";
    private const string Temporary = FilePreferenceStore.FileName + ".*.tmp";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> reports = new();

    [Fact]
    public void Values_survive_a_reopen_with_their_types()
    {
        using var folder = new TempFolder();
        var store = Open(folder.Path);
        store.SetString("Data", "05.03.2024");
        store.SetString("Name", "Аня 🌙 שלום \"quoted\"\n");
        // The lowest int there is, to show that the whole range comes back.
        store.SetInt("Index", -2147483648);
        store.SetInt("Perviy", 2);
        store.SaveIfDirty();

        // A second store on the same folder knows only what the first one put on disk.
        var reopened = Open(folder.Path);
        Assert.Equal("05.03.2024", reopened.GetString("Data"));
        Assert.Equal("Аня 🌙 שלום \"quoted\"\n", reopened.GetString("Name"));
        Assert.Equal(int.MinValue, reopened.GetInt("Index"));
        Assert.True(reopened.HasKey("Perviy"));
        // Asking for a value as the other type gives the default, "" or 0, and neither converts
        // nor throws.
        Assert.Equal("", reopened.GetString("Index"));
        Assert.Equal(0, reopened.GetInt("Data"));
        Assert.Empty(reports);
    }

    [Fact]
    public void Nothing_is_written_until_something_changed()
    {
        using var folder = new TempFolder();
        var store = Open(folder.Path);
        // A store without changes writes no file, neither on a save nor on a flush.
        store.SaveIfDirty();
        store.Flush();
        Assert.False(File.Exists(folder.File(FilePreferenceStore.FileName)));

        store.SetInt("Already", 1);
        store.SaveIfDirty();
        Assert.True(File.Exists(folder.File(FilePreferenceStore.FileName)));
        // A finished save leaves none of its temporary files behind.
        Assert.Empty(Directory.GetFiles(folder.Path, Temporary));
    }

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // Why, the file's bytes, the keys kept (null: none, the file is set aside whole) and the keys dropped for an odd value.
    public static TheoryData<string, byte[], string[]?, string[]> OddFiles => new()
    {
        { "cut short", Bytes("{ \"Data\": \"05.03"), null, [] },
        { "no object", Bytes("[1, 2]"), null, [] },
        { "empty", [], null, [] },
        { "invalid UTF-8 in a value", Bytes("{\"Text\":\"", 0xC0, 0xAF, "\"}"), null, [] },
        { "invalid UTF-8 in a key", Bytes("{\"Name\":\"Аня\",\"", 0xFF, "\":1}"), null, [] },
        { "an unpaired surrogate escape", Bytes("{\"Name\":\"Аня\",\"Text\":\"\\ud800\"}"), null, [] },
        { "a byte-order mark", Bytes(ByteOrderMark, "{\"Name\":\"Аня\",\"Perviy\":2}"), ["Name", "Perviy"], [] },
        { "a fraction", Bytes("{ \"Name\": \"Аня\", \"Index\": 1.5 }"), ["Name"], ["Index"] },
        { "an integer beyond 32 bits", Bytes("{ \"Name\": \"Аня\", \"Index\": 99999999999 }"), ["Name"], ["Index"] },
        { "a boolean", Bytes("{ \"Flag\": true, \"Name\": \"Аня\" }"), ["Name"], ["Flag"] },
        { "keys given twice", Bytes("{\"Name\":true,\"Perviy\":2,\"Name\":\"Аня\",\"Perviy\":null}"), ["Name"], ["Perviy"] },
        {
            "every odd kind of value behind a byte-order mark",
            Bytes(ByteOrderMark, "{\"Name\":\"Аня\",\"Perviy\":2,\"Flag\":true,\"Nothing\":null,\"Whole\":5.0,\"Huge\":3000000000,\"Inner\":{\"Data\":\"x\"},\"List\":[\"x\"]}"),
            ["Name", "Perviy"],
            ["Flag", "Nothing", "Whole", "Huge", "Inner", "List"]
        },
    };

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void An_unparsable_file_is_set_aside_whole_and_an_odd_value_costs_only_its_key(string why, byte[] content, string[]? kept, string[] dropped)
    {
        using var folder = new TempFolder();
        // The content goes in as bytes, because some rows are not valid UTF-8 and could not pass
        // through a string.
        File.WriteAllBytes(folder.File(FilePreferenceStore.FileName), content);

        var store = Open(folder.Path);

        // The keys are sorted on both sides, so their order in the file does not matter; a null
        // kept stands for no keys at all.
        Assert.True(Enumerable.SequenceEqual((kept ?? []).Order(), store.Values.Keys.Order()), why);
        if (kept is not null)
        {
            // Where a key is given twice the last one counts: Name is first true and then text,
            // and is kept, while Perviy is first 2 and then null, and is dropped.
            Assert.Equal("Аня", store.GetString("Name"));
        }
        var asides = Directory.GetFiles(folder.Path, Aside);
        // Only a file that loses nothing goes without a report and a copy, as the one with just a
        // byte-order mark does.
        if (kept is not null && dropped.Length == 0)
        {
            Assert.Empty(reports);
            Assert.Empty(asides);
        }
        else
        {
            // The file set aside holds the very bytes found, also when most keys could be kept, so
            // nothing dropped is lost for good.
            Assert.Equal(content, File.ReadAllBytes(Assert.Single(asides)));
            // One line covers the whole file, however many keys it names, and lists them in the
            // order the row gives.
            string line = Assert.Single(reports);
            Assert.Contains(kept is null ? "moved it to" : $"under {string.Join(", ", dropped)}; kept the file as", line);
        }

        // What is left is clean: the next start reports nothing and sets nothing more aside.
        reports.Clear();
        var reopened = Open(folder.Path);
        Assert.Equal(store.Values, reopened.Values);
        Assert.Empty(reports);
        Assert.Equal(asides.Length, Directory.GetFiles(folder.Path, Aside).Length);
    }

    [Fact]
    public void Files_set_aside_in_the_same_second_keep_names_of_their_own()
    {
        using var folder = new TempFolder();
        string prefs = folder.File(FilePreferenceStore.FileName);
        File.WriteAllText(prefs, "{ first");
        Open(folder.Path);
        // The first file could not be parsed and was moved away; this one parses but has an odd
        // value, so both ways of setting a file aside meet in one second.
        File.WriteAllText(prefs, "{ \"Index\": 1.5, \"Name\": \"second\" }");
        Open(folder.Path);

        // Open gives the store a fixed clock, so both names carry the same time and only the
        // suffix tells them apart.
        var asides = Directory.GetFiles(folder.Path, FilePreferenceStore.FileName + ".corrupt-20240305-100000-*");
        // Sorted by content, as the test does not say which file gets which suffix.
        Assert.Equal(new[] { "{ \"Index\": 1.5, \"Name\": \"second\" }", "{ first" }, asides.Select(File.ReadAllText).Order());
        Assert.Equal(2, reports.Count);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    [InlineData("a device")]
    public async Task A_prefs_json_that_is_no_regular_file_is_left_as_it_is_and_the_store_goes_on_in_memory(string kind)
    {
        using var folder = new TempFolder();
        string prefs = folder.File(FilePreferenceStore.FileName);
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(prefs);
                break;
            case "a named pipe":
                // The pipe is made by the mkfifo command, so this row needs a system that has it.
                using (var mkfifo = Process.Start("mkfifo", new[] { prefs }))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "a device":
                // Reading it would never end.
                File.CreateSymbolicLink(prefs, "/dev/zero");
                break;
        }
        var before = Listing(folder.Path);

        // Opening a pipe that has no writer can block for good, so the store is opened on another
        // thread and a hang fails the test at the limit.
        var store = await Task.Run(() => Open(folder.Path)).WaitAsync(Waiting.HangLimit);
        store.SetString("Name", "Аня");
        store.SaveIfDirty();
        store.Flush();

        Assert.Equal("Аня", store.GetString("Name"));
        // One line in all, although a save and a flush follow the opening.
        string line = Assert.Single(reports);
        Assert.Contains(kind, line);
        Assert.Contains("going on in memory and leaving it as it is", line);
        // The same names as before mean that no lock, temporary or set-aside file was added.
        Assert.Equal(before, Listing(folder.Path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_prefs_json_this_user_may_not_read_is_never_written_over()
    {
        using var folder = new TempFolder();
        string prefs = folder.File(FilePreferenceStore.FileName);
        const string content = "{ \"Name\": \"Аня\" }";
        File.WriteAllText(prefs, content);
        File.SetUnixFileMode(prefs, UnixFileMode.None);
        // The superuser reads whatever the permissions say, so the case is only a case for other users.
        bool readable = CanOpen(prefs);

        // The store opens while the permissions are off, and the flush below is the moment at
        // which it could write over the file.
        var store = Open(folder.Path);
        store.SetInt("Index", 4);
        store.Flush();

        // The permissions come back before the checks, because these read the file themselves.
        File.SetUnixFileMode(prefs, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(4, store.GetInt("Index"));
        if (readable)
        {
            // A user who can read the file gets ordinary behaviour: the old value is loaded and
            // the new one is saved beside it.
            Assert.Equal("Аня", store.GetString("Name"));
            Assert.Equal(4, PreferencesFile.Read(folder.Path)["Index"].GetInt32());
            Assert.Empty(reports);
        }
        else
        {
            // What could not be read counts as missing, and the file keeps its content although
            // Index was set and flushed.
            Assert.Equal("", store.GetString("Name"));
            Assert.Equal(content, File.ReadAllText(prefs));
            Assert.Contains("going on in memory and leaving it as it is", Assert.Single(reports));
        }
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("/sys")]
    public void An_unwritable_folder_is_reported_once_and_the_store_goes_on_in_memory(string where)
    {
        using var folder = new TempFolder();
        string occupied = folder.File("occupied");
        // A plain file stands where a folder is needed, either as the data folder itself or as its
        // parent.
        File.WriteAllText(occupied, "a file where the data folder should be");
        string path = where switch
        {
            "a file" => occupied,
            "under a file" => Path.Combine(occupied, "Astrevo"),
            // A folder that even the superuser may not write in.
            _ => where,
        };

        var store = Open(path);
        store.SetString("Data", "05.03.2024");
        store.SaveIfDirty();
        // A second change gives the next save something to do, so saving is tried again and must
        // not be reported again.
        store.SetInt("Index", 4);
        store.SaveIfDirty();
        store.Flush();

        Assert.Equal("05.03.2024", store.GetString("Data"));
        Assert.Equal(4, store.GetInt("Index"));
        Assert.Contains("going on in memory", Assert.Single(reports));
    }

    [Fact]
    public void A_save_gives_up_while_another_process_holds_the_lock_and_is_made_once_it_is_free()
    {
        using var folder = new TempFolder();
        using var writer = new PrefsWriterProcess(folder.Path);
        // FileShare.None keeps the lock file from being opened by the writer process as long as
        // this stream is open.
        using (new FileStream(folder.File(FilePreferenceStore.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            writer.Ask("int Index 4");
            // The writer answers "pending" when the store is still dirty after the save, so the
            // value is held back and not lost.
            Assert.Equal("pending", writer.Ask("save"));
            Assert.False(File.Exists(folder.File(FilePreferenceStore.FileName)));
        }
        // Nothing is set again here: the 4 from before is written as soon as the lock is free.
        Assert.Equal("saved", writer.Ask("save"));
        Assert.Equal(4, PreferencesFile.Read(folder.Path)["Index"].GetInt32());

        // This time the lock is held while the writer quits, so its last flush cannot write the 5
        // and the file keeps the 4.
        using (new FileStream(folder.File(FilePreferenceStore.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            writer.Ask("int Index 5");
            writer.Quit();
        }
        Assert.Equal(4, PreferencesFile.Read(folder.Path)["Index"].GetInt32());
        // Two attempts met the lock, but the whole run gives one report.
        Assert.Contains("locked", Assert.Single(writer.Reports));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_processes_on_one_folder_keep_every_key_whichever_quits_first(bool firstQuitsFirst)
    {
        using var folder = new TempFolder();
        using var first = new PrefsWriterProcess(folder.Path);
        // Both processes start on an empty folder, so neither has the other's keys from its
        // opening.
        using var second = new PrefsWriterProcess(folder.Path);

        first.Ask("set Name Аня");
        first.Ask("int Perviy 2");
        Assert.Equal("saved", first.Ask("save"));
        second.Ask("set Data 05.03.2024");
        // The writer splits a command into three words at most, so the spaces after the key stay
        // in the text.
        second.Ask("set Text The stars are kind today");
        Assert.Equal("saved", second.Ask("save"));
        // The first process has not saved since the second did, and still its read finds the new
        // key.
        Assert.Equal("The stars are kind today", first.Ask("get Text"));
        Assert.Equal("Аня", second.Ask("get Name"));
        // Left for the flush at quitting.
        first.Ask("int Already 1");
        second.Ask("int Index 7");
        (firstQuitsFirst ? first : second).Quit();
        (firstQuitsFirst ? second : first).Quit();

        var prefs = PreferencesFile.Read(folder.Path);
        // Each process flushes one key the other has not seen, so the last to quit must add its
        // own to the file as it then stands; writing out only its own view would lose Already or
        // Index.
        Assert.Equal(["Already", "Data", "Index", "Name", "Perviy", "Text"], prefs.Keys.Order());
        Assert.Equal("Аня", prefs["Name"].GetString());
        Assert.Equal(2, prefs["Perviy"].GetInt32());
        Assert.Equal(1, prefs["Already"].GetInt32());
        Assert.Equal("05.03.2024", prefs["Data"].GetString());
        Assert.Equal("The stars are kind today", prefs["Text"].GetString());
        Assert.Equal(7, prefs["Index"].GetInt32());
        Assert.Empty(first.Reports.Concat(second.Reports));
    }

    /// <summary>
    /// Each writer counts under a key of its own, so no writer's save can hide the loss of
    /// another's.
    /// </summary>
    private static string Key(int writer) => "Counter" + writer;

    /// <summary>
    /// Joins the parts in order: text as UTF-8, arrays as they are and an int as a single byte.
    /// That lets a row put a byte such as 0xFF, which no string encodes to, in the middle of its
    /// text.
    /// </summary>
    private static byte[] Bytes(params object[] parts)
    {
        var bytes = new List<byte>();
        foreach (var part in parts)
        {
            bytes.AddRange(part switch
            {
                string text => Encoding.UTF8.GetBytes(text),
                byte[] raw => raw,
                int single => [(byte)single],
                _ => throw new ArgumentException("a part is text, bytes or one byte"),
            });
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Names without their folder, sorted, so that two listings can be compared directly.
    /// </summary>
    private static string[] Listing(string folder) =>
        Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>
    /// Tries a real read instead of looking at the mode, which does not bind the superuser; an
    /// error other than denied access passes through and fails the test.
    /// </summary>
    private static bool CanOpen(string path)
    {
        try
        {
            File.ReadAllBytes(path);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The clock stands at ten o'clock, which is where the 100000 in the names of files set aside
    /// comes from.
    /// </summary>
    private FilePreferenceStore Open(string folder) => FilePreferenceStore.Open(folder, reports.Add, () => new DateTime(2024, 3, 5, 10, 0, 0));

    /// <summary>The slowest case, dozens of writer processes started and killed, runs beside the others.</summary>
    public sealed class KilledWhileSaving
    {
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        public async Task Processes_killed_while_saving_leave_a_readable_file_with_every_completed_save(int writers)
        {
            using var folder = new TempFolder();
            // A fixed seed gives the same save counts in every run, although the moment each kill
            // strikes still varies.
            var random = new Random(7);
            // Each task writes only its own slot, and the slots are read after WhenAll, so they
            // need no lock.
            var lastCompleted = new int[writers];
            var reported = new List<string>();
            for (int round = 0; round < 25; round++)
            {
                // Between 5 and 64 saves a writer, drawn before the tasks start because Random is
                // not made for use by several threads.
                var wanted = Enumerable.Range(0, writers).Select(_ => 5 + random.Next(60)).ToArray();
                // Each writer is waited on by a thread of its own, off the pool the other tests share.
                var runs = Enumerable.Range(0, writers).Select(w => Task.Factory.StartNew(() =>
                {
                    using var writer = Process.Start(AppProcess.StartInfo("Astrevo.PrefsWriter.dll", new[] { "loop", folder.Path, Key(w) }))!;
                    writer.ErrorDataReceived += (_, line) =>
                    {
                        if (line.Data is string text)
                        {
                            // The lines arrive on other threads, and two writers may report at
                            // once, so adding to the shared list takes a lock.
                            lock (reported)
                            {
                                reported.Add(text);
                            }
                        }
                    };
                    // Reading the error output as it comes also keeps a writer from stalling on a
                    // full pipe.
                    writer.BeginErrorReadLine();
                    for (int seen = 0; seen < wanted[w]; seen++)
                    {
                        string line = writer.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"writer {w} ended early");
                        // A number is printed once its save is done, so the last one read is the
                        // least the file must hold.
                        lastCompleted[w] = int.Parse(line);
                    }
                    // The writer goes on saving after each line it prints, so the kill can strike
                    // at any point of a later save.
                    writer.Kill();
                    // The process must be gone before the file is checked and the next round
                    // starts on the same folder.
                    writer.WaitForExit();
                }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
                await Task.WhenAll(runs);

                // A file left half written would fail to parse here.
                using var document = JsonDocument.Parse(File.ReadAllBytes(folder.File(FilePreferenceStore.FileName)));
                for (int w = 0; w < writers; w++)
                {
                    int counter = document.RootElement.GetProperty(Key(w)).GetInt32();
                    // The file may be ahead: a writer can finish save 38 and be killed before its
                    // line is read, leaving 37 as the last one seen. Each round counts on from the
                    // number in the file, so the counters never start over.
                    Assert.True(counter >= lastCompleted[w], $"round {round}: the file holds save {counter} of {Key(w)}, but save {lastCompleted[w]} had completed");
                    // Counter and text are set before the same save, so 38 must stand beside a
                    // text that starts with "38:"; anything else would be a mix of two saves.
                    Assert.StartsWith($"{counter}:", document.RootElement.GetProperty(Key(w) + "_Text").GetString());
                }
            }
            Assert.Empty(reported);
            // No file was set aside, so every writer that started after a kill could read what it
            // found.
            Assert.Empty(Directory.GetFiles(folder.Path, Aside));

            // Whatever the kills left behind goes with the next save.
            var store = FilePreferenceStore.Open(folder.Path, reported.Add, () => new DateTime(2024, 3, 5, 10, 0, 0));
            // The store needs a change here, as SaveIfDirty does nothing without one.
            store.SetInt("Index", 1);
            store.SaveIfDirty();
            Assert.Empty(Directory.GetFiles(folder.Path, Temporary));
        }
    }
}
