/*
 * Binds the X11 client library's functions and adds one guarded way to open a connection. A
 * nonzero display pointer from either opening call belongs to the caller, who passes it to the
 * other calls and ends it with XCloseDisplay. Readers of events ask XPending first, then take one
 * event with XNextEvent.
 */
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Hosting;

/// <summary>The few calls of the X11 client library that the window host makes on connections of its own.</summary>
internal static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    /// <summary>A connection of the caller's own to the X server DISPLAY names; 0 where there is none, or no X library.</summary>
    public static nint OpenOwnConnection()
    {
        // These checks come before any native call, so the library is not even loaded where no
        // display is named.
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return 0;
        }
        try
        {
            return XOpenDisplay(null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The library is bound at the first call into it, so its absence shows up here and
            // becomes the same 0 as a server that does not answer.
            return 0;
        }
    }

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    /// <summary>
    /// The string belongs to the display: read it before closing the connection and do not free it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XResourceManagerString(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nint window, nint eventMask);

    /// <summary>
    /// Blocks while the queue is empty. The buffer must hold a whole XEvent: 24 longs, 192 bytes on
    /// 64-bit Linux.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, byte* ev);

    /// <summary>
    /// A nonzero result means the cookie's data was fetched and must be released with
    /// XFreeEventData.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetEventData(nint display, void* cookie);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(nint display, void* cookie);

    [LibraryImport(Library)]
    public static partial int XQueryPointer(nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    /// <summary>
    /// Offset and length count 32-bit units, but items of format 32 arrive as C longs, 8 bytes each
    /// on 64-bit Linux. Release the data with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete,
        nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport(Library)]
    public static partial int XSetClassHint(nint display, nint window, ClassHint* hint);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [StructLayout(LayoutKind.Sequential)]
    public struct ClassHint
    {
        public byte* Name;
        public byte* Class;
    }
}
