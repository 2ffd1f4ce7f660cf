/*
 * Paints one stone lantern as a stack of outlined blocks with a lit window, between a pool of
 * light on the ground and a halo over the whole. Paint moves the origin to the lantern's foot, so
 * its shapes use negative y for height, and Block gives each stone piece the same fill and edge.
 * GuardianGarden calls it twice with different feet and scales.
 */
using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>A stone garden lantern (toro) with a warm light glowing through its window.</summary>
internal static class GuardianStoneLantern
{
    private static readonly SKColor StoneLight = new(0x8C, 0x7C, 0xA0);
    private static readonly SKColor Stone = new(0x5C, 0x4E, 0x72);
    private static readonly SKColor StoneDeep = new(0x30, 0x26, 0x44);
    private static readonly SKColor Flame = new(0xFF, 0xC8, 0x6A);

    /// <summary>Paints the lantern standing on <paramref name="foot"/>, about 400 grid units tall at scale 1.</summary>
    public static void Paint(SKCanvas canvas, SKPoint foot, float scale)
    {
        canvas.Save();
        canvas.Translate(foot.X, foot.Y);
        // Scaling after the move keeps the foot in place. The top is at y -352, so a scale of 0.86
        // makes it about 303 units tall.
        canvas.Scale(scale);
        GuardianBrush.Soft(canvas, new SKPoint(0f, 0f), 190f, 44f, new SKColor(0xFF, 0xB0, 0x60, 70));

        // One gradient across the full width serves all the blocks, so the light comes from the
        // left on narrow and wide pieces alike.
        using var stone = GuardianBrush.Linear(new SKPoint(-90, 0), new SKPoint(90, 0), [StoneLight, Stone, StoneDeep], [0f, 0.45f, 1f]);
        // Blocks go from the ground up, each starting at the height where the last one ended.
        Block(canvas, "M -66 0 L 66 0 L 58 -30 L -58 -30 Z", stone);
        Block(canvas, "M -22 -30 L 22 -30 L 19 -160 L -19 -160 Z", stone);
        Block(canvas, "M -44 -160 L 44 -160 L 56 -188 L -56 -188 Z", stone);
        Block(canvas, "M -42 -188 L 42 -188 L 42 -270 L -42 -270 Z", stone);

        using var window = GuardianBrush.Path("M -22 -200 L 22 -200 L 22 -256 L -22 -256 Z");
        // Centred in the window; the radius of 36 just reaches its corners, about 35.6 away.
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(0, -228), 36f, [new SKColor(0xFF, 0xF6, 0xD0), Flame, new SKColor(0xF0, 0x8A, 0x3A)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        GuardianBrush.Fill(canvas, window, light);
        using var bars = GuardianBrush.Path("M 0 -200 L 0 -256 M -22 -228 L 22 -228");
        GuardianBrush.Stroke(canvas, bars, StoneDeep, 3f);

        // The eaves dip to y -266, overlapping the light box that ends at -270, so no gap shows.
        Block(canvas, "M -96 -266 Q -50 -276 -30 -300 L 30 -300 Q 50 -276 96 -266 L 100 -280 Q 52 -290 20 -318 L -20 -318 Q -52 -290 -100 -280 Z", stone);
        Block(canvas, "M -12 -318 L 12 -318 Q 20 -334 0 -352 Q -20 -334 -12 -318 Z", stone);

        // Painted last so that the halo tints the stone and window bars too.
        Glow.Paint(canvas, new SKPoint(0f, -228f), 150f, new SKColor(0xFF, 0xB8, 0x60, 150));
        canvas.Restore();
    }

    /// <summary>
    /// The caller keeps the shared shader; just the path is disposed here.
    /// </summary>
    private static void Block(SKCanvas canvas, string data, SKShader stone)
    {
        using var block = GuardianBrush.Path(data);
        GuardianBrush.Fill(canvas, block, stone);
        GuardianBrush.Stroke(canvas, block, StoneDeep, 2f);
    }
}
