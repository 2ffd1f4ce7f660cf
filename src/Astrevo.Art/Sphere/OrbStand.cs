using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The small ornate gold stand the orb rests in: a wide cradle bowl on a knotted stem, scroll brackets and a jewelled round foot.</summary>
public static class OrbStand
{
    // The rim, seen from slightly above, and the hollow inside it, as fractions of the sprite.
    private static readonly SKRect Rim = new(0.2f, 0.06f, 0.8f, 0.3f);
    private static readonly SKRect Hollow = new(0.24f, 0.09f, 0.76f, 0.25f);

    /// <summary>What lies behind the orb: the foot, stem and brackets, the far half of the rim and the shadowed hollow.</summary>
    public static void PaintBack(SKCanvas canvas, int width, int height)
    {
        var w = (float)width;
        var h = (float)height;

        Glow.Paint(canvas, new SKPoint(w / 2f, h * 0.2f), w * 0.4f, SpherePalette.OrbLightSoft.WithAlpha(80));
        using var metal = new Metal(w, h);

        using var foot = new SKPath();
        foot.AddOval(new SKRect(w * 0.12f, h * 0.76f, w * 0.88f, h * 0.98f));
        metal.Draw(canvas, foot);

        using var plinth = new SKPath();
        plinth.MoveTo(w * 0.16f, h * 0.84f);
        plinth.CubicTo(w * 0.22f, h * 0.72f, w * 0.38f, h * 0.7f, w * 0.43f, h * 0.56f);
        plinth.LineTo(w * 0.57f, h * 0.56f);
        plinth.CubicTo(w * 0.62f, h * 0.7f, w * 0.78f, h * 0.72f, w * 0.84f, h * 0.84f);
        plinth.CubicTo(w * 0.68f, h * 0.91f, w * 0.32f, h * 0.91f, w * 0.16f, h * 0.84f);
        plinth.Close();
        metal.Draw(canvas, plinth);

        PaintBrackets(canvas, w, h, metal);

        using var knot = new SKPath();
        knot.AddOval(new SKRect(w * 0.41f, h * 0.44f, w * 0.59f, h * 0.6f));
        metal.Draw(canvas, knot);

        using var rim = new SKPath();
        rim.AddOval(Scaled(Rim, w, h));
        metal.Draw(canvas, rim);
        using var hollow = SKShader.CreateLinearGradient(
            new SKPoint(0, h * 0.09f),
            new SKPoint(0, h * 0.25f),
            [SpherePalette.StandHollow, SpherePalette.StandHollowLight],
            null,
            SKShaderTileMode.Clamp);
        using var hollowPaint = new SKPaint { IsAntialias = true, Shader = hollow };
        canvas.DrawOval(Scaled(Hollow, w, h), hollowPaint);

        // Where the glass touches the cradle no light gets in: the hollow is darkest right under the orb.
        using var contact = SKShader.CreateRadialGradient(
            new SKPoint(w * 0.5f, h * 0.2f), w * 0.26f,
            [SpherePalette.StandShade.WithAlpha(230), SpherePalette.StandShade.WithAlpha(150), SpherePalette.StandShade.WithAlpha(0)],
            [0f, 0.6f, 1f],
            SKShaderTileMode.Clamp);
        using var contactPaint = new SKPaint { IsAntialias = true, Shader = contact };
        canvas.Save();
        canvas.Scale(1f, 0.32f, w * 0.5f, h * 0.2f);
        canvas.DrawCircle(w * 0.5f, h * 0.2f, w * 0.26f, contactPaint);
        canvas.Restore();

        using var footShine = new SKPath();
        footShine.AddArc(new SKRect(w * 0.14f, h * 0.77f, w * 0.86f, h * 0.97f), 200f, 40f);
        using var shine = Shine(h);
        canvas.DrawPath(footShine, shine);

        PaintGem(canvas, new SKPoint(w * 0.5f, h * 0.52f), h * 0.035f);
        for (var i = 0; i < 5; i++)
        {
            var t = (i - 2) / 2f;
            PaintGem(canvas, new SKPoint(w * (0.5f + 0.2f * t), h * (0.9f - 0.025f * t * t)), h * 0.028f);
        }
    }

