using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Hand-drawn stroke paths of the twelve astrological glyphs, in sign order from Aries to Pisces.</summary>
public static class ZodiacGlyphs
{
    public const int Count = 12;

    /// <summary>Half the side of the square the glyphs are drawn in, centred on the origin.</summary>
    public const float Extent = 40f;

    /// <summary>The glyph of <paramref name="sign"/> (0 Aries … 11 Pisces), scaled so <see cref="Extent"/> becomes <paramref name="radius"/> and centred on <paramref name="centre"/>.</summary>
    public static SKPath Create(int sign, SKPoint centre, float radius)
    {
        var path = Draw(sign);
        var scale = radius / Extent;
        path.Transform(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
        return path;
    }

    private static SKPath Draw(int sign) => sign switch
    {
        0 => Aries(),
        1 => Taurus(),
        2 => Gemini(),
        3 => Cancer(),
        4 => Leo(),
        5 => Virgo(),
        6 => Libra(),
        7 => Scorpio(),
        8 => Sagittarius(),
        9 => Capricorn(),
        10 => Aquarius(),
        11 => Pisces(),
        _ => throw new ArgumentOutOfRangeException(nameof(sign), sign, "A zodiac sign is numbered 0 to 11."),
    };

    // Two horns that curl outwards from one stem.
    private static SKPath Aries()
    {
        var p = new SKPath();
        p.MoveTo(-33, -6);
        p.CubicTo(-42, -26, -30, -40, -18, -36);
        p.CubicTo(-6, -32, 0, -18, 0, 0);
        p.LineTo(0, 36);
        p.MoveTo(33, -6);
        p.CubicTo(42, -26, 30, -40, 18, -36);
        p.CubicTo(6, -32, 0, -18, 0, 0);
        return p;
    }

    // A round head under a wide crescent of horns.
    private static SKPath Taurus()
    {
        var p = new SKPath();
        p.AddCircle(0, 14, 20);
        p.MoveTo(-34, -34);
        p.CubicTo(-28, -10, -14, -6, 0, -6);
        p.CubicTo(14, -6, 28, -10, 34, -34);
        return p;
    }

    // Twin pillars under and over two bowed lintels.
    private static SKPath Gemini()
    {
        var p = new SKPath();
        p.MoveTo(-30, -34);
        p.QuadTo(0, -22, 30, -34);
        p.MoveTo(-30, 34);
        p.QuadTo(0, 22, 30, 34);
        p.MoveTo(-12, -27);
        p.LineTo(-12, 27);
        p.MoveTo(12, -27);
        p.LineTo(12, 27);
        return p;
    }

    // A sideways "69": two rings, each with a sweeping tail.
    private static SKPath Cancer()
    {
        var p = new SKPath();
        p.AddCircle(-17, -11, 10);
        p.MoveTo(-17, -21);
        p.CubicTo(0, -32, 26, -30, 35, -14);
        p.AddCircle(17, 11, 10);
        p.MoveTo(17, 21);
        p.CubicTo(0, 32, -26, 30, -35, 14);
        return p;
    }

    // A small ring from which the mane arches over and ends in a curled tail.
    private static SKPath Leo()
    {
        var p = new SKPath();
        p.AddCircle(-20, 16, 11);
        p.MoveTo(-10, 11);
        p.CubicTo(-4, -4, -16, -36, 4, -36);
        p.CubicTo(24, -36, 24, -14, 14, 4);
        p.CubicTo(6, 18, 10, 34, 24, 33);
        p.CubicTo(32, 32, 35, 26, 34, 20);
        return p;
    }

    // An "m" whose last leg loops back across itself.
    private static SKPath Virgo()
    {
        var p = ThreeLeggedM();
        p.LineTo(11, 16);
        p.CubicTo(11, 30, 20, 36, 28, 28);
        p.CubicTo(36, 18, 30, 4, 22, 8);
        p.CubicTo(14, 12, 8, 26, 4, 36);
        return p;
    }

    // The "m" that Virgo and Scorpio share, open at its third leg.
    private static SKPath ThreeLeggedM()
    {
        var p = new SKPath();
        p.MoveTo(-36, -24);
        p.QuadTo(-28, -32, -27, -20);
        p.LineTo(-27, 30);
        p.MoveTo(-27, -12);
        p.CubicTo(-27, -34, -8, -34, -8, -12);
        p.LineTo(-8, 30);
        p.MoveTo(-8, -12);
        p.CubicTo(-8, -34, 11, -34, 11, -12);
        return p;
    }

    // A level beam under an arched yoke, the scales at rest.
    private static SKPath Libra()
    {
        var p = new SKPath();
        p.MoveTo(-35, 26);
        p.LineTo(35, 26);
        p.MoveTo(-35, 10);
        p.LineTo(-15, 10);
        p.CubicTo(-25, -2, -18, -28, 0, -28);
        p.CubicTo(18, -28, 25, -2, 15, 10);
        p.LineTo(35, 10);
        return p;
    }

    // An "m" whose last leg turns up into an arrow.
    private static SKPath Scorpio()
    {
        var p = ThreeLeggedM();
        p.LineTo(11, 20);
        p.CubicTo(11, 32, 22, 34, 34, 22);
        p.MoveTo(22, 20);
        p.LineTo(35, 21);
        p.LineTo(34, 8);
        return p;
    }

    // The archer's arrow, crossed near its foot.
    private static SKPath Sagittarius()
    {
        var p = new SKPath();
        p.MoveTo(-32, 32);
        p.LineTo(32, -32);
        p.MoveTo(6, -32);
        p.LineTo(32, -32);
        p.LineTo(32, -6);
        p.MoveTo(-24, -2);
        p.LineTo(2, 24);
        return p;
    }

    // A hooked "V" that runs on into a loop and a fish tail.
    private static SKPath Capricorn()
    {
        var p = new SKPath();
        p.MoveTo(-36, -22);
        p.CubicTo(-32, -32, -25, -28, -23, -20);
        p.LineTo(-13, 22);
        p.LineTo(-3, -14);
        p.CubicTo(1, -30, 15, -30, 15, -14);
        p.LineTo(13, 12);
        p.CubicTo(11, 30, 32, 34, 34, 20);
        p.CubicTo(36, 6, 20, 2, 12, 16);
        p.CubicTo(6, 26, -4, 34, -16, 36);
        return p;
    }

    // Two running waves of water.
    private static SKPath Aquarius()
    {
        var p = new SKPath();
        foreach (var y in (ReadOnlySpan<float>)[-9f, 13f])
        {
            p.MoveTo(-36, y + 4);
            p.LineTo(-24, y - 8);
            p.LineTo(-12, y + 4);
            p.LineTo(0, y - 8);
            p.LineTo(12, y + 4);
            p.LineTo(24, y - 8);
            p.LineTo(36, y + 4);
        }

        return p;
    }

    // Two fish curving away from each other, tied by a bar.
    private static SKPath Pisces()
    {
        var p = new SKPath();
        p.MoveTo(-28, -35);
        p.CubicTo(-8, -20, -8, 20, -28, 35);
        p.MoveTo(28, -35);
        p.CubicTo(8, -20, 8, 20, 28, 35);
        p.MoveTo(-24, 0);
        p.LineTo(24, 0);
        return p;
    }
}
