using SkiaSharp;
using Topten.RichTextKit;
using RuntimeAlignment = Astrevo.Runtime.Components.TextAlignment;

namespace Astrevo.Desktop.Rendering;

/// <summary>What a text bitmap shows, painted at a scale of its label's units; equal requests give the same bitmap.</summary>
public readonly record struct TextRequest(string Text, float Scale, float FontPixels, int BoxWidth, int BoxHeight, RuntimeAlignment Alignment, bool Bold, bool Serif, SKColor Color, SKColor Shadow, bool Wrap = true);

/// <summary>Shapes and wraps text with RichTextKit (font fallback for Devanagari, Hangul and CJK) and paints it with a soft shadow.</summary>
public static class TextPainter
{
    public const string SansFamily = "Noto Sans";
    public const string SerifFamily = "Noto Serif";

    /// <summary>Loads the fonts and the shaper once, off the window's thread, before the first label needs them.</summary>
    public static void WarmUp()
    {
        using var bitmap = Paint(new TextRequest("Aa Жж", 1f, 12f, 64, 16, RuntimeAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black));
        using var serif = Paint(new TextRequest("Aa Жж", 1f, 12f, 64, 16, RuntimeAlignment.MiddleCenter, true, true, SKColors.White, SKColors.Black));
    }

    /// <summary>The bitmap is the box, grown evenly to fit the text and a margin for the shadow, with the text placed by its alignment.</summary>
    public static SKBitmap Paint(TextRequest request)
    {
        var block = new TextBlock
        {
            MaxWidth = request.Wrap ? Math.Max(1, request.BoxWidth) : null,
            Alignment = request.Alignment is RuntimeAlignment.UpperLeft or RuntimeAlignment.MiddleLeft ? Topten.RichTextKit.TextAlignment.Left : Topten.RichTextKit.TextAlignment.Center,
        };
        block.AddText(request.Text, new Style
        {
            FontFamily = request.Serif ? SerifFamily : SansFamily,
            FontSize = Math.Max(1f, request.FontPixels),
            FontWeight = request.Bold ? 700 : 400,
            LineHeight = 1.18f,
            TextColor = request.Color,
        });
        float pad = MathF.Ceiling(request.FontPixels * 0.12f) + 2;
        float textHeight = block.MeasuredHeight;
        int height = (int)MathF.Ceiling(MathF.Max(request.BoxHeight, textHeight) + 2 * pad);
        int width = (int)MathF.Ceiling(MathF.Max(request.BoxWidth, request.Wrap ? 0 : block.MeasuredWidth) + 2 * pad);
        float top = request.Alignment switch
        {
            RuntimeAlignment.UpperLeft or RuntimeAlignment.UpperCenter => pad,
            _ => (height - textHeight) / 2f,
        };
        var bitmap = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(bitmap);
        if (request.Shadow.Alpha > 0)
        {
            float blur = MathF.Max(1f, request.FontPixels * 0.06f);
            using var filter = SKImageFilter.CreateDropShadow(0, blur * 0.6f, blur, blur, request.Shadow);
            using var shadow = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(shadow);
            block.Paint(canvas, new SKPoint(pad, top));
            canvas.Restore();
        }
        else
        {
            block.Paint(canvas, new SKPoint(pad, top));
        }
        canvas.Flush();
        return bitmap;
    }
}
