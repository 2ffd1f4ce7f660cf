using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The round gold button with a right-pointing chevron that moves the dialogue on.</summary>
public static class GuardianContinueButton
{
    public static void Paint(SKCanvas canvas, int width, int height) => GuardianRoundButton.Paint(canvas, width, height, Chevron);

    private static void Chevron(SKCanvas canvas)
    {
        using var chevron = GuardianBrush.Path("M -8 -18 L 12 0 L -8 18");
        canvas.Translate(1f, 2f);
        GuardianBrush.Stroke(canvas, chevron, GuardianPalette.PaleCream.WithAlpha(150), 9f);
        canvas.Translate(-1f, -2f);
        GuardianBrush.Stroke(canvas, chevron, GuardianPalette.ButtonInk, 9f);
    }
}
