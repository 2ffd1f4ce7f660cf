using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// Counts the frames a window presents, by the damage each one does to it on the X server, so a run on a fixed frame
/// time is waited for in its own time, however fast or slow the machine draws. A frame drawn before the count has been
/// read again is not counted: the count never runs ahead of the window, and a wait is never too short.
/// </summary>
public sealed partial class PresentedFrames : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Damage = "libXdamage.so.1";
    private const int ReportNonEmpty = 3;

    private readonly double frameTime;
    private readonly Thread reader;
    private volatile bool stopping;
    private long count;

    private PresentedFrames(string display, string window, double frameTime)
    {
        this.frameTime = frameTime;
        var ready = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        reader = new Thread(() => Read(display, window, ready)) { IsBackground = true, Name = "presented frames" };
        reader.Start();
        if (ready.Task.GetAwaiter().GetResult() is string problem)
        {
            throw new InvalidOperationException(problem);
        }
    }

    public static bool Available { get; } = NativeLibrary.TryLoad(Damage, out _);

    public long Count => Interlocked.Read(ref count);

    /// <summary>Starts counting from now the frames of a window that runs on the given fixed frame time.</summary>
    public static PresentedFrames Watch(string display, string window, double frameTime) => new(display, window, frameTime);

    /// <summary>Waits until the window has presented the frames that make this many seconds of the scene's time.</summary>
    public void Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / frameTime);
        long until = Count + frames;
        var clock = Stopwatch.StartNew();
        while (Count < until)
        {
            if (clock.Elapsed > Waiting.HangLimit)
            {
                throw new TimeoutException($"the window presented {frames - (until - Count)} of {frames} frames and then no more");
            }
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        stopping = true;
        reader.Join();
    }

    // The connection belongs to this thread alone; closing it frees the damage record.
    private unsafe void Read(string display, string window, TaskCompletionSource<string?> ready)
    {
        XErrors.Tolerate();
        nint connection = XOpenDisplay(display);
        if (connection == 0)
        {
            ready.SetResult($"cannot open display {display}");
            return;
        }
        try
        {
            if (!XDamageQueryExtension(connection, out int eventBase, out _))
            {
                ready.SetResult($"display {display} has no damage extension");
                return;
            }
            nint damage = XDamageCreate(connection, nint.Parse(window.Trim(), CultureInfo.InvariantCulture), ReportNonEmpty);
            XSync(connection, false);
            ready.SetResult(null);
            byte* xEvent = stackalloc byte[192];
            while (!stopping)
            {
                if (XPending(connection) == 0)
                {
                    Thread.Sleep(1);
                    continue;
                }
                XNextEvent(connection, xEvent);
                if (*(int*)xEvent == eventBase)
                {
                    // Cleared at once, so the next frame's drawing reports again.
                    XDamageSubtract(connection, damage, 0, 0);
                    XFlush(connection);
                    Interlocked.Increment(ref count);
                }
            }
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static unsafe partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(Damage)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(Damage)]
    private static partial nint XDamageCreate(nint display, nint drawable, int level);

    [LibraryImport(Damage)]
    private static partial void XDamageSubtract(nint display, nint damage, nint repair, nint parts);
}
