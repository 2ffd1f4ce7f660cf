namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The Horoscope in the real window under real X input, in a tall and a wide window, each in a class of its own so
/// the two run side by side.
/// </summary>
public static class HoroscopeRealWindowTests
{
    // In the scene's own time: the logo turns for 4 s, then fades while the signs come.
    private const double SignsShown = 6.5;

    /// <summary>
    /// The arrows follow the signs as they lie: three to a row in a tall window, six in a wide one. From Aries, Leo is
    /// a row down and one right in the first; in the second it is up again from Aquarius, four right of Libra, which
    /// lies under Aries. Enter chooses the ringed sign.
    /// </summary>
    public abstract class Arrows(string size, params string[] toLeo)
    {
        [SkippableFact]
        public void The_arrow_keys_move_over_the_signs_as_they_lie_and_enter_chooses_one()
        {
            using var folder = new TempFolder();
            using var display = VirtualDisplay.Start();
            var quietAds = new Dictionary<string, string> { ["ASTREVO_SETTINGS"] = AppProcess.SettingsWith("houseAdLoadDelay", "60") };
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "horoscope", ["--size", size, "--frames", "3000", .. RealWindow.DoublePace]), quietAds);
            Skip.If(window is null, reason);
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(SignsShown);
                window.TapKey("Tab");
                foreach (var key in toLeo)
                {
                    window.TapKey(key);
                }
                window.TapKey("Return");
                frames.Wait(1);
                window.Close();
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var dump = new SceneDump(folder.File("dump.json"));
            string[] signs = ["Button_1_Oven", "Button_2_Telec", "Button_3_Bliznec", "Button_4_Rak", "Button_5_Lev", "Button_6_Deva",
                "Button_7_Vesi", "Button_8_Skorpion", "Button_9_Strelec", "Button_10_Kozerog", "Button_11_Vodoley", "Button_12_Ribi"];
            Assert.Equal(["Button_5_Lev"], signs.Where(dump.Shown));
        }
    }

    public sealed class ArrowsInATallWindow() : Arrows("540x960", "Down", "Right");

    public sealed class ArrowsInAWideWindow() : Arrows("1280x720", "Down", "Right", "Right", "Right", "Right", "Up");
}
