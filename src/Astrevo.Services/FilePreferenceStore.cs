using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>
/// The preference store in prefs.json, shared safely by app processes on one data folder: a save takes the folder's lock,
/// reads the file afresh, applies only the keys this process wrote and replaces the file atomically.
/// A read first takes in what another process saved since.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues
{
    public const string FileName = PreferenceFile.FileName;
    public const string LockFileName = FolderLock.FileName;

    // A frame waits only briefly for another process's save; a write that could not be saved is tried again the next frame.
    private static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(2);
    private static readonly Dictionary<string, object> Nothing = new();

    private readonly PreferenceFile file;
    private readonly Action<string> report;
    private FileStamp seen;
    private bool leftAlone;
    private bool failureReported;

    private FilePreferenceStore(PreferenceFile file, Action<string> report)
    {
        this.file = file;
        this.report = report;
    }

    /// <summary>Opens the store in a folder, creating the folder when it is missing; whatever goes wrong is reported in one line.</summary>
    public static FilePreferenceStore Open(string folder, Action<string> report, Func<DateTime> now)
    {
        var store = new FilePreferenceStore(new PreferenceFile(folder, now), report);
        store.Load();
        return store;
    }

    /// <summary>Saves when something was written since the last save; the end of every frame calls it.</summary>
    public void SaveIfDirty()
    {
        if (IsDirty)
        {
            Save(FramePatience);
        }
    }

    public override void Flush()
    {
        if ((IsDirty || ChangedKeys.Count > 0) && !Save(FlushPatience))
        {
            report($"could not save preferences: another process kept {Path.Combine(file.Folder, LockFileName)} locked");
        }
    }

    protected override void Refresh()
    {
        if (leftAlone)
        {
            return;
        }
        var stamp = file.Stamp();
        if (stamp == seen)
        {
            return;
        }
        seen = stamp;
        switch (file.Read())
        {
            case PreferenceFileContents.Parsed parsed:
                Rebase(parsed.Values);
                if (parsed.Dropped.Count > 0)
                {
                    RequestSave();
                }
                break;
            case PreferenceFileContents.Missing:
                Rebase(Nothing);
                break;
            default:
                // Set aside or left alone by the next save, under the lock.
                RequestSave();
                break;
        }
    }

    private void Load()
    {
        try
        {
            Directory.CreateDirectory(file.Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportFailure($"cannot create the data folder {file.Folder} ({e.Message}); going on in memory");
            return;
        }
        seen = file.Stamp();
        switch (file.Read())
        {
            case PreferenceFileContents.Parsed parsed:
                Rebase(parsed.Values);
                if (parsed.Dropped.Count > 0)
                {
                    Save(FlushPatience);
                }
                break;
            case PreferenceFileContents.Unparsable:
                Save(FlushPatience);
                break;
            case PreferenceFileContents.Unreadable unreadable:
                LeaveAlone(unreadable.Reason);
                break;
        }
    }

    /// <summary>False when another process held the lock all along; the writes then stay for the next save.</summary>
    private bool Save(TimeSpan patience)
    {
        if (leftAlone)
        {
            MarkSaved();
            return true;
        }
        try
        {
            using var held = FolderLock.TryTake(file.Folder, patience);
            if (held is null)
            {
                RequestSave();
                return false;
            }
            if (Settle(file.Read()))
            {
                file.Replace(Values);
                seen = file.Stamp();
                MarkSaved();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder may come back (a removable drive): keep the writes and try again at the next one.
            PostponeSave();
            ReportFailure($"cannot save preferences to {file.Path} ({e.Message}); going on in memory");
        }
        return true;
    }

    /// <summary>Takes in the file found under the lock and sets aside what is wrong with it; false when it must be left alone.</summary>
    private bool Settle(PreferenceFileContents contents)
    {
        switch (contents)
        {
            case PreferenceFileContents.Parsed parsed:
                if (parsed.Dropped.Count > 0)
                {
                    string copy = file.CopyAside();
                    report($"{file.Path} holds values that are neither a string nor a 32-bit integer under {string.Join(", ", parsed.Dropped)}; kept the file as {copy} and dropped those keys");
                }
                Rebase(parsed.Values);
                return true;
            case PreferenceFileContents.Unparsable unparsable:
                // Nothing in it can be used; what this process read before is the best there is.
                string aside = file.MoveAside();
                report($"{file.Path} could not be read ({unparsable.Reason}); moved it to {aside}, none of its preferences are used");
                return true;
            case PreferenceFileContents.Unreadable unreadable:
                LeaveAlone(unreadable.Reason);
                return false;
            default:
                Rebase(Nothing);
                return true;
        }
    }

    private void LeaveAlone(string reason)
    {
        leftAlone = true;
        MarkSaved();
        report($"cannot read {file.Path} ({reason}); going on in memory and leaving it as it is");
    }

    private void ReportFailure(string line)
    {
        if (!failureReported)
        {
            failureReported = true;
            report(line);
        }
    }
}
