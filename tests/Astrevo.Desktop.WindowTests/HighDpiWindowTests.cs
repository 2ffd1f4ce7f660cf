/*
 * Checks the program on virtual displays whose Xft.dpi makes one logical pixel two real ones.
 * Input takes the button's place from a headless run at the logical size, doubles it for the X
 * click, then reads the stored name and window place once the program has exited. Screenshot runs
 * the same scripted scene in a doubled 540x960 window and a plain 1080x1920 one, then compares
 * sharpness and brightness. Runs that share a temporary folder keep their data under different
 * paths in it, so none starts from another's stored state.
 */
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The real window on a desktop that doubles its pixels (Xft.dpi 192): it keeps its logical size, while the scene is
/// laid out, painted and drawn in the framebuffer's real pixels and real X input lands where a person points. Each
/// class runs beside the other, on displays of its own.
/// </summary>
public static class HighDpiWindowTests
{
    /// <summary>
    /// Twice 96, the usual X resolution, which stands for a scale of one.
    /// </summary>
    private const int Doubled = 192;
    private const string Unavailable = "no virtual display with an Xft.dpi: Xvfb or xprop is not installed";

    // Room for a 1080 x 1920 window.
    private const string LargeScreen = "2000x2000";

    // In the scene's time: the Guardian's intro takes 5 s, its greeting offers the button after 5 s more, and the
    // name field comes 2 s after the question.
    private const double GreetingButton = 11.5;
    /// <summary>
    /// Half a second over the 2 s named above; GreetingButton likewise leaves 1.5 s over its 10.
    /// </summary>
    private const double NameField = 2.5;

