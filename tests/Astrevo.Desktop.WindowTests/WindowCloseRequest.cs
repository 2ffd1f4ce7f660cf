using System.Globalization;
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The message a window manager sends a window when its close button is pressed (WM_DELETE_WINDOW), sent the same way
/// on a connection of its own: no window manager runs on the virtual display.
/// </summary>
public static partial class WindowCloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(string display, string window)
    {
        XErrors.Tolerate();
        nint connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"cannot open display {display}");
        }
        try
        {
            nint id = nint.Parse(window.Trim(), CultureInfo.InvariantCulture);
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = id,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, id, false, 0, ref message) == 0)
            {
                throw new InvalidOperationException($"the close request to window {window} could not be sent");
            }
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // An XClientMessageEvent inside the 192 bytes of an XEvent, as laid out on a 64-bit system; the time after the
    // protocol stays 0, CurrentTime.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Protocol;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
