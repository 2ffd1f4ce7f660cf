using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A large faint cloud of colour for full-screen backdrops.</summary>
public static class HoroscopeHaze
{
    /// <summary>Paints <paramref name="color"/> at <paramref name="centre"/>, fading linearly to nothing at <paramref name="radius"/>.</summary>
    /// <remarks>Two stops take Skia's fast gradient path, near half the cost of a many-stop glow; at a low alpha the linear falloff reads just as soft.</remarks>
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }
}
