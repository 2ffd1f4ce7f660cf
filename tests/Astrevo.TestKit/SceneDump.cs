using System.Numerics;
using System.Text.Json;

namespace Astrevo.TestKit;

/// <summary>The JSON an --dump run wrote, looked up by object name.</summary>
public sealed class SceneDump
{
    private readonly JsonElement root;

    public SceneDump(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        root = document.RootElement.Clone();
    }

    public long Frame => root.GetProperty("frame").GetInt64();

    public JsonElement Object(string name) =>
        root.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("name").GetString() == name);

    public string Text(string name) => Object(name).GetProperty("text").GetString()!;

    public float Alpha(string name) => Object(name).GetProperty("alpha").GetSingle();

    public bool Shown(string name) => Object(name).GetProperty("shown").GetBoolean();

    /// <summary>Where an object on a screen canvas lies, in pixels from the top-left corner, composed through its parents.</summary>
    public Vector2 ScreenPoint(string name, int screenHeight)
    {
        var position = Vector2.Zero;
        string? path = Object(name).GetProperty("path").GetString();
        for (; path is not null; path = Parent(path))
        {
            var node = ByPath(path);
            position = Vector(node, "position") + Vector(node, "scale") * position;
        }
        return new Vector2(position.X, screenHeight - position.Y);
    }

    /// <summary>
    /// Where a centred label's laid-out text lies on the screen, in pixels from the top-left corner; a scrolling
    /// text's only as far as its box shows it.
    /// </summary>
    public (Vector2 Centre, Vector2 Size) TextOnScreen(string name, int screenHeight)
    {
        var scale = Vector2.One;
        for (string? path = Object(name).GetProperty("path").GetString(); path is not null; path = Parent(path))
        {
            scale *= Vector(ByPath(path), "scale");
        }
        var shown = Vector2.Min(Vector(Object(name), "textSize"), Vector(Object(name), "box"));
        return (ScreenPoint(name, screenHeight), shown * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    private JsonElement ByPath(string path) =>
        root.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("path").GetString() == path);

    private static string? Parent(string path) => path.LastIndexOf('/') is int slash and > 0 ? path[..slash] : null;

    private static Vector2 Vector(JsonElement node, string property)
    {
        var values = node.GetProperty(property);
        return new Vector2(values[0].GetSingle(), values[1].GetSingle());
    }
}
