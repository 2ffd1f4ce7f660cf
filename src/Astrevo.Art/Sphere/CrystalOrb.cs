/*
 * Paints the orb in layers from back to front, sized from the shorter canvas side. Paint lays the
 * halo first, then clips to the glass circle for the depths, nebula, stars and shading, and lifts
 * that clip before the rim and highlights. The helpers share no fields: they get the centre and
 * glass radius as arguments and express their offsets as fractions of that radius. The nebula and
 * stars come from random generators with fixed seeds, so repeated paints place them alike.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The crystal sphere: a nebula spiral inside clear glass, a specular highlight, a rim light and a soft halo.</summary>
public static class CrystalOrb
{
    // Glass radius as a fraction of the sprite size; the halo uses the rest and fades out before the border.
    private const float GlassRadius = 0.36f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        var radius = GlassRadius * size;

        // The halo ends at 0.495 of the size, just inside the border: on a 200-pixel sprite the
        // glass reaches 72 pixels from the centre and the halo 99.
        PaintHalo(canvas, centre, radius, 0.495f * size);

        using var glass = new SKPath();
        glass.AddCircle(centre.X, centre.Y, radius);
        canvas.Save();
        // The clip confines the blurred arms and glows, which have no edge of their own at the
        // glass. Save and Restore must stay paired around it, or the rim and highlights would be
        // clipped too.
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
        // Gradient stops are fractions of the outer radius. With a glass of 360 and an outer of
        // 495, inner is 324 / 495 = 0.65, and the later stops fall at 0.74 and 0.86. The stops
        // only ascend while 0.9 of the glass radius is below outer.
        var inner = radius * 0.9f / outer;
        using var shader = SKShader.CreateRadialGradient(
            centre,
            outer,
            [
                SpherePalette.OrbHalo.WithAlpha(170),
                SpherePalette.OrbHalo.WithAlpha(170),
                SpherePalette.OrbHaloMid.WithAlpha(90),
                SpherePalette.OrbHaloFar.WithAlpha(30),
                SpherePalette.OrbHaloEdge.WithAlpha(0),
            ],
            [0f, inner, inner + (1 - inner) * 0.25f, inner + (1 - inner) * 0.6f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };

        // Only the ring outside the glass shows, and radial gradients cost per pixel.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(centre.X, centre.Y, outer);
        // The hole is 5% smaller than the glass, so the halo runs under the antialiased glass edge
        // and no gap shows between them. Even-odd filling is what turns the second circle into a
        // hole.
        ring.AddCircle(centre.X, centre.Y, radius * 0.95f);
        canvas.DrawPath(ring, paint);
    }

    private static void PaintDepths(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The gradient centre sits a tenth of a radius low, so the top of the glass, 1.1 radii
        // away, is past the last stop and fully dark, while the bottom, at 0.9, stays lighter.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y + radius * 0.1f),
            radius * 1.05f,
            [SpherePalette.OrbGlassLight, SpherePalette.OrbGlass, SpherePalette.NightIndigo],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    // Arms of a logarithmic spiral, each a wide faint stroke under a narrow bright one, dotted with glowing clumps.
    private static void PaintNebula(SKCanvas canvas, SKPoint centre, float radius)
    {
        Glow.Paint(canvas, new SKPoint(centre.X - radius * 0.35f, centre.Y + radius * 0.3f), radius * 0.9f, SpherePalette.OrbCyanCloud.WithAlpha(90));
        Glow.Paint(canvas, new SKPoint(centre.X + radius * 0.4f, centre.Y - radius * 0.3f), radius * 0.9f, SpherePalette.OrbMagentaCloud.WithAlpha(90));

        SKColor[] armColours = [SpherePalette.ArmViolet, SpherePalette.ArmCyan, SpherePalette.ArmPink, Gold.Glow];
        // The draws are consumed in a fixed order, five per clump: position, two offsets, size,
        // alpha. Adding, removing or reordering one shifts the clumps that follow.
        var random = new Random(5);
        for (var arm = 0; arm < armColours.Length; arm++)
        {
            // Four colours give turns of 0, 90, 180 and 270 degrees; adding a colour respaces the
            // arms by itself.
            var turn = arm * MathF.Tau / armColours.Length;
            var colour = armColours[arm];
            using (var path = SpiralArm(centre, radius, turn, 0f, 1f))
            {
                StrokeSoft(canvas, path, colour.WithAlpha(80), radius * 0.3f, radius * 0.12f);
                StrokeSoft(canvas, path, colour.WithAlpha(150), radius * 0.09f, radius * 0.04f);
            }

            // The pale core line stops at t = 0.7, about 0.4 radii out, so the arms' outer ends
            // keep their own colour.
            using (var core = SpiralArm(centre, radius, turn, 0f, 0.7f))
            {
                StrokeSoft(canvas, core, SpherePalette.CoreHaze.WithAlpha(130), radius * 0.025f, radius * 0.012f);
            }

            for (var i = 0; i < 7; i++)
            {
                // Clumps start at t = 0.15, clear of the bright core, and stray at most 0.04 radii
                // from the arm on either axis.
                var t = 0.15f + 0.85f * (float)random.NextDouble();
                var point = SpiralPoint(centre, radius, turn, t);
                point.Offset(radius * 0.08f * ((float)random.NextDouble() - 0.5f), radius * 0.08f * ((float)random.NextDouble() - 0.5f));
                Glow.Paint(canvas, point, radius * (0.06f + 0.1f * (float)random.NextDouble()), colour.WithAlpha((byte)random.Next(90, 180)));
            }
        }

        // The core comes after the arms to cover the place where their inner ends meet.
        Glow.Paint(canvas, centre, radius * 0.6f, SpherePalette.CoreGlow.WithAlpha(190));
        Glow.Paint(canvas, centre, radius * 0.24f, SpherePalette.WarmWhite);
    }

    /// <summary>
    /// Maps t from 0 to 1 onto the spiral. The distance grows exponentially, from 0.07 radii at t =
    /// 0 through 0.24 at 0.5 to 0.85 at 1, so the arm ends inside the glass. Meanwhile the angle
    /// sweeps 288 degrees, and the 0.8 on y flattens the spiral as if seen at a tilt.
    /// </summary>
    private static SKPoint SpiralPoint(SKPoint centre, float radius, float turn, float t)
    {
        var angle = turn + t * 1.6f * MathF.PI;
        var r = radius * 0.07f * MathF.Exp(t * 2.5f);
        return new SKPoint(centre.X + r * MathF.Cos(angle), centre.Y + r * 0.8f * MathF.Sin(angle));
    }

    /// <summary>
    /// Approximates the arm with 40 straight segments, 7.2 degrees each over the full range. The
    /// caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath SpiralArm(SKPoint centre, float radius, float turn, float from, float to)
    {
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
            // The square root spreads the stars evenly by area; without it they would crowd the
            // centre. A draw of 0.25 gives 0.5 × 0.9 = 0.45 radii, and the 0.9 keeps the stars off
            // the edge.
            var distance = radius * MathF.Sqrt((float)random.NextDouble()) * 0.9f;
            dot.Color = SpherePalette.WarmWhite.WithAlpha((byte)random.Next(90, 230));
            canvas.DrawCircle(centre.X + distance * MathF.Cos(angle), centre.Y + distance * MathF.Sin(angle), radius * (0.004f + 0.009f * (float)random.NextDouble()), dot);
        }
    }

    // Darkening towards the edge makes a disc read as a ball; a cool fresnel band sits just inside it.
    private static void PaintVolume(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The centre is shifted 0.25 radii to the upper left, as if lit from there. The upper left
        // edge lies at 0.75 / 1.2 = 0.63 of the gradient and is barely shaded, while the lower
        // right edge, at 1.25 / 1.2, passes the last stop and gets the full blue band.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - radius * 0.15f, centre.Y - radius * 0.2f),
            radius * 1.2f,
            [
                SKColors.Black.WithAlpha(0),
                SpherePalette.NightBlue.WithAlpha(0),
                SpherePalette.NightBlue.WithAlpha(150),
                SpherePalette.RimBlue.WithAlpha(90),
            ],
            [0f, 0.5f, 0.8f, 0.98f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    private static void PaintRim(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The first and last colours must match, or a seam would show where the sweep closes at
        // the right-hand side.
        using var shader = SKShader.CreateSweepGradient(
            centre,
            [
                SpherePalette.RimCyan.WithAlpha(230),
                SpherePalette.RimLilac.WithAlpha(120),
                SpherePalette.OrbWarmth.WithAlpha(60),
                SpherePalette.RimLilac.WithAlpha(120),
                SpherePalette.RimCyan.WithAlpha(230),
            ],
            [0f, 0.3f, 0.6f, 0.85f, 1f]);
        using var rim = new SKPaint { Shader = shader, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.022f };
        // A stroke straddles its path, so the circle is drawn half a stroke smaller to put the
        // rim's outer edge exactly on the glass edge.
        canvas.DrawCircle(centre, radius - rim.StrokeWidth / 2f, rim);
    }

    private static void PaintHighlights(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.Save();
        canvas.Translate(centre.X - radius * 0.38f, centre.Y - radius * 0.42f);
        canvas.RotateDegrees(-40f);
        // The scale acts first on what is drawn, then the rotation, then the move: the glow is
        // squashed along its own axis and then tilted, so its long side follows the glass edge.
        // Scaling before rotating would skew it.
        canvas.Scale(1f, 0.55f);
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.5f, SKColors.White.WithAlpha(150));
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.2f, SKColors.White);
        canvas.Restore();

        // A thin window-like arc reflection along the upper left edge.
        using var arc = new SKPath();
        arc.AddArc(new SKRect(centre.X - radius * 0.86f, centre.Y - radius * 0.86f, centre.X + radius * 0.86f, centre.Y + radius * 0.86f), 195f, 50f);
        using var fade = SKShader.CreateSweepGradient(
            centre,
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)],
            [195f / 360f, 215f / 360f, 245f / 360f]);
        using var arcPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = radius * 0.04f, Shader = fade };
        canvas.DrawPath(arc, arcPaint);

        canvas.Save();
        canvas.Translate(centre.X + radius * 0.45f, centre.Y + radius * 0.58f);
        canvas.RotateDegrees(-40f);
        canvas.Scale(1f, 0.35f);
        Glow.Paint(canvas, SKPoint.Empty, radius * 0.35f, SpherePalette.OrbWarmth.WithAlpha(110));
        canvas.Restore();
    }
}
