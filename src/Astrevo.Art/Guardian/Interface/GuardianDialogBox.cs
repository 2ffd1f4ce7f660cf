using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The dialogue box: translucent violet glass in a double gold frame; the app writes white text on it.</summary>
public static class GuardianDialogBox
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = GuardianGlassPanel.Unit(width, height);
        var rect = new SKRect(0, 0, width, height).Inset(2f * unit);
        var radius = 40f * unit;
        GuardianGlassPanel.PaintGlass(canvas, rect, radius, 224);
        GuardianGlassPanel.PaintDoubleLine(canvas, rect, radius, unit);
        GuardianGlassPanel.PaintCorners(canvas, rect, unit);
    }
}
