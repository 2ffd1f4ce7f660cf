namespace Astrevo.Runtime.Components;

/// <summary>
/// Marks a root whose world units are screen pixels; its children are laid out in reference units. A canvas whose
/// scene has a wide composition for it is laid out in a wide reference frame once the screen is wide.
/// </summary>
public sealed class ScreenCanvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>The wide reference frame: the portrait one turned on its side.</summary>
    public const float WideReferenceWidth = ReferenceHeight;
    public const float WideReferenceHeight = ReferenceWidth;

    public ScreenCanvas(bool composedWide = false)
    {
        ComposedWide = composedWide;
    }

    /// <summary>Whether the scene places this canvas's children anew for a wide screen.</summary>
    public bool ComposedWide { get; }

    /// <summary>Whether the canvas is laid out wide now: composed so, on a screen at least 4:3 wide.</summary>
    public bool Wide { get; internal set; }

    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>Whether a screen of this size gets the wide composition.</summary>
    public static bool IsWide(int width, int height) => width * 3 >= height * 4;
}
