using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The "money" category icon: a gold coin stamped with a star, and a sparkle.</summary>
public static class HoroscopeCoinIcon
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var coin = new SKPoint(-4f, 5f);
        using var rims = new SKPath();
        rims.AddCircle(coin.X, coin.Y, 31f);
        rims.AddCircle(coin.X, coin.Y, 22f);

        using var stamps = new SKPath();
        FourPointedStar.Add(stamps, coin, 14f, 4.5f);
        FourPointedStar.Add(stamps, new SKPoint(33f, -33f), 12f, 3f);
        HoroscopeIcon.Paint(canvas, width, height, rims, stamps);
    }
}
