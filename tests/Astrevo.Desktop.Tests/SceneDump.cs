/*
 * Loads a dump file once and answers each query by searching its objects array for a name.
 */
using System.Text.Json;

namespace Astrevo.Desktop.Tests;

/// <summary>The JSON an --dump run wrote, looked up by object name.</summary>
public sealed class SceneDump
{
    private readonly JsonElement root;

    public SceneDump(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        // The clone outlives the document, which is disposed when the constructor ends.
        root = document.RootElement.Clone();
    }

    public long Frame => root.GetProperty("frame").GetInt64();

    /// <summary>
    /// Throws when no object has the name; among objects sharing one, the first in the dump is
    /// taken.
    /// </summary>
    public JsonElement Object(string name) =>
        root.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("name").GetString() == name);

    public string Text(string name) => Object(name).GetProperty("text").GetString()!;

    public float Alpha(string name) => Object(name).GetProperty("alpha").GetSingle();

    public bool Shown(string name) => Object(name).GetProperty("shown").GetBoolean();
}
