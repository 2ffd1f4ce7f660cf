using System.Diagnostics;
using Raylib_cs;

namespace Astrevo.Bench;

/// <summary>
/// A bare window that presents a few frames and quits: the floor for the app's start-up and memory. It logs its
/// first frame as the app does with --verbose, so both are timed to the same line.
/// </summary>
public static class BareWindow
{
    public static int Run(int width, int height, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "floor");
        for (int frame = 1; frame <= frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (frame == 1)
            {
                var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.Error.WriteLine($"first frame shown {sinceStart.TotalMilliseconds:0} ms after start");
            }
        }
        Raylib.CloseWindow();
        Console.WriteLine($"bare: peak memory {ProcessMemory.PeakMegabytes():0} MB");
        return 0;
    }
}
