namespace Astrevo.IconExport;

/// <summary>The pixel sizes each icon file holds.</summary>
public static class IconSizes
{
    public static readonly int[] Hicolor = [16, 24, 32, 48, 64, 128, 256, 512];

    public static readonly int[] Ico = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The scalable icon's nominal size: it is drawn at the detail of a large icon.</summary>
    public const int Svg = 512;
}
