/*
 * Paints a glass ball with a spiral galaxy inside, built up in layers from back to front. Paint
 * derives one centre and one radius from the sprite size and hands them to its helpers, so the
 * layers stay concentric at any size. The halo goes down first, then the body layers under a
 * circular clip, then the rim and reflections once the clip is lifted. The nebula and the stars
 * draw from fixed random seeds, so repeated paints place them identically.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The crystal sphere: a nebula spiral inside clear glass, a specular highlight, a rim light and a soft halo.</summary>
internal static class CrystalOrb
{
    // Glass radius as a fraction of the sprite size; the halo uses the rest and fades out before the border.
    private const float GlassRadius = 0.36f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // The shorter side sets the scale, so a sprite that isn't square still gets a round orb,
        // centred in it.
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var radius = GlassRadius * size;

        // At 0.495 of the size the halo ends just short of the border, which lies at half the
        // size, so it isn't cut off in a straight line.
        PaintHalo(canvas, centre, radius, 0.495f * size);

        using var glass = new SKPath();
        glass.AddCircle(centre.X, centre.Y, radius);
        canvas.Save();
        // The clip has to be in place before the body layers, because the nebula's strokes and
        // glows run past the glass edge. Restore lifts it so the rim is drawn with its own smooth
        // outline.
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        PaintDepths(canvas, centre, radius);
        SoftLayer.Paint(canvas, width, height, 3f, soft => PaintNebula(soft, centre, radius));
        PaintInnerStars(canvas, centre, radius);
        PaintVolume(canvas, centre, radius);
        canvas.Restore();

        PaintRim(canvas, centre, radius);
        PaintHighlights(canvas, centre, radius);
    }

    private static void PaintHalo(SKCanvas canvas, SKPoint centre, float radius, float outer)
    {
        // Full strength holds out to 0.9 of the glass radius and fades from there. With the sizes
        // Paint passes, inner is 0.36 * 0.9 / 0.495 = 0.65, and the later stops fall at about
        // 0.74, 0.86 and 1.
        var inner = radius * 0.9f / outer;
        using var shader = SKShader.CreateRadialGradient(
            centre,
            outer,
            [new SKColor(0xA4, 0x84, 0xFF, 170), new SKColor(0xA4, 0x84, 0xFF, 170), new SKColor(0x84, 0x70, 0xF4, 90), new SKColor(0x5E, 0x60, 0xE4, 30), new SKColor(0x4A, 0x4C, 0xD0, 0)],
            [0f, inner, inner + (1 - inner) * 0.25f, inner + (1 - inner) * 0.6f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };

        // Only the ring outside the glass shows, and radial gradients cost per pixel.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(centre.X, centre.Y, outer);
        // Even-odd filling turns this second circle into a hole. It is 5% smaller than the glass,
        // so the halo tucks under the glass edge and leaves no gap there.
        ring.AddCircle(centre.X, centre.Y, radius * 0.95f);
        canvas.DrawPath(ring, paint);
    }

    private static void PaintDepths(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The gradient sits a tenth of a radius low. The top edge, 1.1 radii away, is past the
        // last stop and fully dark, while the bottom edge, 0.9 away, keeps some violet.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y + radius * 0.1f),
            radius * 1.05f,
            [new(0x3A, 0x22, 0x7A), new(0x1E, 0x12, 0x52), new(0x0C, 0x08, 0x2A)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    // Arms of a logarithmic spiral, each a wide faint stroke under a narrow bright one, dotted with glowing clumps.
    private static void PaintNebula(SKCanvas canvas, SKPoint centre, float radius)
    {
        Glow.Paint(canvas, new SKPoint(centre.X - radius * 0.35f, centre.Y + radius * 0.3f), radius * 0.9f, new SKColor(0x20, 0x98, 0xE0, 90));
        Glow.Paint(canvas, new SKPoint(centre.X + radius * 0.4f, centre.Y - radius * 0.3f), radius * 0.9f, new SKColor(0xC0, 0x38, 0xC8, 90));

        SKColor[] armColours = [new(0xC0, 0x70, 0xFF), new(0x50, 0xE0, 0xFF), new(0xFF, 0x80, 0xD0), new(0xFF, 0xC0, 0x60)];
        // One generator serves the arms in turn, so changing the clump count or the number of
        // draws per clump moves the clumps that follow.
        var random = new Random(5);
        for (var arm = 0; arm < armColours.Length; arm++)
        {
            var turn = arm * MathF.Tau / armColours.Length;
            var colour = armColours[arm];
            using (var path = SpiralArm(centre, radius, turn, 0f, 1f))
            {
                StrokeSoft(canvas, path, colour.WithAlpha(80), radius * 0.3f, radius * 0.12f);
                StrokeSoft(canvas, path, colour.WithAlpha(150), radius * 0.09f, radius * 0.04f);
            }

            // The pale core stops at t = 0.7, about 0.4 of the radius out, so the outer part of
            // each arm keeps its own colour.
            using (var core = SpiralArm(centre, radius, turn, 0f, 0.7f))
            {
                StrokeSoft(canvas, core, new SKColor(0xFF, 0xF4, 0xE8, 130), radius * 0.025f, radius * 0.012f);
            }

            for (var i = 0; i < 7; i++)
            {
                // Starting at 0.15 keeps clumps out of the bright centre. The offset below then
                // shifts each by up to 0.04 of the radius per axis, so they don't sit in a neat
                // line.
                var t = 0.15f + 0.85f * (float)random.NextDouble();
                var point = SpiralPoint(centre, radius, turn, t);
                point.Offset(radius * 0.08f * ((float)random.NextDouble() - 0.5f), radius * 0.08f * ((float)random.NextDouble() - 0.5f));
                Glow.Paint(canvas, point, radius * (0.06f + 0.1f * (float)random.NextDouble()), colour.WithAlpha((byte)random.Next(90, 180)));
            }
        }

        Glow.Paint(canvas, centre, radius * 0.6f, new SKColor(0xFF, 0xC0, 0x70, 190));
        Glow.Paint(canvas, centre, radius * 0.24f, new SKColor(0xFF, 0xFA, 0xEE, 255));
    }

    private static SKPoint SpiralPoint(SKPoint centre, float radius, float turn, float t)
    {
        // The angle grows evenly with t while the distance grows exponentially, which makes the
        // spiral logarithmic. From t = 0 to 1 it turns 288 degrees and moves from 0.07 to 0.07 *
        // e^2.5 = 0.85 of the radius; the 0.8 on y flattens it as if tilted.
        var angle = turn + t * 1.6f * MathF.PI;
        var r = radius * 0.07f * MathF.Exp(t * 2.5f);
        return new SKPoint(centre.X + r * MathF.Cos(angle), centre.Y + r * 0.8f * MathF.Sin(angle));
    }

    private static SKPath SpiralArm(SKPoint centre, float radius, float turn, float from, float to)
    {
        // The caller owns the returned path and disposes it. Forty straight segments stand in for
        // the curve, and the wide blurred strokes hide the corners.
        var path = new SKPath();
        const int Steps = 40;
        path.MoveTo(SpiralPoint(centre, radius, turn, from));
        for (var i = 1; i <= Steps; i++)
        {
            path.LineTo(SpiralPoint(centre, radius, turn, from + (to - from) * i / Steps));
        }

        return path;
    }

    private static void StrokeSoft(SKCanvas canvas, SKPath path, SKColor colour, float strokeWidth, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour,
            MaskFilter = filter,
        };
        canvas.DrawPath(path, paint);
    }

    private static void PaintInnerStars(SKCanvas canvas, SKPoint centre, float radius)
    {
        var random = new Random(31);
        using var dot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 70; i++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // The square root spreads the stars evenly over the disc; a plain random distance
            // would crowd them in the middle. A draw of 0.25 gives 0.5 * 0.9 = 0.45 of the radius,
            // and the 0.9 keeps them off the edge.
            var distance = radius * MathF.Sqrt((float)random.NextDouble()) * 0.9f;
            dot.Color = new SKColor(0xFF, 0xF8, 0xF0, (byte)random.Next(90, 230));
            canvas.DrawCircle(centre.X + distance * MathF.Cos(angle), centre.Y + distance * MathF.Sin(angle), radius * (0.004f + 0.009f * (float)random.NextDouble()), dot);
        }
    }

    // Darkening towards the edge makes a disc read as a ball; a cool fresnel band sits just inside it.
    private static void PaintVolume(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The gradient's centre is a quarter radius up and left, so the shading is lopsided. The
        // lower right edge is 1.25 radii away, past the last stop, and gets the blue band; the
        // upper left edge is 0.75 away, at stop 0.63, and is only lightly darkened.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - radius * 0.15f, centre.Y - radius * 0.2f),
            radius * 1.2f,
            [new SKColor(0, 0, 0, 0), new SKColor(0x06, 0x04, 0x20, 0), new SKColor(0x06, 0x04, 0x20, 150), new SKColor(0x8C, 0xB4, 0xFF, 90)],
            [0f, 0.5f, 0.8f, 0.98f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    private static void PaintRim(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The first and last colours match, so no seam shows where the sweep closes on the
        // right-hand side.
        using var shader = SKShader.CreateSweepGradient(
            centre,
            [new(0xA8, 0xE8, 0xFF, 230), new(0xC8, 0x9C, 0xFF, 120), new(0xFF, 0xD8, 0x98, 60), new(0xC8, 0x9C, 0xFF, 120), new(0xA8, 0xE8, 0xFF, 230)],
            [0f, 0.3f, 0.6f, 0.85f, 1f]);
        using var rim = new SKPaint { Shader = shader, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.022f };
        // A stroke is centred on its path, so pulling the circle in by half the width puts the
        // rim's outer edge exactly on the glass edge.
        canvas.DrawCircle(centre, radius - rim.StrokeWidth / 2f, rim);
    }

    private static void PaintHighlights(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.Save();
        // Move, turn, then squash: with the origin on the highlight, round glows become ellipses
        // tilted along the glass edge. Another order would squash or swing the offset too.
        canvas.Translate(centre.X - radius * 0.38f, centre.Y - radius * 0.42f);
        canvas.RotateDegrees(-40f);
        canvas.Scale(1f, 0.55f);
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.5f, new SKColor(0xFF, 0xFF, 0xFF, 150));
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.2f, new SKColor(0xFF, 0xFF, 0xFF, 255));
        canvas.Restore();

        // A thin window-like arc reflection along the upper left edge.
        using var arc = new SKPath();
        arc.AddArc(new SKRect(centre.X - radius * 0.86f, centre.Y - radius * 0.86f, centre.X + radius * 0.86f, centre.Y + radius * 0.86f), 195f, 50f);
        // The stops are the arc's own angles over 360, so the light rises from nothing at 195
        // degrees, peaks at 215 and is gone at 245. The round caps fall where the stroke is
        // transparent.
        using var fade = SKShader.CreateSweepGradient(
            centre,
            [new SKColor(0xFF, 0xFF, 0xFF, 0), new SKColor(0xFF, 0xFF, 0xFF, 150), new SKColor(0xFF, 0xFF, 0xFF, 0)],
            [195f / 360f, 215f / 360f, 245f / 360f]);
        using var arcPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = radius * 0.04f, Shader = fade };
        canvas.DrawPath(arc, arcPaint);

        canvas.Save();
        // A flatter, warm reflection low on the right, opposite the main highlight, placed by the
        // same move, turn and squash.
        canvas.Translate(centre.X + radius * 0.45f, centre.Y + radius * 0.58f);
        canvas.RotateDegrees(-40f);
        canvas.Scale(1f, 0.35f);
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.35f, new SKColor(0xFF, 0xD8, 0x98, 110));
        canvas.Restore();
    }
}
