using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A faint gold zodiac wheel: concentric rings, twelve houses with their glyphs, and degree ticks.</summary>
public static class ZodiacWheel
{
    /// <summary>Paints the wheel of outer radius <paramref name="radius"/> at <paramref name="centre"/>, its lines at about <paramref name="alpha"/> (0…1).</summary>
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, float alpha)
    {
        // Line widths follow the wheel's size, so it looks the same in a window and full screen.
        var line = radius / 420f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var gold = Gold.Rich.WithAlpha((byte)(255 * alpha));
        var faintGold = Gold.Rich.WithAlpha((byte)(255 * alpha * 0.7f));

        paint.Color = gold;
        paint.StrokeWidth = line * 2.4f;
        foreach (var ring in (ReadOnlySpan<float>)[1f, 0.78f, 0.42f])
        {
            canvas.DrawCircle(centre, radius * ring, paint);
        }

        paint.StrokeWidth = line * 1.2f;
        foreach (var ring in (ReadOnlySpan<float>)[0.92f, 0.13f])
        {
            canvas.DrawCircle(centre, radius * ring, paint);
        }

        using var houses = new SKPath();
        HoroscopeSpokes.Add(houses, centre, radius * 0.78f, radius * 0.92f, 12, 0f);
        HoroscopeSpokes.Add(houses, centre, radius * 0.13f, radius * 0.4f, 12, 0f);
        paint.StrokeWidth = line * 1.6f;
        canvas.DrawPath(houses, paint);

        using var ticks = new SKPath();
        HoroscopeSpokes.Add(ticks, centre, radius * 0.96f, radius, 72, 0f);
        HoroscopeSpokes.Add(ticks, centre, radius * 0.92f, radius * 0.945f, 180, 0f);
        HoroscopeSpokes.Add(ticks, centre, radius * 0.7f, radius * 0.74f, 36, MathF.PI / 36f);
        paint.Color = faintGold;
        paint.StrokeWidth = line;
        canvas.DrawPath(ticks, paint);

        paint.Color = gold;
        paint.StrokeWidth = line * 2.2f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        var glyphRing = radius * 0.85f;
        for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
        {
            // Houses run anticlockwise from the left, as on a chart.
            var angle = MathF.PI + (sign + 0.5f) * MathF.Tau / ZodiacGlyphs.Count;
            var at = new SKPoint(centre.X + glyphRing * MathF.Cos(angle), centre.Y - glyphRing * MathF.Sin(angle));
            using var glyph = ZodiacGlyphs.Create(sign, at, radius * 0.042f);
            canvas.DrawPath(glyph, paint);
        }
    }
}
