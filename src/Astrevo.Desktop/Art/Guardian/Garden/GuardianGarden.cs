using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>
/// The shrine garden at sunset behind the conversation, designed on a 1080 x 1920 grid.
/// The companion stands in the upper half, so the torii frames him with its beams above his head and its
/// pillars at the sides; the lower half, under the dialogue boxes, stays calm.
/// </summary>
internal static class GuardianGarden
{
    public const float GridWidth = 1080f;
    public const float GridHeight = 1920f;
    public const float Horizon = 860f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        var pixels = canvas.TotalMatrix;
        canvas.Scale(width / GridWidth, height / GridHeight);
        GuardianGardenSky.Paint(canvas, width, height, pixels);
        GuardianGardenGround.Paint(canvas);
        GuardianTorii.Paint(canvas);
        GuardianStoneLantern.Paint(canvas, new SKPoint(96f, 1040f), 0.86f);
        GuardianStoneLantern.Paint(canvas, new SKPoint(990f, 1026f), 0.8f);
        GuardianGardenGround.PaintMist(canvas);
        GuardianMapleTree.Paint(canvas);
        GuardianGardenGround.PaintFireflies(canvas);
        canvas.Restore();
    }
}
