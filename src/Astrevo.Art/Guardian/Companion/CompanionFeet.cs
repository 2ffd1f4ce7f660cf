using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His feet below the hem: white split-toe socks on dark sandals with red thongs, turned slightly out.</summary>
public static class CompanionFeet
{
    public static void Paint(SKCanvas canvas)
    {
        PaintFoot(canvas, new SKPoint(131f, 462f), -9f);
        canvas.Save();
        canvas.Translate(300f, 0f);
        canvas.Scale(-1f, 1f);
        PaintFoot(canvas, new SKPoint(131f, 462f), -9f);
        canvas.Restore();
    }

    private static void PaintFoot(SKCanvas canvas, SKPoint ankle, float turn)
    {
        canvas.Save();
        canvas.Translate(ankle.X, ankle.Y);
        canvas.RotateDegrees(turn);
        using var sole = new SKPath();
        sole.AddRoundRect(new SKRect(-15f, 8f, 15f, 17f), 5f, 5f);
        CompanionInk.FillOutlined(canvas, sole, CompanionInk.Sole, 1.2f);

        using var sock = GuardianBrush.Path("M -10 -8 L 10 -8 C 13 0 15 6 14 11 Q 8 14 0 13 Q -8 14 -13 11 C -14 6 -13 0 -10 -8 Z");
        using var fill = GuardianBrush.Vertical(-8f, 14f, [CompanionInk.SockShade, CompanionInk.WhiteCloth]);
        CompanionInk.FillOutlined(canvas, sock, fill, 1.2f);
        // The split between the big toe and the others, and the thong that runs from it.
        using var split = GuardianBrush.Path("M -5 13 L -4.5 7");
        GuardianBrush.Stroke(canvas, split, CompanionInk.Line, 1f);
        using var thong = GuardianBrush.Path("M -4.5 8 Q -10 4 -13 8 M -4.5 8 Q 4 2 13 7");
        GuardianBrush.Stroke(canvas, thong, CompanionInk.Line, 3f);
        GuardianBrush.Stroke(canvas, thong, CompanionInk.Cord, 1.8f);
        canvas.Restore();
    }
}
