using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Hands the memory that painting freed back to the system. The C library keeps freed blocks for reuse, so after a
/// repaint the process would stay as large as the repaint made it; on other systems there is nothing to do.
/// </summary>
public static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable)
        {
            return;
        }
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc has no such call.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
