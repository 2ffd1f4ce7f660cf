/*
 * Checks screen fitting, the FPS label and the day stamps, each against values worked out by hand.
 * The first two build a small scene around one object, and the FPS tests also step frames through
 * a headless host. Tests that change the thread's culture put the old one back in a finally block,
 * so a failed assertion cannot leak it into later tests.
 */
using System.Globalization;
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.TestDoubles;

namespace Astrevo.Engine.Tests;

public sealed class ScreenServicesTests
{
    /// <summary>
    /// A switched-on axis is scaled to fill the view and divided by the fit value; a switched-off
    /// axis becomes 1. The expected 1.25 means a view 10 units high (10 / 8) and 5.625 wide (10 *
    /// 1080 / 1920, then / 4.5); a fit value of 2 halves it to 0.625. Z is 0 once either axis is
    /// fitted.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.25f, 1.25f, 0f)]
    [InlineData(0, 0, 1f, 1f, 1f)]
    [InlineData(2, 0, 0.625f, 1f, 0f)]
    [InlineData(0, 2, 1f, 0.625f, 0f)]
    public void ResizeSpriteToScreen_fits_each_switched_on_axis(int fitWidth, int fitHeight, float x, float y, float z)
    {
        var scene = new Scene(new TestServices(DateTime.Now).Platform, 1080, 1920);
        // The starting scale matches no expected value, so an axis left untouched would fail.
        var sprite = scene.World.Add(new SceneObject("Sprite") { LocalScale = new Vector3(3, 7, 2) });
        sprite.Add(new SpriteRenderer("any", new Vector2(4.5f, 8f)));

        FullScreen.ResizeSpriteToScreen(sprite, scene.Camera, fitWidth, fitHeight);

        Assert.Equal(new Vector3(x, y, z), sprite.LocalScale);
    }

    /// <summary>
    /// Rectangle height is a fiftieth and font size a tenth of the screen height, both cut to whole
    /// numbers: 1920 gives 38.4, so 38, and 192. At height 49 the rectangle is already 0 while the
    /// font is 4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 38, 192)]
    [InlineData(1280, 720, 1280, 14, 72)]
    [InlineData(640, 49, 640, 0, 4)]
    [InlineData(640, 9, 640, 0, 0)]
    public void FPS_label_rectangle_and_font_follow_the_screen(int width, int height, float rectWidth, float rectHeight, int fontSize)
    {
        var scene = new Scene(new TestServices(DateTime.Now).Platform, width, height);
        scene.World.Add(new SceneObject("FPS")).Add(new FPS());
        scene.Load();
        new HeadlessHost(scene).Frame();

        var label = Assert.Single(scene.Gui.Labels);
        Assert.Equal(new Runtime.Gui.GuiRect(0, 0, rectWidth, rectHeight), label.Rect);
        Assert.Equal(fontSize, label.Style.FontSize);
        Assert.Equal(new Color(0, 0, 0.5f, 1), label.Style.TextColor);
        Assert.Equal(TextAlignment.UpperLeft, label.Style.Alignment);
    }

    [Fact]
    public void FPS_smooths_the_unscaled_frame_time_and_formats_it()
    {
        var previous = CultureInfo.CurrentCulture;
        // Fixes the decimal separator, so the text reads 16.7 and not 16,7.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var scene = new Scene(new TestServices(DateTime.Now).Platform, 1080, 1920);
            var fps = scene.World.Add(new SceneObject("FPS")).Add(new FPS());
            scene.Load();
            // At half speed the scaled frame time would be 1/120 s, so a result of 1/60 shows the
            // unscaled time was used.
            scene.Time.Speed = 0.5f;
            var host = new HeadlessHost(scene);
            // Enough frames for the smoothed value to settle within five decimals of 1/60.
            for (int i = 0; i < 400; i++)
            {
                host.Frame();
            }

            Assert.Equal(1f / 60f, fps.deltaTime, 5);
            Assert.Equal("16.7 ms (60 fps)", scene.Gui.Labels[0].Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Thai, Saudi and Persian cultures default to other calendars; 2024 would print as 2567 in the
    /// Thai one.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    [InlineData("ru-RU")]
    public void Day_stamps_are_gregorian_with_ascii_digits_in_any_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // One second before the year ends, so tomorrow has to carry over day, month and year.
            var clock = new ManualClock(new DateTime(2024, 12, 31, 23, 59, 59));
            Assert.Equal("31.12.2024", DayStamps.Today(clock));
            Assert.Equal("01.01.2025", DayStamps.Tomorrow(clock));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
