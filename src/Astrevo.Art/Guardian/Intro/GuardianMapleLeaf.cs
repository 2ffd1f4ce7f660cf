using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A Japanese maple leaf: seven toothed lobes. Used as the falling particle and as a motif elsewhere.</summary>
public static class GuardianMapleLeaf
{
    // Lobe directions from the top and their lengths: five long lobes and two small ones by the stem.
    private static readonly float[] LobeAngles = [0f, 50f, -50f, 100f, -100f, 148f, -148f];
    private static readonly float[] LobeLengths = [1f, 0.94f, 0.94f, 0.74f, 0.74f, 0.4f, 0.4f];
    private const float NotchRadius = 0.3f;
    private const float TipsDegrees = 17f;

    // Built once: making the toothed outline costs far more than copying it.
    private static readonly SKPath UnitOutline = BuildOutline();
    private static readonly SKPath UnitVeins = BuildVeins();

    /// <summary>The falling-leaf particle: a red-orange leaf with light veins, filling the square sprite.</summary>
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f - size * 0.04f);
        var radius = size * 0.47f;
        using var leaf = Outline(centre, radius, 0f);
        using var fill = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y + radius * 0.1f), radius,
            [GuardianPalette.LeafLight, GuardianPalette.Leaf, GuardianPalette.LeafDeep],
            [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        GuardianBrush.Fill(canvas, leaf, fill);
        using var veins = Veins(centre, radius, 0f);
        GuardianBrush.Stroke(canvas, veins, GuardianPalette.LeafVein.WithAlpha(170), size * 0.022f);
        GuardianBrush.Stroke(canvas, leaf, GuardianPalette.LeafEdge.WithAlpha(200), size * 0.018f);
    }

    /// <summary>The leaf's silhouette centred on <paramref name="centre"/>, <paramref name="radius"/> to its top tip.</summary>
    public static SKPath Outline(SKPoint centre, float radius, float rotationDegrees) =>
        Placed(UnitOutline, centre, radius, rotationDegrees);

    /// <summary>Lines from the leaf's heart to each lobe tip and the stem, in the same frame as <see cref="Outline"/>.</summary>
    public static SKPath Veins(SKPoint centre, float radius, float rotationDegrees) =>
        Placed(UnitVeins, centre, radius, rotationDegrees);

    /// <summary>Adds the leaf's silhouette to <paramref name="target"/>, so many leaves fill in one draw.</summary>
    public static void AddOutline(SKPath target, SKPoint centre, float radius, float rotationDegrees)
    {
        var matrix = Placement(centre, radius, rotationDegrees);
        target.AddPath(UnitOutline, ref matrix);
    }

    private static SKPath Placed(SKPath unit, SKPoint centre, float radius, float rotationDegrees)
    {
        var path = new SKPath(unit);
        path.Transform(Placement(centre, radius, rotationDegrees));
        return path;
    }

    private static SKMatrix Placement(SKPoint centre, float radius, float rotationDegrees) =>
        SKMatrix.CreateScale(radius, radius)
            .PostConcat(SKMatrix.CreateRotationDegrees(rotationDegrees))
            .PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y));

    private static SKPath BuildOutline()
    {
        var order = new[] { 6, 4, 2, 0, 1, 3, 5 };
        var path = new SKPath();
        for (var k = 0; k < order.Length; k++)
        {
            var i = order[k];
            var angle = LobeAngles[i];
            var length = LobeLengths[i];
            var halfWidth = i >= 5 ? 16f : TipsDegrees;
            var leftNotch = Polar(angle - halfWidth * 1.2f, NotchRadius);
            var tip = Polar(angle, length);
            var rightNotch = Polar(angle + halfWidth * 1.2f, NotchRadius);
            if (k == 0)
            {
                path.MoveTo(leftNotch);
            }

            AddToothedEdge(path, leftNotch, tip, Polar(angle - 90f, length));
            AddToothedEdge(path, tip, rightNotch, Polar(angle + 90f, length));
        }

        path.Close();
        return path;
    }

    private static SKPath BuildVeins()
    {
        var path = new SKPath();
        for (var i = 0; i < LobeAngles.Length; i++)
        {
            path.MoveTo(0f, 0.08f);
            var tip = Polar(LobeAngles[i], LobeLengths[i] * 0.82f);
            path.QuadTo(Polar(LobeAngles[i] + 3f, LobeLengths[i] * 0.4f), tip);
        }

        path.MoveTo(0f, 0.08f);
        path.LineTo(0f, 0.62f);
        return path;
    }

    // Saw teeth along a swelling lobe edge keep the leaf from reading as a star;
    // outward is scaled by the lobe length, so the small lobes stay slim.
    private static void AddToothedEdge(SKPath path, SKPoint from, SKPoint to, SKPoint outward)
    {
        const int teeth = 3;
        for (var j = 1; j <= teeth; j++)
        {
            var t = j / (teeth + 1f);
            var swell = 0.16f * MathF.Sin(t * MathF.PI);
            path.LineTo(Along(from, to, t - 0.1f, outward, swell * 0.8f));
            path.LineTo(Along(from, to, t + 0.05f, outward, swell + 0.05f));
        }

        path.LineTo(to);
    }

    private static SKPoint Along(SKPoint from, SKPoint to, float t, SKPoint outward, float offset) =>
        new(from.X + (to.X - from.X) * t + outward.X * offset, from.Y + (to.Y - from.Y) * t + outward.Y * offset);

    // Angle 0 points up; positive turns clockwise on screen.
    private static SKPoint Polar(float degrees, float radius)
    {
        var radians = degrees * MathF.PI / 180f;
        return new SKPoint(MathF.Sin(radians) * radius, -MathF.Cos(radians) * radius);
    }
}
