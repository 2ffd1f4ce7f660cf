using Astrevo.Desktop.Rendering;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed unsafe class TexturePixelsTests
{
    // A 16x8 picture: its left half one colour whose channels all differ, its right half left untouched.
    private static readonly SKColor Left = new(10, 120, 230, 255);

    // Without mipmaps the half left blank is cropped away; a mipmapped picture keeps its whole box for its levels.
    [Theory]
    [InlineData(false, 8, 1)]
    [InlineData(true, 16, 5)]
    public void A_picture_is_uploaded_in_RGBA_from_transparent_pixels_and_measured_as_painted(bool mipmapped, int width, int levels)
    {
        var (pixels, measure) = TexturePixels.Paint(16, 8, mipmapped, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = Left };
            canvas.DrawRect(0, 0, 8, 8, paint);
        });
        using var owned = pixels;

        Assert.Equal((width, 8, levels, 16, 8), (pixels.Width, pixels.Height, pixels.Levels, pixels.PaintedWidth, pixels.PaintedHeight));
        var top = new ReadOnlySpan<byte>(pixels.Data, 4 * width * 8);
        Assert.Equal([10, 120, 230, 255], top.Slice(0, 4).ToArray());
        Assert.Equal(mipmapped ? [0, 0, 0, 0] : [10, 120, 230, 255], top.Slice(4 * (width * 7 + width - 1), 4).ToArray());
        Assert.Equal((0f, 0f, 8f, 8f, false), (measure.Visible.X, measure.Visible.Y, measure.Visible.Width, measure.Visible.Height, measure.Opaque));
        if (mipmapped)
        {
            // The level below, 8x4, keeps the left half's colour where the left half was.
            var below = new ReadOnlySpan<byte>((byte*)pixels.Data + top.Length, 4 * 8 * 4);
            Assert.Equal([10, 120, 230, 255], below.Slice(0, 4).ToArray());
            Assert.Equal([0, 0, 0, 0], below.Slice(4 * 7, 4).ToArray());
        }
    }

    [Theory]
    [InlineData(9, 2, 5, 3, true)]
    [InlineData(0, 1, 16, 7, true)]
    [InlineData(1, 0, 15, 8, false)]
    public void A_mostly_blank_picture_keeps_only_its_visible_box_row_by_row(int left, int top, int width, int height, bool cropped)
    {
        // Each visible pixel tells where it was painted, so a row moved to the wrong place shows.
        var (pixels, measure) = TexturePixels.Paint(16, 8, false, bitmap =>
        {
            for (int y = top; y < top + height; y++)
            {
                for (int x = left; x < left + width; x++)
                {
                    bitmap.SetPixel(x, y, new SKColor((byte)x, (byte)y, 200, 255));
                }
            }
        });
        using var owned = pixels;

        Assert.Equal((left, top, width, height), ((int)measure.Visible.X, (int)measure.Visible.Y, (int)measure.Visible.Width, (int)measure.Visible.Height));
        Assert.Equal(cropped, pixels.Cropped);
        Assert.Equal(cropped ? (width, height) : (16, 8), (pixels.Width, pixels.Height));
        var data = new ReadOnlySpan<byte>(pixels.Data, 4 * pixels.Width * pixels.Height);
        var (fromX, fromY) = cropped ? (0, 0) : (left, top);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = 4 * ((fromY + y) * pixels.Width + fromX + x);
                Assert.Equal([(byte)(left + x), (byte)(top + y), 200, 255], data.Slice(at, 4).ToArray());
            }
        }
    }
}
