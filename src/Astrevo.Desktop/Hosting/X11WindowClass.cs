namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Names the window's class on X11 as the launcher's StartupWMClass does, so the desktop files the window under its
/// launcher. The window library names the class after the title.
/// </summary>
public static unsafe class X11WindowClass
{
    /// <summary>False where there is no X server or no window of this process on it.</summary>
    public static bool Set(string className)
    {
        nint display = Xlib.OpenOwnConnection();
        if (display == 0)
        {
            return false;
        }
        try
        {
            nint window = X11AppWindow.Find(display);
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
}
