using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>
/// The shrine garden at sunset behind the conversation, designed on a 1080 x 1920 grid.
/// The upper half carries the sky, the torii and the maple; the lower half stays calm for the dialogue boxes.
/// </summary>
internal static class GuardianGarden
{
    public const float GridWidth = 1080f;
    public const float GridHeight = 1920f;
    public const float Horizon = 1150f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        canvas.Scale(width / GridWidth, height / GridHeight);
        GuardianGardenSky.Paint(canvas, width, height);
        GuardianGardenGround.Paint(canvas);
        GuardianTorii.Paint(canvas);
        GuardianStoneLantern.Paint(canvas, new SKPoint(150f, 1560f), 1f);
        GuardianStoneLantern.Paint(canvas, new SKPoint(935f, 1530f), 0.92f);
        GuardianGardenGround.PaintMist(canvas);
        GuardianMapleTree.Paint(canvas);
        GuardianGardenGround.PaintFireflies(canvas);
        canvas.Restore();
    }
}
