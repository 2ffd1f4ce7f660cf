using System.Numerics;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>The open window seen in its framebuffer's real pixels, which the scene is laid out, painted and drawn in.</summary>
public static class PixelWindow
{
    /// <summary>The display's scale as the window library found it.</summary>
    public static DisplayScale Scale => new(Raylib.GetWindowScaleDPI().X, pixelCoordinates: !OperatingSystem.IsMacOS());

    public static (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// Called after BeginDrawing: the window library scales its drawing from logical units, but the scene's
    /// coordinates already are the framebuffer's pixels.
    /// </summary>
    public static void DrawInPixels()
    {
        var (width, height) = Size;
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }
}
