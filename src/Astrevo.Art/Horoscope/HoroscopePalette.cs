/*
 * Holds the fixed colours that the scene's painters share, so changing one value changes it in
 * each place that reads it. The values are opaque; a painter that wants translucency calls
 * WithAlpha, which returns a new colour and leaves the shared one as it was.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The Horoscope scene's colours, kept in one place so every sprite shares one night.</summary>
public static class HoroscopePalette
{
    public static readonly SKColor Indigo = new(0x1C, 0x1A, 0x5C);
    public static readonly SKColor NearBlack = new(0x03, 0x03, 0x0C);
    public static readonly SKColor Violet = new(0x4A, 0x24, 0x8C);
    public static readonly SKColor Plum = new(0x22, 0x0F, 0x4A);

    /// <summary>
    /// ZodiacMedallion uses these from light to deep, after EnamelGleam, as the stops of its enamel
    /// gradient, so they must keep falling in brightness for the face to darken outwards.
    /// </summary>
    public static readonly SKColor EnamelLight = new(0x3E, 0x34, 0x9C);
    public static readonly SKColor EnamelMid = new(0x1C, 0x1A, 0x62);
    public static readonly SKColor EnamelDeep = new(0x08, 0x09, 0x2A);

    public static readonly SKColor StarWhite = new(0xE8, 0xEC, 0xFF);

    // The night's hazes and the logo's backdrop.
    public static readonly SKColor BackdropViolet = new(0x5E, 0x32, 0xA6);
    public static readonly SKColor BackdropNight = new(0x07, 0x03, 0x14);
    public static readonly SKColor HazeBlue = new(0x3C, 0x4A, 0xB8);
    public static readonly SKColor HazeMagenta = new(0x8A, 0x2E, 0x8C);
    public static readonly SKColor HazeViolet = new(0x6A, 0x34, 0xA0);

    // Glass, buttons and enamel.
    public static readonly SKColor ButtonTop = new(0x3A, 0x34, 0x90);
    public static readonly SKColor ButtonMiddle = new(0x16, 0x14, 0x4A);
    public static readonly SKColor ButtonDeep = new(0x08, 0x08, 0x22);
    public static readonly SKColor PillGoldTop = new(0xE0, 0x9A, 0x3A);
    public static readonly SKColor PillGoldBottom = new(0x9A, 0x54, 0x12);
    public static readonly SKColor EnamelGleam = new(0x5A, 0x4C, 0xC4);
}
