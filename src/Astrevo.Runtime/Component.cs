namespace Astrevo.Runtime;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;
}
