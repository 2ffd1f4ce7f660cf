/*
 * Registers three painters that draw straight onto the canvas they are given. The card is layered
 * from back to front: gradient face, stars, glow, then a double gold frame. Sizes are fractions of
 * the sprite's own sides, so each painter works at any resolution.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The house interstitial: a dimming veil, a framed card and a close button.</summary>
internal static class HouseArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add("house/veil", PaintVeil);
        book.Add("house/card", PaintCard);
        book.Add("house/close", PaintClose);
    }

    /// <summary>
    /// Clear replaces pixels instead of blending, so the veil ends up at alpha 215, about 84
    /// percent opaque, whatever was there before.
    /// </summary>
    private static void PaintVeil(SKCanvas canvas, int width, int height) => canvas.Clear(new SKColor(4, 2, 14, 215));

    private static void PaintCard(SKCanvas canvas, int width, int height)
    {
        float radius = Math.Min(width, height) * 0.06f;
        var rect = new SKRect(0, 0, width, height);
        using (var face = new SKPaint { IsAntialias = true })
        {
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                new[] { new SKColor(44, 26, 92), new SKColor(20, 14, 52), new SKColor(10, 8, 30) }, null, SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(rect, radius, radius, face);
        }
        StarField.Paint(canvas, width, height, seed: 77, density: 0.6f);
        Glow.Paint(canvas, new SKPoint(width / 2f, height * 0.36f), width * 0.5f, new SKColor(170, 120, 255, 90));
        float inset = Math.Min(width, height) * 0.025f;
        // The 2-pixel minimum keeps the frame visible on small cards, where 0.6 percent of the
        // width would be thinner.
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(2f, width * 0.006f) };
        frame.Shader = GoldShader.Create(rect);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius * 0.8f, radius * 0.8f, frame);
        // The inner line reuses the paint at half the width. On a 1000 x 1600 card the lines are
        // inset 25 and 45 pixels and are 6 and 3 wide.
        frame.StrokeWidth *= 0.5f;
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset * 1.8f, -inset * 1.8f), radius * 0.7f, radius * 0.7f, frame);
    }

    private static void PaintClose(SKCanvas canvas, int width, int height)
    {
        float size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        using var disc = new SKPaint { IsAntialias = true, Color = new SKColor(16, 10, 40, 235) };
        canvas.DrawCircle(centre, size * 0.46f, disc);
        using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.06f, StrokeCap = SKStrokeCap.Round };
        gold.Shader = GoldShader.Create(new SKRect(0, 0, width, height));
        // The ring's stroke spans 0.40 to 0.46 of the size, so its outer edge meets the disc's
        // edge exactly.
        canvas.DrawCircle(centre, size * 0.43f, gold);
        // Each arm runs 0.17 of the size along both axes, about 0.24 diagonally; with its round
        // cap it ends near 0.27, clear of the ring.
        float arm = size * 0.17f;
        canvas.DrawLine(centre.X - arm, centre.Y - arm, centre.X + arm, centre.Y + arm, gold);
        canvas.DrawLine(centre.X - arm, centre.Y + arm, centre.X + arm, centre.Y - arm, gold);
    }
}
