/*
 * Drives the Sphere scene through its intro, its reveal and its clipboard copy, with a nested
 * class for each. The tests share one shape: start the window or skip, wait by counting presented
 * frames, send input, then press Escape and check for exit code 0. The scene's final state is read
 * from the dump after that, so the temporary folder has to outlive the window. No frame wait may
 * follow Escape, since a closed window presents nothing more and the wait would time out.
 */
using System.Numerics;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The Sphere in the real window under real X input: every click and key press counts, however short. Each class runs
/// beside the others, in a window and on a display of its own.
/// </summary>
public static class SphereRealWindowTests
{
    // Waits in the scene's own time: the veil lifts and the curtains open within a few seconds of the intro, and the
    // reveal takes a few more. Each run goes at twice the real pace and counts its frames; a held press keeps
    // its real length.
    private const double OrbReady = 5;
    /// <summary>
    /// Wait turns this into frames of 1/30 s: 8 s is 240 frames and OrbReady's 5 s is 150, well
    /// within the 3000 frames each run is given.
    /// </summary>
    private const double RevealTakes = 8;

    public sealed class Intro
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
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "sphere", ["--frames", "3000", .. RealWindow.DoublePace]));
            Skip.If(window is null, reason);
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(0.5);
                // Halfway across but only a third of the way down: (270, 320) in the 540 by 960
                // window.
                var middle = new Vector2(RealWindow.Width / 2f, RealWindow.Height / 3f);
                switch (press)
                {
                    case "quick click":
                        window.QuickClick(middle);
                        break;
                    case "held click":
                        window.HeldClick(middle, 0.3);
                        break;
                    case "tapped Space":
                        window.TapKey("space");
                        break;
                    default:
                        window.HoldKey("space", 0.3);
                        break;
                }
                // Thirty frames for the veil to start fading; the check on Blur asks only for an
                // alpha under 0.9, not for the fade's end.
                frames.Wait(1);
                window.TapKey("Escape");

                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var dump = new SceneDump(folder.File("dump.json"));
            // A run that went on to its --frames limit would not show that Escape had any effect,
            // so the last frame has to lie below it.
            Assert.True(dump.Frame < 3000, "the tapped Escape did not quit");
            Assert.False(dump.Shown("tap"));
            Assert.True(dump.Alpha("Blur") < 0.9f, $"the intro's veil does not fade: alpha {dump.Alpha("Blur")}");
        }
    }

    public sealed class KeyboardReveal
    {
        [SkippableFact]
        public void Tab_rings_the_orb_and_enter_reveals_the_prediction()
        {
            using var folder = new TempFolder();
            using var display = VirtualDisplay.Start();
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "sphere", ["--frames", "3000", .. RealWindow.DoublePace]));
            Skip.If(window is null, reason);
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(0.5);
                window.TapKey("space");
                frames.Wait(OrbReady);
                // Tab has to come first, to put the focus on the orb that Return then presses; no
                // frames are waited for between the two.
                window.TapKey("Tab");
                window.TapKey("Return");
                frames.Wait(RevealTakes);
                window.TapKey("Escape");
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var dump = new SceneDump(folder.File("dump.json"));
            Assert.True(dump.Alpha("Predsk") > 0.9f, $"the prediction is not shown: alpha {dump.Alpha("Predsk")}");
            Assert.True(dump.Alpha("DATE") > 0.9f, $"the date line is not shown: alpha {dump.Alpha("DATE")}");
        }
    }

    public sealed class Copy
    {
        [SkippableFact]
        public void Ctrl_c_copies_nothing_before_the_reveal_and_the_date_line_and_prediction_after_it()
        {
            // RealWindow.Start looks only for xdotool; without this check a missing xclip would
            // throw in Clipboard instead of skipping the test.
            Skip.IfNot(Xdotool.IsOnPath("xclip"), "xclip is not installed");
            using var folder = new TempFolder();
            using var display = VirtualDisplay.Start();
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "sphere", ["--frames", "3000", .. RealWindow.DoublePace]));
            Skip.If(window is null, reason);
            string? copied;
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(0.5);
                window.TapKey("ctrl+c");
                // Gives the app 15 frames to act on the keys, so that a null clipboard does not
                // merely mean it was asked too soon.
                frames.Wait(0.5);
                Assert.Null(window.Clipboard());

                window.TapKey("space");
                frames.Wait(OrbReady);
                window.TapKey("Tab");
                window.TapKey("Return");
                frames.Wait(RevealTakes);
                window.TapKey("ctrl+c");
                frames.Wait(0.5);
                // Read before Escape, because on X the text is handed over by the program that
                // owns the selection and can be gone once that quits.
                copied = window.Clipboard();
                window.TapKey("Escape");
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var dump = new SceneDump(folder.File("dump.json"));
            Assert.Equal(dump.Text("DATE") + "\n" + dump.Text("Predsk"), copied);
            // Equality alone would also hold if the dump and the clipboard shared a wrong date;
            // this ties both to the day that RealWindow.Arguments sets, 2024-03-05.
            Assert.Contains("05.03.2024", copied);
        }
    }
}
