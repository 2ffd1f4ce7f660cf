/*
 * Paints a glowing orb and sixteen sparkles on a widening spiral above it. CompanionPainter calls
 * it after the arms and for the Cast pose alone, so the light falls over the sleeves and hands.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The reveal spell: a warm orb of light between his hands with sparkles spiralling up from it.</summary>
internal static class CompanionMagic
{
    /// <summary>
    /// On the body's centre line, between the Cast wrists at x 100 and its mirror image 200.
    /// </summary>
    private static readonly SKPoint Orb = new(150f, 206f);

    public static void Paint(SKCanvas canvas)
    {
        Glow.Paint(canvas, Orb, 70f, new SKColor(0xFF, 0xD8, 0x8A, 200));
        Glow.Paint(canvas, Orb, 30f, new SKColor(0xFF, 0xF6, 0xD8, 255));
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
        canvas.DrawCircle(Orb, 7f, core);

        // The fixed seed gives the same sparkle sizes on each paint, so the picture does not
        // flicker between redraws.
        var random = new Random(11);
        for (var i = 0; i < 16; i++)
        {
            var turn = i * 0.9f;
            var rise = i / 15f;
            var reach = 18f + 40f * rise;
            // The sine is flattened to 0.4 so the spiral looks tilted. The last sparkle, with rise
            // 1, circles 58 out around a point 78 above the orb.
            var centre = new SKPoint(Orb.X + MathF.Cos(turn) * reach, Orb.Y - 8f - 70f * rise + MathF.Sin(turn) * reach * 0.4f);
            // Size ranges from 3 to below 7.8 at the bottom, and to below 3.8 at the top.
            var size = 3f + 4f * (float)random.NextDouble() * (1.2f - rise);
            PaintSparkle(canvas, centre, size);
        }
    }

    private static void PaintSparkle(SKCanvas canvas, SKPoint centre, float reach)
    {
        Glow.Paint(canvas, centre, reach * 1.8f, new SKColor(0xFF, 0xE0, 0x9A, 150));
        using var star = new SKPath();
        // Control points this close to the centre pull the sides inwards, leaving four thin
        // points.
        var waist = reach * 0.18f;
        star.MoveTo(centre.X, centre.Y - reach);
        star.QuadTo(centre.X + waist, centre.Y - waist, centre.X + reach, centre.Y);
        star.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + reach);
        star.QuadTo(centre.X - waist, centre.Y + waist, centre.X - reach, centre.Y);
        star.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - reach);
        star.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFB, 0xEA) };
        canvas.DrawPath(star, paint);
    }
}
