/*
 * Turns each icon kind into its set of files under the output folder given as the one argument.
 * The hicolor loop runs first and fills the PNG cache, from which the .ico and most of the .icns
 * are then packed.
 */
using Astrevo.Art.Icons;
using Astrevo.IconExport;
using SkiaSharp;

// Exports every icon the packages install: hicolor PNGs and SVGs, a Windows .ico and a macOS .icns per icon.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Astrevo.IconExport OUTPUT_FOLDER");
    return 2;
}

string output = args[0];
var pngs = new Dictionary<(IconKind, int), byte[]>();
byte[] Png(IconKind kind, int size)
{
    if (!pngs.TryGetValue((kind, size), out var png))
    {
        using var bitmap = IconArt.Paint(kind, size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        png = pngs[(kind, size)] = data.ToArray();
    }

    return png;
}

foreach (var kind in Enum.GetValues<IconKind>())
{
    string name = IconNames.Of(kind);
    foreach (int size in IconSizes.Hicolor)
    {
        // An existing folder is accepted, so a repeated export overwrites its files in place.
        string folder = Directory.CreateDirectory(Path.Combine(output, "hicolor", $"{size}x{size}", "apps")).FullName;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Png(kind, size));
    }

    string scalable = Directory.CreateDirectory(Path.Combine(output, "hicolor", "scalable", "apps")).FullName;
    File.WriteAllText(Path.Combine(scalable, name + ".svg"), IconArt.Svg(kind, IconSizes.Svg));
    File.WriteAllBytes(Path.Combine(output, name + ".ico"), IcoFile.Write(IconSizes.Ico.Select(size => (size, Png(kind, size))).ToList()));
    // Only the 1024 px element is painted here; hicolor has already requested the other sizes.
    File.WriteAllBytes(Path.Combine(output, name + ".icns"), IcnsFile.Write(size => Png(kind, size)));
}

Console.WriteLine($"icons written to {Path.GetFullPath(output)}");
return 0;
