using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>Debug lines in astrevo.log in the data folder, kept small by rolling it over to one old file.</summary>
public sealed class FileDebugLog : IDebugLog, IDisposable
{
    public const string FileName = "astrevo.log";
    public const long MaxBytes = 256 * 1024;

    private readonly string path;
    private readonly bool copyToStandardError;
    private StreamWriter? writer;

    public FileDebugLog(string folder, bool copyToStandardError)
    {
        path = Path.Combine(folder, FileName);
        this.copyToStandardError = copyToStandardError;
    }

    public void Log(string line)
    {
        if (copyToStandardError)
        {
            Console.Error.WriteLine(line);
        }
        try
        {
            writer ??= Open();
            writer.WriteLine(line);
            if (writer.BaseStream.Length > MaxBytes)
            {
                writer.Dispose();
                File.Move(path, path + ".1", overwrite: true);
                writer = Open();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log is a diagnostic: an unwritable folder is already reported by the preference store.
            writer?.Dispose();
            writer = null;
        }
    }

    public void Dispose() => writer?.Dispose();

    private StreamWriter Open() => new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
}
