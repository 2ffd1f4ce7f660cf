using SkiaSharp;

namespace Astrevo.Art;

/// <summary>Paints a sprite into a canvas of the given pixel size; the canvas starts transparent.</summary>
public delegate void ArtPainter(SKCanvas canvas, int width, int height);

/// <summary>The procedural art of every scene, looked up by sprite name.</summary>
public sealed class ArtBook
{
    private readonly Dictionary<string, ArtPainter> painters = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Func<string, ArtPainter> PainterFor)> families = new();
    private readonly HashSet<string> smooth = new(StringComparer.Ordinal);

    public void Add(string spriteName, ArtPainter painter) => painters.Add(spriteName, painter);

    /// <summary>
    /// Adds a picture without fine detail, only gradients and glows: it is painted at a fraction of the size it is
    /// drawn at and stretched, which looks the same and takes a small part of the memory.
    /// </summary>
    public void AddSmooth(string spriteName, ArtPainter painter)
    {
        Add(spriteName, painter);
        smooth.Add(spriteName);
    }

    public bool IsSmooth(string spriteName) => smooth.Contains(spriteName);

    /// <summary>Paints every sprite named <paramref name="prefix"/> followed by words, such as a title in each language.</summary>
    public void AddFamily(string prefix, Func<string, ArtPainter> painterFor) => families.Add((prefix, painterFor));

    public bool TryGet(string spriteName, out ArtPainter painter)
    {
        if (painters.TryGetValue(spriteName, out painter!))
        {
            return true;
        }
        foreach (var (prefix, painterFor) in families)
        {
            if (spriteName.Length > prefix.Length && spriteName.StartsWith(prefix, StringComparison.Ordinal))
            {
                painter = painterFor(spriteName[prefix.Length..]);
                return true;
            }
        }
        return false;
    }

    public IEnumerable<string> Names => painters.Keys;
}
