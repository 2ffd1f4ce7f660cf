using Astrevo.Desktop.Rendering;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed unsafe class TexturePixelsTests
{
    // A 16x8 picture: its left half one colour whose channels all differ, its right half left untouched.
    private static readonly SKColor Left = new(10, 120, 230, 255);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_picture_is_uploaded_in_RGBA_from_transparent_pixels_and_measured_as_painted(bool mipmapped, int levels)
    {
        var (pixels, measure) = TexturePixels.Paint(16, 8, mipmapped, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = Left };
            canvas.DrawRect(0, 0, 8, 8, paint);
        });
        using var owned = pixels;

        Assert.Equal((16, 8, levels), (pixels.Width, pixels.Height, pixels.Levels));
        var top = new ReadOnlySpan<byte>(pixels.Data, 4 * 16 * 8);
        Assert.Equal([10, 120, 230, 255], top.Slice(0, 4).ToArray());
        Assert.Equal([0, 0, 0, 0], top.Slice(4 * (16 * 7 + 15), 4).ToArray());
        Assert.Equal((0f, 0f, 8f, 8f, false), (measure.Visible.X, measure.Visible.Y, measure.Visible.Width, measure.Visible.Height, measure.Opaque));
        if (mipmapped)
        {
            // The level below, 8x4, keeps the left half's colour where the left half was.
            var below = new ReadOnlySpan<byte>((byte*)pixels.Data + top.Length, 4 * 8 * 4);
            Assert.Equal([10, 120, 230, 255], below.Slice(0, 4).ToArray());
            Assert.Equal([0, 0, 0, 0], below.Slice(4 * 7, 4).ToArray());
        }
    }
}
