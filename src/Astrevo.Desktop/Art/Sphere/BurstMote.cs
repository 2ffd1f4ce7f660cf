using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The final burst's particle: a soft round mote, warm white in the middle fading through gold.</summary>
internal static class BurstMote
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width / 2f, height / 2f);
        var radius = Math.Min(width, height) * 0.48f;
        using var shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [new SKColor(0xFF, 0xFC, 0xF0), new SKColor(0xFF, 0xF0, 0xC8, 250), new SKColor(0xFF, 0xD0, 0x70, 190), new SKColor(0xE8, 0xA8, 0x40, 70), new SKColor(0xE0, 0x98, 0x30, 0)],
            [0f, 0.18f, 0.4f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }
}
