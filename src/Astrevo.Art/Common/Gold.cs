using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The one gold of every scene: its metal, the browns that edge it and the light it gives off.</summary>
public static class Gold
{
    // Metal, from its shadowed edge to its pale shine: the bands of the gold gradient.
    public static readonly SKColor Deep = new(0x8A, 0x5A, 0x1C);
    public static readonly SKColor Bronze = new(0x9C, 0x68, 0x22);
    public static readonly SKColor Antique = new(0xB8, 0x82, 0x30);
    public static readonly SKColor Amber = new(0xC8, 0x80, 0x24);
    public static readonly SKColor Honey = new(0xD8, 0xA4, 0x48);
    public static readonly SKColor Rich = new(0xE2, 0xB0, 0x54);
    public static readonly SKColor Light = new(0xF4, 0xD4, 0x82);
    public static readonly SKColor Pale = new(0xFF, 0xEC, 0xB0);

    // The dark browns that edge and thread gold.
    public static readonly SKColor Shadow = new(0x4A, 0x2A, 0x08);
    public static readonly SKColor Brown = new(0x5A, 0x34, 0x08);
    public static readonly SKColor Umber = new(0x6A, 0x3C, 0x0C);
    public static readonly SKColor Edge = new(0x7A, 0x4A, 0x14);
    public static readonly SKColor Ochre = new(0x8A, 0x54, 0x18);

    // Warm light that gold gives off.
    public static readonly SKColor Glow = new(0xFF, 0xC0, 0x60);
}
