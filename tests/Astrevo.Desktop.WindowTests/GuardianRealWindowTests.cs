namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The Guardian in the real window under real X input: typing needs no aim, and the rating window is modal. Each
/// class runs beside the others, in a window and on a display of its own.
/// </summary>
public static class GuardianRealWindowTests
{
    private const int Width = RealWindow.Width;
    private const int Height = RealWindow.Height;

    // Waits in the scene's own time, with some room: the Guardian's intro takes 5 s, its greeting offers the continue
    // button after 5 s more, and the name field comes 2 s after the question. Each run goes at twice the real pace and
    // counts its frames; what a person's hand does (a click, typing) keeps its real timing.
    private const double GuardianIntro = 6;
    private const double GreetingButton = 5.5;
    private const double NameField = 2.5;

    /// <summary>One way of leaving the greeting and of giving the name per class, so they all run side by side.</summary>
    public abstract class NameEntry(string onwards, string entry, int width = Width, int height = Height)
    {
        private const string Typing = "typing";
        private const string Copied = "Ma\nria\tLu and a tail that runs past the field’s limit\r\n";

        [SkippableFact]
        public void The_name_is_taken_as_soon_as_the_question_appears_without_a_click_into_the_field()
        {
            Skip.If(entry != Typing && !Xdotool.IsOnPath("xclip"), "xclip is not installed");
            using var folder = new TempFolder();
            var layout = Layout("guardian", folder, 400, width, height);
            using var display = VirtualDisplay.Start();
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "guardian", ["--size", $"{width}x{height}", "--frames", "1800", .. RealWindow.DoublePace]), QuietAds);
            Skip.If(window is null, reason);
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(GuardianIntro + GreetingButton);
                if (onwards == "quick click")
                {
                    window.QuickClick(layout.ScreenPoint("Ramka_Start_Ne_Zahodili_Button", height));
                }
                else
                {
                    window.TapKey("Tab");
                    window.TapKey("Return");
                }
                frames.Wait(NameField);
                if (entry == Typing)
                {
                    window.Type("Renatax");
                    window.TapKey("BackSpace");
                }
                else
                {
                    window.SetClipboard(Copied);
                    window.TapKey(entry);
                }
                window.TapKey("Return");
                frames.Wait(1);
                // What follows the name waits for more input: the window is closed rather than left to run out its frames.
                window.Close();
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var prefs = PreferencesFile.Read(folder.Path);
            // A paste keeps no line break and is cut to the field's 24 characters; the blank at the cut is not kept.
            Assert.Equal(entry == Typing ? "Renata" : "MariaLu and a tail that", prefs["Name"].GetString());
            Assert.Equal(1, prefs["Already"].GetInt32());
        }
    }

    public sealed class NameTypedAfterAQuickClick() : NameEntry("quick click", "typing");

    public sealed class NameTypedAfterTabAndEnter() : NameEntry("Tab and Enter", "typing");

    // Wide, the dialogue stands in its column beside the companion.
    public sealed class NameTypedAfterAQuickClickInAWideWindow() : NameEntry("quick click", "typing", 1280, 720);

    public sealed class NamePastedWithCtrlV() : NameEntry("Tab and Enter", "ctrl+v");

    public sealed class NamePastedWithCtrlShiftV() : NameEntry("Tab and Enter", "ctrl+shift+v");

    public sealed class NamePastedWithShiftInsert() : NameEntry("Tab and Enter", "shift+Insert");

    public sealed class KeyboardVisit
    {
        // Each box of the dialogue offers its button 2 to 4 s after it appears; it is looked for every half second.
        private const double BoxLookedAgain = 0.5;
        private const int MostLooks = 100;

        [SkippableFact]
        public void The_first_visit_goes_to_the_prediction_with_the_keyboard_alone_and_ctrl_c_copies_it()
        {
            Skip.IfNot(Xdotool.IsOnPath("xclip"), "xclip is not installed");
            using var folder = new TempFolder();
            using var display = VirtualDisplay.Start();
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "guardian", ["--frames", "5000", .. RealWindow.DoublePace]), QuietAds);
            Skip.If(window is null, reason);
            string? copied = null;
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(GuardianIntro + GreetingButton);
                window.TapKey("Tab");
                window.TapKey("Return");
                frames.Wait(NameField);
                window.Type("Renata");
                window.TapKey("Return");
                for (int look = 0; look < MostLooks && copied is null; look++)
                {
                    frames.Wait(BoxLookedAgain);
                    window.TapKey("ctrl+c");
                    frames.Wait(0.3);
                    copied = window.Clipboard();
                    if (copied is null)
                    {
                        window.TapKey("Tab");
                        window.TapKey("Return");
                    }
                }
                window.TapKey("Escape");
            }
            Assert.Equal("Renata", PreferencesFile.Read(folder.Path)["Name"].GetString());
            Assert.False(copied is null, "the keyboard did not lead to the prediction");
            Assert.Contains(copied, Astrevo.Engine.GuardianDialogue.Predictions(Astrevo.Engine.AppLanguage.English));
        }
    }

    public sealed class RatingWindow
    {
        [SkippableFact]
        public void The_rating_window_takes_the_click_meant_for_the_exit_button_until_escape_closes_it()
        {
            using var folder = new TempFolder();
            File.WriteAllText(folder.File("prefs.json"), """{ "Data": "05.03.2024", "Perviy": 1 }""");
            var layout = Layout("guardian", folder, 600);
            using var display = VirtualDisplay.Start();
            var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, "guardian", ["--frames", "3000", .. RealWindow.DoublePace]), QuietAds);
            Skip.If(window is null, reason);
            var exit = layout.ScreenPoint("Exit_Button", Height);
            using (window)
            using (var frames = window!.WatchFrames())
            {
                frames.Wait(GuardianIntro + 3.5);
                window.QuickClick(exit);
                frames.Wait(1);
                Assert.False(window.HasExited, "the exit button quit under the rating window");
                Assert.Equal(1, PreferencesFile.Read(folder.Path)["Perviy"].GetInt32());
                window.TapKey("Escape");
                frames.Wait(0.5);
                window.QuickClick(exit);
                var (exitCode, errors) = window.WaitForExit();
                Assert.True(exitCode == 0, errors);
            }
            var dump = new SceneDump(folder.File("dump.json"));
            Assert.True(dump.Frame < 3000, "the exit button did not quit once the rating window was closed");
            Assert.Equal(2, PreferencesFile.Read(folder.Path)["Perviy"].GetInt32());
        }
    }

    private static readonly Dictionary<string, string> QuietAds = new()
    {
        // The house card would cover the dialogue after 2.5 s; these tests are about what lies under it.
        ["ASTREVO_SETTINGS"] = AppProcess.SettingsWith("houseAdLoadDelay", "60"),
    };

    // Where the buttons lie at this size, from a headless run of the same scene to the same stage.
    private static SceneDump Layout(string scene, TempFolder folder, int frames, int width = Width, int height = Height)
    {
        using var layout = new TempFolder();
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            File.Copy(file, layout.File(Path.GetFileName(file)));
        }
        var result = AppProcess.Desktop("--headless", "--scene", scene, "--size", $"{width}x{height}", "--lang", "en-US", "--now", "2024-03-05T21:00",
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", layout.Path, "--dump", layout.File("layout.json"));
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(layout.File("layout.json"));
    }
}
