/*
 * Builds the tail in layers on one tufted outline: a gradient body, then a shadow, a cream tip and
 * fine strands, and the ink outline on top. The shadow and tip shapes are cut loosely and run past
 * the body, so they rely on the clip to the tufted path to trim them. The clip is restored before
 * the outline is drawn, so it cannot cut into the ink.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The big fluffy fox tail that sweeps out from behind his robe and curls up, cream at the tip.</summary>
public static class CompanionTail
{
    public static void Paint(SKCanvas canvas)
    {
        using var smooth = GuardianBrush.Path(
            "M 196 352 C 250 374 300 334 292 270 C 288 226 270 190 238 166 " +
            "C 254 198 256 232 246 256 C 234 280 216 298 196 306 Z");
        using var tail = CompanionFur.Tufted(smooth, 15f, 6f, 3);
        using var body = GuardianBrush.Linear(
            new SKPoint(210, 340), new SKPoint(262, 186),
            [CompanionInk.HairShade, CompanionInk.Hair, CompanionInk.HairLight]);
        GuardianBrush.Fill(canvas, tail, body);

        canvas.Save();
        canvas.ClipPath(tail, antialias: true);
        // The side that faces away from the sunset light sinks into shadow.
        using var shade = GuardianBrush.Path("M 190 306 C 230 296 250 270 256 236 C 270 256 266 304 236 330 C 220 344 200 346 190 340 Z");
        using var shadeFill = GuardianBrush.Linear(
            new SKPoint(236, 300), new SKPoint(274, 326), [CompanionInk.HairDeep.WithAlpha(120), CompanionInk.HairDeep.WithAlpha(0)]);
        GuardianBrush.Fill(canvas, shade, shadeFill);

        using var tipSmooth = GuardianBrush.Path("M 238 222 C 252 214 272 216 296 226 L 300 150 L 226 150 Z");
        using var tip = CompanionFur.Tufted(tipSmooth, 8f, 8f, 5);
        // The start (234) lies below the end (180), so this gradient runs upwards: FurShade where
        // the cream meets the body, Fur towards the point.
        using var cream = GuardianBrush.Vertical(234, 180, [CompanionInk.FurShade, CompanionInk.Fur]);
        GuardianBrush.Fill(canvas, tip, cream);
        PaintStrands(canvas);
        canvas.Restore();

        CompanionInk.Outline(canvas, tail);
    }

    private static void PaintStrands(SKCanvas canvas)
    {
        using var strands = GuardianBrush.Path(
            "M 262 334 Q 284 304 278 264 M 246 318 Q 266 292 266 258 M 228 326 Q 248 306 254 280 " +
            "M 274 214 Q 270 198 256 184 M 260 218 Q 260 204 250 190");
        GuardianBrush.Stroke(canvas, strands, CompanionInk.HairDeep.WithAlpha(90), 0.9f);
    }
}
