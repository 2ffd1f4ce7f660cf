using System.Diagnostics;

namespace Astrevo.Services;

/// <summary>
/// prefs.lock in the data folder, held with an exclusive OS lock while a save reads and replaces prefs.json,
/// so app processes sharing the folder save one at a time. The file itself stays: deleting it would let two holders in.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "prefs.lock";

    private readonly FileStream stream;

    private FolderLock(FileStream stream)
    {
        this.stream = stream;
    }

    /// <summary>
    /// Takes the lock, waiting at most <paramref name="patience"/> while another process holds it; null when it stayed held.
    /// Throws what opening the file throws for any other reason.
    /// </summary>
    public static FolderLock? TryTake(string folder, TimeSpan patience)
    {
        string path = Path.Combine(folder, FileName);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // No sharing takes flock(LOCK_EX) on Unix and a share-mode lock on Windows; both bind other processes.
                return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException e) when (HeldElsewhere(e))
            {
                if (waited.Elapsed >= patience)
                {
                    return null;
                }
                Thread.Sleep(1);
            }
        }
    }

    public void Dispose() => stream.Dispose();

    private static bool HeldElsewhere(IOException e)
    {
        const int sharingViolation = 32;
        const int lockViolation = 33;
        if (OperatingSystem.IsWindows())
        {
            return (e.HResult & 0xFFFF) is sharingViolation or lockViolation;
        }
        // On Unix the error number of the refused flock: EWOULDBLOCK.
        return e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }
}
