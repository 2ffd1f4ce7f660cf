using System.Runtime.InteropServices;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// The scale the window library will find on the X display, read from the same Xft.dpi resource before the window
/// opens, so that the art can be painted for the real pixels meanwhile.
/// </summary>
public static class X11ContentScale
{
    /// <summary>The scale of an open display connection.</summary>
    public static DisplayScale Of(nint display) => DisplayScale.FromResources(Marshal.PtrToStringUTF8(Xlib.XResourceManagerString(display)));
}
