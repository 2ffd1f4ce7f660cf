namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Whether anyone can see the window, from the X server's word on a connection of its own: an unmapped window (as
/// a minimised one is) or one wholly covered by others cannot be seen. The window library tells of neither.
/// </summary>
public sealed unsafe class X11Visibility : IDisposable
{
    private const int VisibilityNotify = 15;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const nint VisibilityChangeMask = 1 << 16;
    private const nint StructureNotifyMask = 1 << 17;
    private const int FullyObscured = 2;

    // Where a visibility event keeps its state: after its type, serial, send flag, display and window.
    private const int StateOffset = 40;
    private const int EventSize = 24 * sizeof(long);

    private readonly nint display;
    private bool mapped = true;
    private bool covered;

    private X11Visibility(nint display)
    {
        this.display = display;
    }

    /// <summary>Null where there is no X server or no window of this process on it yet.</summary>
    public static X11Visibility? TryOpen()
    {
        var display = Xlib.OpenOwnConnection();
        if (display == 0)
        {
            return null;
        }
        nint window = X11AppWindow.Find(display);
        if (window == 0)
        {
            Xlib.XCloseDisplay(display);
            return null;
        }
        Xlib.XSelectInput(display, window, VisibilityChangeMask | StructureNotifyMask);
        Xlib.XFlush(display);
        return new X11Visibility(display);
    }

    /// <summary>Whether the window is mapped and not wholly covered, after what the server said since last asked.</summary>
    public bool InSight()
    {
        var buffer = stackalloc byte[EventSize];
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, buffer);
            switch (*(int*)buffer)
            {
                case MapNotify:
                    mapped = true;
                    break;
                case UnmapNotify:
                    mapped = false;
                    break;
                case VisibilityNotify:
                    covered = *(int*)(buffer + StateOffset) == FullyObscured;
                    break;
            }
        }
        return mapped && !covered;
    }

    public void Dispose() => Xlib.XCloseDisplay(display);
}
