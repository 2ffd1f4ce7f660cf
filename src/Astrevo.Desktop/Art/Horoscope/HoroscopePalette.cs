/*
 * Holds the fixed colours that the scene's painters read directly, so changing one value recolours
 * each sprite that uses it. They are fully opaque, and painters call WithAlpha where they need a
 * translucent version.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The Horoscope scene's colours, kept in one place so every sprite shares one night.</summary>
internal static class HoroscopePalette
{
    /// <summary>
    /// The night backdrop washes from Indigo to NearBlack; the logo backdrop uses Violet and Plum
    /// as its middle gradient stops.
    /// </summary>
    public static readonly SKColor Indigo = new(0x1C, 0x1A, 0x5C);
    public static readonly SKColor NearBlack = new(0x03, 0x03, 0x0C);
    public static readonly SKColor Violet = new(0x4A, 0x24, 0x8C);
    public static readonly SKColor Plum = new(0x22, 0x0F, 0x4A);

    public static readonly SKColor EnamelLight = new(0x3E, 0x34, 0x9C);
    public static readonly SKColor EnamelMid = new(0x1C, 0x1A, 0x62);
    public static readonly SKColor EnamelDeep = new(0x08, 0x09, 0x2A);

    public static readonly SKColor GoldPale = new(0xFF, 0xEC, 0xB0);
    public static readonly SKColor Gold = new(0xE2, 0xB0, 0x54);
    public static readonly SKColor GoldDeep = new(0x8A, 0x5A, 0x1C);
    public static readonly SKColor Amber = new(0xC8, 0x80, 0x24);

    public static readonly SKColor StarWhite = new(0xE8, 0xEC, 0xFF);
    public static readonly SKColor Shadow = new(0x02, 0x01, 0x0A);
}
