namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Asks the X server that DISPLAY names whether it answers, and the scale it gives windows, on one connection. The
/// window library crashes rather than fails when it finds no display, so this is asked before a window is opened.
/// The connection is closed when the asker is done with the window: closing it takes a few milliseconds the
/// window's opening need not wait for.
/// </summary>
public sealed class X11Display : IDisposable
{
    private const int Attempts = 3;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(150);

    private nint display;

    private X11Display(nint display)
    {
        this.display = display;
    }

    /// <summary>The display's scale and the open connection when a window can open on it, else the line that says why not.</summary>
    public static (string? Problem, DisplayScale Scale, X11Display? Connection) Ask()
    {
        string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (name.Length == 0)
        {
            return (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "cannot open a window: no display server is set (DISPLAY), or run with --headless"
                : "cannot open a window: the window draws through X11 and DISPLAY is not set (start Xwayland), or run with --headless", DisplayScale.One, null);
        }
        try
        {
            // A busy server may turn a connection away for a moment, as when several windows open at once.
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                nint display = Xlib.XOpenDisplay(null);
                if (display != 0)
                {
                    var connection = new X11Display(display);
                    try
                    {
                        return (null, X11ContentScale.Of(display), connection);
                    }
                    catch
                    {
                        connection.Dispose();
                        throw;
                    }
                }
                Thread.Sleep(RetryPause);
            }
            return ($"cannot open a window: the display '{name}' (DISPLAY) does not answer, or run with --headless", DisplayScale.One, null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return ($"cannot open a window: the X11 client library {Xlib.Library} is not installed, or run with --headless", DisplayScale.One, null);
        }
    }

    public void Dispose()
    {
        if (display != 0)
        {
            Xlib.XCloseDisplay(display);
            display = 0;
        }
    }
}
