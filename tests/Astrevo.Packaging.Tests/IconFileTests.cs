/*
 * Reads back the ICO and ICNS containers that IcoFile.Write and IcnsFile.Write build around PNG
 * images. The ICO test follows a little-endian directory at the front of the file, the ICNS test a
 * big-endian chain in which each element carries its own header. Both take their images from Png,
 * which paints the app icon at the size asked for.
 */
using System.Buffers.Binary;
using System.Text;
using Astrevo.Art.Icons;
using Astrevo.IconExport;
using SkiaSharp;

namespace Astrevo.Packaging.Tests;

public sealed class IconFileTests
{
    [Fact]
    public void An_ico_lists_each_image_with_its_size_and_holds_it_whole()
    {
        int[] sizes = [16, 48, 256];
        var pngs = sizes.Select(Png).ToList();
        var ico = IcoFile.Write(sizes.Zip(pngs).ToList());

        Assert.Equal(0, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(0)));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(sizes.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // The images start after a 6-byte header and 16 bytes an entry, at 54 for three sizes;
        // from there end is where the next image must begin.
        var end = 6 + 16 * sizes.Length;
        for (var i = 0; i < sizes.Length; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The size has one byte, so 256 is stored as 0, while 48 stays 48.
            Assert.Equal(sizes[i] % 256, entry[0]);
            Assert.Equal(sizes[i] % 256, entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            Assert.Equal(pngs[i], ico.AsSpan(offset, length).ToArray());
            end += length;
        }

        Assert.Equal(ico.Length, end);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(257)]
    public void An_ico_refuses_an_image_it_cannot_describe(int size)
    {
        // A stored 0 means 256, so neither 0 nor 257 has a byte that would describe it.
        Assert.Throws<ArgumentOutOfRangeException>(() => IcoFile.Write([(size, [1, 2, 3])]));
    }

    [Fact]
    public void An_ico_refuses_to_be_empty()
    {
        Assert.Throws<ArgumentException>(() => IcoFile.Write([]));
    }

    [Fact]
    public void An_icns_chains_its_elements_to_the_end_and_each_holds_a_png_of_its_pixel_size()
    {
        var icns = IcnsFile.Write(Png);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        // The first element follows the 4-byte mark and the 4-byte total length.
        var at = 8;
        var seen = new List<string>();
        while (at < icns.Length)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // An element's length counts its own 8-byte header, so the PNG is 8 shorter, while
            // adding the full length lands on the next element.
            using var image = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8));
            var pixels = IcnsFile.Elements.Single(e => e.Type == type).Pixels;
            Assert.Equal((pixels, pixels), (image.Width, image.Height));
            seen.Add(type);
            at += length;
        }

        Assert.Equal(icns.Length, at);
        // Equal sequences mean that each listed type is there once and in the listed order.
        Assert.Equal(IcnsFile.Elements.Select(e => e.Type), seen);
        Assert.Contains("ic10", seen);
    }

    private static byte[] Png(int size)
    {
        using var bitmap = IconArt.Paint(IconKind.App, size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
