using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The pill button with a small door-and-arrow icon in its left third; the app writes the label to its right.</summary>
internal static class GuardianExitButton
{
    private static readonly SKColor Icon = new(0xFF, 0xF2, 0xD8);

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        GuardianPillButton.Paint(canvas, width, height);
        var unit = height / 120f;
        canvas.Save();
        canvas.Translate(Math.Max(width * 0.16f, 62f * unit), height / 2f);
        canvas.Scale(unit);
        using var door = GuardianBrush.Path("M 8 -26 L -16 -26 L -16 26 L 8 26 M 8 -26 L 8 -14 M 8 14 L 8 26");
        using var leaf = GuardianBrush.Path("M -16 -26 L 2 -20 L 2 32 L -16 26 Z");
        using var arrow = GuardianBrush.Path("M -2 0 L 28 0 M 18 -10 L 28 0 L 18 10");
        // A dark copy just below lifts the light icon off the bright face.
        var shadow = new SKColor(0x3A, 0x16, 0x40, 120);
        canvas.Translate(1.5f, 2f);
        GuardianBrush.Stroke(canvas, door, shadow, 5f);
        GuardianBrush.Stroke(canvas, arrow, shadow, 5f);
        canvas.Translate(-1.5f, -2f);
        GuardianBrush.Fill(canvas, leaf, Icon.WithAlpha(90));
        GuardianBrush.Stroke(canvas, door, Icon, 5f);
        GuardianBrush.Stroke(canvas, arrow, Icon, 5f);
        canvas.Restore();
    }
}
