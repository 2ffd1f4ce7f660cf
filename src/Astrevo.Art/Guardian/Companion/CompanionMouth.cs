/*
 * Draws the mouth for a given shape, with path data written relative to the mouth's centre. Open
 * shapes go through PaintOpen, which layers inside, tongue and optional fang, and closed ones are
 * a single stroke from PaintLine. The canvas is moved to Centre for the duration and restored
 * afterwards.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His mouth in each mood; the open smiles show a tiny fox fang.</summary>
public static class CompanionMouth
{
    private static readonly SKPoint Centre = new(150f, 151f);

    public static void Paint(SKCanvas canvas, CompanionMouthShape shape)
    {
        canvas.Save();
        canvas.Translate(Centre.X, Centre.Y);
        // There is no default case, so a new enum value draws no mouth until it gets a case here.
        switch (shape)
        {
            case CompanionMouthShape.OpenSmile:
                PaintOpen(canvas, "M -7 -1 Q 0 1.5 7 -1 Q 0 10 -7 -1 Z", new SKPoint(1f, 6.5f), fang: true);
                break;
            case CompanionMouthShape.BeamingSmile:
                PaintOpen(canvas, "M -9 -2 Q 0 2 9 -2 Q 6 11.5 0 11.5 Q -6 11.5 -9 -2 Z", new SKPoint(0.5f, 9f), fang: true);
                break;
            case CompanionMouthShape.ConfidentSmile:
                PaintOpen(canvas, "M -7 -0.5 Q 1 2 8.5 -3 Q 4 8.5 -7 -0.5 Z", new SKPoint(1.5f, 6f), fang: true);
                // Continues from the right corner at (8.5, -3) to make the lopsided crease of the
                // smile.
                PaintLine(canvas, "M 8.5 -3 Q 10.2 -3.2 10.8 -1.4");
                break;
            case CompanionMouthShape.Wonder:
                PaintOpen(canvas, "M -4.5 -0.5 Q 0 -1.5 4.5 -0.5 Q 4 6.5 0 6.5 Q -4 6.5 -4.5 -0.5 Z", new SKPoint(0f, 5.5f), fang: false);
                break;
            case CompanionMouthShape.SoftSmile:
                PaintLine(canvas, "M -4.5 0 Q 0 2.8 4.5 0");
                break;
            case CompanionMouthShape.Frown:
                PaintLine(canvas, "M -4.5 2.4 Q -1 -0.6 0 -0.4 Q 1 -0.6 4.5 2.4");
                break;
        }

        canvas.Restore();
    }

    private static void PaintOpen(SKCanvas canvas, string outline, SKPoint tongueCentre, bool fang)
    {
        using var mouth = GuardianBrush.Path(outline);
        GuardianBrush.Fill(canvas, mouth, CompanionInk.MouthInside);
        canvas.Save();
        // Tongue and fang are larger than the part that should show, and the clip trims them to
        // the lips. In the beaming smile the tongue reaches y 12.5 but the mouth ends at 11.5.
        canvas.ClipPath(mouth, antialias: true);
        using var tongue = new SKPath();
        tongue.AddOval(SKRect.Create(tongueCentre.X - 4.5f, tongueCentre.Y - 2.5f, 9f, 6f));
        GuardianBrush.Fill(canvas, tongue, CompanionInk.Tongue);
        if (fang)
        {
            // The position is fixed, so a new fanged shape needs its upper lip near y -1 on the
            // left side.
            using var tooth = GuardianBrush.Path("M -5 -1.5 L -1.8 -0.6 L -3.6 2.6 Z");
            GuardianBrush.Fill(canvas, tooth, SKColors.White);
        }

        canvas.Restore();
        // Drawn after the clip is restored, which keeps the full line width and covers the trimmed
        // edges.
        CompanionInk.Outline(canvas, mouth, 1.1f);
    }

    private static void PaintLine(SKCanvas canvas, string data)
    {
        using var line = GuardianBrush.Path(data);
        GuardianBrush.Stroke(canvas, line, CompanionInk.Line, 1.2f);
    }
}
