/*
 * Paints one medallion from back to front: halo and shadow, metal rim, enamel, constellation,
 * inner ring, glyph and glass sheen. Paint sets the centre, rim radius and face radius once and
 * passes them down, so the layers line up and scale with the canvas's shorter side. The sign
 * chooses the constellation, the glyph and the seed of the star dust. It must be 0 to 11: another
 * number throws at the constellation, when the earlier layers are already on the canvas.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A sign medallion: gold-rimmed blue-violet enamel with the sign's constellation and its gold glyph.</summary>
public static class ZodiacMedallion
{
    // Light bands around the rim read as polished metal turning in the light.
    private static readonly SKColor[] RimBands =
    [
        Gold.Rich, Gold.Pale, Gold.Rich, Gold.Deep,
        Gold.Rich, Gold.Pale, Gold.Amber, Gold.Deep,
        Gold.Rich,
    ];

    // The dark line between rim and enamel, as a fraction of the sprite's size.
    private const float GrooveWidth = 0.009f;

    public static void Paint(SKCanvas canvas, int width, int height, int sign)
    {
        var size = (float)Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        // At 400 by 400 the rim radius is 182 and the face radius about 161, leaving 18 pixels
        // outside the rim for the halo and shadow.
        var rim = size * 0.455f;
        var face = rim * 0.885f;

        PaintShadowAndHalo(canvas, centre, rim, size);
        PaintRim(canvas, centre, rim, face, size);
        PaintEnamel(canvas, centre, face, sign, size);
        PaintConstellation(canvas, centre, face * 0.74f, sign, size);
        PaintInnerRing(canvas, centre, face, size);
        PaintGlyph(canvas, centre, face * 0.54f, sign, size);
        PaintGlassSheen(canvas, centre, face);
    }

    // Both are gradient rings around the rim: a blurred full disc would cost most of the budget.
    private static void PaintShadowAndHalo(SKCanvas canvas, SKPoint centre, float rim, float size)
    {
        // The halo ends at 0.455 + 0.04 = 0.495 of the size, just inside the canvas edge at 0.5.
        // Gradient stops are fractions of this reach, which is why radii are divided by it.
        var reach = rim + size * 0.04f;
        PaintRing(canvas, centre, rim * 0.96f, reach, SKShader.CreateRadialGradient(
            centre, reach,
            [Gold.Rich.WithAlpha(70), Gold.Rich.WithAlpha(26), Gold.Rich.WithAlpha(0)],
            [rim / reach, (rim + size * 0.012f) / reach, 1f], SKShaderTileMode.Clamp));

        // The lower centre makes the shadow show more beneath the medallion than above it. Even at
        // the bottom, its inner edge sits at about 0.449 of the size, still hidden under the rim
        // that is painted next.
        var shadowCentre = new SKPoint(centre.X, centre.Y + size * 0.012f);
        var shadowReach = rim + size * 0.022f;
        PaintRing(canvas, shadowCentre, rim * 0.96f, shadowReach, SKShader.CreateRadialGradient(
            shadowCentre, shadowReach,
            [HoroscopePalette.NearBlack.WithAlpha(170), HoroscopePalette.NearBlack.WithAlpha(0)],
            [rim * 0.985f / shadowReach, 1f], SKShaderTileMode.Clamp));
    }

    private static void PaintRim(SKCanvas canvas, SKPoint centre, float rim, float face, float size)
    {
        var edge = size * 0.005f;
        var groove = size * GrooveWidth;

        // Light from above over the metal's bands: the top of the rim catches it, the bottom falls into shade.
        using var bands = SKShader.CreateSweepGradient(centre, RimBands, null);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(centre.X, centre.Y - rim), new SKPoint(centre.X, centre.Y + rim),
            [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0), HoroscopePalette.NearBlack.WithAlpha(110)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        // The metal runs from the middle of the groove line to the middle of the edge line, so the
        // strokes below hide both of its ends. PaintRing disposes the composed shader, while bands
        // and light remain this method's to dispose.
        PaintRing(canvas, centre, face + groove / 2f, rim - edge / 2f, SKShader.CreateCompose(bands, light, SKBlendMode.SrcOver));

        // The edge and groove lines are antialiased and cover the raw edges of the rings on either side.
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        // A stroke straddles its radius, so drawing at half a line width inside the rim puts the
        // line's outer side exactly on it. In the same way the groove fills the span from face to
        // face + groove.
        line.StrokeWidth = edge;
        line.Color = Gold.Deep;
        canvas.DrawCircle(centre, rim - edge / 2f, line);
        line.Color = Gold.Pale.WithAlpha(150);
        line.StrokeWidth = size * 0.003f;
        canvas.DrawCircle(centre, (rim + face) / 2f, line);
        line.Color = HoroscopePalette.NearBlack.WithAlpha(220);
        line.StrokeWidth = groove;
        canvas.DrawCircle(centre, face + groove / 2f, line);
    }

    /// <summary>
    /// The gradient's centre sits up and to the left by 0.2 of the face radius, so the far side of
    /// the face is 1.2 radii away, exactly where the darkest stop falls.
    /// </summary>
    private static void PaintEnamel(SKCanvas canvas, SKPoint centre, float face, int sign, float size)
    {
        // The inner glow lives in the enamel's own gradient: a separate glow layer would double the cost.
        using var enamel = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - face * 0.12f, centre.Y - face * 0.16f), face * 1.2f,
            [HoroscopePalette.EnamelGleam, HoroscopePalette.EnamelLight, HoroscopePalette.EnamelMid, HoroscopePalette.EnamelDeep],
            [0f, 0.25f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = enamel };
        canvas.DrawCircle(centre, face + size * GrooveWidth / 2f, paint);

        Glow.Paint(canvas, centre, face * 0.45f, Gold.Rich.WithAlpha(40));
        PaintStarDust(canvas, centre, face * 0.8f, sign, size);

        // The enamel sits below the rim, so its edge falls into shadow; the rim's groove line hides the enamel's raw edge.
        PaintRing(canvas, centre, face * 0.74f, face, SKShader.CreateRadialGradient(
            centre, face,
            [HoroscopePalette.NearBlack.WithAlpha(0), HoroscopePalette.NearBlack.WithAlpha(170)],
            [0.74f, 1f], SKShaderTileMode.Clamp));
    }

    private static void PaintStarDust(SKCanvas canvas, SKPoint centre, float reach, int sign, float size)
    {
        // A seed fixed by the sign gives the same dust on every repaint and a different sequence
        // for each sign. The draws below share this sequence, so adding or reordering one moves
        // the dots that follow.
        var random = new Random(7919 + sign);
        using var dot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 36; i++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // The square root spreads dots evenly by area: a draw of 0.25 gives half the reach,
            // and that inner circle holds a quarter of the disc. Without it they would crowd the
            // centre.
            var distance = reach * MathF.Sqrt((float)random.NextDouble());
            dot.Color = HoroscopePalette.StarWhite.WithAlpha((byte)random.Next(40, 130));
            var radius = size * (0.0015f + 0.002f * (float)random.NextDouble());
            canvas.DrawCircle(centre.X + distance * MathF.Cos(angle), centre.Y + distance * MathF.Sin(angle), radius, dot);
        }
    }

    // Takes ownership of the shader so callers can build it inline. Every ring's edges either fade
    // out or lie under a line, so none needs antialiasing, which costs more than the fill itself.
    private static void PaintRing(SKCanvas canvas, SKPoint centre, float inner, float outer, SKShader shader)
    {
        // One thick stroke makes the ring: radii 90 and 100 become a circle of radius 95 stroked
        // 10 wide. The outer radius must exceed the inner, as Skia draws a zero-width stroke as a
        // hairline.
        using (shader)
        using (var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = outer - inner, Shader = shader })
        {
            canvas.DrawCircle(centre, (inner + outer) / 2f, paint);
        }
    }

    private static void PaintConstellation(SKCanvas canvas, SKPoint centre, float reach, int sign, float size)
    {
        var figure = ZodiacConstellations.Of(sign);
        // Maps a star from the unit disc to the canvas; y points down in both, so nothing is
        // flipped.
        SKPoint At(int i) => new(centre.X + figure.Stars[i].X * reach, centre.Y + figure.Stars[i].Y * reach);

        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size * 0.0035f,
            Color = HoroscopePalette.StarWhite.WithAlpha(85),
        };
        // Lines go first so that the glows and dots cover the places where they meet.
        foreach (var (from, to) in figure.Links)
        {
            canvas.DrawLine(At(from), At(to), line);
        }

        using var dot = new SKPaint { IsAntialias = true, Color = HoroscopePalette.StarWhite.WithAlpha(200) };
        for (var i = 0; i < figure.Stars.Length; i++)
        {
            Glow.Paint(canvas, At(i), size * 0.02f, HoroscopePalette.StarWhite.WithAlpha(90));
            canvas.DrawCircle(At(i), size * 0.005f, dot);
        }
    }

    private static void PaintInnerRing(SKCanvas canvas, SKPoint centre, float face, float size)
    {
        var ring = face * 0.87f;
        using var gold = GoldShader.Create(new SKRect(centre.X - ring, centre.Y - ring, centre.X + ring, centre.Y + ring));
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.005f, Shader = gold };
        canvas.DrawCircle(centre, ring, line);

        using var bead = new SKPaint { IsAntialias = true, Shader = gold };
        const int beads = 48;
        // Beads sit midway between the ring at 0.87 and the face's edge at 1.
        var beadRing = face * 0.935f;
        for (var i = 0; i < beads; i++)
        {
            var angle = i * MathF.Tau / beads;
            // Every fourth bead is larger, which gives 12 large ones among the 48, one every 30
            // degrees starting from the right.
            var radius = size * (i % 4 == 0 ? 0.0055f : 0.003f);
            canvas.DrawCircle(centre.X + beadRing * MathF.Cos(angle), centre.Y + beadRing * MathF.Sin(angle), radius, bead);
        }
    }

    private static void PaintGlyph(SKCanvas canvas, SKPoint centre, float radius, int sign, float size)
    {
        // Create returns a new path already scaled and centred, so it is disposed here. At size
        // 400 the radius is about 87, and the glyph's 40-unit extent is scaled by about 2.17.
        using var glyph = ZodiacGlyphs.Create(sign, centre, radius);
        using var gold = GoldShader.Create(new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X + radius * 0.4f, centre.Y + radius));
        HoroscopeGold.Stroke(canvas, glyph, size * 0.036f, gold, size * 0.028f, new SKPoint(0f, size * 0.008f));
    }

    private static void PaintGlassSheen(SKCanvas canvas, SKPoint centre, float face)
    {
        using var disc = new SKPath();
        disc.AddCircle(centre.X, centre.Y, face);
        canvas.Save();
        // The sheen's oval rises to 1.02 face radii above the centre, so the clip trims what would
        // spill onto the rim. Save and Restore keep that clip from affecting later drawing on the
        // same canvas.
        canvas.ClipPath(disc, antialias: true);
        var sheen = new SKRect(centre.X - face * 0.85f, centre.Y - face * 1.02f, centre.X + face * 0.85f, centre.Y - face * 0.05f);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(centre.X, sheen.Top), new SKPoint(centre.X, sheen.Bottom),
            [SKColors.White.WithAlpha(46), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawOval(sheen, paint);
        canvas.Restore();
    }
}
