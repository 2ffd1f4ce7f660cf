/*
 * Remembers where each scene's window was, as one JSON object with an entry per scene.
 * WindowPlacement reads its scene's entry when constructed and writes it back when the place is
 * saved. Both paths load through ReadDocument and accept entries through Parse, so a save also
 * drops other scenes' entries that a read would refuse. Reading takes no lock, since a save swaps
 * the whole file in by rename.
 */
using System.Text.Json;
using Astrevo.Services;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// window.json beside prefs.json: each scene's last window place, under the scene's name. A file that cannot be read
/// or parsed, or an entry with an odd value, counts as nothing remembered; a save replaces only its own scene's entry.
/// </summary>
public sealed class WindowPlaceFile
{
    public const string FileName = "window.json";

    // A place file is a few hundred bytes; anything far larger is not one.
    private const long LargestFile = 64 * 1024;
    private const int LargestSide = 16384;
    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(2);

    private readonly string folder;

    public WindowPlaceFile(string folder)
    {
        this.folder = folder;
        Path = System.IO.Path.Combine(folder, FileName);
    }

    public string Path { get; }

    public WindowPlace? Read(SceneName scene)
    {
        using var document = ReadDocument();
        // Parse copies the numbers out into a WindowPlace, so the result outlives the document
        // disposed here.
        return document is not null && document.RootElement.TryGetProperty(Key(scene), out var entry) ? Parse(entry) : null;
    }

    /// <summary>Writes a temporary file, flushes it and renames it over the old one, under the data folder's lock.</summary>
    public void Write(SceneName scene, WindowPlace place)
    {
        Directory.CreateDirectory(folder);
        // Taken before the old file is read: otherwise another process could save its scene in
        // between and this write would drop that entry. A lock not obtained becomes an
        // IOException, which WindowPlacement.Save reports.
        using var held = FolderLock.TryTake(folder, LockPatience) ?? throw new IOException("another Astrevo holds the data folder's lock");
        using var old = ReadDocument();
        // In the same folder as the target, so the rename stays on one file system.
        string temporary = $"{Path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            // Disposing the writer pushes its buffered JSON into the stream, so this block must
            // end before the flush to disk.
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                // With no readable old file the default enumerator yields nothing, and only this
                // scene's entry is written.
                foreach (var other in old?.RootElement.EnumerateObject() ?? default)
                {
                    if (other.Name != Key(scene) && Parse(other.Value) is not null)
                    {
                        other.WriteTo(json);
                    }
                }
                json.WriteStartObject(Key(scene));
                json.WriteNumber("x", place.X);
                json.WriteNumber("y", place.Y);
                json.WriteNumber("width", place.Width);
                json.WriteNumber("height", place.Height);
                json.WriteBoolean("fullscreen", place.Fullscreen);
                json.WriteEndObject();
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, Path, overwrite: true);
        FileSystemCalls.FlushFolder(folder);
    }

    private static string Key(SceneName scene) => scene.ToString().ToLowerInvariant();

    private JsonDocument? ReadDocument()
    {
        try
        {
            // The length is checked before the file is loaded, so an oversized one never reaches
            // memory.
            if (FileSystemCalls.KindOf(Path) != FileKind.Regular || new FileInfo(Path).Length > LargestFile)
            {
                return null;
            }
            var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            // A valid file whose root is, say, an array is refused here, because looking up or
            // enumerating properties on it would throw InvalidOperationException, which the catch
            // below does not cover.
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return document;
            }
            document.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// All or nothing: one missing or odd value makes the whole entry null. x and y may be
    /// negative, as for a monitor left of the primary.
    /// </summary>
    private static WindowPlace? Parse(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || Whole(entry, "x") is not int x || Whole(entry, "y") is not int y
            || Side(entry, "width") is not int width || Side(entry, "height") is not int height
            || !entry.TryGetProperty("fullscreen", out var fullscreen) || fullscreen.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        {
            return null;
        }
        return new WindowPlace(x, y, width, height, fullscreen.GetBoolean());
    }

    /// <summary>
    /// Accepts 16 to 16384 inclusive: 15 gives null rather than being raised to 16.
    /// </summary>
    private static int? Side(JsonElement entry, string name) => Whole(entry, name) is int side && side is >= 16 and <= LargestSide ? side : null;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on a non-number; for 10.5 or 3000000000
    /// it returns false, giving null.
    /// </summary>
    private static int? Whole(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null;
}
