using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The round gold button with a door-and-arrow icon that ends the visit.</summary>
public static class GuardianExitButton
{
    public static void Paint(SKCanvas canvas, int width, int height) => GuardianRoundButton.Paint(canvas, width, height, Door);

    private static void Door(SKCanvas canvas)
    {
        canvas.Translate(-4f, 0f);
        canvas.Scale(0.72f);
        using var door = GuardianBrush.Path("M 8 -26 L -16 -26 L -16 26 L 8 26 M 8 -26 L 8 -14 M 8 14 L 8 26");
        using var leaf = GuardianBrush.Path("M -16 -26 L 2 -20 L 2 32 L -16 26 Z");
        using var arrow = GuardianBrush.Path("M -2 0 L 28 0 M 18 -10 L 28 0 L 18 10");
        // A light copy just below lifts the dark icon off the gold.
        canvas.Translate(1.5f, 2f);
        GuardianBrush.Stroke(canvas, door, GuardianPalette.PaleCream.WithAlpha(150), 7f);
        GuardianBrush.Stroke(canvas, arrow, GuardianPalette.PaleCream.WithAlpha(150), 7f);
        canvas.Translate(-1.5f, -2f);
        GuardianBrush.Fill(canvas, leaf, GuardianPalette.ButtonInk.WithAlpha(110));
        GuardianBrush.Stroke(canvas, door, GuardianPalette.ButtonInk, 7f);
        GuardianBrush.Stroke(canvas, arrow, GuardianPalette.ButtonInk, 7f);
    }
}
