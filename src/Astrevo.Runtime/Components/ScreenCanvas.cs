namespace Astrevo.Runtime.Components;

/// <summary>Marks a root whose world units are screen pixels; its children are laid out in reference units.</summary>
public sealed class ScreenCanvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public float ScaleFactor { get; internal set; } = 1f;
}
