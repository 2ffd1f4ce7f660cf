/*
 * Paints a five-pointed star in layers: a glow, a dark body, one light facet per point, a sheen
 * and an outline. Polar supplies the tips and notches, and both the outline path and the facets
 * are built from those two arrays. The rounded outline is computed once and then serves as clip,
 * sheen shape and edge, so these layers share one silhouette.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A bevelled gold five-pointed star, the rating button.</summary>
public static class GuardianStarButton
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        // A star reaches further up than down from its centre, so it is lowered a little. At size
        // 100 it then spans about 10 to 88 rather than 7 to 85.
        var centre = new SKPoint(width / 2f, height / 2f + size * 0.03f);
        Glow.Paint(canvas, centre, size * 0.5f, GuardianPalette.StarGlow.WithAlpha(110));
        var outer = size * 0.43f;
        var inner = outer * 0.46f;
        var tips = new SKPoint[5];
        var notches = new SKPoint[5];
        for (var i = 0; i < 5; i++)
        {
            tips[i] = Polar(centre, outer, -90f + i * 72f);
            // Notch i lies 36 degrees clockwise after tip i, so the notch before a tip is (i + 4)
            // % 5.
            notches[i] = Polar(centre, inner, -54f + i * 72f);
        }

        using var star = new SKPath();
        star.MoveTo(tips[0]);
        for (var i = 0; i < 5; i++)
        {
            star.LineTo(notches[i]);
            star.LineTo(tips[(i + 1) % 5]);
        }

        star.Close();
        using var rounding = SKPathEffect.CreateCorner(size * 0.035f);
        using var fill = new SKPaint { IsAntialias = true, Color = GuardianPalette.StarDark, PathEffect = rounding };
        canvas.DrawPath(star, fill);

        // Each point splits into a lit and a shaded facet along its ridge.
        canvas.Save();
        // The corner effect belongs to the fill paint only. Baking it into a path lets the clip
        // cut the sharp facet tips to the rounded shape.
        using var rounded = fill.GetFillPath(star);
        canvas.ClipPath(rounded, antialias: true);
        using var facet = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 5; i++)
        {
            using var lit = new SKPath();
            lit.MoveTo(centre);
            lit.LineTo(notches[(i + 4) % 5]);
            lit.LineTo(tips[i]);
            lit.Close();
            // Tips 0, 3 and 4 are the top and the two on the left, which get the full light; the
            // two on the right are dimmed.
            facet.Color = i is 0 or 4 or 3 ? GuardianPalette.StarLight : GuardianPalette.StarLight.WithAlpha(200);
            canvas.DrawPath(lit, facet);
        }

        using var sheen = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - outer * 0.25f, centre.Y - outer * 0.35f), outer,
            [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        facet.Shader = sheen;
        canvas.DrawPath(rounded, facet);
        canvas.Restore();

        using var edge = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.022f, Color = Gold.Ochre,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(rounded, edge);
    }

    /// <summary>
    /// With y growing downwards, angles run clockwise from the right, and -90 is straight up.
    /// </summary>
    private static SKPoint Polar(SKPoint centre, float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new SKPoint(centre.X + MathF.Cos(radians) * radius, centre.Y + MathF.Sin(radians) * radius);
    }
}
