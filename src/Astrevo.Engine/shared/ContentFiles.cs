using System.Text.Json;

namespace Astrevo.Engine;

/// <summary>Reads the text tables embedded under content/.</summary>
public static class ContentFiles
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static T Read<T>(string path)
    {
        var assembly = typeof(ContentFiles).Assembly;
        using var stream = assembly.GetManifestResourceStream("Astrevo.Engine.content." + path.Replace('/', '.'))
            ?? throw new InvalidOperationException($"content file '{path}' is not embedded");
        return JsonSerializer.Deserialize<T>(stream, Options)
            ?? throw new InvalidOperationException($"content file '{path}' is empty");
    }

    public static string[] ReadTable(string path) => Read<string[]>(path);
}
