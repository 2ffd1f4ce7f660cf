using Raylib_cs;

namespace Astrevo.Bench;

/// <summary>A bare window that presents one frame and quits: the floor for the app's start-up.</summary>
public static class BareWindow
{
    public static int Run(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "floor");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
