/*
 * Draws a glass orb in the 100-unit icon square by painting layers from back to front: halo,
 * optional stand, glass, inner glow, sparkle, rim and highlight. Nearly every measure is a
 * fraction of the orb's radius, so the same code serves as a whole emblem or, at a smaller scale,
 * as the centre of another one. Small icons lose the sparkle and get a thicker rim.
 */
using SkiaSharp;

namespace Astrevo.Art.Icons;

/// <summary>The Sphere's crystal orb: violet glass with a glowing heart, a highlight and a halo, on a gold stand when it stands alone.</summary>
public static class OrbEmblem
{
    public static void Paint(SKCanvas canvas, IconDetail detail, float scale, bool standing)
    {
        // A standing orb sits 5 units higher to leave room for its stand below.
        var centre = new SKPoint(50f, standing ? 45f : 50f);
        var radius = (detail.Small ? 29f : 26f) * scale;

        IconGlow.Paint(canvas, centre, radius * 1.55f, new SKColor(0xA4, 0x84, 0xFF, detail.Small ? (byte)120 : (byte)170));
        if (standing)
        {
            // Must come before the glass, which then covers the middle of the stand's top and
            // makes the orb look set into it.
            PaintStand(canvas, detail, centre, radius);
        }

        using var depths = SKShader.CreateLinearGradient(
            new SKPoint(centre.X - radius * 0.7f, centre.Y - radius * 0.8f),
            new SKPoint(centre.X + radius * 0.6f, centre.Y + radius * 0.9f),
            [new SKColor(0xB8, 0xA4, 0xFF), new SKColor(0x7A, 0x56, 0xE8), new SKColor(0x3A, 0x22, 0x8A), new SKColor(0x16, 0x0E, 0x44)],
            [0f, 0.3f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var glass = new SKPaint { Shader = depths, IsAntialias = true };
        canvas.DrawCircle(centre, radius, glass);

        // The nebula's bright heart, low in the glass as in the scene.
        IconGlow.Paint(canvas, new SKPoint(centre.X + radius * 0.1f, centre.Y + radius * 0.2f), radius * 0.6f, new SKColor(0xFF, 0xD8, 0xF4, 150));
        if (!detail.Small)
        {
            using var sparkle = new SKPath();
            AddSparkle(sparkle, new SKPoint(centre.X + radius * 0.12f, centre.Y + radius * 0.18f), radius * 0.32f);
            using var light = new SKPaint { Color = new SKColor(0xFF, 0xF4, 0xD8, 230), IsAntialias = true };
            canvas.DrawPath(sparkle, light);
        }

        using var rim = new SKPaint
        {
            Color = new SKColor(0xD8, 0xCC, 0xFF, 200),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = detail.Line(1.4f, 3f) * scale,
        };
        // Pulling the circle in by half the stroke keeps the rim's outer edge on the glass's: at
        // radius 26 and width 1.4 it covers 24.6 to 26.
        canvas.DrawCircle(centre, radius - rim.StrokeWidth / 2f, rim);

        using var shine = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 220), IsAntialias = true };
        canvas.DrawOval(new SKRect(centre.X - radius * 0.62f, centre.Y - radius * 0.66f, centre.X - radius * 0.14f, centre.Y - radius * 0.34f), shine);
    }

    private static void PaintStand(SKCanvas canvas, IconDetail detail, SKPoint centre, float radius)
    {
        // The top lies above the orb's lowest point, which is at one full radius. With centre 45
        // and radius 26 it is at 66.3, while the orb reaches 71.
        var top = centre.Y + radius * 0.82f;
        using var stand = new SKPath();
        stand.MoveTo(centre.X - radius * 0.6f, top);
        stand.LineTo(centre.X + radius * 0.6f, top);
        // The foot is wider than the orb, 1.05 radii each side against 0.6 at the top; the height
        // is in tile units and does not follow the radius.
        stand.LineTo(centre.X + radius * 1.05f, top + (detail.Small ? 15f : 13f));
        stand.LineTo(centre.X - radius * 1.05f, top + (detail.Small ? 15f : 13f));
        stand.Close();
        using var gold = GoldShader.Create(stand.Bounds);
        using var paint = new SKPaint { Shader = gold, IsAntialias = true };
        canvas.DrawPath(stand, paint);
    }

    private static void AddSparkle(SKPath path, SKPoint at, float reach)
    {
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees, starting straight up because y grows downwards.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f - MathF.PI / 2f);
            // Even points are tips and odd ones notches, which makes four rays. A reach of 8.32
            // puts the notches 1.83 from the centre.
            var distance = i % 2 == 0 ? reach : reach * 0.22f;
            var point = new SKPoint(at.X + distance * cos, at.Y + distance * sin);
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
    }
}
