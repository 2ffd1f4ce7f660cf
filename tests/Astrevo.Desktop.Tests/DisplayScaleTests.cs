/*
 * Checks how DisplayScale gets its factor from X resources and converts between logical units and
 * pixels, then plays scripted taps through the Sphere to see that they land. Logical points count
 * from the top-left corner with y downwards, scene points from the bottom-left with y upwards. The
 * tap tests find the orb at scale one, run the scene at the scaled pixel size, and read the
 * prediction label's alpha to learn whether the orb was touched.
 */
using System.Numerics;
using Astrevo.Desktop.Hosting;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Tests;

/// <summary>A window's logical units against its framebuffer's pixels, at the scales desktops set.</summary>
public sealed class DisplayScaleTests
{
    private const int Width = 540;
    private const int Height = 960;

    [Theory]
    [InlineData(96, 1f, 540, 960)]
    [InlineData(120, 1.25f, 675, 1200)]
    [InlineData(144, 1.5f, 810, 1440)]
    [InlineData(192, 2f, 1080, 1920)]
    public void A_logical_window_spans_its_size_times_the_scale_in_pixels_and_points_map_onto_them(int dpi, float factor, int pixelWidth, int pixelHeight)
    {
        // The factor is Xft.dpi over 96, so 120 gives 1.25, and 540x960 becomes 675x1200. The
        // other lines stand around it to show that the right one is picked.
        var scale = DisplayScale.FromResources($"Xcursor.size:\t24\nXft.antialias:\t1\nXft.dpi:\t{dpi}\nXft.hinting:\t1\n");

        Assert.Equal(factor, scale.Factor);
        Assert.Equal((pixelWidth, pixelHeight), scale.Pixels((Width, Height)));
        Assert.Equal((Width, Height), scale.Logical((pixelWidth, pixelHeight)));
        // X11 sizes and places windows in pixels, macOS in logical units.
        Assert.Equal(pixelWidth, scale.WindowUnits(Width));
        // The same factor with pixelCoordinates off leaves the width at 540.
        Assert.Equal(Width, new DisplayScale(factor, pixelCoordinates: false).WindowUnits(Width));
        // The scene counts pixels from the bottom-left corner; the window's corners land on the framebuffer's.
        Assert.Equal(new Vector2(0, pixelHeight), scale.ScenePoint(Vector2.Zero, pixelHeight));
        Assert.Equal(new Vector2(pixelWidth, 0), scale.ScenePoint(new Vector2(Width, Height), pixelHeight));
        // An inner point shows both the scaling and the flip: at 1.25, (270, 150) becomes (337.5,
        // 1200 - 187.5), which is (337.5, 1012.5).
        Assert.Equal(new Vector2(270 * factor, pixelHeight - 150 * factor), scale.ScenePoint(new Vector2(270, 150), pixelHeight));
    }

    /// <summary>
    /// The cases are no resources, an empty text, no such key, a value that is not a number, zero,
    /// a negative value, and a longer key that merely begins with Xft.dpi. All fall back to one.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Xcursor.size:\t48\n")]
    [InlineData("Xft.dpi:\tlarge\n")]
    [InlineData("Xft.dpi:\t0\n")]
    [InlineData("Xft.dpi:\t-192\n")]
    [InlineData("Xft.dpiX:\t192\n")]
    public void Without_a_usable_xft_dpi_the_scale_is_one(string? resources)
    {
        Assert.Equal(1f, DisplayScale.FromResources(resources).Factor);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void A_scripted_tap_in_logical_units_lands_on_the_orb_at_any_scale(float factor)
    {
        // Found once at scale one and not multiplied by the factor: the scale passed to Run has to
        // do that.
        var orb = OrbInLogicalUnits();
        var scale = new DisplayScale(factor);
        var (width, height) = scale.Pixels((Width, Height));

        var sphere = HeadlessScene.Open(SceneName.Sphere, width, height).Run(700, Tapping(orb), scale);

        float shown = Prediction(sphere);
        // The prediction is faded in through its alpha, so more than half shows that the tap at
        // frame 420 took effect by frame 700.
        Assert.True(shown > 0.5f, $"at scale {factor} the tap at {orb} did not touch the orb: the prediction's alpha is {shown}");
    }

    [Fact]
    public void A_tap_beside_the_orb_reveals_nothing()
    {
        // A third of the height is 320 units, and as y grows downwards here, the point lies that
        // far above the orb. This is the counterpart of the test above: a tap that lands elsewhere
        // must leave the alpha at exactly zero.
        var beside = OrbInLogicalUnits() - new Vector2(0, Height / 3f);
        var scale = new DisplayScale(2f);
        var (width, height) = scale.Pixels((Width, Height));

        var sphere = HeadlessScene.Open(SceneName.Sphere, width, height).Run(700, Tapping(beside), scale);

        Assert.Equal(0f, Prediction(sphere));
    }

    // The orb may be touched once the intro is dismissed and the curtains are open.
    private static string Tapping(Vector2 at) => FormattableString.Invariant($"20 tap 270 150\n420 tap {at.X} {at.Y}");

    /// <summary>
    /// The scene is opened at the logical size, so one pixel is one unit. Only y has to be turned
    /// over, since WorldToScreen counts it from the bottom.
    /// </summary>
    private static Vector2 OrbInLogicalUnits()
    {
        var scene = HeadlessScene.Open(SceneName.Sphere, Width, Height).Scene;
        var pixel = scene.WorldToScreen(scene.FindRequired("Orb").WorldPosition);
        return new Vector2(pixel.X, Height - pixel.Y);
    }

    private static float Prediction(HeadlessScene sphere) => sphere.Scene.FindRequired("Predsk").Get<TextLabel>()!.Color.A;
}
