using System.Globalization;
using System.Numerics;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// How many of the framebuffer's pixels one logical unit of the window spans: 1 on a plain display, 2 on a doubled
/// one. Sizes the person asks for and the window's place are logical; the scene, its art and its drawing are in pixels.
/// </summary>
public readonly record struct DisplayScale
{
    private const float PlainDpi = 96f;

    /// <param name="factor">Pixels per logical unit; one that makes no sense counts as 1.</param>
    /// <param name="pixelCoordinates">
    /// Whether the desktop places and sizes windows in pixels (X11, Windows) rather than in logical units (macOS).
    /// </param>
    public DisplayScale(float factor, bool pixelCoordinates = true)
    {
        Factor = float.IsFinite(factor) && factor > 0f ? factor : 1f;
        PixelCoordinates = pixelCoordinates;
    }

    public static DisplayScale One => new(1f);

    public float Factor { get; }

    public bool PixelCoordinates { get; }

    /// <summary>The scale an X desktop sets with its Xft.dpi resource, 96 being 1; without one, 1.</summary>
    public static DisplayScale FromResources(string? resources)
    {
        foreach (var line in (resources ?? "").Split('\n'))
        {
            int colon = line.IndexOf(':');
            if (colon > 0 && line[..colon].Trim() == "Xft.dpi"
                && float.TryParse(line[(colon + 1)..].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float dpi) && dpi > 0f)
            {
                return new DisplayScale(dpi / PlainDpi);
            }
        }
        return One;
    }

    public int Pixels(int logical) => (int)MathF.Round(logical * Factor);

    public (int Width, int Height) Pixels((int Width, int Height) logical) => (Pixels(logical.Width), Pixels(logical.Height));

    public int Logical(int pixels) => (int)MathF.Round(pixels / Factor);

    public (int Width, int Height) Logical((int Width, int Height) pixels) => (Logical(pixels.Width), Logical(pixels.Height));

    /// <summary>A logical length in the units the desktop sizes windows in.</summary>
    public int WindowUnits(int logical) => PixelCoordinates ? Pixels(logical) : logical;

    /// <summary>
    /// Where a point given in logical units from the window's top-left corner lies in the scene, whose pixels count
    /// from the bottom-left.
    /// </summary>
    public Vector2 ScenePoint(Vector2 logical, int sceneHeight) => ScenePixel(logical * Factor, sceneHeight);

    /// <summary>A pixel counted from the framebuffer's top-left corner, as the scene counts it.</summary>
    public static Vector2 ScenePixel(Vector2 pixel, int sceneHeight) => new(pixel.X, sceneHeight - pixel.Y);
}