    public sealed class Input
    {
        [SkippableFact]
        public void A_logical_window_draws_into_real_pixels_presses_the_button_under_a_click_and_is_remembered_at_its_logical_size_after_a_resize()
        {
            using var folder = new TempFolder();
            var button = GuardianLayout(folder).ScreenPoint("Ramka_Start_Ne_Zahodili_Button", RealWindow.Height);
            using var display = VirtualDisplay.Start(LargeScreen, Doubled);
            Skip.If(display is null, Unavailable);
            // A delay of 60 s outlasts the 14 s of scene time waited below, so the house ad can't
            // cover the button.
            var quietAds = new Dictionary<string, string> { ["ASTREVO_SETTINGS"] = AppProcess.SettingsWith("houseAdLoadDelay", "60") };
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "guardian", RealWindow.DoublePace), quietAds);
            Skip.If(window is null, reason);
            string textures, resized;
            using (window)
            {
                var geometry = window!.Geometry();
                Assert.Equal((1080, 1920), (geometry.Width, geometry.Height));
                using var frames = window.WatchFrames();
                // The prefix leaves the size out, so a wrong size ends the wait too and shows up
                // in the assertions below.
                textures = window.WaitForLine(line => line.StartsWith("textures at", StringComparison.Ordinal));
                frames.Wait(GreetingButton);
                // The button's place in the logical window, in the pixels X counts.
                window.QuickClick(button * 2);
                frames.Wait(NameField);
                window.Type("Renata");
                window.TapKey("Return");
                // As a window manager resizes it: in pixels.
                window.Resize(900, 1300);
                // This has to be a later line than the first one caught with the same prefix; the
                // 900x1300 check fails otherwise. Closing only after it lets the program handle
                // the new size before it ends.
                resized = window.WaitForLine(line => line.StartsWith("textures at", StringComparison.Ordinal));
                window.Close();
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            Assert.StartsWith("textures at 1080x1920:", textures);
            Assert.StartsWith("textures at 900x1300:", resized);
            var prefs = PreferencesFile.Read(folder.Path);
            Assert.True(prefs.TryGetValue("Name", out var name), "the click at the button's place did not press it: the name was never asked for");
            Assert.Equal("Renata", name.GetString());
            var place = new WindowPlaceFile(folder.Path).Read(SceneName.Guardian);
            // The place is kept in logical units: 900 / 2 = 450 and 1300 / 2 = 650. Kept in real
            // pixels, it would open twice as large on the next start.
            Assert.True(place is { Width: 450, Height: 650 }, $"the window was remembered as {place}");
        }
    }

    public sealed class Screenshot
    {
        [SkippableFact]
        public void The_screenshot_has_the_real_pixels_and_edges_as_sharp_as_a_plain_window_of_that_many()
        {
            using var doubledDisplay = VirtualDisplay.Start(LargeScreen, Doubled);
            using var plainDisplay = VirtualDisplay.Start(LargeScreen);
            Skip.If(doubledDisplay is null || plainDisplay is null, Unavailable);
            using var folder = new TempFolder();

            // The plain run goes on in the background while the doubled one runs here, each on its
            // own display. The taps differ because script coordinates are logical: 270, 150
            // doubled is 540, 300.
            var plainShot = Task.Run(() => RevealedSphere(plainDisplay!, folder, "plain", "1080x1920", "20 tap 540 300"));
            string doubledShot = RevealedSphere(doubledDisplay!, folder, "doubled", "540x960", "20 tap 270 150");
            using var doubled = new ScreenshotPixels(doubledShot);
            using var plain = new ScreenshotPixels(plainShot.GetAwaiter().GetResult());

            // MeanDifference reads both pictures within the first one's bounds, so the size is
            // settled before it is called.
            Assert.Equal((1080, 1920), (doubled.Width, doubled.Height));
            double plainLetters = LetterSharpness(plain);
            double doubledLetters = LetterSharpness(doubled);
            // The plain window is the yardstick, so it needs a floor of its own: against a smeared
            // one, a smeared doubled window would pass. At 0.5 here, the doubled window must
            // exceed 0.4.
            Assert.True(plainLetters > 0.4, $"the plain window's letters are smeared already: median sharpness {plainLetters:F2}");
            Assert.True(doubledLetters > 0.8 * plainLetters, $"the doubled window's letters are softer: median sharpness {doubledLetters:F2} against {plainLetters:F2}");
            // Sharpness says nothing of what is drawn; this catches a scene that is shifted or
            // scaled wrongly but still crisp.
            double difference = MeanDifference(doubled, plain);
            Assert.True(difference < 8, $"the doubled window shows another picture than the plain one: luma differs by {difference:F1} on average");
        }
    }

    private static double MeanDifference(ScreenshotPixels a, ScreenshotPixels b)
    {
        // Sampling each eighth pixel both ways gives 135 x 240 = 32,400 points of a 1080x1920
        // picture, enough for an average.
        const int Step = 8;
        double sum = 0;
        int count = 0;
        for (int y = 0; y < a.Height; y += Step)
        {
            for (int x = 0; x < a.Width; x += Step)
            {
                sum += Math.Abs(ScreenshotPixels.Luma(a[x, y]) - ScreenshotPixels.Luma(b[x, y]));
                count++;
            }
        }
        return sum / count;
    }

    // The date line's letters cross these columns between the curtains.
    private static double LetterSharpness(ScreenshotPixels shot)
    {
        // Takes 61 columns, from x = 300 to 780, in real pixels, so it suits only a 1080x1920
        // picture. The middle of the sorted values, index 30, is the median, which a few columns
        // that miss a letter hardly move.
        var sharpness = Enumerable.Range(0, 61).Select(i => shot.EdgeSharpness(300 + 8 * i, 600, 960)).Order().ToList();
        return sharpness[sharpness.Count / 2];
    }

    private static string RevealedSphere(VirtualDisplay display, TempFolder folder, string name, string size, string intro)
    {
        string data = folder.File(name);
        string script = folder.File(name + ".txt");
        string shot = folder.File(name + ".png");
        // The orb is clicked by name, so this line serves both sizes; only the intro carries
        // coordinates and must match the logical size.
        File.WriteAllText(script, intro + "\n420 click Orb");
        string[] args =
        [
            "--scene", "sphere", "--size", size, "--frames", "700", "--dt", "0.0166667", "--seed", "3", "--now", "2024-03-05T21:00",
                "--lang", "en", "--data-dir", data, "--script", script, "--screenshot", shot,
            ];
        var result = AppProcess.Run("Astrevo.Desktop.dll", args, new Dictionary<string, string> { ["DISPLAY"] = display.Name });
        // The file is checked along with the exit code, so a run that wrote no screenshot fails
        // here with its errors.
        Assert.True(result.ExitCode == 0 && File.Exists(shot), $"{name}: exit code {result.ExitCode}: {result.Errors}");
        return shot;
    }

    // Where the Guardian's buttons lie in the logical window, from a headless run to the same stage.
    private static SceneDump GuardianLayout(TempFolder folder)
    {
        string dump = folder.File("layout.json");
        var result = AppProcess.Desktop("--headless", "--scene", "guardian", "--size", $"{RealWindow.Width}x{RealWindow.Height}", "--lang", "en-US",
            "--now", "2024-03-05T21:00", "--frames", "400", "--data-dir", folder.File("layout"), "--dump", dump);
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(dump);
    }
}
