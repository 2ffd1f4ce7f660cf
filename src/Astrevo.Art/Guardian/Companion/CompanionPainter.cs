using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// Paints Renzaku, the fox-spirit companion, full-body in one pose. He is designed on a grid 300 wide
/// and 480 tall (ears at the top, sandals at the bottom) that is fitted to the sprite's height.
/// </summary>
public static class CompanionPainter
{
    public const float GridWidth = 300f;
    public const float GridHeight = 480f;
    private const float SpriteAspect = 0.75f;

    public static ArtPainter For(CompanionPose pose) => (canvas, width, height) => Paint(canvas, width, height, pose);

    public static void Paint(SKCanvas canvas, int width, int height, CompanionPose pose)
    {
        canvas.Save();
        // The 3:4 sprite is wider than the figure's grid; centre the grid in it.
        var scale = height / GridHeight;
        canvas.Scale(width / (height * SpriteAspect), 1f);
        canvas.Translate((GridHeight * SpriteAspect - GridWidth) * scale / 2f, 0f);
        canvas.Scale(scale);
        CompanionTail.Paint(canvas);
        CompanionFeet.Paint(canvas);
        CompanionHead.PaintBack(canvas, pose.HeadTilt);
        CompanionRobe.Paint(canvas);
        CompanionLantern.Paint(canvas);
        CompanionHead.PaintFront(canvas, pose.Face, pose.HeadTilt);
        CompanionArms.Paint(canvas, pose.LeftArm, pose.RightArm);
        if (pose.LeftArm == CompanionArm.Cast)
        {
            CompanionMagic.Paint(canvas);
        }

        canvas.Restore();
    }
}
