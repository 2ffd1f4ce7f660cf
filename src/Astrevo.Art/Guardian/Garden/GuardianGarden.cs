using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The shrine garden at sunset behind the conversation, designed on the 1080 x 1920 stage that the screen canvas
/// lays the companion out on. The companion stands in the upper half, so the torii frames him with its beams above his
/// head and its pillars at the sides; the lower half, under the dialogue boxes, stays calm. A window of another shape
/// sees more garden: the sky and ground go on, and the sides repeat the trees, hills and shrubs in mirror, with lanterns.
/// </summary>
public static class GuardianGarden
{
    public const float Horizon = 860f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var stage = Stage.Contain(width, height);
        canvas.Save();
        stage.Apply(canvas);
        GuardianGardenSky.Paint(canvas, stage);
        GuardianGardenGround.Paint(canvas, stage);
        GuardianTorii.Paint(canvas);
        foreach (var column in stage.Columns)
        {
            Stage.InColumn(canvas, column, () =>
            {
                // The two lanterns flank the approach; further out one stands in the middle of each stretch of garden.
                if (column == 0)
                {
                    GuardianStoneLantern.Paint(canvas, new SKPoint(96f, 1040f), 0.86f);
                    GuardianStoneLantern.Paint(canvas, new SKPoint(990f, 1026f), 0.8f);
                }
                else
                {
                    GuardianStoneLantern.Paint(canvas, new SKPoint(560f, 1034f), 0.84f);
                }
                GuardianGardenGround.PaintMist(canvas);
                GuardianMapleTree.Paint(canvas);
                GuardianGardenGround.PaintFireflies(canvas);
            });
        }
        canvas.Restore();
    }
}
