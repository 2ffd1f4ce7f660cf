using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// Xlib's own error handler ends the process: a window that closes while a test still speaks to it, as a closed app's
/// does, must fail that call alone rather than end every test.
/// </summary>
internal static unsafe partial class XErrors
{
    private static readonly Lazy<bool> Installed = new(() =>
    {
        XSetErrorHandler(&Ignore);
        return true;
    });

    public static void Tolerate() => _ = Installed.Value;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
