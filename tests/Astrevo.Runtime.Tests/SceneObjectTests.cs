/*
 * Checks how a SceneObject turns points between its own space and the world. The table-driven test
 * builds a chain of parents, compares the child's WorldPosition with LocalToWorld and
 * WorldToLocal, then sets a world position and reads back the local one. The second test makes the
 * same round trip with scale and position alone, where exact equality holds.
 */
using System.Numerics;

namespace Astrevo.Runtime.Tests;

public sealed class SceneObjectTests
{
    /// <summary>
    /// The turned cases go through rounded float arithmetic, so they are compared by distance and
    /// not exactly.
    /// </summary>
    private const float Close = 1e-4f;

    public sealed record Placement(Vector3 Position, Vector3 Scale, float Turn);

    /// <summary>
    /// With scale (2, 3), a 90 degree turn and this position, (1, 1) becomes (2, 3), then (-3, 2),
    /// then (7, 22); turning before scaling would give (8, 23), so unequal scales expose a wrong
    /// order.
    /// </summary>
    private static readonly Vector3 At = new(10, 20, 0);

    // The parents from the root down, a point in the last one's local space, and where that point is in the world.
    public static readonly TheoryData<string, Placement[], Vector3, Vector3> Points = new()
    {
        { "scaled, not turned", [new(At, new Vector3(2, 3, 1), 0)], new Vector3(1, 1, 0), new Vector3(12, 23, 0) },
        { "a quarter turn counter-clockwise", [new(At, Vector3.One, 90)], new Vector3(1, 0, 0), new Vector3(10, 21, 0) },
        { "a quarter turn clockwise", [new(At, Vector3.One, -90)], new Vector3(1, 0, 0), new Vector3(10, 19, 0) },
        { "scaled, then turned", [new(At, new Vector3(2, 3, 1), 90)], new Vector3(1, 1, 0), new Vector3(7, 22, 0) },
        { "mirrored and turned half round", [new(At, new Vector3(-2, 1, 1), 180)], new Vector3(1, 1, 0), new Vector3(12, 19, 0) },
        { "turned a twelfth", [new(At, Vector3.One, 30)], new Vector3(2, 0, 0), new Vector3(10 + MathF.Sqrt(3), 21, 0) },
        { "turns and scales add up through the parents", [new(Vector3.Zero, new Vector3(2, 2, 1), 60), new(Vector3.Zero, Vector3.One, 30)], new Vector3(1, 0, 0), new Vector3(0, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_local_point_lands_where_scale_then_turn_then_position_put_it_and_comes_back(string what, Placement[] parents, Vector3 local, Vector3 world)
    {
        SceneObject? parent = null;
        foreach (var placement in parents)
        {
            var node = new SceneObject("Parent") { LocalPosition = placement.Position, LocalScale = placement.Scale, RotationZ = placement.Turn };
            // The first node has no parent and becomes the root; Add returns the node it was
            // given, so parent ends as the deepest one.
            parent = parent?.Add(node) ?? node;
        }
        var child = parent!.Add(new SceneObject("Child") { LocalPosition = local });

        AssertNear(world, child.WorldPosition, what);
        AssertNear(world, parent.LocalToWorld(local), what);
        AssertNear(local, parent.WorldToLocal(world), what);

        var moved = world + new Vector3(0.5f, -0.25f, 0);
        child.WorldPosition = moved;
        AssertNear(moved, child.WorldPosition, what);
        AssertNear(parent.WorldToLocal(moved), child.LocalPosition, what);
    }

    [Fact]
    public void World_positions_follow_parents_and_can_be_set()
    {
        var root = new SceneObject("Root") { LocalPosition = new Vector3(10, 20, 0), LocalScale = new Vector3(2, 3, 1) };
        var child = root.Add(new SceneObject("Child") { LocalPosition = new Vector3(1, 1, 0) });

        Assert.Equal(new Vector3(12, 23, 0), child.WorldPosition);
        child.WorldPosition = new Vector3(14, 29, 0);
        // Undoes the parent: (14 - 10) / 2 = 2 and (29 - 20) / 3 = 3.
        Assert.Equal(new Vector3(2, 3, 0), child.LocalPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < Close, $"{what}: expected {expected}, got {actual}");
}
