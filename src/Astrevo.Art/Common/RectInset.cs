using SkiaSharp;

namespace Astrevo.Art;

public static class RectInset
{
    /// <summary>The rectangle moved in by <paramref name="by"/> on every side; a negative amount grows it.</summary>
    public static SKRect Inset(this SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);
}
