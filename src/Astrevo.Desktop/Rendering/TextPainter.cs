using SkiaSharp;
using RuntimeAlignment = Astrevo.Runtime.Components.TextAlignment;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A label's text painted on the whole of its box, with a pad around it for the soft shadow; a scrolling text's box
/// is as tall as the whole text, up to the request's limit, where it is cut with an ellipsis. The bitmap holds the
/// part <see cref="Ink"/> of the whole: all of it as painted, less once made ready for the GPU.
/// </summary>
public sealed record PaintedText(SKBitmap Bitmap, int Pad, SKRectI Ink, SKSizeI Whole);

/// <summary>Paints laid-out text (RichTextKit: shaping, font fallback for Devanagari, Hangul and CJK) with a soft shadow.</summary>
public static class TextPainter
{
    /// <summary>Loads the fonts and the shaper once, off the window's thread, before the first label needs them.</summary>
    public static void WarmUp()
    {
        foreach (bool serif in new[] { false, true })
        {
            using var painted = Paint(new TextRequest("Aa Жж", 1f, 12f, 12f, 96, 24, RuntimeAlignment.MiddleCenter, serif, serif, SKColors.White, SKColors.Black)).Bitmap;
        }
    }

    public static int PadFor(float fontPixels) => (int)MathF.Ceiling(fontPixels * 0.12f) + 2;

    public static PaintedText Paint(TextRequest request)
    {
        var layout = TextLayout.For(request);
        var block = layout.Block;
        int pad = PadFor(request.FontPixels);
        float height = request.BoxHeight;
        if (request.Scrolls)
        {
            float tallest = MathF.Max(request.BoxHeight, request.MaxHeight - 2 * pad);
            if (layout.Height + 2 * layout.Margin > tallest)
            {
                block.MaxHeight = tallest - 2 * layout.Margin;
            }
            height = Math.Clamp(block.MeasuredHeight + 2 * layout.Margin, request.BoxHeight, tallest);
        }
        float top = request.Alignment is RuntimeAlignment.UpperLeft or RuntimeAlignment.UpperCenter
            ? pad + layout.Margin
            : pad + (height - block.MeasuredHeight) / 2f;
        var bitmap = Bitmaps.Create(request.BoxWidth + 2 * pad, (int)MathF.Ceiling(height) + 2 * pad);
        using var canvas = new SKCanvas(bitmap);
        var origin = new SKPoint(pad + layout.Margin + layout.Indent, top);
        if (request.Shadow.Alpha > 0)
        {
            float blur = MathF.Max(1f, layout.FontPixels * 0.06f);
            using var filter = SKImageFilter.CreateDropShadow(0, blur * 0.6f, blur, blur, request.Shadow);
            using var shadow = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(shadow);
            block.Paint(canvas, origin);
            canvas.Restore();
        }
        else
        {
            block.Paint(canvas, origin);
        }
        canvas.Flush();
        return new PaintedText(bitmap, pad, new SKRectI(0, 0, bitmap.Width, bitmap.Height), new SKSizeI(bitmap.Width, bitmap.Height));
    }
}
