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

    /// <summary>
    /// The contrast of white letters in the area with what lies behind them, as the web's guidelines count it: the
    /// letters are the light grey and white pixels, gold or tinted highlights of the art around them left out;
    /// behind them are the pixels of the letters' box that no letter, edge or shadow reaches, of which the lightest
    /// twentieth is left aside as sparkle and grain.
    /// </summary>
    public double WhiteTextContrast(SKRectI area)
    {
        var ink = new List<SKPointI>();
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (IsWhite(bitmap.GetPixel(x, y)))
                {
                    ink.Add(new SKPointI(x, y));
                }
            }
        }
        if (ink.Count == 0)
        {
            return double.NaN;
        }
        var letters = new SKRectI(ink.Min(p => p.X), ink.Min(p => p.Y), ink.Max(p => p.X) + 1, ink.Max(p => p.Y) + 1);
        var reached = new HashSet<SKPointI>();
        foreach (var p in ink)
        {
            for (int dy = -3; dy <= 3; dy++)
            {
                for (int dx = -3; dx <= 3; dx++)
                {
                    reached.Add(new SKPointI(p.X + dx, p.Y + dy));
                }
            }
        }
        var behind = new List<double>();
        for (int y = letters.Top; y < letters.Bottom; y++)
        {
            for (int x = letters.Left; x < letters.Right; x++)
            {
                if (!reached.Contains(new SKPointI(x, y)))
                {
                    behind.Add(Relative(bitmap.GetPixel(x, y)));
                }
            }
        }
        behind.Sort();
        double lightest = behind[(int)(behind.Count * 0.95)];
        return 1.05 / (lightest + 0.05);
    }

    // Light and near grey: a letter's thin stem is softened by its edges, a gold or pink highlight is not grey.
    private static bool IsWhite(SKColor c)
    {
        byte low = Math.Min(c.Red, Math.Min(c.Green, c.Blue));
        byte high = Math.Max(c.Red, Math.Max(c.Green, c.Blue));
        return low >= 200 && high - low <= 40;
    }

    private static double Relative(SKColor c) => 0.2126 * Linear(c.Red) + 0.7152 * Linear(c.Green) + 0.0722 * Linear(c.Blue);

    private static double Linear(byte channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    public void Dispose() => bitmap.Dispose();
}
