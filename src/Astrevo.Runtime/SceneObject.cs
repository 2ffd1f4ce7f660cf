using System.Numerics;

namespace Astrevo.Runtime;

/// <summary>A named node of a scene tree with a transform, a shown flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();

    // Set on the roots a scene makes, the world and its canvases, so what joins their trees joins the scene.
    private readonly Scene? scene;

    public SceneObject(string name)
    {
        Name = name;
    }

    internal SceneObject(string name, Scene scene)
        : this(name)
    {
        this.scene = scene;
    }

    public string Name { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ShownSelf { get; private set; } = true;

    public bool ShownInHierarchy => ShownSelf && (Parent?.ShownInHierarchy ?? true);

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise as seen on screen.</summary>
    public float RotationZ { get; set; }

    /// <summary>The object's box in its own local units (hit box of a button, wrap box of a label, size of an image).</summary>
    public Vector2 Size { get; set; }

    /// <summary>The scene whose tree holds this object, or null while it is not in one.</summary>
    private Scene? Scene => Parent is null ? scene : Parent.Scene;

    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public void Show() => ShownSelf = true;

    public void Hide() => ShownSelf = false;

    public void SetShown(bool shown) => ShownSelf = shown;

    public SceneObject Add(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        Scene?.Joined(child);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scene?.Joined(component);
        return component;
    }

    public T? Get<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public T Require<T>() where T : Component =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public float WorldRotationZ => (Parent?.WorldRotationZ ?? 0f) + RotationZ;

    public Vector3 WorldPosition
    {
        get => Parent is null ? LocalPosition : Parent.LocalToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.WorldToLocal(value);
    }

    /// <summary>A point in this object's local space, in world space.</summary>
    public Vector3 LocalToWorld(Vector3 local)
    {
        var scaled = local * WorldScale;
        var rotated = Rotate(scaled, WorldRotationZ);
        return WorldPosition + rotated;
    }

    public Vector3 WorldToLocal(Vector3 world)
    {
        var offset = Rotate(world - WorldPosition, -WorldRotationZ);
        var scale = WorldScale;
        return new Vector3(Divide(offset.X, scale.X), Divide(offset.Y, scale.Y), Divide(offset.Z, scale.Z));
    }

    public SceneObject? Find(string name)
    {
        if (Name == name)
        {
            return this;
        }
        foreach (var child in children)
        {
            var found = child.Find(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    internal void CollectSelfAndDescendants(List<SceneObject> objects)
    {
        objects.Add(this);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].CollectSelfAndDescendants(objects);
        }
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children)
        {
            foreach (var node in child.SelfAndDescendants())
            {
                yield return node;
            }
        }
    }

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }
}
