/*
 * Paints the lantern from back to front: cord, glow, paper body, ribs, gold caps and tassel.
 * Everything but the cord is placed relative to Centre, while the cord has fixed coordinates that
 * end at y 312, the top of the upper cap. Moving Centre alone would therefore detach the lantern
 * from its cord.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The little paper lantern that hangs from his obi cord and always glows.</summary>
public static class CompanionLantern
{
    private static readonly SKPoint Centre = new(150f, 326f);

    public static void Paint(SKCanvas canvas)
    {
        using var cord = GuardianBrush.Path("M 150 282 Q 148 298 150 312");
        // The dark stroke is 1.2 wider than the red one above it, leaving a 0.6 outline on each
        // side.
        GuardianBrush.Stroke(canvas, cord, CompanionInk.Line, 2.4f);
        GuardianBrush.Stroke(canvas, cord, CompanionInk.Cord, 1.2f);
        Glow.Paint(canvas, Centre, 38f, CompanionInk.LanternGlow.WithAlpha(150));

        using var body = new SKPath();
        body.AddOval(new SKRect(Centre.X - 9f, Centre.Y - 11f, Centre.X + 9f, Centre.Y + 11f));
        // The bright spot sits 2 units up and left of the middle. Clamp keeps the rim beyond
        // radius 12 red.
        using var paper = SKShader.CreateRadialGradient(
            new SKPoint(Centre.X - 2f, Centre.Y - 2f), 12f,
            [CompanionInk.LanternPaper, Gold.Glow, CompanionInk.LanternRed],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        CompanionInk.FillOutlined(canvas, body, paper, 1.2f);
        using var ribs = GuardianBrush.Path(
            $"M {Centre.X - 8.6f} {Centre.Y - 4f} Q {Centre.X} {Centre.Y - 2f} {Centre.X + 8.6f} {Centre.Y - 4f} " +
            $"M {Centre.X - 9f} {Centre.Y + 2f} Q {Centre.X} {Centre.Y + 4f} {Centre.X + 9f} {Centre.Y + 2f} " +
            $"M {Centre.X - 7f} {Centre.Y + 7.5f} Q {Centre.X} {Centre.Y + 9.5f} {Centre.X + 7f} {Centre.Y + 7.5f}");
        GuardianBrush.Stroke(canvas, ribs, CompanionInk.LanternRib.WithAlpha(160), 0.8f);

        // One shader spans both caps, so they share a single sweep of gold. Each cap overlaps the
        // body by 1.5 units and hides its ends.
        using var gold = GoldShader.Create(new SKRect(Centre.X - 6f, Centre.Y - 14f, Centre.X + 6f, Centre.Y + 14f));
        using var top = new SKPath();
        top.AddRoundRect(new SKRect(Centre.X - 5.5f, Centre.Y - 14f, Centre.X + 5.5f, Centre.Y - 9.5f), 1.5f, 1.5f);
        using var bottom = new SKPath();
        bottom.AddRoundRect(new SKRect(Centre.X - 5f, Centre.Y + 9.5f, Centre.X + 5f, Centre.Y + 13.5f), 1.5f, 1.5f);
        CompanionInk.FillOutlined(canvas, top, gold, 1f);
        CompanionInk.FillOutlined(canvas, bottom, gold, 1f);
        using var tassel = GuardianBrush.Path($"M {Centre.X} {Centre.Y + 13.5f} L {Centre.X} {Centre.Y + 22f}");
        GuardianBrush.Stroke(canvas, tassel, CompanionInk.Cord, 2f);
    }
}
