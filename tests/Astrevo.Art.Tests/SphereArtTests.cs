/*
 * Checks painted Sphere sprites by their pixels: that they repeat exactly, are clear or solid in
 * given areas, fit together and keep their look at half size. The tests paint through
 * ArtPictures.Paint, and most then reduce a rectangle, given in fractions of the sprite, to alpha
 * and luma figures with Region. The Sprites table feeds one theory directly and is also where
 * SizeOf finds the size for sprites named in other theories, so a sprite added to those needs a
 * row there too.
 */
using Astrevo.Art;
using SkiaSharp;

namespace Astrevo.Art.Tests;

public sealed class SphereArtTests
{
    // Every Sphere sprite at about the size the scene draws it on a 1080 x 1920 screen.
    public static TheoryData<string, int, int> Sprites => new()
    {
        { "sphere/space", 1080, 1920 },
        { "sphere/table", 1080, 1920 },
        { "sphere/stage", 1080, 1920 },
        { "sphere/orb", 460, 460 },
        { "sphere/orb-stand", 345, 115 },
        { "sphere/orb-cradle", 345, 115 },
        { "sphere/curtain-left", 1080, 1920 },
        { "sphere/curtain-right", 1080, 1920 },
        { "sphere/frost", 1080, 1920 },
        { "sphere/nebula", 1080, 1920 },
        { "sphere/emblem", 460, 460 },
        { "sphere/title-flourish", 620, 124 },
        { "sphere/exit", 160, 160 },
        { "sphere/sparkle", 96, 96 },
        { "sphere/burst", 96, 96 },
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Each_sprite_paints_something_and_the_same_pixels_every_time(string sprite, int width, int height)
    {
        using var first = ArtPictures.Paint(sprite, width, height);
        using var second = ArtPictures.Paint(sprite, width, height);

        // Paint starts from a transparent canvas, so any alpha above 0 in the whole bitmap was put
        // there by the painter.
        Assert.True(Region(first, 0, 0, 1, 1).MaxAlpha > 0, $"{sprite} painted nothing");
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()), $"{sprite} differs between two paints");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_stage_is_the_table_drawn_over_the_sky(int width, int height)
    {
        using var stage = ArtPictures.Paint("sphere/stage", width, height);
        using var sky = ArtPictures.Paint("sphere/space", width, height);
        using var table = ArtPictures.Paint("sphere/table", width, height);
        // Draws into the sky's own pixels, which turns that bitmap into the expected stage; the
        // block ends the canvas before the pixels are read.
        using (var canvas = new SKCanvas(sky))
        {
            canvas.DrawBitmap(table, 0, 0);
        }

        var expected = sky.GetPixelSpan();
        var actual = stage.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < actual.Length; i++)
        {
            // Compares byte by byte, alpha included, and keeps the largest gap, so one wrong
            // channel in one pixel is enough to fail.
            worst = Math.Max(worst, Math.Abs(actual[i] - expected[i]));
        }
        // The table painted straight onto the sky rounds once, not twice: a couple of steps apart, far below what shows.
        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// Public because a public theory method takes it as a parameter.
    /// </summary>
    public enum Cover
    {
        Clear,
        Solid,
    }

    // Regions in fractions of the sprite: what the scene relies on being see-through or fully covered.
    [Theory]
    [InlineData("sphere/curtain-left", 0.502, 0, 1, 1, Cover.Clear)]
    [InlineData("sphere/curtain-left", 0, 0.02, 0.49, 0.9, Cover.Solid)]
    [InlineData("sphere/curtain-right", 0, 0, 0.498, 1, Cover.Clear)]
    [InlineData("sphere/curtain-right", 0.51, 0.02, 1, 0.9, Cover.Solid)]
    [InlineData("sphere/table", 0, 0, 1, 0.6, Cover.Clear)]
    [InlineData("sphere/table", 0, 0.72, 1, 1, Cover.Solid)]
    [InlineData("sphere/space", 0, 0, 1, 1, Cover.Solid)]
    [InlineData("sphere/nebula", 0, 0, 1, 1, Cover.Solid)]
    [InlineData("sphere/orb", 0, 0, 0.12, 0.12, Cover.Clear)]
    [InlineData("sphere/orb", 0.88, 0.88, 1, 1, Cover.Clear)]
    [InlineData("sphere/orb", 0.35, 0.35, 0.65, 0.65, Cover.Solid)]
    [InlineData("sphere/emblem", 0, 0, 1, 0.01, Cover.Clear)]
    [InlineData("sphere/exit", 0, 0, 0.1, 0.1, Cover.Clear)]
    [InlineData("sphere/sparkle", 0, 0, 1, 0.02, Cover.Clear)]
    [InlineData("sphere/sparkle", 0, 0, 0.02, 1, Cover.Clear)]
    [InlineData("sphere/burst", 0, 0.98, 1, 1, Cover.Clear)]
    public void Sprites_are_clear_or_solid_where_the_scene_needs_it(string sprite, double left, double top, double right, double bottom, Cover cover)
    {
        var (width, height) = SizeOf(sprite);
        using var bitmap = ArtPictures.Paint(sprite, width, height);
        var region = Region(bitmap, left, top, right, bottom);

        // A single stray pixel fails either case: clear needs the highest alpha in the region to
        // be 0, solid needs the lowest to be 255.
        if (cover == Cover.Clear)
        {
            Assert.True(region.MaxAlpha == 0, $"{sprite} has alpha {region.MaxAlpha} where it should be clear");
        }
        else
        {
            Assert.True(region.MinAlpha == 255, $"{sprite} has alpha {region.MinAlpha} where it should be solid");
        }
    }

