using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>The night tile every icon sits on: a rounded square of deep blue and violet with a gold rim and a few stars.</summary>
public static class IconTile
{
    private static readonly SKColor Violet = new(0x4E, 0x2A, 0x96);
    private static readonly SKColor Indigo = new(0x1C, 0x1A, 0x5C);
    private static readonly SKColor Night = new(0x07, 0x08, 0x26);
    private static readonly SKColor Rim = new(0xE2, 0xB0, 0x54);

    // Fixed stars, in tile units, with their radii: drawn by hand once so every size shows the same sky.
    private static readonly (float X, float Y, float R)[] Stars =
    [
        (20f, 22f, 0.9f), (79f, 18f, 1.2f), (86f, 40f, 0.7f), (14f, 58f, 0.8f), (27f, 80f, 0.6f), (82f, 78f, 0.9f), (64f, 12f, 0.6f),
    ];

    public static void Paint(SKCanvas canvas, IconDetail detail)
    {
        // Small icons fill their square: a margin would cost a pixel of the few there are.
        var inset = detail.Small ? 0.5f : 4f;
        var tile = new SKRect(inset, inset, IconDetail.Units - inset, IconDetail.Units - inset);
        var corner = detail.Small ? 18f : 21f;

        using var sky = SKShader.CreateLinearGradient(new SKPoint(50f, tile.Top), new SKPoint(50f, tile.Bottom), [Violet, Indigo, Night], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = sky, IsAntialias = true };
        canvas.DrawRoundRect(tile, corner, corner, fill);

        if (!detail.Small)
        {
            using var star = new SKPaint { Color = new SKColor(0xE8, 0xEC, 0xFF, 210), IsAntialias = true };
            foreach (var (x, y, r) in Stars)
            {
                canvas.DrawCircle(x, y, r * (detail.Fine ? 1f : 1.6f), star);
            }
        }

        var rimWidth = detail.Line(1.6f, 5f);
        var rimRect = tile;
        rimRect.Inflate(-rimWidth / 2f, -rimWidth / 2f);
        using var gold = GoldShader.Create(tile);
        using var rim = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rimWidth };
        canvas.DrawRoundRect(rimRect, corner - rimWidth / 2f, corner - rimWidth / 2f, rim);
    }
}
