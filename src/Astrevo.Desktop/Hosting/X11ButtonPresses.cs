using System.Numerics;
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Counts left-button presses from the X server's raw input events on a connection of its own.
/// The window library keeps only the button's state at each frame, so a press and release within one frame
/// (a touchpad tap) would leave no trace there.
/// </summary>
public sealed unsafe class X11ButtonPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly IntPtr display;
    private readonly IntPtr root;
    private readonly int inputOpcode;

    private X11ButtonPresses(IntPtr display, IntPtr root, int inputOpcode)
    {
        this.display = display;
        this.root = root;
        this.inputOpcode = inputOpcode;
    }

    /// <summary>Null where there is no X server or it lacks the input extension's raw events.</summary>
    public static X11ButtonPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }
            int major = 2, minor = 1;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            var root = XDefaultRootWindow(display);
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, root, &selection, 1);
            XFlush(display);
            return new X11ButtonPresses(display, root, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>How many times the left button went down since the last call, anywhere on the screen.</summary>
    public int TakePresses()
    {
        int presses = 0;
        var buffer = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            var cookie = (EventCookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != inputOpcode || !XGetEventData(display, cookie))
            {
                continue;
            }
            if (cookie->EventType == RawButtonPress && ((RawEvent*)cookie->Data)->Detail == LeftButton)
            {
                presses++;
            }
            XFreeEventData(display, cookie);
        }
        return presses;
    }

    /// <summary>Where the pointer is now, in pixels from the screen's top-left corner.</summary>
    public Vector2 PointerOnScreen()
    {
        XQueryPointer(display, root, out _, out _, out int x, out int y, out _, out _, out _);
        return new Vector2(x, y);
    }

    public void Dispose() => XCloseDisplay(display);

    private const int EventSize = 24 * sizeof(long);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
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
        public IntPtr Display;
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

    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";

    [DllImport(X11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(X11)]
    private static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(X11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(X11)]
    private static extern int XPending(IntPtr display);

    [DllImport(X11)]
    private static extern int XNextEvent(IntPtr display, byte* ev);

    [DllImport(X11)]
    private static extern bool XGetEventData(IntPtr display, EventCookie* cookie);

    [DllImport(X11)]
    private static extern void XFreeEventData(IntPtr display, EventCookie* cookie);

    [DllImport(X11)]
    private static extern bool XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [DllImport(XInput)]
    private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [DllImport(XInput)]
    private static extern int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
