/*
 * Registers the house card's four pieces of art with an ArtBook as named painters, which each draw
 * into a canvas of the width and height they are handed. The card is drawn in two coordinate
 * systems, first the stage's design units for sky, stars and sash, then plain pixels for the
 * border. The halo and close button use only fractions of their own size, so they hold at any
 * resolution.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The house interstitial: a full-screen night card with a gold border, a halo for its picture, its buttons.</summary>
public static class HouseArt
{
    private const float H = Stage.DesignHeight;

    public static void AddTo(ArtBook book)
    {
        book.Add("house/card", PaintCard);
        book.AddSmooth("house/halo", PaintHalo);
        book.Add("house/button", HoroscopePillButton.PaintAccent);
        book.Add("house/close", PaintClose);
    }

    // Covers the whole window: the night goes on past the design, and the border runs round the window's edge.
    private static void PaintCard(SKCanvas canvas, int width, int height)
    {
        // From here to the Restore, coordinates are design units, and bounds is the area to fill
        // in those units.
        var stage = Stage.Contain(width, height);
        canvas.Save();
        stage.Apply(canvas);
        var bounds = stage.Bounds;
        using (var face = new SKPaint())
        {
            // The three colours are spread evenly over the design's height, and Clamp carries the
            // end colours on wherever bounds reaches above or below it.
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H),
                [new SKColor(44, 26, 92), new SKColor(20, 14, 52), new SKColor(10, 8, 30)], null, SKShaderTileMode.Clamp);
            canvas.DrawRect(bounds, face);
        }
        StarField.Paint(canvas, bounds, seed: 77, density: 0.6f);
        // A calm sash under the line of copy, so no star sits among its letters.
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 36f))
        using (var sash = new SKPaint { IsAntialias = true, Color = new SKColor(14, 10, 36), MaskFilter = blur })
        {
            canvas.DrawRoundRect(new SKRect(60f, H / 2f + 200f, Stage.DesignWidth - 60f, H / 2f + 560f), 80f, 80f, sash);
        }
        // The border needs raw pixels, so the stage transform must be gone before inset and edge
        // are used. A 1080 by 1920 window gives an inset of 27, a corner radius of 54 and a line
        // about 5.9 wide.
        canvas.Restore();

        float inset = MathF.Min(width, height) * 0.025f;
        float radius = MathF.Min(width, height) * 0.05f;
        var edge = new SKRect(inset, inset, width - inset, height - inset);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(2f, inset * 0.22f) };
        frame.Shader = GoldShader.Create(edge);
        canvas.DrawRoundRect(edge, radius, radius, frame);
        frame.StrokeWidth *= 0.5f;
        // Negative amounts shrink the rectangle, so this thinner line runs inside the first, 16.2
        // pixels further in for an inset of 27.
        var inner = SKRect.Inflate(edge, -inset * 0.6f, -inset * 0.6f);
        canvas.DrawRoundRect(inner, radius * 0.8f, radius * 0.8f, frame);
    }

    // The light the card's picture floats in: violet, warming to gold at its heart.
    private static void PaintHalo(SKCanvas canvas, int width, int height)
    {
        var centre = new SKPoint(width / 2f, height / 2f);
        var radius = MathF.Min(width, height) / 2f;
        canvas.Save();
        // Stretches the circle sideways about the centre: at 400 by 200 the radius is 100 and the
        // factor 2, giving an ellipse that fills the canvas.
        canvas.Scale(width / (2f * radius), 1f, centre.X, centre.Y);
        Glow.Paint(canvas, centre, radius, new SKColor(170, 120, 255, 120));
        Glow.Paint(canvas, centre, radius * 0.45f, new SKColor(255, 214, 150, 90));
        canvas.Restore();
    }

    private static void PaintClose(SKCanvas canvas, int width, int height)
    {
        float size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        using var disc = new SKPaint { IsAntialias = true, Color = new SKColor(16, 10, 40, 235) };
        canvas.DrawCircle(centre, size * 0.46f, disc);
        using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.06f, StrokeCap = SKStrokeCap.Round };
        gold.Shader = GoldShader.Create(new SKRect(0, 0, width, height));
        // The stroke covers 0.40 to 0.46 of size, so its outer edge ends exactly on the disc's.
        canvas.DrawCircle(centre, size * 0.43f, gold);
        float arm = size * 0.17f;
        canvas.DrawLine(centre.X - arm, centre.Y - arm, centre.X + arm, centre.Y + arm, gold);
        canvas.DrawLine(centre.X - arm, centre.Y + arm, centre.X + arm, centre.Y - arm, gold);
    }
}
