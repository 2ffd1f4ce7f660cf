/*
 * Holds the palette for the companion's parts and the helpers that give them a common contour.
 * Both FillOutlined overloads fill through GuardianBrush and then call Outline, so a change to
 * Line or LineWidth reaches the shapes that rely on the defaults.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The companion's colours and the clean outline every part of him shares.</summary>
internal static class CompanionInk
{
    /// <summary>
    /// Measured in the canvas's current units, so it grows and shrinks with the figure.
    /// </summary>
    public const float LineWidth = 1.5f;

    public static readonly SKColor Line = new(0x35, 0x1C, 0x3C);
    public static readonly SKColor Skin = new(0xFF, 0xEA, 0xDC);
    public static readonly SKColor SkinShade = new(0xF4, 0xC0, 0xAE);
    public static readonly SKColor SkinLine = new(0xC8, 0x78, 0x6A);
    public static readonly SKColor Blush = new(0xFF, 0x7E, 0x96);
    public static readonly SKColor HairLight = new(0xFF, 0xC2, 0x7C);
    public static readonly SKColor Hair = new(0xF2, 0x86, 0x42);
    public static readonly SKColor HairShade = new(0xC4, 0x50, 0x2E);
    public static readonly SKColor HairDeep = new(0x8A, 0x32, 0x26);
    public static readonly SKColor Fur = new(0xFF, 0xF6, 0xE8);
    public static readonly SKColor FurShade = new(0xEC, 0xCF, 0xBA);
    /// <summary>
    /// Darkens the ear tips; the tail's tip is cream and uses Fur and FurShade instead.
    /// </summary>
    public static readonly SKColor FurTip = new(0x52, 0x2C, 0x3E);
    public static readonly SKColor RobeLight = new(0x6A, 0x46, 0xA2);
    public static readonly SKColor Robe = new(0x42, 0x28, 0x72);
    public static readonly SKColor RobeDeep = new(0x23, 0x13, 0x42);
    public static readonly SKColor Lining = new(0xD6, 0x48, 0x60);
    public static readonly SKColor Collar = new(0xF8, 0xF2, 0xFF);
    public static readonly SKColor Cord = new(0xE6, 0x4C, 0x3E);
    public static readonly SKColor Glint = new(0xFF, 0xF2, 0xC8);

    public static void Outline(SKCanvas canvas, SKPath path, float width = LineWidth) =>
        GuardianBrush.Stroke(canvas, path, Line, width);

    /// <summary>
    /// Fills first because the stroke straddles the edge: at the default width 0.75 lies inside,
    /// where a later fill would cover it. The shader is not disposed here.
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
