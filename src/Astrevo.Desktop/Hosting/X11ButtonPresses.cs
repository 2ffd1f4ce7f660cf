using System.Numerics;
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Counts left-button presses from the X server's raw input events on a connection of its own.
/// The window library keeps only the button's state at each frame, so a press and release within one frame
/// (a touchpad tap) would leave no trace there.
/// </summary>
public sealed unsafe partial class X11ButtonPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly nint display;
    private readonly nint root;
    private readonly int inputOpcode;

    private X11ButtonPresses(nint display, nint root, int inputOpcode)
    {
        this.display = display;
        this.root = root;
        this.inputOpcode = inputOpcode;
    }

    /// <summary>Null where there is no X server or it lacks the input extension's raw events.</summary>
    public static X11ButtonPresses? TryOpen()
    {
        var display = Xlib.OpenOwnConnection();
        if (display == 0)
        {
            return null;
        }
        try
        {
            int major = 2, minor = 1;
            if (Xlib.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
            var root = Xlib.XDefaultRootWindow(display);
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, root, &selection, 1);
            Xlib.XFlush(display);
            return new X11ButtonPresses(display, root, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Xlib.XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>How many times the left button went down since the last call, anywhere on the screen.</summary>
    public int TakePresses()
    {
        int presses = 0;
        var buffer = stackalloc byte[EventSize];
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, buffer);
            var cookie = (EventCookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != inputOpcode || Xlib.XGetEventData(display, cookie) == 0)
            {
                continue;
            }
            if (cookie->EventType == RawButtonPress && ((RawEvent*)cookie->Data)->Detail == LeftButton)
            {
                presses++;
            }
            Xlib.XFreeEventData(display, cookie);
        }
        return presses;
    }

    /// <summary>Where the pointer is now, in pixels from the screen's top-left corner.</summary>
    public Vector2 PointerOnScreen()
    {
        Xlib.XQueryPointer(display, root, out _, out _, out int x, out int y, out _, out _, out _);
        return new Vector2(x, y);
    }

    public void Dispose() => Xlib.XCloseDisplay(display);

    private const int EventSize = 24 * sizeof(long);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    private const string XInput = "libXi.so.6";

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
