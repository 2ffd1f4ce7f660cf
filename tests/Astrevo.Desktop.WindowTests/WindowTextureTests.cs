using System.Text.RegularExpressions;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The real window under Xvfb, resized by X as a window manager would, and its full screen toggled with F11. Each class
/// runs beside the other, in a window and on a display of its own.
/// </summary>
public static partial class WindowTextureTests
{
    private static readonly (int Width, int Height)[] Sizes = [(600, 1000), (480, 860), (720, 1280), (420, 760), (640, 1100), (540, 900)];

    public sealed class Resizes
    {
        [SkippableFact]
        public void Resizing_and_toggling_full_screen_free_every_texture_they_replace()
        {
            using var display = VirtualDisplay.Start();
            using var folder = new TempFolder();
            var (started, reason) = RealWindow.Start(display, ["--data-dir", folder.Path, "--now", "2024-03-05T21:00"]);
            Skip.If(started is null, reason);
            using var app = started!;

            var start = TexturesAt(app, 540, 960);
            long memoryAtStart = 0;
            for (int round = 0; round < 4; round++)
            {
                // The first round leaves the painters' working memory warm: what grows after it is what leaks.
                if (round == 1)
                {
                    memoryAtStart = app.ResidentBytes();
                }
                foreach (var (width, height) in Sizes)
                {
                    app.Resize(width, height);
                    TexturesAt(app, width, height);
                }
                app.Resize(540, 960);
                Assert.Equal(start, TexturesAt(app, 540, 960));
            }
            for (int toggle = 0; toggle < 2; toggle++)
            {
                app.TapKey("F11");
                TexturesAt(app, 1280, 1024);
                app.TapKey("F11");
                Assert.Equal(start, TexturesAt(app, 540, 960));
            }

            // Before, every resize left its labels' old textures behind: twenty resizes grew the process by 190 MB.
            long grown = app.ResidentBytes() - memoryAtStart;
            Assert.True(grown < 64L << 20, $"the process grew by {grown >> 20} MB over {3 * (Sizes.Length + 1) + 4} resizes after the first round");
        }
    }

    public sealed class HugePrediction
    {
        [SkippableFact]
        public void A_huge_stored_prediction_is_drawn_cut_in_bounded_memory()
        {
            using var display = VirtualDisplay.Start();
            using var folder = new TempFolder();
            string huge = string.Concat(Enumerable.Repeat("Звёзды говорят: всё будет хорошо. ", 30_000))[..1_000_000];
            File.WriteAllText(folder.File("prefs.json"), System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["Data"] = "05.03.2024", ["Text"] = huge }));
            File.WriteAllText(folder.File("script.txt"), "20 tap 270 150\n");

            var (started, reason) = RealWindow.Start(display, ["--frames", "300", "--dt", "0.0166667", "--data-dir", folder.Path, "--now", "2024-03-05T21:00",
                "--script", folder.File("script.txt"), "--lang", "ru"], input: false);
            Skip.If(started is null, reason);
            using var app = started!;
            long peak = app.PeakBytesUntilExit();

            // Before, these 300 frames took 16.7 GB.
            Assert.True(peak < 600L << 20, $"the process peaked at {peak >> 20} MB");
            var (exitCode, errors) = app.WaitForExit();
            Assert.True(exitCode == 0, errors);
            Assert.Equal(huge, PreferencesFile.Read(folder.Path)["Text"].GetString());
        }
    }

    public sealed class PictureLifetimes
    {
        [SkippableFact]
        public void The_orb_takes_its_large_picture_only_once_it_grows_a_glow_is_painted_small_and_the_faded_veil_and_closed_card_give_theirs_back()
        {
            using var display = VirtualDisplay.Start();
            var sphere = Reports(display, "sphere", "100 tap 270 150\n200 click Orb\n", 450);
            var horoscope = Reports(display, "horoscope", "170 click Interstitial_Close\n", 300);
            Skip.If(sphere is null || horoscope is null, VirtualDisplay.Missing);

            // Painted at its resting 231 pixels first, it is painted afresh up to five times that as it grows.
            Assert.Contains(sphere, report => report["sphere/orb"].Contains(": 231x231, painted 231x231,"));
            var grown = Regex.Match(sphere[^1]["sphere/orb"], @": (\d+)x\1, painted \1x\1,");
            Assert.True(grown.Success, sphere[^1]["sphere/orb"]);
            Assert.InRange(int.Parse(grown.Groups[1].Value), 1150, 1156);
            Assert.Contains("sphere/frost", sphere[0].Keys);
            Assert.DoesNotContain("sphere/frost", sphere[^1].Keys);
            // A curtain painted on half of its full-screen box keeps that half.
            Assert.All(sphere, report => Assert.Contains(": 270x952, painted 540x960, visible 270x952", report["sphere/curtain-left"]));

            // The card's halo, a glow, is painted at a quarter of its 520x380 pixels and stretched.
            Assert.Contains(": 130x95, painted 130x95,", horoscope[0]["house/halo"]);
            // The other scenes' emblems go with the closed card; the scene's own stays, as the scene shows it too.
            Assert.All(["house/card", "house/halo", "house/button", "house/close", "horoscope/logo-bg", "sphere/orb", "guardian/logo"],
                sprite => Assert.DoesNotContain(sprite, horoscope[^1].Keys));
            Assert.Contains("horoscope/logo", horoscope[^1].Keys);
        }

        // Each report of the textures, once painting settled, as the line of each picture by its name.
        private static List<Dictionary<string, string>>? Reports(VirtualDisplay? display, string scene, string script, int frames)
        {
            using var folder = new TempFolder();
            File.WriteAllText(folder.File("script.txt"), script);
            var (started, _) = RealWindow.Start(display, RealWindow.Arguments(folder, scene, [.. RealWindow.DoublePace, "--frames", $"{frames}", "--script", folder.File("script.txt")]), input: false);
            if (started is null)
            {
                return null;
            }
            using var app = started;
            var (exitCode, log) = app.WaitForExit();
            Assert.True(exitCode == 0, log);
            var reports = new List<Dictionary<string, string>>();
            foreach (string line in log.Split('\n'))
            {
                if (TexturesLine().IsMatch(line))
                {
                    reports.Add(new Dictionary<string, string>());
                }
                else if (TextureLine().Match(line) is { Success: true } texture && reports.Count > 0)
                {
                    reports[^1][texture.Groups[1].Value] = line;
                }
            }
            Assert.NotEmpty(reports);
            return reports;
        }
    }

    [GeneratedRegex(@"^texture (\S+) \(shape")]
    private static partial Regex TextureLine();

    [GeneratedRegex(@"textures at (\d+)x(\d+): (\d+) textures alive, ([\d.]+) MB")]
    private static partial Regex TexturesLine();

    /// <summary>The next count of live textures the app reports once all is painted for this window size.</summary>
    private static (int Count, string Megabytes) TexturesAt(RealWindow app, int width, int height)
    {
        var match = TexturesLine().Match(app.WaitForLine(
            line => TexturesLine().Match(line) is { Success: true } m && m.Groups[1].Value == $"{width}" && m.Groups[2].Value == $"{height}"));
        return (int.Parse(match.Groups[3].Value), match.Groups[4].Value);
    }
}
