/*
 * Draws the lantern in its own coordinates, with the foot at the origin and negative y upwards,
 * after moving and scaling the canvas. The ground glow goes first, then base, post and body, the
 * lit window, the roof and its tip, and last the halo that spills over the stone. Block draws the
 * stone pieces, which share one gradient so the light falls from the left on them all.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>A stone garden lantern (toro) with a warm light glowing through its window.</summary>
public static class GuardianStoneLantern
{
    /// <summary>Paints the lantern standing on <paramref name="foot"/>, about 400 grid units tall at scale 1.</summary>
    public static void Paint(SKCanvas canvas, SKPoint foot, float scale)
    {
        canvas.Save();
        canvas.Translate(foot.X, foot.Y);
        // Scaling after the move keeps the foot in place. The tip is at -352, so at scale 0.86 it
        // stands about 303 units above the foot.
        canvas.Scale(scale);
        GuardianBrush.Soft(canvas, new SKPoint(0f, 0f), 190f, 44f, GuardianPalette.LanternGlow.WithAlpha(70));

        using var stone = GuardianBrush.Linear(new SKPoint(-90, 0), new SKPoint(90, 0), [GuardianPalette.StoneLight, GuardianPalette.Stone, GuardianPalette.StoneDeep], [0f, 0.45f, 1f]);
        Block(canvas, "M -66 0 L 66 0 L 58 -30 L -58 -30 Z", stone);
        Block(canvas, "M -22 -30 L 22 -30 L 19 -160 L -19 -160 Z", stone);
        Block(canvas, "M -44 -160 L 44 -160 L 56 -188 L -56 -188 Z", stone);
        Block(canvas, "M -42 -188 L 42 -188 L 42 -270 L -42 -270 Z", stone);

        using var window = GuardianBrush.Path("M -22 -200 L 22 -200 L 22 -256 L -22 -256 Z");
        // The window's corners lie about 35.6 units from this centre, so a radius of 36 brings
        // FlameEdge just into them.
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(0, -228), 36f, [GuardianPalette.PaleCream, GuardianPalette.Flame, GuardianPalette.FlameEdge], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        GuardianBrush.Fill(canvas, window, light);
        using var bars = GuardianBrush.Path("M 0 -200 L 0 -256 M -22 -228 L 22 -228");
        GuardianBrush.Stroke(canvas, bars, GuardianPalette.StoneDeep, 3f);

        Block(canvas, "M -96 -266 Q -50 -276 -30 -300 L 30 -300 Q 50 -276 96 -266 L 100 -280 Q 52 -290 20 -318 L -20 -318 Q -52 -290 -100 -280 Z", stone);
        Block(canvas, "M -12 -318 L 12 -318 Q 20 -334 0 -352 Q -20 -334 -12 -318 Z", stone);

        Glow.Paint(canvas, new SKPoint(0f, -228f), 150f, GuardianPalette.LanternLight.WithAlpha(150));
        canvas.Restore();
    }

    private static void Block(SKCanvas canvas, string data, SKShader stone)
    {
        using var block = GuardianBrush.Path(data);
        GuardianBrush.Fill(canvas, block, stone);
        GuardianBrush.Stroke(canvas, block, GuardianPalette.StoneDeep, 2f);
    }
}
