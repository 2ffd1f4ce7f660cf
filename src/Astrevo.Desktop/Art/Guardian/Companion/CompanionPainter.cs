using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Paints Renzaku, the fox-spirit companion, in one pose; he is drawn on a 300 x 400 grid scaled to the sprite.</summary>
internal static class CompanionPainter
{
    public const float GridWidth = 300f;
    public const float GridHeight = 400f;

    public static ArtPainter For(CompanionPose pose) => (canvas, width, height) => Paint(canvas, width, height, pose);

    public static void Paint(SKCanvas canvas, int width, int height, CompanionPose pose)
    {
        canvas.Save();
        canvas.Scale(width / GridWidth, height / GridHeight);
        CompanionTail.Paint(canvas);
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
