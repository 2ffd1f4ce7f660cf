/*
 * Paints a glow, then a gold disc, then the chevron, in that order because each covers part of the
 * one before. Sizes follow the shorter side, so the button stays round and centred in an oblong
 * sprite.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The round gold button with a right-pointing chevron that moves the dialogue on.</summary>
internal static class GuardianContinueButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var unit = size / 120f;
        Glow.Paint(canvas, centre, size * 0.5f, new SKColor(0xFF, 0xD8, 0x8A, 120));
        GuardianGoldDisc.Paint(canvas, centre, size * 0.4f);

        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(unit);
        using var chevron = GuardianBrush.Path("M -8 -18 L 12 0 L -8 18");
        // Offsets count in 1/120 of the size because the scale is already set; the light copy goes
        // first so the dark one covers it.
        canvas.Translate(1f, 2f);
        GuardianBrush.Stroke(canvas, chevron, new SKColor(0xFF, 0xF4, 0xD0, 150), 9f);
        canvas.Translate(-1f, -2f);
        GuardianBrush.Stroke(canvas, chevron, new SKColor(0x3C, 0x20, 0x5C), 9f);
        canvas.Restore();
    }
}
