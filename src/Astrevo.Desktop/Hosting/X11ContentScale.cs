using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// The scale the window library will find on the X display, read from the same Xft.dpi resource before the window
/// opens, so that the art can be painted for the real pixels meanwhile.
/// </summary>
public static class X11ContentScale
{
    /// <summary>1 where there is no X display to ask.</summary>
    public static DisplayScale Predicted()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return DisplayScale.One;
        }
        try
        {
            nint display = Xlib.XOpenDisplay(null);
            if (display == 0)
            {
                return DisplayScale.One;
            }
            try
            {
                return DisplayScale.FromResources(Marshal.PtrToStringUTF8(Xlib.XResourceManagerString(display)));
            }
            finally
            {
                Xlib.XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return DisplayScale.One;
        }
    }
}
