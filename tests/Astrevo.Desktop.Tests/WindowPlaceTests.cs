/*
 * Checks two steps of opening a window: KeptOn moves or shrinks a remembered place so that it lies
 * on a present monitor, and WindowPlacement.Opening settles size and full screen from the command
 * line and what was remembered. Both are tested on plain numbers, so no display is needed.
 */
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.Tests;

/// <summary>Where a remembered window comes back: wholly on a monitor there is now, at the size that was asked where it fits.</summary>
public sealed class WindowPlaceTests
{
    // A 1920x1080 primary with a 1280x1024 monitor to its right, a little lower.
    private static readonly ScreenArea[] TwoMonitors = { new(0, 0, 1920, 1080), new(1920, 56, 1280, 1024) };

    /// <summary>
    /// The second monitor covers x 1920 to 3200 and y 56 to 1080. The straddling window runs from x
    /// 1800 to 2340, 120 pixels on the primary and 420 on the second, so it moves to x 1920. One
    /// that touches no monitor is centred on the primary: (1920 - 540) / 2 = 690 and (1080 - 960) /
    /// 2 = 60.
    /// </summary>
    [Theory]
    [InlineData("inside the primary stays", 100, 50, 540, 960, 100, 50, 540, 960)]
    [InlineData("over the right edge comes back in", 1500, 50, 540, 960, 1380, 50, 540, 960)]
    [InlineData("above the top comes down", 300, -400, 540, 960, 300, 0, 540, 960)]
    [InlineData("on the second monitor stays there", 2200, 100, 540, 960, 2200, 100, 540, 960)]
    [InlineData("straddling goes to the monitor it shows most on", 1800, 100, 540, 800, 1920, 100, 540, 800)]
    [InlineData("on a monitor unplugged since comes to the middle of the primary", 4000, 300, 540, 960, 690, 60, 540, 960)]
    [InlineData("far to the left comes to the primary", -3000, -3000, 540, 960, 690, 60, 540, 960)]
    [InlineData("taller than its monitor shrinks to it", 2000, 100, 540, 1400, 2000, 56, 540, 1024)]
    public void A_window_is_kept_on_the_monitors(string place, int x, int y, int width, int height, int keptX, int keptY, int keptWidth, int keptHeight)
    {
        var kept = new WindowPlace(x, y, width, height, false).KeptOn(TwoMonitors);

        Assert.True(new WindowPlace(keptX, keptY, keptWidth, keptHeight, false) == kept, $"{place}: {kept}");
    }

    [Fact]
    public void Without_known_monitors_the_place_is_left_as_it_was()
    {
        var place = new WindowPlace(-5000, 20, 540, 960, true);

        Assert.Equal(place, place.KeptOn(Array.Empty<ScreenArea>()));
    }

    /// <summary>
    /// Each side is raised to its own minimum, 180 wide and 320 high: 150x900 becomes 180x900. A
    /// given size replaces the remembered one, but remembered full screen still holds.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, 540, 960, false)]
    [InlineData(null, false, true, 450, 800, true)]
    [InlineData("720x1280", false, true, 720, 1280, true)]
    [InlineData(null, true, false, 540, 960, true)]
    [InlineData("720x1280", true, false, 720, 1280, true)]
    [InlineData("100x100", false, true, 180, 320, true)]
    [InlineData("150x900", false, false, 180, 900, false)]
    public void The_command_line_wins_over_what_was_remembered_and_is_kept_to_the_smallest_window(string? size, bool fullscreenGiven, bool remembered, int width, int height, bool fullscreen)
    {
        var args = new List<string>();
        if (size is not null)
        {
            args.AddRange(new[] { "--size", size });
        }
        if (fullscreenGiven)
        {
            args.Add("--fullscreen");
        }
        var options = CommandLine.Parse(args);
        // Its size differs from the 540x960 default, so the expected numbers tell which of the two
        // was used.
        WindowPlace? before = remembered ? new WindowPlace(10, 10, 450, 800, true) : null;

        Assert.Equal((width, height, fullscreen), WindowPlacement.Opening(options, before));
    }
}
