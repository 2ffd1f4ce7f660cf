using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// The reveal panel, painted in pearl tones because the app tints it pink (1, 0.75, 0.92).
/// Its middle is kept deep enough that the white, shadowed prediction text reads at 4.5:1 or more after the tint.
/// </summary>
public static class GuardianPredictionPanel
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var unit = Math.Min(width, height) / 860f;
        var rect = new SKRect(3f * unit, 3f * unit, width - 3f * unit, height - 3f * unit);
        var radius = 60f * unit;
        canvas.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(rect, radius, radius);
        canvas.ClipPath(clip, antialias: true);
        // An elliptical falloff that follows the panel's shape keeps the deeper middle an even field for the text;
        // it is smooth, so it is painted small and stretched, which is far cheaper than a full-size radial fill.
        SoftLayer.Paint(canvas, width, height, 6f, soft =>
        {
            var spread = SKMatrix.CreateScale(rect.Width / rect.Height, 1f, rect.MidX, rect.MidY);
            using var pearl = SKShader.CreateRadialGradient(
                new SKPoint(rect.MidX, rect.MidY), rect.Height * 0.7f,
                [GuardianPalette.PearlHeart, GuardianPalette.PearlHeart, GuardianPalette.PearlMiddle, GuardianPalette.PearlEdge], [0f, 0.3f, 0.68f, 1f], SKShaderTileMode.Clamp, spread);
            using var paint = new SKPaint { Shader = pearl };
            soft.DrawRect(0, 0, width, height, paint);
        });
        PaintSheen(canvas, rect);
        PaintSprays(canvas, rect, 1.3f * unit);
        canvas.Restore();

        PaintFrame(canvas, rect, radius, unit);
    }

    // The four corner sprays are mirror images, so one is painted and stamped four times.
    private static void PaintSprays(SKCanvas canvas, SKRect rect, float scale)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(GuardianSakura.SprayWidth * scale), (int)MathF.Ceiling(GuardianSakura.SprayHeight * scale),
            SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var stamp = SKSurface.Create(info);
        stamp.Canvas.Clear(SKColors.Transparent);
        GuardianSakura.PaintSpray(stamp.Canvas, SKPoint.Empty, 1f, 1f, scale);
        using var spray = stamp.Snapshot();
        using var paint = new SKPaint { FilterQuality = SKFilterQuality.Low };
        foreach (var (x, y, sx, sy) in new[]
        {
            (rect.Left, rect.Top, 1f, 1f), (rect.Right, rect.Top, -1f, 1f),
            (rect.Left, rect.Bottom, 1f, -1f), (rect.Right, rect.Bottom, -1f, -1f),
        })
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(sx, sy);
            canvas.DrawImage(spray, 0f, 0f, paint);
            canvas.Restore();
        }
    }

    // Diagonal pearly sweeps; after the pink tint they read as mother-of-pearl.
    private static void PaintSheen(SKCanvas canvas, SKRect rect)
    {
        using var sweep = GuardianBrush.Linear(
            new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(30), SKColors.White.WithAlpha(0)],
            [0.1f, 0.3f, 0.5f, 0.72f, 0.9f]);
        using var paint = new SKPaint { Shader = sweep };
        canvas.DrawRect(rect, paint);
    }

    private static void PaintFrame(SKCanvas canvas, SKRect rect, float radius, float unit)
    {
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White, StrokeWidth = 5f * unit };
        canvas.DrawRoundRect(rect.Inset(2.5f * unit), radius, radius, line);
        using var gold = GoldShader.Create(rect);
        line.Shader = gold;
        line.StrokeWidth = 2.6f * unit;
        var outer = rect.Inset(16f * unit);
        canvas.DrawRoundRect(outer, radius - 16f * unit, radius - 16f * unit, line);
        line.StrokeWidth = 1.2f * unit;
        var inner = rect.Inset(26f * unit);
        canvas.DrawRoundRect(inner, radius - 26f * unit, radius - 26f * unit, line);
    }
}
