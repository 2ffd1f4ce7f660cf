using System.Globalization;
using System.Text;
using System.Text.Json;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Services;

/// <summary>
/// The preference store in prefs.json: a flat JSON object of strings and 32-bit integers.
/// A save writes a temporary file, flushes it to disk and renames it over the old one, so a crash leaves the old or the new file.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues
{
    public const string FileName = "prefs.json";

    private readonly string path;
    private readonly Action<string> report;
    private bool failureReported;

    private FilePreferenceStore(string path, Dictionary<string, object> values, Action<string> report)
        : base(values)
    {
        this.path = path;
        this.report = report;
    }

    /// <summary>Opens the store in a folder; a file that cannot be parsed is moved aside and the store starts empty.</summary>
    public static FilePreferenceStore Open(string folder, Action<string> report, Func<DateTime> now)
    {
        string path = Path.Combine(folder, FileName);
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                values = Parse(File.ReadAllBytes(path));
            }
        }
        catch (FormatException e)
        {
            string aside = $"{path}.corrupt-{now():yyyyMMdd-HHmmss}";
            TryMove(path, aside);
            report($"{path} could not be read ({e.Message}); moved it to {aside} and started with no stored preferences");
            values = new Dictionary<string, object>(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report($"cannot open {path} ({e.Message}); going on without stored preferences");
        }
        return new FilePreferenceStore(path, values, report);
    }

    /// <summary>Saves when something was written since the last save; the end of every frame calls it.</summary>
    public void SaveIfDirty()
    {
        if (IsDirty)
        {
            Save();
        }
    }

    public override void Flush() => Save();

    private void Save()
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            MarkSaved();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder may come back (a removable drive); keep everything in memory and try again at the next write.
            MarkSaved();
            if (!failureReported)
            {
                failureReported = true;
                report($"cannot save preferences to {path} ({e.Message}); going on in memory");
            }
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("not a JSON object");
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    JsonValueKind.Number when property.Value.TryGetInt32(out int number) => number,
                    _ => throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"'{property.Name}' is neither a string nor a 32-bit integer")),
                };
            }
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        catch (DecoderFallbackException e)
        {
            throw new FormatException(e.Message, e);
        }
        return values;
    }

    private static void TryMove(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left in place: the next save replaces it, which loses nothing that could be read.
        }
    }
}
