/*
 * Checks the camera's mapping between screen pixels and world points in both directions. Each row
 * gives one matching pair, so ScreenToWorld and WorldToScreen are tested against fixed values and
 * not merely against each other.
 */
using System.Numerics;

namespace Astrevo.Runtime.Tests.Components;

public sealed class CameraTests
{
    // Screen pixels count from the bottom-left corner, y up, as world units do.
    public static readonly TheoryData<int, int, Vector2, float, Vector2, Vector2> Points = new()
    {
        { 1080, 1920, Vector2.Zero, 5f, new Vector2(924, 384), new Vector2(2, -3) },
        { 1080, 1920, Vector2.Zero, 5f, new Vector2(156, 1728), new Vector2(-2, 4) },
        { 540, 960, Vector2.Zero, 5f, new Vector2(0, 0), new Vector2(-2.8125f, -5) },
        { 1920, 1080, new Vector2(1, 2), 5f, new Vector2(1920, 1080), new Vector2(1 + 960 / 108f, 7) },
        { 1000, 1000, new Vector2(-3, 0), 2.5f, new Vector2(100, 900), new Vector2(-5, 2) },
    };

    /// <summary>
    /// The scale is the screen height over twice the half height. In the first row that is 1920 /
    /// 10 = 192 pixels a unit, so pixel (924, 384) lies (384, -576) from the centre, which is (2,
    /// -3) in the world.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void A_screen_pixel_and_its_world_point_map_onto_each_other(int width, int height, Vector2 camera, float halfHeight, Vector2 pixel, Vector2 world)
    {
        var scene = TestScene.New(width, height);
        scene.Camera.Owner.LocalPosition = new Vector3(camera, -10);
        scene.Camera.OrthographicSize = halfHeight;

        var seen = scene.ScreenToWorld(pixel);
        var shown = scene.WorldToScreen(new Vector3(world, 0));

        Assert.True(Vector2.Distance(world, seen) < 1e-4f, $"pixel {pixel} is world {seen}, not {world}");
        // Pixel values run far larger than world values, so their tolerance is wider.
        Assert.True(Vector2.Distance(pixel, shown) < 1e-3f, $"world {world} is pixel {shown}, not {pixel}");
    }
}
