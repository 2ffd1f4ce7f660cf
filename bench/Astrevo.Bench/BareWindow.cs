using System.Diagnostics;
using Raylib_cs;

namespace Astrevo.Bench;

/// <summary>
/// A bare window that presents a few frames and quits: the floor for the app's start-up and memory. It logs its
/// first frame as the app does with --verbose, so both are timed to the same line.
/// </summary>
/// <remarks>
/// With <c>picture</c> it also draws one screen-sized picture in every frame, blended as the app blends. That is the
/// least any window that shows a picture pays on a software renderer: the renderer compiles its textured drawing on
/// the first such frame, and the picture's pixels go up before it.
/// </remarks>
public static class BareWindow
{
    public static int Run(int width, int height, int frames, bool picture = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "floor");
        var texture = picture ? ScreenPicture(width, height) : default;
        for (int frame = 1; frame <= frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            if (picture)
            {
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.DrawTexture(texture, 0, 0, Color.White);
                Raylib.EndBlendMode();
            }
            Raylib.EndDrawing();
            if (frame == 1)
            {
                var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.Error.WriteLine($"first frame shown {sinceStart.TotalMilliseconds:0} ms after start");
                // Paced from the second frame on, as the app paces itself where vsync does not.
                Raylib.SetTargetFPS(60);
            }
        }
        if (picture)
        {
            Raylib.UnloadTexture(texture);
        }
        Raylib.CloseWindow();
        Console.WriteLine($"bare: peak memory {ProcessMemory.PeakMegabytes():0} MB");
        return 0;
    }

    // Its pixels are freed once they are up, as the app frees a picture's.
    private static Texture2D ScreenPicture(int width, int height)
    {
        var image = Raylib.GenImageGradientLinear(width, height, 0, Color.DarkBlue, Color.Black);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