    [Fact]
    public void Closed_curtains_meet_without_a_gap_or_an_overlap()
    {
        using var left = ArtPictures.Paint("sphere/curtain-left", 1080, 1920);
        using var right = ArtPictures.Paint("sphere/curtain-right", 1080, 1920);

        // Three heights are sampled, each across the full width, so the seam is found wherever it
        // lies.
        foreach (var y in new[] { 200, 960, 1500 })
        {
            for (var x = 0; x < 1080; x++)
            {
                var a = left.GetPixel(x, y).Alpha;
                var b = right.GetPixel(x, y).Alpha;
                // The two checks together allow only 255 against 0 in each column. A soft seam of
                // 128 against 127 passes this sum but fails the overlap check below.
                Assert.True(a + b >= 255, $"gap at x {x}, y {y}: alphas {a} and {b}");
                Assert.True(a == 0 || b == 0, $"overlap at x {x}, y {y}: alphas {a} and {b}");
            }
        }
    }

    [Fact]
    public void The_frost_veil_is_about_85_percent_opaque_everywhere()
    {
        using var frost = ArtPictures.Paint("sphere/frost", 540, 960);
        var whole = Region(frost, 0, 0, 1, 1);

        // The mean must lie between 204 and 234.6. The minimum is checked apart from it, since a
        // small hole would hardly move the mean: alpha 192 passes, 191 fails.
        Assert.InRange(whole.MeanAlpha, 0.8 * 255, 0.92 * 255);
        Assert.True(whole.MinAlpha >= 0.75 * 255, $"the veil thins to alpha {whole.MinAlpha}");
    }

    [Fact]
    public void The_nebula_is_calm_and_dark_behind_the_prediction_text()
    {
        // The strips between the three bands are not measured, which leaves the picture room to
        // fade from bright to dark.
        using var nebula = ArtPictures.Paint("sphere/nebula", 540, 960);
        var above = Region(nebula, 0, 0, 1, 0.3).MeanLuma;
        var band = Region(nebula, 0, 0.4, 1, 0.65).MeanLuma;
        var below = Region(nebula, 0, 0.75, 1, 1).MeanLuma;

        // The band must be darker than 0.6 of both neighbours: with 50 above and 40 below, it has
        // to stay under 24.
        Assert.True(band < 0.6 * above && band < 0.6 * below, $"band {band:F1}, above {above:F1}, below {below:F1}");
    }

