using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The "love" category icon: a heart with a glint.</summary>
public static class HoroscopeHeartIcon
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var heart = new SKPath();
        heart.MoveTo(0f, 36f);
        heart.CubicTo(-12f, 27f, -40f, 10f, -40f, -10f);
        heart.CubicTo(-40f, -26f, -28f, -35f, -17f, -35f);
        heart.CubicTo(-8f, -35f, -2f, -29f, 0f, -22f);
        heart.CubicTo(2f, -29f, 8f, -35f, 17f, -35f);
        heart.CubicTo(28f, -35f, 40f, -26f, 40f, -10f);
        heart.CubicTo(40f, 10f, 12f, 27f, 0f, 36f);
        heart.Close();

        // A short inner stroke along the upper-left lobe reads as a shine on the heart.
        heart.MoveTo(-28f, -8f);
        heart.CubicTo(-29f, -17f, -24f, -23f, -17f, -24f);

        using var glint = new SKPath();
        FourPointedStar.Add(glint, new SKPoint(34f, -36f), 11f, 3f);
        HoroscopeIcon.Paint(canvas, width, height, heart, glint);
    }
}
