using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The round gold button with a door-and-arrow icon that ends the visit, a sibling of the continue button.</summary>
internal static class GuardianExitButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var unit = size / 120f;
        Glow.Paint(canvas, centre, size * 0.5f, new SKColor(0xFF, 0xD8, 0x8A, 120));
        GuardianGoldDisc.Paint(canvas, centre, size * 0.4f);

        canvas.Save();
        canvas.Translate(centre.X - 4f * unit, centre.Y);
        canvas.Scale(unit * 0.72f);
        using var door = GuardianBrush.Path("M 8 -26 L -16 -26 L -16 26 L 8 26 M 8 -26 L 8 -14 M 8 14 L 8 26");
        using var leaf = GuardianBrush.Path("M -16 -26 L 2 -20 L 2 32 L -16 26 Z");
        using var arrow = GuardianBrush.Path("M -2 0 L 28 0 M 18 -10 L 28 0 L 18 10");
        var ink = new SKColor(0x3C, 0x20, 0x5C);
        // A light copy just below lifts the dark icon off the gold, as on the continue button.
        canvas.Translate(1.5f, 2f);
        GuardianBrush.Stroke(canvas, door, new SKColor(0xFF, 0xF4, 0xD0, 150), 7f);
        GuardianBrush.Stroke(canvas, arrow, new SKColor(0xFF, 0xF4, 0xD0, 150), 7f);
        canvas.Translate(-1.5f, -2f);
        GuardianBrush.Fill(canvas, leaf, ink.WithAlpha(110));
        GuardianBrush.Stroke(canvas, door, ink, 7f);
        GuardianBrush.Stroke(canvas, arrow, ink, 7f);
        canvas.Restore();
    }
}
