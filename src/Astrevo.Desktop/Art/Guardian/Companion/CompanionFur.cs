using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Turns a smooth outline into a tufted one, so tails and ear fluff read as soft fur.</summary>
internal static class CompanionFur
{
    /// <summary>
    /// Replaces the first contour of <paramref name="smooth"/> with pointed tufts about
    /// <paramref name="spacing"/> apart that stand <paramref name="depth"/> outwards, combed along the outline.
    /// </summary>
    public static SKPath Tufted(SKPath smooth, float spacing, float depth)
    {
        using var measure = new SKPathMeasure(smooth, true);
        var length = measure.Length;
        var count = Math.Max(3, (int)MathF.Round(length / spacing));
        var step = length / count;
        var tufted = new SKPath();
        measure.GetPosition(0f, out var start);
        tufted.MoveTo(start);
        var from = start;
        for (var i = 1; i <= count; i++)
        {
            var to = i == count ? start : Position(measure, i * step);
            measure.GetPositionAndTangent((i - 0.5f) * step, out var mid, out var tangent);
            var normal = new SKPoint(tangent.Y, -tangent.X);
            if (smooth.Contains(mid.X + normal.X, mid.Y + normal.Y))
            {
                normal = new SKPoint(-normal.X, -normal.Y);
            }

            var tip = Lerp(from, to, 0.8f) + Scale(normal, depth);
            tufted.QuadTo(Lerp(from, to, 0.25f) + Scale(normal, depth * 1.05f), tip);
            tufted.QuadTo(Lerp(tip, to, 0.5f) + Scale(normal, depth * 0.05f), to);
            from = to;
        }

        tufted.Close();
        return tufted;
    }

    private static SKPoint Position(SKPathMeasure measure, float distance)
    {
        measure.GetPosition(distance, out var point);
        return point;
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    private static SKPoint Scale(SKPoint v, float s) => new(v.X * s, v.Y * s);
}