    /// <summary>
    /// What holds the orb from in front, drawn over its lowest part: the bowl, the near half of the rim with its shine,
    /// and the shade the cradle casts on the glass just above the lip.
    /// </summary>
    public static void PaintCradle(SKCanvas canvas, int width, int height)
    {
        var w = (float)width;
        var h = (float)height;
        var rim = Scaled(Rim, w, h);
        var hollow = Scaled(Hollow, w, h);
        using var metal = new Metal(w, h);

        // The glass inside the ring sits in the cradle's shadow, deepest against the near lip.
        using var occlusion = SKShader.CreateLinearGradient(
            new SKPoint(0, rim.MidY - h * 0.02f), new SKPoint(0, hollow.Bottom),
            [SpherePalette.StandShade.WithAlpha(0), SpherePalette.StandShade.WithAlpha(150), SpherePalette.StandShade.WithAlpha(215)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var occlusionPaint = new SKPaint { IsAntialias = true, Shader = occlusion };
        canvas.Save();
        canvas.ClipRect(new SKRect(0, rim.MidY - h * 0.02f, w, h));
        canvas.DrawOval(hollow, occlusionPaint);
        canvas.Restore();

        using var bowl = new SKPath();
        bowl.MoveTo(w * 0.2f, h * 0.18f);
        bowl.CubicTo(w * 0.24f, h * 0.38f, w * 0.38f, h * 0.44f, w * 0.44f, h * 0.48f);
        bowl.LineTo(w * 0.56f, h * 0.48f);
        bowl.CubicTo(w * 0.62f, h * 0.44f, w * 0.76f, h * 0.38f, w * 0.8f, h * 0.18f);
        bowl.Close();
        metal.Draw(canvas, bowl);

        // The near half of the ring: the band between the rim and its hollow, below the rim's middle.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(rim);
        ring.AddOval(hollow);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, rim.MidY, w, h));
        metal.Draw(canvas, ring);
        canvas.Restore();

        using var lip = new SKPath();
        lip.AddArc(new SKRect(w * 0.21f, h * 0.07f, w * 0.79f, h * 0.29f), 30f, 120f);
        using var shine = Shine(h);
        canvas.DrawPath(lip, shine);

        PaintGem(canvas, new SKPoint(w * 0.5f, h * 0.37f), h * 0.055f);
    }

    private static SKRect Scaled(SKRect fractions, float w, float h) =>
        new(fractions.Left * w, fractions.Top * h, fractions.Right * w, fractions.Bottom * h);

    private static SKPaint Shine(float h) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.018f, StrokeCap = SKStrokeCap.Round, Color = SpherePalette.StandShine.WithAlpha(210),
    };

    // Turned gold: bands across the width, a darker underside and a fine dark edge; both layers share it.
    private sealed class Metal : IDisposable
    {
        private readonly SKShader gold;
        private readonly SKShader underside;

        public Metal(float w, float h)
        {
            gold = GoldShader.Create(new SKPoint(w * 0.15f, 0), new SKPoint(w * 0.85f, 0));
            underside = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, h),
                [SpherePalette.StandShadow.WithAlpha(0), SpherePalette.StandShadow.WithAlpha(90)],
                null,
                SKShaderTileMode.Clamp);
            Fill = new SKPaint { Shader = gold, IsAntialias = true };
            Shade = new SKPaint { Shader = underside, IsAntialias = true };
            Edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.016f, Color = Gold.Shadow.WithAlpha(210) };
        }

        public SKPaint Fill { get; }

        public SKPaint Shade { get; }

        public SKPaint Edge { get; }

        public SKShader Sheen => gold;

        public void Draw(SKCanvas canvas, SKPath path)
        {
            canvas.DrawPath(path, Fill);
            canvas.DrawPath(path, Shade);
            canvas.DrawPath(path, Edge);
        }

        public void Dispose()
        {
            Fill.Dispose();
            Shade.Dispose();
            Edge.Dispose();
            gold.Dispose();
            underside.Dispose();
        }
    }

    // Mirrored scroll brackets rising from the foot to the underside of the bowl.
    private static void PaintBrackets(SKCanvas canvas, float w, float h, Metal metal)
    {
        var gold = metal.Sheen;
        var edge = metal.Edge;
        using var stroke = new SKPaint { Shader = gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.05f, StrokeCap = SKStrokeCap.Round };
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.05f + edge.StrokeWidth * 2f, StrokeCap = SKStrokeCap.Round, Color = edge.Color };
        using var bead = new SKPaint { Shader = gold, IsAntialias = true };
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = w * 0.5f + side * w * 0.06f;
            using var scroll = new SKPath();
            scroll.MoveTo(x0, h * 0.74f);
            scroll.CubicTo(x0 + side * w * 0.16f, h * 0.7f, x0 + side * w * 0.14f, h * 0.34f, x0 + side * w * 0.27f, h * 0.3f);
            scroll.CubicTo(x0 + side * w * 0.33f, h * 0.29f, x0 + side * w * 0.34f, h * 0.42f, x0 + side * w * 0.28f, h * 0.44f);
            canvas.DrawPath(scroll, outline);
            canvas.DrawPath(scroll, stroke);
            canvas.DrawCircle(x0 + side * w * 0.27f, h * 0.42f, h * 0.035f, bead);
        }
    }

    private static void PaintGem(SKCanvas canvas, SKPoint centre, float radius)
    {
        Glow.Paint(canvas, centre, radius * 3f, SpherePalette.OrbLightLilac.WithAlpha(120));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.3f),
            radius * 1.2f,
            [SpherePalette.PaleLilac, SpherePalette.Jewel, SpherePalette.JewelDeep],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
