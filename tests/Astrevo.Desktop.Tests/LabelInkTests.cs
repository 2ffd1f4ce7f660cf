using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

/// <summary>A label's texture keeps only what its text inked, and is drawn where the whole box would have put it.</summary>
public sealed class LabelInkTests
{
    private static TextRequest Request(string text, int boxWidth, int boxHeight, bool scrolls = false) =>
        new(text, 1f, 24f, 24f, boxWidth, boxHeight, TextAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black, Scrolls: scrolls);

    [Fact]
    public void A_short_text_in_a_large_box_keeps_its_inked_pixels_exactly_and_nothing_more()
    {
        var request = Request("Ой", 600, 300);
        using var whole = TextPainter.Paint(request).Bitmap;
        var painted = LabelTextures.PaintForUpload(request);
        using var kept = painted.Bitmap;

        Assert.Equal(new SKSizeI(whole.Width, whole.Height), painted.Whole);
        Assert.True(kept.Width * kept.Height < whole.Width * whole.Height / 10, $"kept {kept.Width}x{kept.Height} of {whole.Width}x{whole.Height}");
        Assert.Equal((painted.Ink.Width, painted.Ink.Height), (kept.Width, kept.Height));
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                var pixel = whole.GetPixel(x, y);
                if (painted.Ink.Contains(x, y))
                {
                    Assert.Equal(pixel, kept.GetPixel(x - painted.Ink.Left, y - painted.Ink.Top));
                }
                else
                {
                    Assert.True(pixel.Alpha == 0, $"ink at {x},{y} left out");
                }
            }
        }
        // The border stays clear, so the filter blends the edge into nothing as it would in the whole box.
        for (int x = 0; x < kept.Width; x++)
        {
            Assert.Equal(0, kept.GetPixel(x, 0).Alpha);
            Assert.Equal(0, kept.GetPixel(x, kept.Height - 1).Alpha);
        }
    }

    [Fact]
    public void A_scrolling_text_and_a_text_with_no_ink_are_kept_whole_or_as_one_clear_pixel()
    {
        var scrolling = LabelTextures.PaintForUpload(Request("Ой", 600, 300, scrolls: true));
        using (scrolling.Bitmap)
        {
            Assert.Equal(new SKRectI(0, 0, scrolling.Whole.Width, scrolling.Whole.Height), scrolling.Ink);
            Assert.Equal((scrolling.Whole.Width, scrolling.Whole.Height), (scrolling.Bitmap.Width, scrolling.Bitmap.Height));
        }
        var blank = LabelTextures.PaintForUpload(Request("   ", 600, 300));
        using (blank.Bitmap)
        {
            Assert.Equal((1, 1), (blank.Bitmap.Width, blank.Bitmap.Height));
            Assert.Equal(0, blank.Bitmap.GetPixel(0, 0).Alpha);
        }
    }

    [Theory]
    // whole box, ink box, centre, scale: the ink's top-left corner lands where the whole box's would put it.
    [InlineData(100, 60, 0, 0, 100, 60, 300f, 200f, 1f)]
    [InlineData(100, 60, 20, 10, 50, 30, 300f, 200f, 1f)]
    [InlineData(100, 60, 20, 10, 50, 30, 300f, 200f, 2.5f)]
    [InlineData(101, 61, 0, 33, 7, 28, 10.5f, -4f, 0.5f)]
    public void The_ink_is_drawn_where_the_whole_box_would_have_drawn_it(
        int wholeWidth, int wholeHeight, int inkLeft, int inkTop, int inkWidth, int inkHeight, float x, float y, float scale)
    {
        var texture = new LabelTexture(default, default, 0, SKRectI.Create(inkLeft, inkTop, inkWidth, inkHeight), new SKSizeI(wholeWidth, wholeHeight));

        var (dest, origin) = texture.Placed(new Vector2(x, y), scale);

        var wholeTopLeft = new Vector2(x, y) - new Vector2(wholeWidth, wholeHeight) * scale / 2f;
        AssertNear(wholeTopLeft + new Vector2(inkLeft, inkTop) * scale, new Vector2(dest.X, dest.Y) - origin);
        AssertNear(new Vector2(inkWidth, inkHeight) * scale, new Vector2(dest.Width, dest.Height));
        // Turning happens about the origin, which must be the whole box's centre for a turned label to stay in place.
        AssertNear(new Vector2(x, y), new Vector2(dest.X, dest.Y));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
    }
}
