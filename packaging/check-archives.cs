// Checks the Windows zip and the macOS .app zips that packaging/build made: their files, the .exe's icon and version
// resources, the bundle's Info.plist, icon and executable bits. Run: dotnet run packaging/check-archives.cs -- VERSION ZIP...
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

// Raised by Check and turned into the exit code at the end, so a failed check does not stop the
// ones after it.
var failures = 0;
void Check(bool ok, string what)
{
    Console.WriteLine(ok ? $"ok: {what}" : $"FAIL: {what}");
    failures += ok ? 0 : 1;
}

// Compares the two as sets, so order does not matter, and names both the missing and the
// unexpected files in one line.
void CheckFiles(string name, IEnumerable<string> expected, IEnumerable<string> actual)
{
    var missing = expected.Except(actual).ToList();
    var extra = actual.Except(expected).ToList();
    Check(missing.Count == 0 && extra.Count == 0, $"{name} holds the expected {expected.Count()} files"
        + (missing.Count > 0 ? $"; missing {string.Join(", ", missing)}" : "") + (extra.Count > 0 ? $"; unexpected {string.Join(", ", extra)}" : ""));
}

var version = args[0];
foreach (var path in args.Skip(1))
{
    using var zip = ZipFile.OpenRead(path);
    var name = Path.GetFileName(path);
    // Folder entries end in a slash and are dropped, as the expected lists name files. Two entries
    // with the same full name would throw here.
    var entries = zip.Entries.Where(e => !e.FullName.EndsWith('/')).ToDictionary(e => e.FullName);
    // The file name decides the kind: whatever lacks "-win-" is checked as a macOS bundle.
    if (name.Contains("-win-"))
    {
        string[] files = ["Astrevo/Astrevo.exe", "Astrevo/libSkiaSharp.dll", "Astrevo/libHarfBuzzSharp.dll", "Astrevo/raylib.dll", "Astrevo/settings.json"];
        CheckFiles(name, files, entries.Keys);
        // A missing file has already been reported by CheckFiles, so here its contents are just
        // skipped. The same holds for the bundle's files below.
        if (entries.TryGetValue("Astrevo/Astrevo.exe", out var exe))
        {
            var resources = PeResources.Read(ReadAll(exe));
            // The order counts too: the sizes must stand in the icon group from smallest to
            // largest.
            Check(resources.IconSizes.SequenceEqual([16, 24, 32, 48, 64, 128, 256]), $"Astrevo.exe carries the icon at 16 to 256 px (found {string.Join(" ", resources.IconSizes)})");
            Check(resources.Strings.GetValueOrDefault("ProductVersion") == version && resources.Strings.GetValueOrDefault("ProductName") == "Astrevo",
                $"Astrevo.exe's version information names Astrevo {version} (found {string.Join(", ", resources.Strings.Select(p => $"{p.Key}={p.Value}"))})");
        }
    }
    else
    {
        const string contents = "Astrevo.app/Contents/";
        string[] files = ["Info.plist", "MacOS/Astrevo", "MacOS/libSkiaSharp.dylib", "MacOS/libHarfBuzzSharp.dylib", "MacOS/libraylib.dylib", "MacOS/settings.json", "Resources/astrevo.icns"];
        CheckFiles(name, files.Select(f => contents + f), entries.Keys);
        if (entries.TryGetValue(contents + "MacOS/Astrevo", out var executable))
        {
            // The upper 16 bits hold the Unix mode, and 0x49 is octal 111, the execute bits of
            // owner, group and others. Mode 755 has all three and passes, 644 has none and fails.
            Check(((executable.ExternalAttributes >> 16) & 0x49) == 0x49, $"{name}: the executable is marked executable");
            Check(MachO.HasCodeSignature(ReadAll(executable)), $"{name}: the executable carries a code signature");
        }

        if (entries.TryGetValue(contents + "Info.plist", out var plist))
        {
            var keys = PlistStrings(ReadAll(plist));
            Check(keys.GetValueOrDefault("CFBundleExecutable") == "Astrevo" && keys.GetValueOrDefault("CFBundleIconFile") == "astrevo.icns"
                && keys.GetValueOrDefault("CFBundleShortVersionString") == version, $"{name}: Info.plist names the executable, the icon and version {version}");
        }

        if (entries.TryGetValue(contents + "Resources/astrevo.icns", out var icns))
        {
            var bytes = ReadAll(icns);
            // The header's big-endian length counts the whole file, its own 8 bytes included, as
            // IcnsFile.Write stores it, so a truncated file fails.
            Check(Encoding.ASCII.GetString(bytes, 0, 4) == "icns" && BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4)) == bytes.Length, $"{name}: astrevo.icns is a whole icns file");
        }
    }
}

Console.WriteLine(failures == 0 ? "packaging/check-archives: all passed" : $"packaging/check-archives: {failures} failed");
return failures == 0 ? 0 : 1;

// The parsers jump to offsets, which a decompressing stream does not allow, so the entry is copied
// to an array first.
static byte[] ReadAll(ZipArchiveEntry entry)
{
    using var stream = entry.Open();
    using var copy = new MemoryStream();
    stream.CopyTo(copy);
    return copy.ToArray();
}

