/*
 * Builds the sphere scene at several view sizes, portrait, landscape and square, and measures
 * where the bottom edge of the stand falls on the table sprite. The result is compared with
 * SphereScene.StandFootFromTop, so moving the stand or changing that constant alone fails here.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

/// <summary>The table art lights the spot the scene reports for the stand's foot: the two must be the same place.</summary>
public sealed class SphereStandFootTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    public void The_stand_foot_stands_where_the_table_lights_it(int width, int height)
    {
        // The harness is built by hand because SphereTestData.Loaded takes no view size.
        var harness = new SceneHarness(SphereTestData.March5, width: width, height: height);
        SphereScene.Build(harness.Scene);
        harness.Scene.Load();
        harness.Frame();

        var (tableTop, tableBottom) = Edges(harness.Object("Stol"));
        var (_, footY) = Edges(harness.Object("Orb_Stand"));
        // World y grows upwards, so the share is measured down from the top: edges at 5 and -5
        // with a foot at -3 would give 8 / 10 = 0.8.
        float fromTop = (tableTop - footY) / (tableTop - tableBottom);

        Assert.Equal(SphereScene.StandFootFromTop, fromTop, 0.001f);
        Assert.Equal(2f * harness.Scene.Camera.OrthographicSize, tableTop - tableBottom, 0.001f);
    }

    private static (float Top, float Bottom) Edges(SceneObject node)
    {
        float half = node.Require<SpriteRenderer>().BoundsSize.Y / 2f;
        return (node.WorldPosition.Y + half, node.WorldPosition.Y - half);
    }
}
