using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The scene's pill-shaped buttons: a gold rim round a glossy face, the label left to the app.</summary>
public static class HoroscopePillButton
{
    /// <summary>The deep violet-blue face of the ordinary buttons.</summary>
    public static void PaintNight(SKCanvas canvas, int width, int height) =>
        Paint(canvas, width, height, HoroscopePalette.ButtonTop, HoroscopePalette.ButtonMiddle);

    /// <summary>The warm amber face of the confirming button, mid-deep so the app's white, shadowed label stays readable.</summary>
    public static void PaintAccent(SKCanvas canvas, int width, int height) =>
        Paint(canvas, width, height, HoroscopePalette.PillGoldTop, HoroscopePalette.PillGoldBottom);

    private static void Paint(SKCanvas canvas, int width, int height, SKColor faceTop, SKColor faceBottom)
    {
        var unit = Math.Min(width, height) / 100f;
        var outer = new SKRect(unit * 4f, unit * 3f, width - unit * 4f, height - unit * 7f);
        var face = outer.Inset(unit * 7f);

        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, unit * 3f))
        using (var shadow = new SKPaint { IsAntialias = true, Color = HoroscopePalette.NearBlack.WithAlpha(150), MaskFilter = blur })
        {
            canvas.DrawRoundRect(Offset(outer, unit * 3.5f), outer.Height / 2f, outer.Height / 2f, shadow);
        }

        // Bands run across the rim, not along it, so a wide button shows polished metal rather than stripes.
        using var gold = GoldShader.Create(new SKPoint(outer.MidX, outer.Top), new SKPoint(outer.MidX + outer.Height * 0.25f, outer.Bottom));
        using var paint = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawRoundRect(outer, outer.Height / 2f, outer.Height / 2f, paint);

        using var faceLight = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [faceTop, faceBottom], SKShaderTileMode.Clamp);
        paint.Shader = faceLight;
        canvas.DrawRoundRect(face, face.Height / 2f, face.Height / 2f, paint);

        // A lit band across the upper half makes the face read as glossy and raised.
        var gloss = new SKRect(face.Left + face.Height * 0.25f, face.Top + unit * 2f, face.Right - face.Height * 0.25f, face.MidY);
        using var glossLight = SKShader.CreateLinearGradient(
            new SKPoint(0, gloss.Top), new SKPoint(0, gloss.Bottom),
            [SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = glossLight;
        canvas.DrawRoundRect(gloss, gloss.Height / 2f, gloss.Height / 2f, paint);

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 1.6f, Color = HoroscopePalette.NearBlack.WithAlpha(140) };
        canvas.DrawRoundRect(face, face.Height / 2f, face.Height / 2f, line);

        var inner = face.Inset(unit * 5f);
        line.StrokeWidth = unit * 1.2f;
        line.Color = Gold.Pale.WithAlpha(110);
        canvas.DrawRoundRect(inner, inner.Height / 2f, inner.Height / 2f, line);
    }

    private static SKRect Offset(SKRect rect, float down) => new(rect.Left, rect.Top + down, rect.Right, rect.Bottom + down);
}
