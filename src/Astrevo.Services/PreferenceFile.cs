using System.Globalization;

namespace Astrevo.Services;

/// <summary>prefs.json in the data folder: read at any time, replaced and set aside only under the <see cref="FolderLock"/>.</summary>
public sealed class PreferenceFile
{
    public const string FileName = "prefs.json";
    private const string TemporaryEnding = ".tmp";

    private readonly Func<DateTime> now;
    private readonly FileInfo info;

    public PreferenceFile(string folder, Func<DateTime> now)
    {
        Folder = folder;
        this.now = now;
        Path = System.IO.Path.Combine(folder, FileName);
        info = new FileInfo(Path);
    }

    public string Folder { get; }

    public string Path { get; }

    /// <summary>Changes whenever the file is replaced; one stat, cheap enough to take before every read.</summary>
    public FileStamp Stamp()
    {
        info.Refresh();
        return info.Exists ? new FileStamp(true, info.Length, info.LastWriteTimeUtc) : default;
    }

    public PreferenceFileContents Read()
    {
        switch (FileSystemCalls.KindOf(Path))
        {
            case FileKind.Missing:
                return new PreferenceFileContents.Missing();
            case FileKind.Folder:
                return new PreferenceFileContents.Unreadable("it is a folder");
            case FileKind.NamedPipe:
                return new PreferenceFileContents.Unreadable("it is a named pipe");
            case FileKind.Socket:
                return new PreferenceFileContents.Unreadable("it is a socket");
            case FileKind.Device:
                return new PreferenceFileContents.Unreadable("it is a device");
        }
        byte[] bytes;
        try
        {
            // Shared for deleting too, so that on Windows another process can rename its save over the file meanwhile.
            using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            bytes = copy.ToArray();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new PreferenceFileContents.Missing();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PreferenceFileContents.Unreadable(e.Message);
        }
        try
        {
            var (values, dropped) = PreferenceJson.Parse(bytes);
            return new PreferenceFileContents.Parsed(values, dropped);
        }
        catch (FormatException e)
        {
            return new PreferenceFileContents.Unparsable(e.Message);
        }
    }

    /// <summary>
    /// Writes a temporary file of this save's own, flushes it to disk and renames it over prefs.json,
    /// so a crash leaves the old or the new file, never a torn one.
    /// </summary>
    public void Replace(IReadOnlyDictionary<string, object> values)
    {
        RemoveLeftovers();
        string temporary = $"{Path}.{Environment.ProcessId}-{Guid.NewGuid():N}{TemporaryEnding}";
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(PreferenceJson.Serialize(values));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path, overwrite: true);
        FileSystemCalls.FlushFolder(Folder);
    }

    /// <summary>Renames prefs.json to a name of its own; returns that name.</summary>
    public string MoveAside()
    {
        string aside = AsideName();
        File.Move(Path, aside, overwrite: false);
        return aside;
    }

    /// <summary>Copies prefs.json to a name of its own; returns that name.</summary>
    public string CopyAside()
    {
        string aside = AsideName();
        File.Copy(Path, aside, overwrite: false);
        return aside;
    }

    private string AsideName() =>
        string.Create(CultureInfo.InvariantCulture, $"{Path}.corrupt-{now():yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString("N")[..8]}");

    // Saves happen only under the lock, so any temporary file found then was left by a save that was killed.
    private void RemoveLeftovers()
    {
        foreach (string leftover in Directory.EnumerateFiles(Folder, FileName + ".*" + TemporaryEnding))
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A leftover costs only its room; it must not stop the save.
            }
        }
    }
}
