using SkiaSharp;

namespace Astrevo.Desktop.Art;

/// <summary>Paints a sprite into a canvas of the given pixel size; the canvas starts transparent.</summary>
public delegate void ArtPainter(SKCanvas canvas, int width, int height);

/// <summary>The procedural art of every scene, looked up by sprite name.</summary>
public sealed class ArtBook
{
    private readonly Dictionary<string, ArtPainter> painters = new(StringComparer.Ordinal);

    public void Add(string spriteName, ArtPainter painter) => painters.Add(spriteName, painter);

    public bool TryGet(string spriteName, out ArtPainter painter) =>
        painters.TryGetValue(spriteName, out painter!);

    public IEnumerable<string> Names => painters.Keys;
}
