using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Astrevo.Engine;

/// <summary>Reads the text tables embedded under content/.</summary>
public static class ContentFiles
{
    public static T Read<T>(string path)
        where T : class
    {
        using var stream = typeof(ContentFiles).Assembly.GetManifestResourceStream(ResourceName(path))
            ?? throw new InvalidOperationException($"content file '{path}' is not embedded");
        return Parse<T>(path, stream);
    }

    public static string[] ReadTable(string path) => Read<string[]>(path);

    /// <summary>Reads one content file's text; <paramref name="path"/> names the file in the error.</summary>
    /// <exception cref="InvalidDataException">A key is missing, null, unknown or doubled, or the text is not JSON.</exception>
    public static T Parse<T>(string path, Stream json)
        where T : class
    {
        var shape = ContentJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
            ?? throw new InvalidOperationException($"no content file is read as {typeof(T).Name}");
        T? value;
        try
        {
            value = JsonSerializer.Deserialize(json, shape);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"content file '{path}', line {e.LineNumber + 1}, at {e.Path}: {Reason(e)}", e);
        }
        if (value is null)
        {
            throw new InvalidDataException($"content file '{path}' holds null");
        }
        // Nullable annotations cover members, not the entries of an array.
        if (value is Array rows && Array.IndexOf(rows, null) is var hole and >= 0)
        {
            throw new InvalidDataException($"content file '{path}', at $[{hole}]: the entry is null");
        }
        return value;
    }

    /// <summary>The embedded name of a path under content/.</summary>
    public static string ResourceName(string path) => "Astrevo.Engine.content." + path.Replace('/', '.');

    // The serializer appends the position, which the message already leads with.
    private static string Reason(JsonException e)
    {
        int position = e.Message.IndexOf(" Path: ", StringComparison.Ordinal);
        return position < 0 ? e.Message : e.Message[..position];
    }
}
