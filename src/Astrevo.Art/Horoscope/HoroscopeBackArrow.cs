using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The back button: a left-pointing arrow on a round glass button.</summary>
public static class HoroscopeBackArrow
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var arrow = new SKPath();
        arrow.MoveTo(20f, 0f);
        arrow.LineTo(-19f, 0f);
        arrow.MoveTo(-2f, -17f);
        arrow.LineTo(-20f, 0f);
        arrow.LineTo(-2f, 17f);
        HoroscopeRoundButton.Paint(canvas, width, height, arrow);
    }
}
