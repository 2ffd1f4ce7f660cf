/*
 * Parses the preferences file in a given folder into a dictionary keyed by property name.
 */
using System.Text.Json;

namespace Astrevo.TestKit;

/// <summary>Reads prefs.json as the app left it.</summary>
public static class PreferencesFile
{
    public static Dictionary<string, JsonElement> Read(string folder)
    {
        // Disposal invalidates the document's elements, hence the clones.
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "prefs.json")));
        return document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
    }
}
