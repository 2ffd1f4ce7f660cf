using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A domed gold disc with a bright rim: the face of the round gold buttons.</summary>
public static class GuardianGoldDisc
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        var bounds = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var rim = GoldShader.Create(bounds);
        using var paint = new SKPaint { IsAntialias = true, Shader = rim };
        canvas.DrawCircle(centre, radius, paint);

        // Light from the upper left: a pale dome fading into deep gold.
        using var dome = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.35f), radius * 1.2f,
            [GuardianPalette.DiscLight, GuardianPalette.Disc, GuardianPalette.DiscDeep],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = dome;
        canvas.DrawCircle(centre, radius * 0.86f, paint);

        using var edge = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.03f, Color = Gold.Edge.WithAlpha(200),
        };
        canvas.DrawCircle(centre, radius * 0.86f, edge);
        canvas.DrawCircle(centre, radius - edge.StrokeWidth / 2f, edge);
    }
}
