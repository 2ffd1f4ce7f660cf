/*
 * Holds the named colours that the scene's painters share. Each is fully opaque, and painters that
 * need translucency derive it with WithAlpha, so strength is decided where a colour is used and
 * hue is decided here. Several names form ramps whose order from dark to light matters to the
 * gradients built on them, and some serve more than one object, so look for other uses before
 * changing a value.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The Sphere scene's colours, kept in one place so the stage, the orb and the night share one set.</summary>
public static class SpherePalette
{
    // The night behind the stage.
    public static readonly SKColor NightBlue = new(0x06, 0x04, 0x1A);
    /// <summary>
    /// Top and bottom of the nebula's backdrop, slightly lighter than the NightBlue between them.
    /// </summary>
    public static readonly SKColor NightIndigo = new(0x0C, 0x08, 0x28);
    /// <summary>
    /// From here to HorizonPlum the entries follow the sky gradient from top to bottom, starting
    /// after NightBlue.
    /// </summary>
    public static readonly SKColor SkyNavy = new(0x08, 0x10, 0x36);
    public static readonly SKColor SkyIndigo = new(0x16, 0x17, 0x52);
    public static readonly SKColor SkyViolet = new(0x35, 0x1E, 0x6A);
    public static readonly SKColor HorizonViolet = new(0x4A, 0x28, 0x78);
    /// <summary>
    /// Darker than HorizonViolet, so the sky is brightest at 0.68 of its height and sinks again
    /// below.
    /// </summary>
    public static readonly SKColor HorizonPlum = new(0x2A, 0x16, 0x4A);
    /// <summary>
    /// Used at alpha 0 on both borders of the band. It still matters, because the gradient blends
    /// hue together with alpha on the way to MilkyWay.
    /// </summary>
    public static readonly SKColor MilkyWayEdge = new(0x90, 0x88, 0xE0);
    public static readonly SKColor MilkyWay = new(0x9C, 0x90, 0xE8);
    public static readonly SKColor MilkyWayCore = new(0xC0, 0xB0, 0xF0);
    /// <summary>
    /// One of four cloud tints picked at random for the band, along with DustBlue, DustRose and
    /// PaleLilac.
    /// </summary>
    public static readonly SKColor DustLavender = new(0xA8, 0x98, 0xF0);
    public static readonly SKColor DustBlue = new(0x80, 0xA4, 0xF0);
    public static readonly SKColor DustRose = new(0xD8, 0xA0, 0xE0);
    /// <summary>
    /// Also the highlight of the stand's gems, so a change shows both in the sky and on the gold.
    /// </summary>
    public static readonly SKColor PaleLilac = new(0xF0, 0xE4, 0xFF);
    public static readonly SKColor StarDust = new(0xF0, 0xEC, 0xFF);
    public static readonly SKColor HorizonHaze = new(0xA0, 0x5C, 0xB8);
    /// <summary>
    /// The haze's strongest stop, at alpha 60, between HorizonHaze at 0 and HorizonHazeDeep at 30.
    /// </summary>
    public static readonly SKColor HorizonHazeBright = new(0xB0, 0x68, 0xC0);
    public static readonly SKColor HorizonHazeDeep = new(0x70, 0x3C, 0x98);

    // The nebula's gas and the young stars that light it.
    public static readonly SKColor NebulaViolet = new(0x84, 0x40, 0xF0);
    /// <summary>
    /// Stream colours also give the filament its tint, halfway to white: this one, (224, 60, 180),
    /// yields (239, 157, 217).
    /// </summary>
    public static readonly SKColor NebulaMagenta = new(0xE0, 0x3C, 0xB4);
    public static readonly SKColor NebulaBlue = new(0x40, 0x70, 0xF0);
    /// <summary>
    /// Cobalt, orchid and pink colour the streams below the text band; violet, magenta and blue
    /// those above it.
    /// </summary>
    public static readonly SKColor NebulaCobalt = new(0x3C, 0x5C, 0xF0);
    public static readonly SKColor NebulaOrchid = new(0xB0, 0x40, 0xE0);
    public static readonly SKColor NebulaPink = new(0xE8, 0x50, 0xA8);
    /// <summary>
    /// Veils the text band at alpha 56 and is then dimmed by the calm sash, so what shows is much
    /// darker than this value.
    /// </summary>
    public static readonly SKColor GasViolet = new(0x5A, 0x2C, 0xA0);
    public static readonly SKColor GasBlue = new(0x2C, 0x3C, 0xA0);
    public static readonly SKColor YoungStarPink = new(0xFF, 0xC8, 0xF0);
    public static readonly SKColor YoungStarBlue = new(0xC8, 0xE0, 0xFF);

    // The crystal orb: its halo, glass, swirl and rim.
    public static readonly SKColor OrbHalo = new(0xA4, 0x84, 0xFF);
    /// <summary>
    /// The four halo colours darken in every channel from OrbHalo to OrbHaloEdge; red goes 164,
    /// 132, 94, 74.
    /// </summary>
    public static readonly SKColor OrbHaloMid = new(0x84, 0x70, 0xF4);
    public static readonly SKColor OrbHaloFar = new(0x5E, 0x60, 0xE4);
    public static readonly SKColor OrbHaloEdge = new(0x4A, 0x4C, 0xD0);
    public static readonly SKColor OrbGlassLight = new(0x3A, 0x22, 0x7A);
    public static readonly SKColor OrbGlass = new(0x1E, 0x12, 0x52);
    public static readonly SKColor OrbCyanCloud = new(0x20, 0x98, 0xE0);
    public static readonly SKColor OrbMagentaCloud = new(0xC0, 0x38, 0xC8);
    public static readonly SKColor ArmViolet = new(0xC0, 0x70, 0xFF);
    public static readonly SKColor ArmCyan = new(0x50, 0xE0, 0xFF);
    public static readonly SKColor ArmPink = new(0xFF, 0x80, 0xD0);
    public static readonly SKColor CoreHaze = new(0xFF, 0xF4, 0xE8);
    public static readonly SKColor CoreGlow = new(0xFF, 0xC0, 0x70);
    public static readonly SKColor WarmWhite = new(0xFF, 0xFA, 0xEE);
    public static readonly SKColor RimBlue = new(0x8C, 0xB4, 0xFF);
    public static readonly SKColor RimCyan = new(0xA8, 0xE8, 0xFF);
    public static readonly SKColor RimLilac = new(0xC8, 0x9C, 0xFF);
    public static readonly SKColor OrbWarmth = new(0xFF, 0xD8, 0x98);

    // The orb's light where it falls on the table and the stand.
    public static readonly SKColor OrbLight = new(0x9A, 0x70, 0xFF);
    public static readonly SKColor OrbLightSoft = new(0xB0, 0x90, 0xFF);
    /// <summary>
    /// Surrounds each gem on the stand with a glow three times the gem's radius.
    /// </summary>
    public static readonly SKColor OrbLightLilac = new(0xB8, 0x8C, 0xFF);
    public static readonly SKColor OrbLightWarm = new(0xFF, 0xE0, 0xA8);
    public static readonly SKColor OrbLightPale = new(0xFF, 0xE8, 0xC0);

    // The altar.
    public static readonly SKColor AltarTopFar = new(0x4A, 0x2C, 0x66);
    /// <summary>
    /// The altar top darkens from far to near to edge; red falls 74, 42, 26, 18.
    /// </summary>
    public static readonly SKColor AltarTopMid = new(0x2A, 0x16, 0x3A);
    public static readonly SKColor AltarTopNear = new(0x1A, 0x0C, 0x22);
    public static readonly SKColor AltarTopEdge = new(0x12, 0x08, 0x18);
    public static readonly SKColor AltarRim = new(0xC8, 0xA0, 0xE8);
    public static readonly SKColor AltarGrainLight = new(0x6A, 0x44, 0x7A);
    public static readonly SKColor PlumBlack = new(0x05, 0x00, 0x08);
    public static readonly SKColor DrapeTrough = new(0x1C, 0x0C, 0x3A);
    /// <summary>
    /// The drape colours brighten step by step from trough to shine, with red at 28, 34, 38, 54 and
    /// 62.
    /// </summary>
    public static readonly SKColor DrapeShade = new(0x22, 0x0E, 0x44);
    public static readonly SKColor DrapeFold = new(0x26, 0x10, 0x4A);
    public static readonly SKColor DrapeLit = new(0x36, 0x1A, 0x5E);
    public static readonly SKColor DrapeShine = new(0x3E, 0x20, 0x68);

    // The stand.
    public static readonly SKColor StandHollowLight = new(0x4A, 0x30, 0x5A);
    /// <summary>
    /// The upper, far end of the hollow's gradient; it lightens to StandHollowLight towards the
    /// near side.
    /// </summary>
    public static readonly SKColor StandHollow = new(0x14, 0x0A, 0x24);
    /// <summary>
    /// Darkens both the hollow under the orb and the glass behind the near lip, so the two shadows
    /// match in hue.
    /// </summary>
    public static readonly SKColor StandShade = new(0x06, 0x02, 0x0E);
    /// <summary>
    /// A brown without blue, laid over the gold at up to alpha 90, so the underside darkens but
    /// stays warm.
    /// </summary>
    public static readonly SKColor StandShadow = new(0x30, 0x14, 0x00);
    public static readonly SKColor Jewel = new(0x9A, 0x5C, 0xF0);
    /// <summary>
    /// The gem's outer colour: its gradient runs from PaleLilac through Jewel to this, centred up
    /// and left of the middle to suggest light from there.
    /// </summary>
    public static readonly SKColor JewelDeep = new(0x3C, 0x18, 0x7A);

    // The curtains and their gold trim.
    public static readonly SKColor CurtainTrough = new(0x12, 0x02, 0x10);
    /// <summary>
    /// Trough, shade, velvet and sheen form a rising ramp, with red at 18, 54, 102 and 140.
    /// </summary>
    public static readonly SKColor CurtainShade = new(0x36, 0x08, 0x2A);
    public static readonly SKColor CurtainVelvet = new(0x66, 0x14, 0x46);
    public static readonly SKColor CurtainSheen = new(0x8C, 0x2C, 0x62);
    public static readonly SKColor CurtainEdge = new(0x10, 0x00, 0x0A);
    public static readonly SKColor CurtainFold = new(0x18, 0x02, 0x10);
    public static readonly SKColor CurtainGlow = new(0xFF, 0x60, 0xA0);
    public static readonly SKColor CurtainGlowPink = new(0xFF, 0x70, 0xB0);
    public static readonly SKColor CurtainNap = new(0xD0, 0x50, 0x88);
    public static readonly SKColor CurtainEdgeLit = new(0xC0, 0x40, 0x78);
    public static readonly SKColor CurtainEdgeShine = new(0xE8, 0x70, 0xA0);
    public static readonly SKColor BraidShadow = new(0x20, 0x10, 0x02);
    public static readonly SKColor TasselShade = new(0x20, 0x08, 0x00);

    // Gold light: the emblem, the sparkles, the title's flourish.
    public static readonly SKColor GoldHalo = new(0xFF, 0xC0, 0x50);
    /// <summary>
    /// Colours the sparkle's rays at 0.55 of their reach, between GoldGleam and the transparent
    /// tip.
    /// </summary>
    public static readonly SKColor SparkGold = new(0xFF, 0xCC, 0x70);
    public static readonly SKColor BurstAmber = new(0xE8, 0xA8, 0x40);
    public static readonly SKColor BurstEmber = new(0xE0, 0x98, 0x30);
    public static readonly SKColor GoldGleam = new(0xFF, 0xF0, 0xC8);
    /// <summary>
    /// Gleam, sheen and shine step towards white through green and blue, while red stays at 255.
    /// </summary>
    public static readonly SKColor GoldSheen = new(0xFF, 0xF4, 0xD0);
    public static readonly SKColor GoldShine = new(0xFF, 0xF8, 0xE0);
    public static readonly SKColor RingStarGold = new(0xFF, 0xE2, 0x9A);
    /// <summary>
    /// Strokes the highlights on the stand's foot and lip at alpha 210.
    /// </summary>
    public static readonly SKColor StandShine = new(0xFF, 0xF6, 0xD8);
    public static readonly SKColor TitleGlint = new(0xFF, 0xFA, 0xE8);
    public static readonly SKColor ExitRing = new(0xE8, 0xC0, 0x70);

    // The exit button's glass and the frost over the stage.
    public static readonly SKColor ExitGlassTop = new(0x34, 0x2A, 0x6C);
    /// <summary>
    /// Lies between ExitGlassTop and ExitGlassDeep in every channel.
    /// </summary>
    public static readonly SKColor DeepIndigo = new(0x14, 0x12, 0x3E);
    public static readonly SKColor ExitGlassDeep = new(0x0A, 0x08, 0x22);
    public static readonly SKColor FrostMiddle = new(0x1C, 0x1A, 0x54);
    public static readonly SKColor FrostGlow = new(0x7C, 0x80, 0xE0);
    public static readonly SKColor FrostGlowPale = new(0xB4, 0xB0, 0xFF);
    public static readonly SKColor FrostBorder = new(0xB0, 0xBC, 0xF0);
    public static readonly SKColor FrostGrain = new(0xD8, 0xE0, 0xFF);
    /// <summary>
    /// The palest of the frost colours, above FrostGrain and FrostBorder in brightness.
    /// </summary>
    public static readonly SKColor FrostSparkle = new(0xF0, 0xF4, 0xFF);
}
