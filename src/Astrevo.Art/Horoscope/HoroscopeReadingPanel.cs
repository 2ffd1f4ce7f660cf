/*
 * Paints the panel from back to front: translucent glass, a broken outer frame, an unbroken inner
 * line, then stars over the frame's corners and the middles of its top and bottom sides. Paint
 * works out one unit, a thousandth of the shorter side, and passes it to the helpers so that
 * insets, radii and line widths scale together. It also owns the gold shader, which it lends to
 * PaintOuterFrame and must keep alive until the inner line is drawn.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The reading panel: dark translucent glass in a gold double frame with stars at the corners, calm in the middle for text.</summary>
public static class HoroscopeReadingPanel
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        // On an 800 by 600 canvas the unit is 0.6, so the glass is inset by 6 pixels and its
        // corners have a radius of 28.8.
        var unit = Math.Min(width, height) / 1000f;
        var glass = new SKRect(0, 0, width, height).Inset(unit * 10f);
        PaintGlass(canvas, glass, unit * 48f, unit);

        var outerFrame = glass.Inset(unit * 34f);
        var innerFrame = glass.Inset(unit * 54f);
        // The end point lies one glass width below the top rather than at the bottom, which keeps
        // the gradient at 45 degrees whatever the panel's height.
        using var gold = GoldShader.Create(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Top + glass.Width));
        PaintOuterFrame(canvas, outerFrame, unit, gold);

        using var fine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 2.2f, Shader = gold };
        canvas.DrawRoundRect(innerFrame, unit * 24f, unit * 24f, fine);

        foreach (var corner in (ReadOnlySpan<SKPoint>)[
            new(outerFrame.Left, outerFrame.Top), new(outerFrame.Right, outerFrame.Top),
            new(outerFrame.Left, outerFrame.Bottom), new(outerFrame.Right, outerFrame.Bottom)])
        {
            PaintStar(canvas, corner, unit * 30f, unit, withDiagonals: true);
        }

        // No gap is left in the sides here, so these stars have to come after the frame to cover
        // its line.
        PaintStar(canvas, new SKPoint(outerFrame.MidX, outerFrame.Top), unit * 17f, unit, withDiagonals: false);
        PaintStar(canvas, new SKPoint(outerFrame.MidX, outerFrame.Bottom), unit * 17f, unit, withDiagonals: false);
    }

    private static void PaintGlass(SKCanvas canvas, SKRect glass, float corner, float unit)
    {
        // About 0.85 opaque, so the night behind still shows through the glass.
        using var tint = SKShader.CreateLinearGradient(
            new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom),
            [HoroscopePalette.Indigo.WithAlpha(224), HoroscopePalette.EnamelDeep.WithAlpha(214)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = tint };
        canvas.DrawRoundRect(glass, corner, corner, paint);

        // The sheen fades to nothing at its own lower edge, so the rounded bottom of this shorter
        // rectangle does not show on the glass.
        var sheen = new SKRect(glass.Left, glass.Top, glass.Right, glass.Top + glass.Height * 0.22f);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom),
            [SKColors.White.WithAlpha(22), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawRoundRect(sheen, corner, corner, paint);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 3f, Color = Gold.Deep.WithAlpha(160) };
        canvas.DrawRoundRect(glass, corner, corner, edge);
    }

    // Four straight sides that stop short of the corners, leaving room for the corner stars.
    private static void PaintOuterFrame(SKCanvas canvas, SKRect frame, float unit, SKShader gold)
    {
        // Corner stars reach 30 units, so a gap of 44 leaves 14 units between a star's tip and the
        // point where the side begins.
        var gap = unit * 44f;
        using var sides = new SKPath();
        sides.MoveTo(frame.Left + gap, frame.Top);
        sides.LineTo(frame.Right - gap, frame.Top);
        sides.MoveTo(frame.Right, frame.Top + gap);
        sides.LineTo(frame.Right, frame.Bottom - gap);
        sides.MoveTo(frame.Right - gap, frame.Bottom);
        sides.LineTo(frame.Left + gap, frame.Bottom);
        sides.MoveTo(frame.Left, frame.Bottom - gap);
        sides.LineTo(frame.Left, frame.Top + gap);
        HoroscopeGold.Stroke(canvas, sides, unit * 5f, gold, 0f, SKPoint.Empty);
    }

    // One star per call keeps each halo's blur to the star's own small bounds.
    private static void PaintStar(SKCanvas canvas, SKPoint at, float reach, float unit, bool withDiagonals)
    {
        using var star = new SKPath();
        FourPointedStar.Add(star, at, reach, reach * 0.2f);
        // The second star is turned by 45 degrees and has half the reach, which puts short points
        // between the long ones: 15 units against 30 at the corners.
        if (withDiagonals)
        {
            FourPointedStar.Add(star, at, reach * 0.5f, reach * 0.14f, MathF.PI / 4f);
        }

        using var light = SKShader.CreateRadialGradient(
            at, reach, [Gold.Pale, Gold.Rich, Gold.Deep], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        HoroscopeGold.Fill(canvas, star, unit * 1.5f, light, unit * 8f, SKPoint.Empty);
    }
}
