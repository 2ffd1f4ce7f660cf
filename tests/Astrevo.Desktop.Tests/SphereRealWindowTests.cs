/*
 * Drives the desktop app on an X display: one press by mouse or Space, then a tapped Escape, then
 * a look at what the run left behind. The scene dump can be read only after the window has exited,
 * so its checks stand outside the using block. The test is skipped, with the reason given, where
 * no window could be started.
 */
using System.Numerics;

namespace Astrevo.Desktop.Tests;

/// <summary>The Sphere in the real window under real X input: every click and key press counts, however short.</summary>
public sealed class SphereRealWindowTests
{
    [SkippableTheory]
    [InlineData("quick click")]
    [InlineData("held click")]
    [InlineData("tapped Space")]
    [InlineData("held Space")]
    public void Any_press_dismisses_the_sphere_intro_and_a_tapped_escape_quits(string press)
    {
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start();
        var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "sphere", "--frames", "3000"));
        Skip.If(window is null, reason);
        using (window)
        {
            RealWindow.Wait(0.5);
            var middle = new Vector2(RealWindow.Width / 2f, RealWindow.Height / 3f);
            switch (press)
            {
                case "quick click":
                    window!.QuickClick(middle);
                    break;
                case "held click":
                    window!.HeldClick(middle, 0.3);
                    break;
                case "tapped Space":
                    window!.TapKey("space");
                    break;
                // Stands for "held Space", the one row without a case of its own.
                default:
                    window!.HoldKey("space", 0.3);
                    break;
            }
            RealWindow.Wait(1);
            window.TapKey("Escape");

            var (exitCode, errors) = window.WaitForExit();
            Assert.True(exitCode == 0, errors);
        }
        var dump = new SceneDump(folder.File("dump.json"));
        // The run ends by itself at 3000 frames, so a lower number shows that Escape ended it.
        Assert.True(dump.Frame < 3000, "the tapped Escape did not quit");
        Assert.False(dump.Shown("tap"));
        Assert.True(dump.Alpha("Blur") < 0.9f, $"the intro's veil does not fade: alpha {dump.Alpha("Blur")}");
    }
}
