using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>Sprites and labels painted off the window's thread, waiting to be uploaded, which frees each bitmap.</summary>
public sealed class PaintedArt
{
    public required List<(SpriteKey Key, TexturePixels Pixels, (Rectangle Visible, bool Opaque) Measure)> Sprites { get; init; }

    public required List<(Astrevo.Runtime.Components.TextLabel Label, TextRequest Request, PaintedText Painted)> Labels { get; init; }
}
