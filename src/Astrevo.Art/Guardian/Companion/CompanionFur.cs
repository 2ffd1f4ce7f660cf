using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Turns a smooth outline into a tufted one, so tails and ear fluff read as soft fur.</summary>
public static class CompanionFur
{
    /// <summary>
    /// Replaces the first contour of <paramref name="smooth"/> with curled tufts about <paramref name="spacing"/>
    /// apart that stand up to <paramref name="depth"/> outwards, combed along the outline. The seed varies them.
    /// </summary>
    public static SKPath Tufted(SKPath smooth, float spacing, float depth, int seed)
    {
        using var measure = new SKPathMeasure(smooth, true);
        var length = measure.Length;
        var count = Math.Max(3, (int)MathF.Round(length / spacing));
        var random = new Random(seed);
        var marks = new float[count + 1];
        for (var i = 1; i < count; i++)
        {
            marks[i] = (i + ((float)random.NextDouble() - 0.5f) * 0.5f) * length / count;
        }

        marks[count] = length;
        var tufted = new SKPath();
        var start = Position(measure, 0f);
        tufted.MoveTo(start);
        var from = start;
        for (var i = 1; i <= count; i++)
        {
            var to = i == count ? start : Position(measure, marks[i]);
            measure.GetPositionAndTangent((marks[i - 1] + marks[i]) * 0.5f, out var mid, out var tangent);
            var normal = new SKPoint(tangent.Y, -tangent.X);
            if (smooth.Contains(mid.X + normal.X * 0.5f, mid.Y + normal.Y * 0.5f))
            {
                normal = new SKPoint(-normal.X, -normal.Y);
            }

            var lift = depth * (0.6f + 0.5f * (float)random.NextDouble());
            var tip = Lerp(from, to, 1.08f) + Scale(normal, lift * 0.55f);
            tufted.CubicTo(from + Scale(normal, lift * 1.1f), Lerp(from, to, 0.75f) + Scale(normal, lift * 1.2f), tip);
            tufted.LineTo(to);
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
