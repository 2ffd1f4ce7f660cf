/*
 * Paints the horoscope scene's sprites into bitmaps and checks their pixels instead of comparing
 * them with stored pictures. Tests look a painter up by name in the shared art book, run it
 * through Paint at a chosen size, then read single pixels or take the covered share from Coverage.
 * Together they check repeatability, scaling, opaque backdrops, clear corners, distinct signs and
 * a readable panel.
 */
using Astrevo.Art;
using Astrevo.Desktop.Rendering;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed class HoroscopeArtTests
{
    private static readonly ArtBook Book = Artwork.Book();

    // Every sprite the Horoscope scene asks for, at about half the size the scene shows it.
    public static TheoryData<string, int, int> SceneSprites()
    {
        // Nine named sprites, then twelve signs and four categories from the loops, give 25 cases
        // to each theory that uses this list.
        var data = new TheoryData<string, int, int>
        {
            { "horoscope/night", 270, 480 },
            { "horoscope/logo-bg", 270, 480 },
            { "horoscope/logo", 310, 310 },
            { "horoscope/spark", 32, 32 },
            { "horoscope/button", 380, 75 },
            { "horoscope/button-accent", 200, 70 },
            { "horoscope/panel", 490, 500 },
            { "horoscope/back", 65, 65 },
            { "horoscope/exit", 65, 65 },
        };
        for (var i = 0; i < 12; i++)
        {
            data.Add($"horoscope/sign-{i}", 280, 280);
        }

        for (var i = 0; i < 4; i++)
        {
            data.Add($"horoscope/category-{i}", 52, 52);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SceneSprites))]
    public void Each_scene_sprite_is_painted_the_same_every_time(string name, int width, int height)
    {
        Assert.True(Book.TryGet(name, out var painter), $"no art named {name}");
        using var first = Paint(painter, width, height);
        using var second = Paint(painter, width, height);

        // Two percent is a low bar that catches an empty painter: at 270 by 480 it asks for more
        // than 2592 visible pixels.
        Assert.True(Coverage(first) > 0.02, $"{name} paints almost nothing");
        // The comparison is byte for byte, so a painter drawing from an unseeded random source
        // would fail here.
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()), $"{name} differs between two paints");
    }

    // A painter that sizes a part in fixed pixels covers a different share of a larger canvas.
    [Theory]
    [MemberData(nameof(SceneSprites))]
    public void Each_scene_sprite_keeps_its_shape_at_twice_the_size(string name, int width, int height)
    {
        Book.TryGet(name, out var painter);
        using var small = Paint(painter, width, height);
        using var large = Paint(painter, width * 2, height * 2);

        // Doubling both sides gives four times the pixels, so a part that scales keeps its share,
        // while one of fixed pixel size drops to a quarter of it. Three percentage points either
        // way leave room for smoothed edges.
        Assert.InRange(Coverage(large) - Coverage(small), -0.03, 0.03);
    }

    // The back layer and the logo screen's cover hide everything behind them, also in a window that is not 9:16.
    [Theory]
    [InlineData("horoscope/night", 540, 960)]
    [InlineData("horoscope/night", 1080, 1920)]
    [InlineData("horoscope/logo-bg", 540, 960)]
    [InlineData("horoscope/logo-bg", 1080, 1920)]
    [InlineData("horoscope/logo-bg", 1440, 1080)]
    public void Backdrops_are_opaque_at_every_pixel(string name, int width, int height)
    {
        Book.TryGet(name, out var painter);
        using var bitmap = Paint(painter, width, height);

        // Exact equality works here, since the count divided by itself is exactly 1, and a single
        // pixel below full alpha makes it less.
        Assert.Equal(1.0, Coverage(bitmap, opaqueOnly: true));
    }

    // Round and pill sprites must not show a box around their shape.
    [Theory]
    [InlineData("horoscope/logo")]
    [InlineData("horoscope/spark")]
    [InlineData("horoscope/sign-0")]
    [InlineData("horoscope/sign-11")]
    [InlineData("horoscope/button")]
    [InlineData("horoscope/button-accent")]
    [InlineData("horoscope/category-2")]
    [InlineData("horoscope/back")]
    [InlineData("horoscope/exit")]
    public void Shaped_sprites_leave_their_corners_transparent(string name)
    {
        Book.TryGet(name, out var painter);
        using var bitmap = Paint(painter, 200, 120);

        // The last column and row of a 200 by 120 bitmap are 199 and 119.
        foreach (var (x, y) in new[] { (0, 0), (199, 0), (0, 119), (199, 119) })
        {
            Assert.Equal(0, bitmap.GetPixel(x, y).Alpha);
        }
    }

    [Fact]
    public void Each_sign_medallion_carries_its_own_glyph()
    {
        var seen = new Dictionary<string, int>();
        for (var sign = 0; sign < 12; sign++)
        {
            Book.TryGet($"horoscope/sign-{sign}", out var painter);
            using var bitmap = Paint(painter, 140, 140);
            // Equal pixels give equal hashes, so a repeated key means two signs look alike; the
            // dictionary keeps the earlier sign's number for the message.
            var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.GetPixelSpan()));
            Assert.False(seen.TryGetValue(key, out var twin), $"sign {sign} looks exactly like sign {twin}");
            seen[key] = sign;
        }
    }

    // Long white text sits on the panel's middle: it must be see-through glass, and dark and plain there.
    [Fact]
    public void Reading_panel_middle_is_dark_translucent_glass()
    {
        Book.TryGet("horoscope/panel", out var painter);
        using var bitmap = Paint(painter, 490, 500);

        // Sampling every tenth pixel tests 30 rows of 33 points, away from the panel's edges.
        for (var y = 100; y < 400; y += 10)
        {
            for (var x = 80; x < 410; x += 10)
            {
                var pixel = bitmap.GetPixel(x, y);
                // Out of 255, this is roughly 78 to 92 percent opaque.
                Assert.InRange((int)pixel.Alpha, 200, 235);
                // The three channels must sum to less than 330, an average below 110 each.
                Assert.True(pixel.Red + pixel.Green + pixel.Blue < 3 * 110, $"bright pixel at {x},{y} under the text");
            }
        }
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; only the canvas is released
    /// here.
    /// </summary>
    private static SKBitmap Paint(ArtPainter painter, int width, int height)
    {
        var bitmap = Bitmaps.Create(width, height);
        using var canvas = new SKCanvas(bitmap);
        painter(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }

    // The share of pixels that show anything (or, with opaqueOnly, that are fully opaque).
    private static double Coverage(SKBitmap bitmap, bool opaqueOnly = false)
    {
        var pixels = bitmap.GetPixelSpan();
        var count = 0;
        // Pixels take four bytes with alpha last, so the walk starts at index 3 and steps by 4.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            // Alpha of 8 or less counts as showing nothing, so faint traces don't add to the
            // share.
            if (opaqueOnly ? pixels[i] == 255 : pixels[i] > 8)
            {
                count++;
            }
        }

        return (double)count / (pixels.Length / 4);
    }
}
