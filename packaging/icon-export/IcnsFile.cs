using System.Buffers.Binary;
using System.Text;

namespace Astrevo.IconExport;

/// <summary>Writes a macOS .icns: a big-endian header and one PNG element per size and pixel density.</summary>
public static class IcnsFile
{
    /// <summary>The element types of PNG icons and the pixel side each holds (the @2x types hold twice their point size).</summary>
    public static readonly (string Type, int Pixels)[] Elements =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>Writes one element per entry of <see cref="Elements"/>, taking its PNG from <paramref name="pngOfSize"/>.</summary>
    public static byte[] Write(Func<int, byte[]> pngOfSize)
    {
        var elements = Elements.Select(e => (e.Type, Png: pngOfSize(e.Pixels))).ToList();
        var length = 8 + elements.Sum(e => 8 + e.Png.Length);
        var file = new byte[length];
        WriteHeader(file, 0, "icns", length);
        var at = 8;
        foreach (var (type, png) in elements)
        {
            WriteHeader(file, at, type, 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }

    private static void WriteHeader(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
    }
}
