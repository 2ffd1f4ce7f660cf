using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The big fluffy fox tail that sweeps out from behind his robe and curls up, cream at the tip.</summary>
internal static class CompanionTail
{
    public static void Paint(SKCanvas canvas)
    {
        using var smooth = CompanionInk.Path(
            "M 194 352 C 236 376 296 350 291 280 C 288 238 278 206 262 182 " +
            "C 256 206 248 222 240 234 C 246 262 234 292 196 300 Z");
        using var tail = CompanionFur.Tufted(smooth, 9f, 4.5f);
        using var body = CompanionInk.Linear(
            new SKPoint(210, 340), new SKPoint(262, 186),
            [CompanionInk.HairShade, CompanionInk.Hair, CompanionInk.HairLight]);
        CompanionInk.Fill(canvas, tail, body);

        canvas.Save();
        canvas.ClipPath(tail, antialias: true);
        // The side that faces away from the sunset light sinks into shadow.
        using var shade = CompanionInk.Path("M 190 300 C 236 292 248 262 240 234 C 258 250 262 300 236 330 C 220 344 200 346 190 340 Z");
        using var shadePaint = new SKPaint { IsAntialias = true, Color = CompanionInk.HairDeep.WithAlpha(110) };
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f))
        {
            shadePaint.MaskFilter = blur;
            canvas.DrawPath(shade, shadePaint);
        }

        using var tipSmooth = CompanionInk.Path("M 236 240 C 256 232 282 226 300 236 L 300 160 L 230 160 Z");
        using var tip = CompanionFur.Tufted(tipSmooth, 7f, 5f);
        using var cream = CompanionInk.Vertical(236, 186, [CompanionInk.FurShade, CompanionInk.Fur]);
        CompanionInk.Fill(canvas, tip, cream);
        PaintStrands(canvas);
        canvas.Restore();

        CompanionInk.Outline(canvas, tail);
    }

    private static void PaintStrands(SKCanvas canvas)
    {
        using var strands = CompanionInk.Path(
            "M 262 330 Q 282 300 276 262 M 248 312 Q 266 286 262 254 M 230 322 Q 250 300 250 270 " +
            "M 272 226 Q 274 210 266 196 M 258 228 Q 262 214 258 200");
        CompanionInk.Stroke(canvas, strands, CompanionInk.HairDeep.WithAlpha(90), 0.9f);
    }
}