static Dictionary<string, string> PlistStrings(byte[] plist)
{
    var values = XDocument.Parse(Encoding.UTF8.GetString(plist)).Root!.Element("dict")!.Elements().ToList();
    var strings = new Dictionary<string, string>();
    // A plist dict lists keys and values as alternating siblings, so elements 0 and 1 form the
    // first pair, 2 and 3 the next. Values are kept as their text, whatever their element type.
    for (var i = 0; i + 1 < values.Count; i += 2)
    {
        strings[values[i].Value] = values[i + 1].Value;
    }

    return strings;
}

/// <summary>The icon group and version strings of a PE file's resources.</summary>
sealed record PeResources(int[] IconSizes, Dictionary<string, string> Strings)
{
    private const int GroupIcon = 14;
    private const int Version = 16;

    /// <summary>
    /// Follows the offset at 0x3C to the PE header, then skips the 4-byte signature, the 20-byte
    /// file header and the optional header, whose size varies, to reach the section table.
    /// </summary>
    public static PeResources Read(byte[] pe)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(0x3C));
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(header + 6));
        var optional = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(header + 20));
        var table = header + 24 + optional;
        for (var i = 0; i < sections; i++)
        {
            var section = pe.AsSpan(table + 40 * i, 40);
            if (Encoding.ASCII.GetString(section[..5]) == ".rsrc")
            {
                // The section's address in memory and its offset in the file differ. Both are
                // needed, since resource data is located by memory address.
                var rva = BinaryPrimitives.ReadInt32LittleEndian(section[12..]);
                var raw = BinaryPrimitives.ReadInt32LittleEndian(section[20..]);
                return Read(pe, raw, rva);
            }
        }

        // Without a resource section the result is empty, so the caller's checks fail instead of
        // throwing.
        return new PeResources([], []);
    }

    /// <summary>
    /// The resource tree has three levels, type, name and language, and each language entry leads
    /// to a data record.
    /// </summary>
    private static PeResources Read(byte[] pe, int raw, int rva)
    {
        int[] sizes = [];
        var strings = new Dictionary<string, string>();
        foreach (var (type, typeDirectory) in Directory(pe, raw, 0))
        {
            foreach (var data in Directory(pe, raw, typeDirectory).SelectMany(name => Directory(pe, raw, name.Offset)).Select(language => Data(pe, raw, rva, language.Offset)))
            {
                if (type == GroupIcon)
                {
                    // The count is at byte 4 and 14-byte entries follow from byte 6, each starting
                    // with its width. A width of 256 does not fit in a byte and is stored as 0. A
                    // later icon group replaces the sizes of an earlier one.
                    sizes = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(4))).Select(k => data[6 + 14 * k] == 0 ? 256 : data[6 + 14 * k]).ToArray();
                }
                else if (type == Version)
                {
                    // Searches the block as UTF-16 text instead of parsing its structure: a known
                    // key, the nulls that end and pad it, then the value up to the next null.
                    foreach (Match match in Regex.Matches(Encoding.Unicode.GetString(data), "(ProductName|ProductVersion|FileVersion|CompanyName)\0+([^\0]+)"))
                    {
                        strings[match.Groups[1].Value] = match.Groups[2].Value;
                    }
                }
            }
        }

        return new PeResources(sizes, strings);
    }

    private static IEnumerable<(int Id, int Offset)> Directory(byte[] pe, int raw, int offset)
    {
        var at = raw + offset;
        // Named entries are counted at byte 12 and numbered ones at byte 14. They follow the
        // 16-byte header in one run of 8 bytes each.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(at + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(at + 14));
        for (var k = 0; k < count; k++)
        {
            // The top bit of the offset marks a subdirectory and is masked off, leaving an offset
            // from the start of the section.
            yield return (BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(at + 16 + 8 * k)), BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(at + 20 + 8 * k)) & 0x7FFFFFFF);
        }
    }

    private static byte[] Data(byte[] pe, int raw, int rva, int offset)
    {
        var dataRva = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(raw + offset));
        var size = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(raw + offset + 4));
        // Turns the memory address into a file offset: with the section at 0x5000 in memory and
        // 0x3000 in the file, data at 0x5120 is read from 0x3120.
        return pe.AsSpan(raw + dataRva - rva, size).ToArray();
    }
}

/// <summary>Reads the load commands of a 64-bit Mach-O executable.</summary>
static class MachO
{
    private const uint Magic64 = 0xFEEDFACF;
    private const uint CodeSignature = 0x1D;

    /// <summary>
    /// Tests that a signature command is present, not that the signature is valid. A file with
    /// another magic number, such as a universal binary, gives false.
    /// </summary>
    public static bool HasCodeSignature(byte[] file)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != Magic64)
        {
            return false;
        }

        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(16));
        // Load commands start right after the 32-byte header of a 64-bit file.
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) == CodeSignature)
            {
                return true;
            }

            // Each command holds its own size at byte 4, so a 72-byte command at 32 puts the next
            // at 104.
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
        }

        return false;
    }
}
