using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Keeps the C library's heap from holding on to the memory painting frees. It keeps freed blocks for reuse, so after
/// a paint or a repaint the process would stay as large as painting made it; on other systems there is nothing to do.
/// </summary>
public static partial class NativeHeap
{
    // The C library's names for its settings.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Bitmaps and pixels are far larger than this: each gets pages of its own, back to the system when it is freed.
    private const int OwnPagesFrom = 256 * 1024;

    // Painting threads share two pools instead of one each, each left as large as its busiest paint.
    private const int Pools = 2;

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Sets the heap up for painting; before the threads that paint start.</summary>
    public static void Configure()
    {
        Call(() =>
        {
            _ = MallOpt(MmapThreshold, OwnPagesFrom);
            _ = MallOpt(ArenaMax, Pools);
        });
    }

    public static void Trim() => Call(() => MallocTrim(0));

    private static void Call(Action call)
    {
        if (unavailable)
        {
            return;
        }
        try
        {
            call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc has no such calls.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