    // A painter that draws in fixed pixels instead of fractions of its canvas looks different when
    // the window is smaller; compared cell by cell, the two sizes must agree.
    [Theory]
    [InlineData("sphere/space")]
    [InlineData("sphere/table")]
    [InlineData("sphere/curtain-left")]
    [InlineData("sphere/frost")]
    [InlineData("sphere/nebula")]
    [InlineData("sphere/orb")]
    [InlineData("sphere/emblem")]
    public void Sprites_look_the_same_at_half_size(string sprite)
    {
        var (width, height) = SizeOf(sprite);
        using var full = ArtPictures.Paint(sprite, width, height);
        using var half = ArtPictures.Paint(sprite, width / 2, height / 2);

        const int Columns = 6;
        const int Rows = 8;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                double left = (double)column / Columns, top = (double)row / Rows;
                // Means are per pixel, so cells of different pixel counts compare directly: a 1080
                // x 1920 sprite has cells of 180 x 240, its half-size paint cells of 90 x 120.
                var big = Region(full, left, top, left + 1.0 / Columns, top + 1.0 / Rows);
                var small = Region(half, left, top, left + 1.0 / Columns, top + 1.0 / Rows);
                Assert.True(Math.Abs(big.MeanLuma - small.MeanLuma) < 10 && Math.Abs(big.MeanAlpha - small.MeanAlpha) < 10,
                    $"{sprite} cell ({column}, {row}): luma {big.MeanLuma:F1} vs {small.MeanLuma:F1}, alpha {big.MeanAlpha:F1} vs {small.MeanAlpha:F1}");
            }
        }
    }

    // The textures are RGBA while the painters work in the platform layout; a copy that mixed the
    // two up would turn crimson velvet blue and gold violet.
    [Theory]
    [InlineData("sphere/curtain-left", 0.25, 0.45, true)]
    [InlineData("sphere/orb-stand", 0.5, 0.66, true)]
    [InlineData("sphere/exit", 0.5, 0.05, true)]
    [InlineData("sphere/frost", 0.5, 0.5, false)]
    [InlineData("sphere/space", 0.5, 0.05, false)]
    public void Colours_survive_the_texture_layout(string sprite, double x, double y, bool warm)
    {
        var (width, height) = SizeOf(sprite);
        using var bitmap = ArtPictures.Paint(sprite, width, height);
        // Scaling by size minus one keeps a fraction of 1 on the last pixel. For the exit sprite,
        // 160 x 160, (0.5, 0.05) becomes pixel (79, 7). The comparison below is strict, so a grey
        // or empty pixel fails whether warm or cool is expected.
        var pixel = bitmap.GetPixel((int)(x * (width - 1)), (int)(y * (height - 1)));

        Assert.True(warm ? pixel.Red > pixel.Blue : pixel.Blue > pixel.Red, $"{sprite} at ({x}, {y}) is {pixel}");
    }

    /// <summary>
    /// Looks the sprite up by exact name in Sprites, whose rows hold name, width and height in that
    /// order. An unknown name throws, so a misspelt test case cannot pass unnoticed.
    /// </summary>
    private static (int Width, int Height) SizeOf(string sprite)
    {
        foreach (var row in Sprites)
        {
            if ((string)row[0] == sprite)
            {
                return ((int)row[1], (int)row[2]);
            }
        }

        throw new ArgumentException($"no size for {sprite}");
    }


    /// <summary>
    /// Alpha and luma are both on the 0 to 255 scale. Luma comes from premultiplied channels, so
    /// see-through pixels lower it.
    /// </summary>
    private readonly record struct Stats(byte MinAlpha, byte MaxAlpha, double MeanAlpha, double MeanLuma);

    /// <summary>
    /// Turns fractions into pixel bounds by truncation, with right and bottom exclusive. Left and
    /// top must be below 1, or the bounds start outside the bitmap.
    /// </summary>
    private static Stats Region(SKBitmap bitmap, double left, double top, double right, double bottom)
    {
        // At least one column is kept, and one row below, so a thin strip is never empty: 0.02 of
        // 96 pixels is 1.92 and gives one, and a still thinner strip also gives one.
        int x0 = (int)(left * bitmap.Width), x1 = Math.Max(x0 + 1, (int)(right * bitmap.Width));
        int y0 = (int)(top * bitmap.Height), y1 = Math.Max(y0 + 1, (int)(bottom * bitmap.Height));
        var pixels = bitmap.GetPixelSpan();
        byte min = 255, max = 0;
        double alpha = 0, luma = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Assumes four bytes a pixel in RGBA order and rows without padding: in a bitmap
                // 96 wide, pixel (2, 1) starts at byte (96 + 2) * 4 = 392.
                var i = (y * bitmap.Width + x) * 4;
                var a = pixels[i + 3];
                min = Math.Min(min, a);
                max = Math.Max(max, a);
                alpha += a;
                // The weights add up to 1, so white at full alpha gives 255 and white at half
                // alpha about 128.
                luma += 0.2126 * pixels[i] + 0.7152 * pixels[i + 1] + 0.0722 * pixels[i + 2];
            }
        }

        // The cast comes before the multiplication, so the means below keep their fractions.
        var count = (double)(x1 - x0) * (y1 - y0);
        return new Stats(min, max, alpha / count, luma / count);
    }
}
