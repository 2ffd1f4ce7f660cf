/*
 * Draws a round gold emblem from the back layer to the front, with sizes set as fractions of one
 * radius, so it scales to the canvas. Paint works out the centre and that radius, makes one gold
 * shader, and calls the layer methods in order: halo, enamel band, rings, sign glyphs, crossed
 * squares, star. Later layers cover earlier ones, so the call order decides what stays visible.
 * The methods share no state beyond their arguments, but their radii must agree: moving a ring
 * also means moving the band, glyphs or squares that meet it.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The turning logo: a gold astrolabe with the twelve signs round its rim, a ticked inner ring and a radiant sun-star.</summary>
public static class HoroscopeAstrolabe
{
    // The logo turns, so nothing here casts a directional shadow: every layer reads the same at any angle.
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width / 2f, height / 2f);
        var r = Math.Min(width, height) / 2f;
        // Paint owns this shader and disposes it on return; the layer methods only borrow it and
        // must not dispose it.
        using var gold = GoldShader.Create(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r));

        PaintHalo(canvas, centre, r);
        PaintSignBand(canvas, centre, r);
        PaintRings(canvas, centre, r, gold);
        PaintSignMarks(canvas, centre, r, gold);
        PaintRete(canvas, centre, r, gold);
        PaintSunStar(canvas, centre, r);
    }

    // A glowing ring just outside the rim; a full-size glow would cost a third of the painter's time under the opaque band.
    private static void PaintHalo(SKCanvas canvas, SKPoint centre, float r)
    {
        // The stroke is centred at 0.93r and 0.14r wide, so it covers exactly 0.86r to r. Gradient
        // stops are fractions of r, hence inner / r; the light peaks at 0.94r, the outer edge of
        // the enamel, and is clear at both ends.
        var inner = r * 0.86f;
        using var light = SKShader.CreateRadialGradient(
            centre, r,
            [Gold.Rich.WithAlpha(0), Gold.Rich.WithAlpha(90), Gold.Rich.WithAlpha(0)],
            [inner / r, 0.94f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r - inner, Shader = light };
        canvas.DrawCircle(centre, (inner + r) / 2f, paint);
    }

    // Painted as a ring, not a disc: only the band between the rings carries enamel.
    private static void PaintSignBand(SKCanvas canvas, SKPoint centre, float r)
    {
        var inner = r * 0.5f;
        var outer = r * 0.94f;
        // Stops count from the centre, not from the band's inner edge: inner / outer is about
        // 0.53, so the enamel starts clear at 0.5r and deepens to the rim.
        using var enamel = SKShader.CreateRadialGradient(
            centre, outer,
            [HoroscopePalette.EnamelMid.WithAlpha(0), HoroscopePalette.EnamelMid.WithAlpha(150), HoroscopePalette.EnamelDeep.WithAlpha(220)],
            [inner / outer, 0.75f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outer - inner, Shader = enamel };
        canvas.DrawCircle(centre, (inner + outer) / 2f, paint);
    }

    private static void PaintRings(SKCanvas canvas, SKPoint centre, float r, SKShader gold)
    {
        using var bold = new SKPath();
        bold.AddCircle(centre.X, centre.Y, r * 0.94f);
        bold.AddCircle(centre.X, centre.Y, r * 0.72f);
        bold.AddCircle(centre.X, centre.Y, r * 0.6f);
        HoroscopeSpokes.Add(bold, centre, r * 0.72f, r * 0.94f, 12, 0f);
        // Zero halo and an empty offset make HoroscopeGold skip both blurred layers.
        HoroscopeGold.Stroke(canvas, bold, r * 0.018f, gold, 0f, SKPoint.Empty);

        using var fine = new SKPath();
        fine.AddCircle(centre.X, centre.Y, r * 0.9f);
        fine.AddCircle(centre.X, centre.Y, r * 0.69f);
        fine.AddCircle(centre.X, centre.Y, r * 0.5f);
        HoroscopeSpokes.Add(fine, centre, r * 0.55f, r * 0.6f, 72, 0f);
        // The offset of 15 degrees is half of the 30 degree step, matching the angles
        // PaintSignMarks uses.
        HoroscopeSpokes.Add(fine, centre, r * 0.5f, r * 0.6f, 12, MathF.PI / 12f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.007f, Shader = gold, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(fine, paint);

        using var beads = new SKPaint { IsAntialias = true, Shader = gold };
        for (var i = 0; i < 72; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 72f);
            // Beads sit 5 degrees apart and every sixth is double size, marking 30 degree steps.
            // The largest reaches 0.989r, just inside the sprite.
            canvas.DrawCircle(centre.X + r * 0.975f * cos, centre.Y + r * 0.975f * sin, r * (i % 6 == 0 ? 0.014f : 0.007f), beads);
        }
    }

    // One glyph at a time keeps each halo's blur small.
    private static void PaintSignMarks(SKCanvas canvas, SKPoint centre, float r, SKShader gold)
    {
        for (var sign = 0; sign < ZodiacGlyphs.Count; sign++)
        {
            // Starts at the top and goes clockwise; the half step centres a glyph in its 30 degree
            // sector, so sign 0 lands at -75 degrees.
            var angle = -MathF.PI / 2f + (sign + 0.5f) * MathF.Tau / ZodiacGlyphs.Count;
            var at = new SKPoint(centre.X + r * 0.81f * MathF.Cos(angle), centre.Y + r * 0.81f * MathF.Sin(angle));
            using var glyph = ZodiacGlyphs.Create(sign, at, r * 0.068f);
            HoroscopeGold.Stroke(canvas, glyph, r * 0.016f, gold, r * 0.012f, SKPoint.Empty);
        }
    }

    // Two crossed squares: the eight-pointed frame of an astrolabe's rete.
    private static void PaintRete(SKCanvas canvas, SKPoint centre, float r, SKShader gold)
    {
        using var rete = new SKPath();
        for (var square = 0; square < 2; square++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // The second square is turned 45 degrees; corners at 0.5r touch the innermost
                // ring.
                var (sin, cos) = MathF.SinCos(square * MathF.PI / 4f + corner * MathF.PI / 2f);
                var point = new SKPoint(centre.X + r * 0.5f * cos, centre.Y + r * 0.5f * sin);
                if (corner == 0)
                {
                    rete.MoveTo(point);
                }
                else
                {
                    rete.LineTo(point);
                }
            }

            rete.Close();
        }

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.008f, Shader = gold, StrokeJoin = SKStrokeJoin.Round };
        // With a shader set, only the alpha of this colour counts: it thins the gold to two
        // thirds.
        paint.Color = SKColors.White.WithAlpha(170);
        canvas.DrawPath(rete, paint);
    }

    private static void PaintSunStar(SKCanvas canvas, SKPoint centre, float r)
    {
        Glow.Paint(canvas, centre, r * 0.55f, Gold.Pale.WithAlpha(150));

        using var rays = new SKPath();
        AddRays(rays, centre, 8, r * 0.46f, r * 0.05f, 0f);
        AddRays(rays, centre, 8, r * 0.28f, r * 0.04f, MathF.PI / 8f);
        // Offsets of 22.5 and 11.25 degrees drop the shorter rays into the gaps between longer
        // ones.
        AddRays(rays, centre, 16, r * 0.19f, r * 0.02f, MathF.PI / 16f);
        using var light = SKShader.CreateRadialGradient(
            centre, r * 0.46f,
            [SKColors.White, Gold.Pale, Gold.Rich, Gold.Deep],
            [0f, 0.25f, 0.6f, 1f], SKShaderTileMode.Clamp);
        HoroscopeGold.Fill(canvas, rays, r * 0.006f, light, 0f, SKPoint.Empty);

        using var core = new SKPath();
        core.AddCircle(centre.X, centre.Y, r * 0.1f);
        // The same gradient serves the core: 0.1r is about 0.22 of its radius, so the disc stays
        // between white and pale gold.
        HoroscopeGold.Fill(canvas, core, r * 0.012f, light, r * 0.04f, SKPoint.Empty);
        Glow.Paint(canvas, centre, r * 0.12f, SKColors.White.WithAlpha(200));
    }

    // Tapered spikes: each a thin diamond from the centre out to its tip.
    private static void AddRays(SKPath path, SKPoint centre, int count, float length, float halfWidth, float offset)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = offset + i * MathF.Tau / count;
            var (sin, cos) = MathF.SinCos(angle);
            var waist = length * 0.22f;
            path.MoveTo(centre.X + length * cos, centre.Y + length * sin);
            // The waist points lie 22% of the way out, shifted sideways by halfWidth. At angle 0
            // and length 0.46r, that is 0.101r out and 0.05r to either side.
            path.LineTo(centre.X + waist * cos - halfWidth * sin, centre.Y + waist * sin + halfWidth * cos);
            path.LineTo(centre.X, centre.Y);
            path.LineTo(centre.X + waist * cos + halfWidth * sin, centre.Y + waist * sin - halfWidth * cos);
            path.Close();
        }
    }
}
