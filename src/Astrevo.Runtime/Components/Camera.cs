namespace Astrevo.Runtime.Components;

/// <summary>An orthographic camera; its object's world position is the centre of the view.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Size in pixels of the screen the camera renders to.</summary>
    public int ScreenWidth { get; internal set; }

    public int ScreenHeight { get; internal set; }
}
