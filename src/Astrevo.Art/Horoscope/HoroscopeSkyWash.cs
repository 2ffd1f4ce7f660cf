using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A full-screen vertical wash from one colour at the top to another at the bottom.</summary>
public static class HoroscopeSkyWash
{
    /// <summary>Fills the canvas with <paramref name="top"/> blending evenly into <paramref name="bottom"/>.</summary>
    /// <remarks>
    /// Drawn as one solid band per 8-bit colour step, which looks the same as a gradient shader: in the RGBA layout the
    /// textures use, Skia's raster gradient costs several milliseconds over a full screen, the few dozen bands a fraction of one.
    /// </remarks>
    public static void Paint(SKCanvas canvas, int width, int height, SKColor top, SKColor bottom)
    {
        var steps = Math.Max(1, new[]
        {
            Math.Abs(top.Red - bottom.Red), Math.Abs(top.Green - bottom.Green),
            Math.Abs(top.Blue - bottom.Blue), Math.Abs(top.Alpha - bottom.Alpha),
        }.Max());
        var bandHeight = (float)height / (steps + 1);
        using var paint = new SKPaint();
        for (var band = 0; band <= steps; band++)
        {
            var t = (float)band / steps;
            paint.Color = new SKColor(Mix(top.Red, bottom.Red, t), Mix(top.Green, bottom.Green, t), Mix(top.Blue, bottom.Blue, t), Mix(top.Alpha, bottom.Alpha, t));
            canvas.DrawRect(0, band * bandHeight, width, bandHeight + 1f, paint);
        }
    }

    private static byte Mix(byte from, byte to, float t) => (byte)MathF.Round(from + (to - from) * t);
}
