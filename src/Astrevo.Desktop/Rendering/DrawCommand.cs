using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Rendering;

public enum DrawKind
{
    /// <summary>A sprite or an image, centred on <see cref="DrawCommand.Position"/>, <see cref="DrawCommand.Size"/> pixels in all.</summary>
    Picture,

    /// <summary>One particle: its sprite's whole picture, a square of <see cref="DrawCommand.Size"/> pixels.</summary>
    Particle,

    /// <summary>A label's painted text, centred on <see cref="DrawCommand.Position"/>; a scrolling one clipped to its box.</summary>
    Label,

    /// <summary>A rounded outline whose box has its top-left corner at <see cref="DrawCommand.Position"/>.</summary>
    Outline,

    /// <summary>A label of the immediate-mode pass, its box's top-left corner at <see cref="DrawCommand.Position"/>.</summary>
    GuiLabel,
}

/// <summary>
/// One thing the frame draws, in screen pixels from the top-left corner, y downwards. Tints are straight (not
/// premultiplied); rotations are in degrees, clockwise on screen.
/// </summary>
public readonly record struct DrawCommand
{
    public DrawKind Kind { get; init; }

    /// <summary>The object drawn; null for the focus ring and the immediate-mode labels.</summary>
    public SceneObject? Node { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 Size { get; init; }

    public float Rotation { get; init; }

    public Color Tint { get; init; }

    /// <summary>
    /// The picture of a sprite or particle, and the largest size it will be drawn at: it is painted so when it has
    /// none yet; one that grows is painted up to that as it goes.
    /// </summary>
    public SpriteKey Picture { get; init; }

    public SpriteSize PaintSize { get; init; }

    /// <summary>Whether the object shows its picture at sizes that change: the picture is painted afresh to follow them.</summary>
    public bool Grows { get; init; }

    /// <summary>Hides everything before it once its picture is known to be opaque: a full-screen picture, upright and whole.</summary>
    public bool CoversScreen { get; init; }

    /// <summary>What a label's texture is kept under (the label, or a line of the immediate-mode pass) and what it shows.</summary>
    public object? LabelKey { get; init; }

    public TextRequest Text { get; init; }

    /// <summary>A label's screen pixels per unit of its box now.</summary>
    public float TextScale { get; init; }

    public ScrollView? Scroll { get; init; }

    /// <summary>An outline's corner roundness (0 to 1) and line width in pixels.</summary>
    public float Roundness { get; init; }

    public float LineWidth { get; init; }
}
