using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>Every builder helper takes x, y, width, height in that order: a swapped pair puts a sprite in the wrong place.</summary>
public sealed class SceneBuilderTests
{
    public static TheoryData<string> Helpers => new("Child", "Sprite", "Picture");

    [Theory]
    [MemberData(nameof(Helpers))]
    public void Places_the_node_at_x_y_and_sizes_it_width_by_height(string helper)
    {
        var parent = new SceneObject("Parent");

        var node = helper switch
        {
            "Child" => parent.Child("Node", 1, 2, 30, 40),
            "Sprite" => parent.Sprite("Node", "art", 1, 2, 30, 40),
            _ => parent.Picture("Node", "art", 1, 2, 30, 40),
        };

        Assert.Equal(new Vector3(1, 2, 0), node.LocalPosition);
        var size = helper == "Sprite" ? node.Require<SpriteRenderer>().Size : node.Size;
        Assert.Equal(new Vector2(30, 40), size);
    }
}
