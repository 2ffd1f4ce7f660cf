namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Names the window's class on X11 as the launcher's StartupWMClass does, so the desktop files the window under its
/// launcher. The window library names the class after the title and does not say which X window it made, so the
/// window is found by the process id it carries.
/// </summary>
public static unsafe class X11WindowClass
{
    // A window manager puts a frame or two between the root and the app's window.
    private const int Depth = 3;
    private const nint Cardinal = 6;
    private const nint AnyPropertyType = 0;

    /// <summary>False where there is no X server or no window of this process on it.</summary>
    public static bool Set(string className)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }
        nint display = Xlib.XOpenDisplay(null);
        if (display == 0)
        {
            return false;
        }
        try
        {
            nint processId = Xlib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
            nint window = processId == 0 ? 0 : Find(display, Xlib.XDefaultRootWindow(display), processId, Depth);
            if (window == 0)
            {
                return false;
            }
            var name = System.Text.Encoding.UTF8.GetBytes(className + "\0");
            fixed (byte* text = name)
            {
                var hint = new Xlib.ClassHint { Name = text, Class = text };
                Xlib.XSetClassHint(display, window, &hint);
            }
            Xlib.XFlush(display);
            return true;
        }
        finally
        {
            Xlib.XCloseDisplay(display);
        }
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
