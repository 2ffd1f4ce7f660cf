using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void World_positions_follow_parents_and_can_be_set()
    {
        var root = new SceneObject("Root") { LocalPosition = new Vector3(10, 20, 0), LocalScale = new Vector3(2, 3, 1) };
        var child = root.Add(new SceneObject("Child") { LocalPosition = new Vector3(1, 1, 0) });

        Assert.Equal(new Vector3(12, 23, 0), child.WorldPosition);
        child.WorldPosition = new Vector3(14, 29, 0);
        Assert.Equal(new Vector3(2, 3, 0), child.LocalPosition);
    }
}
