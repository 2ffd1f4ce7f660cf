/*
 * Paints 16 x 8 bitmaps through TexturePixels.Paint and checks the resulting bytes against the
 * measured visible box. Paint hands a bitmap to the callback and returns the pixels, which the
 * test must dispose, together with the measure. The class is unsafe because pixels.Data is a raw
 * pointer, read here through spans while the pixels are still held.
 */
using Astrevo.Desktop.Rendering;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed unsafe class TexturePixelsTests
{
    // A colour whose channels all differ, so a swapped channel shows.
    private static readonly SKColor Left = new(10, 120, 230, 255);

    [Fact]
    public void A_picture_is_uploaded_in_RGBA_from_transparent_pixels_and_measured_as_painted()
    {
        var (pixels, measure) = TexturePixels.Paint(16, 8, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = Left };
            canvas.DrawRect(0, 0, 16, 7, paint);
            // The bottom row stops one pixel short, so (15, 7) keeps whatever the bitmap held
            // before painting.
            canvas.DrawRect(0, 7, 15, 1, paint);
        });
        using var owned = pixels;

        Assert.Equal((16, 8, false), (pixels.Width, pixels.Height, pixels.Cropped));
        var all = new ReadOnlySpan<byte>(pixels.Data, 4 * 16 * 8);
        Assert.Equal([10, 120, 230, 255], all.Slice(0, 4).ToArray());
        // The unpainted pixel starts at byte 4 * (16 * 7 + 15) = 508, the last four of 512.
        Assert.Equal([0, 0, 0, 0], all.Slice(4 * (16 * 7 + 15), 4).ToArray());
        // One missing corner leaves the visible box at full size but makes the picture not opaque.
        Assert.Equal((0f, 0f, 16f, 8f, false), (measure.Visible.X, measure.Visible.Y, measure.Visible.Width, measure.Visible.Height, measure.Opaque));
    }

    /// <summary>
    /// The boxes cover 15, 112 and 120 of the 128 pixels; the first two are cropped, the last is
    /// kept whole.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 5, 3, true)]
    [InlineData(0, 1, 16, 7, true)]
    [InlineData(1, 0, 15, 8, false)]
    public void A_mostly_blank_picture_keeps_only_its_visible_box_row_by_row(int left, int top, int width, int height, bool cropped)
    {
        // Each visible pixel tells where it was painted, so a row moved to the wrong place shows.
        var (pixels, measure) = TexturePixels.Paint(16, 8, bitmap =>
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
        // Cropped data begins at the box's own corner; uncropped data still has the box at its
        // painted offset.
        var (fromX, fromY) = cropped ? (0, 0) : (left, top);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // For the box (9, 2, 5, 3), x = 2 and y = 1 give 4 * (1 * 5 + 2) = 28, where the
                // colour must say (11, 3). Uncropped, the box (1, 0, 15, 8) gives 4 * (1 * 16 + 1
                // + 2) = 76 for (3, 1).
                int at = 4 * ((fromY + y) * pixels.Width + fromX + x);
                Assert.Equal([(byte)(left + x), (byte)(top + y), 200, 255], data.Slice(at, 4).ToArray());
            }
        }
    }
}
