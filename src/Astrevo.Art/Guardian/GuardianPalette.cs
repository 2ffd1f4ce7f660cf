/*
 * Holds the scene's colours as fixed values that the painters combine into gradients and glows.
 * The constructor takes red, green and blue and leaves the colour opaque, so translucency is added
 * by the painters with WithAlpha. GuardianGardenSky and GuardianMapleTree copy some of these into
 * static arrays when their types initialise. The groups follow the subjects, but a colour can
 * serve more than one: DarkWood, listed with the maple, also colours the torii's plaque, pillar
 * feet and top beam.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The Guardian scene's colours for the garden, the interface and the intro; the companion keeps his own ink.</summary>
public static class GuardianPalette
{
    // The garden's evening sky, top to horizon.
    public static readonly SKColor SkyDusk = new(0x1C, 0x13, 0x3C);
    /// <summary>
    /// Second of the six sky colours that GuardianGardenSky pairs with its stops. The gradient is
    /// 880 units long, so the stop at 0.22 puts this one at about y 194.
    /// </summary>
    public static readonly SKColor SkyIndigo = new(0x36, 0x24, 0x66);
    public static readonly SKColor SkyMauve = new(0x6E, 0x42, 0x88);
    public static readonly SKColor SkyRose = new(0xC2, 0x66, 0x8E);
    public static readonly SKColor SkyCoral = new(0xF2, 0x92, 0x8C);
    public static readonly SKColor SkyPeach = new(0xFF, 0xC2, 0x8E);
    /// <summary>
    /// Spread at alpha 130 in a wide flat ellipse behind SunsetGlow, which sits on top at alpha 210
    /// and a radius of 200.
    /// </summary>
    public static readonly SKColor SunsetHaze = new(0xFF, 0xC8, 0x98);
    public static readonly SKColor SunsetGlow = new(0xFF, 0xEA, 0xB8);
    /// <summary>
    /// The cloud colours are laid on at alpha 90 to 120, so the sky shows through and the streaks
    /// look weaker than these values.
    /// </summary>
    public static readonly SKColor CloudRose = new(0xFF, 0xA8, 0x9E);
    public static readonly SKColor CloudPeach = new(0xFF, 0xD0, 0xB0);
    public static readonly SKColor CloudSalmon = new(0xFF, 0xB8, 0x9A);
    public static readonly SKColor CloudCream = new(0xFF, 0xE0, 0xB8);
    public static readonly SKColor CloudApricot = new(0xFF, 0xD0, 0xA0);
    public static readonly SKColor CloudPink = new(0xE8, 0x9A, 0xB8);
    public static readonly SKColor HillFar = new(0xB4, 0x6C, 0x9C);
    /// <summary>
    /// Lighter than HillFar, so the far hills brighten towards the horizon, while the near hills
    /// darken downwards from HillNear to HillNearLow.
    /// </summary>
    public static readonly SKColor HillFarLow = new(0xD8, 0x8C, 0xA0);
    public static readonly SKColor HillNear = new(0x7A, 0x48, 0x80);
    public static readonly SKColor HillNearLow = new(0x5A, 0x36, 0x6C);

    // The garden's ground, path and mist.
    public static readonly SKColor GroundHigh = new(0x52, 0x32, 0x66);
    /// <summary>
    /// Reached at 0.4 of the way from the horizon to the stage's bottom edge, about y 1284 on a
    /// stage 1920 high.
    /// </summary>
    public static readonly SKColor GroundMid = new(0x2C, 0x1C, 0x44);
    public static readonly SKColor GroundLow = new(0x16, 0x0E, 0x28);
    public static readonly SKColor MistPink = new(0xF4, 0xC4, 0xD8);
    public static readonly SKColor MistLilac = new(0xD8, 0xB4, 0xE0);
    public static readonly SKColor Firefly = new(0xFF, 0xF4, 0xC0);
    public static readonly SKColor FireflyGlow = new(0xFF, 0xD8, 0x70);
    public static readonly SKColor HedgeTop = new(0x4A, 0x2C, 0x5E);
    public static readonly SKColor Hedge = new(0x36, 0x22, 0x4C);
    /// <summary>
    /// PathLight, Path and PathDeep shade the approach from the torii towards the viewer, with Path
    /// at 0.35 of the way.
    /// </summary>
    public static readonly SKColor PathLight = new(0x8A, 0x66, 0x8E);
    public static readonly SKColor Path = new(0x4A, 0x36, 0x5E);
    public static readonly SKColor PathDeep = new(0x2A, 0x1E, 0x3E);
    public static readonly SKColor PathJoint = new(0x22, 0x14, 0x30);
    public static readonly SKColor PathGlow = new(0xFF, 0xC8, 0xA0);
    /// <summary>
    /// Used at alpha 200 and fading to ShadowPoolDeep at 150, so the shrubs let some of the ground
    /// through.
    /// </summary>
    public static readonly SKColor ShadowPool = new(0x3E, 0x28, 0x56);
    public static readonly SKColor ShadowPoolDeep = new(0x1C, 0x12, 0x2E);

    // The maple.
    public static readonly SKColor DarkWood = new(0x2A, 0x16, 0x24);
    /// <summary>
    /// Fills the dark mass behind the leaves. The four tones after it colour the leaf layers, each
    /// brighter than the one before, and the tree relies on that order for depth.
    /// </summary>
    public static readonly SKColor MapleDeep = new(0x52, 0x12, 0x2A);
    public static readonly SKColor MapleDark = new(0x82, 0x1A, 0x2E);
    public static readonly SKColor MapleRed = new(0xAE, 0x26, 0x2E);
    public static readonly SKColor MapleScarlet = new(0xD2, 0x42, 0x30);
    public static readonly SKColor MapleOrange = new(0xEE, 0x70, 0x3A);

    // The stone lantern.
    public static readonly SKColor StoneLight = new(0x8C, 0x7C, 0xA0);
    public static readonly SKColor Stone = new(0x5C, 0x4E, 0x72);
    /// <summary>
    /// Shades the right side of the lantern and also draws its block outlines and window bars, so
    /// lightening it weakens those lines too.
    /// </summary>
    public static readonly SKColor StoneDeep = new(0x30, 0x26, 0x44);
    public static readonly SKColor Flame = new(0xFF, 0xC8, 0x6A);
    /// <summary>
    /// The middle of the lantern's window, ahead of Flame at half the radius and FlameEdge at the
    /// rim.
    /// </summary>
    public static readonly SKColor PaleCream = new(0xFF, 0xF4, 0xD0);
    public static readonly SKColor FlameEdge = new(0xF0, 0x8A, 0x3A);
    /// <summary>
    /// Lies on the ground around the foot at alpha 70, while LanternLight makes the stronger halo
    /// around the window at alpha 150.
    /// </summary>
    public static readonly SKColor LanternGlow = new(0xFF, 0xB0, 0x60);
    public static readonly SKColor LanternLight = new(0xFF, 0xB8, 0x60);

    // The torii.
    public static readonly SKColor Vermilion = new(0xE0, 0x4A, 0x30);
    /// <summary>
    /// The dark end of the beams and pillars. At alpha 0 it also starts the pillars' dusk gradient,
    /// so that fade begins in the pillar's own shade.
    /// </summary>
    public static readonly SKColor VermilionDeep = new(0x8E, 0x22, 0x26);
    public static readonly SKColor VermilionLight = new(0xF0, 0x64, 0x40);
    /// <summary>
    /// The lit left edge of the pillars; the tie beam and strut take VermilionLight instead.
    /// </summary>
    public static readonly SKColor VermilionBright = new(0xF2, 0x6C, 0x48);
    public static readonly SKColor LacquerLight = new(0x4A, 0x2A, 0x3A);
    public static readonly SKColor ToriiRim = new(0xFF, 0xB8, 0x8A);
    /// <summary>
    /// Reaches alpha 200 at the foot of the pillars, so some vermilion still shows through.
    /// </summary>
    public static readonly SKColor ToriiDusk = new(0x3A, 0x14, 0x2A);

    // The interface: glass panels, buttons, the name field and the rating window.
    public static readonly SKColor GlassTop = new(0x34, 0x20, 0x5E);
    public static readonly SKColor GlassBottom = new(0x1A, 0x10, 0x36);
    public static readonly SKColor CloseTop = new(0x5A, 0x3A, 0x8E);
    public static readonly SKColor CloseBottom = new(0x22, 0x14, 0x42);
    public static readonly SKColor Cream = new(0xFF, 0xEE, 0xC8);
    public static readonly SKColor DiscLight = new(0xFF, 0xF0, 0xB8);
    public static readonly SKColor Disc = new(0xF0, 0xC0, 0x5C);
    public static readonly SKColor DiscDeep = new(0xB0, 0x74, 0x24);
    public static readonly SKColor FieldGlow = new(0xFF, 0xF0, 0xD8);
    public static readonly SKColor FieldTop = new(0xEE, 0xEA, 0xF2);
    public static readonly SKColor FieldShade = new(0x50, 0x48, 0x60);
    public static readonly SKColor FieldEdge = new(0x5A, 0x34, 0x10);
    public static readonly SKColor PillTop = new(0xE2, 0x74, 0xA2);
    public static readonly SKColor PillMiddle = new(0xA8, 0x4C, 0xA6);
    public static readonly SKColor PillBottom = new(0x5A, 0x30, 0x92);
    public static readonly SKColor PillEdge = new(0x4A, 0x22, 0x48);
    public static readonly SKColor PearlEdge = new(0xF8, 0xF4, 0xFC);
    public static readonly SKColor PearlMiddle = new(0xA8, 0x9C, 0xB6);
    public static readonly SKColor PearlHeart = new(0x86, 0x72, 0x9E);
    public static readonly SKColor RatingGlow = new(0xA0, 0x60, 0xC8);
    public static readonly SKColor DeepViolet = new(0x2A, 0x18, 0x4C);
    public static readonly SKColor ButtonInk = new(0x3C, 0x20, 0x5C);
    public static readonly SKColor ButtonGlow = new(0xFF, 0xD8, 0x8A);
    public static readonly SKColor Petal = new(0xFF, 0xFB, 0xFF);
    public static readonly SKColor PetalShade = new(0xEC, 0xD8, 0xEC);
    public static readonly SKColor Twig = new(0x8A, 0x6A, 0x7A);
    public static readonly SKColor Stamen = new(0xE8, 0xB0, 0x4A);
    public static readonly SKColor StarLight = new(0xFF, 0xE6, 0x8E);
    public static readonly SKColor StarDark = new(0xD8, 0x94, 0x2C);
    public static readonly SKColor StarGlow = new(0xFF, 0xD2, 0x70);

    // The intro: the emblem, its backdrop, the maple leaves and the title.
    public static readonly SKColor Engraving = new(0x2C, 0x16, 0x40);
    /// <summary>
    /// Differs from the torii's Vermilion only in green, 60 against 74. They are separate values,
    /// so changing one leaves the other alone.
    /// </summary>
    public static readonly SKColor SealVermilion = new(0xE0, 0x3C, 0x30);
    public static readonly SKColor EmblemGlow = new(0xFF, 0xE6, 0xB0);
    public static readonly SKColor EmblemShine = new(0xFF, 0xF6, 0xDC);
    public static readonly SKColor IntroShade = new(0x06, 0x04, 0x12);
    public static readonly SKColor IntroTop = new(0x12, 0x0E, 0x34);
    public static readonly SKColor IntroBottom = new(0x46, 0x1C, 0x4C);
    public static readonly SKColor IntroGlow = new(0x9A, 0x5C, 0xC8);
    /// <summary>
    /// The leaf tones here are separate from the Maple colours that the garden tree uses, so
    /// recolouring the tree does not touch them.
    /// </summary>
    public static readonly SKColor LeafLight = new(0xFF, 0xA8, 0x40);
    public static readonly SKColor Leaf = new(0xEC, 0x54, 0x26);
    public static readonly SKColor LeafDeep = new(0xB0, 0x1C, 0x26);
    public static readonly SKColor LeafVein = new(0xFF, 0xD0, 0x80);
    public static readonly SKColor LeafEdge = new(0x80, 0x14, 0x20);
    public static readonly SKColor TitleShadow = new(0x2A, 0x10, 0x30);
    public static readonly SKColor TitleEdge = new(0x6A, 0x3C, 0x12);
}
