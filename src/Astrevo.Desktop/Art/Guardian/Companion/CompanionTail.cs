/*
 * Builds the tail as a tufted silhouette and layers its colouring inside it: copper body, soft
 * shadow, cream tip and fur strands, with the outline last. CompanionPainter draws it before the
 * robe, which can then cover its root.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>The big fluffy fox tail that sweeps out from behind his robe and curls up, cream at the tip.</summary>
internal static class CompanionTail
{
    public static void Paint(SKCanvas canvas)
    {
        using var smooth = CompanionInk.Path(
            "M 196 352 C 250 374 300 334 292 270 C 288 230 272 198 248 176 " +
            "C 258 204 258 234 246 256 C 234 280 216 298 196 306 Z");
        using var tail = CompanionFur.Tufted(smooth, 15f, 6f, 3);
        // Follows the tail from its root, low on the left, up to the curled end.
        using var body = CompanionInk.Linear(
            new SKPoint(210, 340), new SKPoint(262, 186),
            [CompanionInk.HairShade, CompanionInk.Hair, CompanionInk.HairLight]);
        CompanionInk.Fill(canvas, tail, body);

        canvas.Save();
        // The blurred shadow and the tip shape both reach past the fur, so they rely on this clip.
        canvas.ClipPath(tail, antialias: true);
        // The side that faces away from the sunset light sinks into shadow.
        using var shade = CompanionInk.Path("M 190 306 C 230 296 250 270 256 236 C 270 256 266 304 236 330 C 220 344 200 346 190 340 Z");
        using var shadePaint = new SKPaint { IsAntialias = true, Color = CompanionInk.HairDeep.WithAlpha(110) };
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f))
        {
            // The filter is disposed at the end of this block, so shadePaint must do its drawing
            // inside it.
            shadePaint.MaskFilter = blur;
            canvas.DrawPath(shade, shadePaint);
        }

        // Just the curved lower edge shows, as the border between copper and cream; the other
        // sides lie beyond the tail and are clipped away.
        using var tipSmooth = CompanionInk.Path("M 236 236 C 254 226 276 222 300 228 L 300 160 L 230 160 Z");
        using var tip = CompanionFur.Tufted(tipSmooth, 10f, 6f, 5);
        // Given bottom first, so the shaded cream is at the border and the bright cream above it.
        using var cream = CompanionInk.Vertical(236, 186, [CompanionInk.FurShade, CompanionInk.Fur]);
        CompanionInk.Fill(canvas, tip, cream);
        PaintStrands(canvas);
        canvas.Restore();

        CompanionInk.Outline(canvas, tail);
    }

    private static void PaintStrands(SKCanvas canvas)
    {
        // The first three strands lie in the copper part, the last two in the cream.
        using var strands = CompanionInk.Path(
            "M 262 334 Q 284 304 278 264 M 246 318 Q 266 292 266 258 M 228 326 Q 248 306 254 280 " +
            "M 276 222 Q 274 206 262 192 M 262 224 Q 264 210 256 196");
        CompanionInk.Stroke(canvas, strands, CompanionInk.HairDeep.WithAlpha(90), 0.9f);
    }
}
