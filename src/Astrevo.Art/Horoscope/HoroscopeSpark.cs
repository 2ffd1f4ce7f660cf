using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A soft golden spark particle: a warm glow around a white-hot four-pointed glint.</summary>
public static class HoroscopeSpark
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width / 2f, height / 2f);
        var r = Math.Min(width, height) / 2f;
        // Particles are shown small, so the warm core is broad enough to read at a few pixels.
        Glow.Paint(canvas, centre, r, Gold.Rich.WithAlpha(230));
        Glow.Paint(canvas, centre, r * 0.55f, Gold.Pale);

        using var glint = new SKPath();
        FourPointedStar.Add(glint, centre, r * 0.96f, r * 0.07f);
        FourPointedStar.Add(glint, centre, r * 0.5f, r * 0.06f, MathF.PI / 4f);
        using var light = SKShader.CreateRadialGradient(
            centre, r * 0.96f,
            [SKColors.White, Gold.Pale.WithAlpha(220), Gold.Rich.WithAlpha(0)],
            [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawPath(glint, paint);

        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, r * 0.14f, core);
    }
}
