/*
 * Draws the zodiac wheel as gold strokes over a glow, in the 100-unit icon square, adding detail
 * as the icon grows. Small icons stop after the outer ring, middle sizes add the inner ring and
 * house lines, and only fine ones get glyphs. One paint serves all the strokes, so its width is
 * set anew before each group.
 */
using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>The Horoscope's zodiac wheel in gold: two rings, the twelve houses between them and, where there is room, their glyphs.</summary>
public static class WheelEmblem
{
    private static readonly SKPoint Centre = new(50f, 50f);

    public static void Paint(SKCanvas canvas, IconDetail detail, float scale)
    {
        var outer = (detail.Small ? 40f : 37f) * scale;
        var inner = outer * (detail.Small ? 0.7f : 0.74f);
        IconGlow.Paint(canvas, Centre, outer * 1.25f, new SKColor(0xFF, 0xC8, 0x70, 70));

        using var gold = GoldShader.Create(new SKRect(Centre.X - outer, Centre.Y - outer, Centre.X + outer, Centre.Y + outer));
        using var paint = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

        paint.StrokeWidth = detail.Line(2.4f, 6f);
        canvas.DrawCircle(Centre, outer - paint.StrokeWidth / 2f, paint);
        if (detail.Small)
        {
            return;
        }

        paint.StrokeWidth = 1.6f;
        canvas.DrawCircle(Centre, inner, paint);
        using var houses = new SKPath();
        // The lines end at the inner edge of the outer ring, whose stroke is 2.4 wide.
        HoroscopeSpokes.Add(houses, Centre, inner, outer - 2.4f, 12, 0f);
        paint.StrokeWidth = 1.2f;
        canvas.DrawPath(houses, paint);

        if (detail.Fine)
        {
            var ring = (inner + outer - 2.4f) / 2f;
            paint.StrokeWidth = 0.7f;
            for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
            {
                // The half step centres each glyph in its house: sign 0 is at 195 degrees, left
                // and just below the middle, because y is subtracted.
                var angle = MathF.PI + (sign + 0.5f) * MathF.Tau / ZodiacGlyphs.Count;
                var at = new SKPoint(Centre.X + ring * MathF.Cos(angle), Centre.Y - ring * MathF.Sin(angle));
                using var glyph = ZodiacGlyphs.Create(sign, at, (outer - inner) * 0.26f);
                canvas.DrawPath(glyph, paint);
            }
        }
    }
}
