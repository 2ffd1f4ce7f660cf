namespace Astrevo.Runtime;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Taken in by a loaded scene, which steps it or routes input to it.</summary>
    internal bool Registered { get; set; }
}
