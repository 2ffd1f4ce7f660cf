using SkiaSharp;

namespace Astrevo.Desktop.WindowTests;

/// <summary>Measures on a window screenshot: counts, mean brightness, the box of matching pixels, edge sharpness.</summary>
public sealed class ScreenshotPixels : IDisposable
{
    private readonly SKBitmap bitmap;

    public ScreenshotPixels(string file)
    {
        bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not an image");
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public SKColor this[int x, int y] => bitmap.GetPixel(x, y);

    public int Count(SKRectI area, Func<SKColor, bool> matches)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (matches(bitmap.GetPixel(x, y)))
                {
                    count++;
                }
            }
        }
        return count;
    }

    public double MeanLuma(SKRectI area)
    {
        double sum = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                sum += Luma(bitmap.GetPixel(x, y));
            }
        }
        return sum / (area.Width * area.Height);
    }

    /// <summary>The smallest box holding every matching pixel of the area; empty when none matches.</summary>
    public SKRectI Box(SKRectI area, Func<SKColor, bool> matches)
    {
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (matches(bitmap.GetPixel(x, y)))
                {
                    left = Math.Min(left, x);
                    top = Math.Min(top, y);
                    right = Math.Max(right, x + 1);
                    bottom = Math.Max(bottom, y + 1);
                }
            }
        }
        return right < left ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// How sharp the strongest edge down a column is, between <paramref name="top"/> and <paramref name="bottom"/>:
    /// its largest step between two pixels as a share of the contrast around it. A crisp edge takes one or two pixels
    /// (near 0.5 or more); one magnified from a small picture is smeared over several (a quarter or less).
    /// </summary>
    public double EdgeSharpness(int x, int top, int bottom)
    {
        double best = 0;
        int at = top;
        for (int y = top; y < bottom; y++)
        {
            double step = Math.Abs(Luma(bitmap.GetPixel(x, y + 1)) - Luma(bitmap.GetPixel(x, y)));
            if (step > best)
            {
                best = step;
                at = y;
            }
        }
        double low = double.MaxValue, high = double.MinValue;
        for (int y = Math.Max(0, at - 6); y <= Math.Min(Height - 1, at + 6); y++)
        {
            double luma = Luma(bitmap.GetPixel(x, y));
            low = Math.Min(low, luma);
            high = Math.Max(high, luma);
        }
        return best / Math.Max(1, high - low);
    }

    public static double Luma(SKColor c) => 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;

    public void Dispose() => bitmap.Dispose();
}
