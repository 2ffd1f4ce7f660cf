using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A rich, banded gold gradient for strokes and fills.</summary>
public static class GoldShader
{
    // Alternating bright and deep bands give the metallic look a flat yellow lacks.
    private static readonly SKColor[] Bands =
    [
        Gold.Deep,
        Gold.Honey,
        Gold.Pale,
        Gold.Rich,
        Gold.Bronze,
        Gold.Light,
        Gold.Antique,
    ];

    private static readonly float[] BandStops = [0f, 0.2f, 0.38f, 0.52f, 0.68f, 0.86f, 1f];

    /// <summary>A gold gradient running from <paramref name="from"/> to <paramref name="to"/>; the caller disposes it.</summary>
    public static SKShader Create(SKPoint from, SKPoint to) =>
        SKShader.CreateLinearGradient(from, to, Bands, BandStops, SKShaderTileMode.Mirror);

    /// <summary>A gold gradient running diagonally across <paramref name="bounds"/>; the caller disposes it.</summary>
    public static SKShader Create(SKRect bounds) =>
        Create(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom));
}
