namespace Astrevo.Desktop.Hosting;

/// <summary>
/// The X window this process shows. The window library does not say which X window it made, so it is found by the
/// process id it carries.
/// </summary>
internal static unsafe class X11AppWindow
{
    // A window manager puts a frame or two between the root and the app's window.
    private const int Depth = 3;
    private const nint Cardinal = 6;
    private const nint AnyPropertyType = 0;

    /// <summary>0 where the display has no window of this process.</summary>
    public static nint Find(nint display)
    {
        nint processId = Xlib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        return processId == 0 ? 0 : Find(display, Xlib.XDefaultRootWindow(display), processId, Depth);
    }

    private static nint Find(nint display, nint window, nint processId, int depth)
    {
        if (Xlib.XQueryTree(display, window, out _, out _, out nint* children, out uint count) == 0)
        {
            return 0;
        }
        try
        {
            for (uint i = 0; i < count; i++)
            {
                if (ProcessOf(display, children[i], processId) == Environment.ProcessId)
                {
                    return children[i];
                }
            }
            for (uint i = 0; depth > 1 && i < count; i++)
            {
                if (Find(display, children[i], processId, depth - 1) is var found and not 0)
                {
                    return found;
                }
            }
            return 0;
        }
        finally
        {
            if (children is not null)
            {
                Xlib.XFree(children);
            }
        }
    }

    private static long? ProcessOf(nint display, nint window, nint processId)
    {
        if (Xlib.XGetWindowProperty(display, window, processId, 0, 1, false, AnyPropertyType, out nint type, out int format, out nuint items, out _, out byte* data) != 0)
        {
            return null;
        }
        try
        {
            // Xlib hands 32-bit properties over as longs.
            return type == Cardinal && format == 32 && items == 1 ? *(long*)data : null;
        }
        finally
        {
            if (data is not null)
            {
                Xlib.XFree(data);
            }
        }
    }
}
