using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The sky with the altar in front, in one picture: the two never move apart, so one full-screen texture and one
/// pass over the screen each frame do for both.
/// </summary>
public static class SphereStage
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        NightSky.Paint(canvas, width, height);
        AltarTable.Paint(canvas, width, height);
    }
}
