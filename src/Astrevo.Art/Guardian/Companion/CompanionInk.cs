/*
 * Holds the palette and the outlining helpers that the companion's painters share, so that a
 * colour or line weight changes in one place. The colours are opaque, and painters that need
 * translucency derive it with WithAlpha. Both FillOutlined overloads fill first and then pass the
 * same path to Outline.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The companion's colours and the clean outline every part of him shares.</summary>
public static class CompanionInk
{
    /// <summary>
    /// Measured in grid units, so it scales with the figure: at a sprite height of 960 the painter
    /// scales by 2 and the line becomes 3 pixels wide. It must remain a constant to serve as a
    /// default parameter value.
    /// </summary>
    public const float LineWidth = 1.5f;

    public static readonly SKColor Line = new(0x35, 0x1C, 0x3C);
    public static readonly SKColor Skin = new(0xFF, 0xEA, 0xDC);
    /// <summary>
    /// Lower gradient stop on the hands, and the shadow the head casts on the neck and the top of
    /// the chest.
    /// </summary>
    public static readonly SKColor SkinShade = new(0xF4, 0xC0, 0xAE);
    public static readonly SKColor SkinLine = new(0xC8, 0x78, 0x6A);
    public static readonly SKColor Blush = new(0xFF, 0x7E, 0x96);
    /// <summary>
    /// The four hair tones run from light to dark. The front hair uses the first three and the back
    /// hair the last two, which pushes it into the distance.
    /// </summary>
    public static readonly SKColor HairLight = new(0xFF, 0xC2, 0x7C);
    public static readonly SKColor Hair = new(0xF2, 0x86, 0x42);
    public static readonly SKColor HairShade = new(0xC4, 0x50, 0x2E);
    public static readonly SKColor HairDeep = new(0x8A, 0x32, 0x26);
    public static readonly SKColor Fur = new(0xFF, 0xF6, 0xE8);
    public static readonly SKColor FurShade = new(0xEC, 0xCF, 0xBA);
    public static readonly SKColor FurTip = new(0x52, 0x2C, 0x3E);
    public static readonly SKColor RobeLight = new(0x6A, 0x46, 0xA2);
    public static readonly SKColor Robe = new(0x42, 0x28, 0x72);
    /// <summary>
    /// Ends the robe's vertical gradient and also serves, at varying alpha, for side shading, folds
    /// and the shadow under the head.
    /// </summary>
    public static readonly SKColor RobeDeep = new(0x23, 0x13, 0x42);
    public static readonly SKColor Lining = new(0xD6, 0x48, 0x60);
    public static readonly SKColor WhiteCloth = new(0xF8, 0xF2, 0xFF);
    public static readonly SKColor Cord = new(0xE6, 0x4C, 0x3E);
    public static readonly SKColor Glint = new(0xFF, 0xF2, 0xC8);

    // Ears, eyes and mouth.
    public static readonly SKColor EarInner = new(0xF2, 0xA8, 0x9A);
    public static readonly SKColor EarShade = new(0x7A, 0x34, 0x48);
    public static readonly SKColor Brow = new(0x70, 0x2C, 0x22);
    public static readonly SKColor EyeWhiteShade = new(0xE6, 0xDC, 0xF0);
    public static readonly SKColor IrisDeep = new(0x4A, 0x1C, 0x10);
    public static readonly SKColor IrisBrown = new(0x9E, 0x4C, 0x1C);
    public static readonly SKColor IrisAmber = new(0xEC, 0x98, 0x30);
    public static readonly SKColor IrisGold = new(0xFF, 0xD8, 0x74);
    public static readonly SKColor Pupil = new(0x2C, 0x0E, 0x0A);
    public static readonly SKColor LidShade = new(0x3A, 0x14, 0x30);
    public static readonly SKColor SkinLow = new(0xFF, 0xE0, 0xD0);
    public static readonly SKColor MouthInside = new(0x86, 0x26, 0x34);
    public static readonly SKColor Tongue = new(0xF0, 0x7C, 0x8A);

    // Socks, robe rim, lantern and the reveal spell.
    public static readonly SKColor SockShade = new(0xD4, 0xCA, 0xE6);
    public static readonly SKColor Sole = new(0x3A, 0x22, 0x3C);
    /// <summary>
    /// Laid down as a wide faint stroke beneath a narrower one in RobeRim, which together give a
    /// soft-edged rim light.
    /// </summary>
    public static readonly SKColor RobeRimGlow = new(0xFF, 0xA8, 0x8C);
    public static readonly SKColor RobeRim = new(0xFF, 0xB8, 0x9C);
    public static readonly SKColor LanternGlow = new(0xFF, 0xB8, 0x5A);
    public static readonly SKColor LanternPaper = new(0xFF, 0xF8, 0xD8);
    public static readonly SKColor LanternRed = new(0xE8, 0x72, 0x2C);
    public static readonly SKColor LanternRib = new(0xC8, 0x5A, 0x24);
    public static readonly SKColor MagicGlow = new(0xFF, 0xD0, 0x80);
    public static readonly SKColor MagicWhite = new(0xFF, 0xF8, 0xE0);
    public static readonly SKColor SparkleGlow = new(0xFF, 0xE0, 0x9A);
    public static readonly SKColor SparkleWhite = new(0xFF, 0xFB, 0xEA);

    /// <summary>
    /// The stroke is centred on the path, so half its width falls outside the shape.
    /// </summary>
    public static void Outline(SKCanvas canvas, SKPath path, float width = LineWidth) =>
        GuardianBrush.Stroke(canvas, path, Line, width);

    /// <summary>
    /// Filling after the stroke would hide the inner half of the line. The caller keeps ownership
    /// of the shader and may use it for several shapes.
    /// </summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKShader shader, float width = LineWidth)
    {
        GuardianBrush.Fill(canvas, path, shader);
        Outline(canvas, path, width);
    }

    public static void FillOutlined(SKCanvas canvas, SKPath path, SKColor color, float width = LineWidth)
    {
        GuardianBrush.Fill(canvas, path, color);
        Outline(canvas, path, width);
    }
}
