using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>A soft glow built from stacked translucent discs: an SVG canvas records these, where it drops radial gradients.</summary>
public static class IconGlow
{
    // Enough discs that the steps between them stay below what the eye sees at 512 px.
    private const int Discs = 40;

    /// <summary>Paints a glow of <paramref name="color"/> at <paramref name="centre"/> that reaches its alpha in the middle and nothing at <paramref name="radius"/>.</summary>
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        // Each disc covers the ones inside it, so the middle gathers the full alpha and the edge only the outermost disc's.
        var each = 1f - MathF.Pow(1f - color.Alpha / 255f, 1f / Discs);
        using var paint = new SKPaint { Color = color.WithAlpha((byte)MathF.Round(each * 255f)), IsAntialias = true };
        for (var i = 0; i < Discs; i++)
        {
            var t = 1f - i / (float)Discs;
            canvas.DrawCircle(centre, radius * t * t, paint);
        }
    }
}
