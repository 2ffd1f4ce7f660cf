using System.Runtime.InteropServices;

namespace Astrevo.Services;

/// <summary>What is at a path.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    NamedPipe,
    Device,
    Socket,
}

/// <summary>The two file-system questions .NET leaves unanswered on Unix: what kind of file a path is, and flushing a folder.</summary>
public static partial class FileSystemCalls
{
    private const int CurrentFolder = -100;
    private const uint TypeField = 0x1;
    private const ushort TypeBits = 0xF000;

    /// <summary>Tells a regular file from a pipe or a device without opening it: opening a pipe for reading waits for a writer.</summary>
    public static FileKind KindOf(string path)
    {
        if (Directory.Exists(path))
        {
            return FileKind.Folder;
        }
        if (!File.Exists(path))
        {
            return FileKind.Missing;
        }
        if (!OperatingSystem.IsLinux())
        {
            // Windows keeps pipes and devices out of folders; elsewhere only Linux's layout is known here.
            return FileKind.Regular;
        }
        StatXBuffer status;
        try
        {
            if (StatX(CurrentFolder, path, 0, TypeField, out status) != 0 || (status.Mask & TypeField) == 0)
            {
                return FileKind.Missing;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than statx: the checks above are all there is.
            return FileKind.Regular;
        }
        return (status.Mode & TypeBits) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    /// <summary>Makes a rename in the folder durable; Windows journals renames itself.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        // Some file systems cannot flush a folder; the rename stands either way, it is only less sure to survive a power cut.
        int descriptor = Open(folder, 0);
        if (descriptor >= 0)
        {
            FileSync(descriptor);
            Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint fields, out StatXBuffer status);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>Linux's struct statx, which has one layout on every architecture; only the fields read here are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatXBuffer
    {
        [FieldOffset(0)]
        public uint Mask;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
