using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Soft radial glows that fade smoothly to nothing at their radius.</summary>
public static class Glow
{
    // A bell-like falloff reads as light; a linear ramp reads as a flat disc.
    private static readonly float[] FalloffStops = [0f, 0.18f, 0.4f, 0.65f, 1f];
    private static readonly float[] FalloffAlphas = [1f, 0.62f, 0.26f, 0.07f, 0f];

    /// <summary>Paints a soft glow of <paramref name="color"/> centred on <paramref name="centre"/>, transparent at <paramref name="radius"/>.</summary>
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        if (radius <= 0f || color.Alpha == 0)
        {
            return;
        }

        var colors = new SKColor[FalloffStops.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = color.WithAlpha((byte)(color.Alpha * FalloffAlphas[i]));
        }

        using var shader = SKShader.CreateRadialGradient(centre, radius, colors, FalloffStops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
