/*
 * Runs the real app headless on prepared preferences and checks how its labels were laid out. Each
 * test writes prefs.json into a temporary folder, and Run starts the app there with a scene, a
 * fixed time and an input script, then loads the dump it wrote. The helpers read a label's fits
 * flag, text size and box from that dump.
 */
using System.Text.Json;

namespace Astrevo.Desktop.Tests;

/// <summary>A headless run's dump tells, per label, the size of its laid-out text and whether it fits its box.</summary>
public sealed class LabelDumpTests
{
    [Fact]
    public void A_huge_stored_prediction_is_laid_out_cut_and_kept_whole_in_the_store()
    {
        using var folder = new TempFolder();
        // The sentence has 34 characters, so 30,000 copies give 1,020,000, enough to cut to
        // exactly 1,000,000.
        string huge = string.Concat(Enumerable.Repeat("Звёзды говорят: всё будет хорошо. ", 30_000))[..1_000_000];
        // Data holds the same day as the run's --now, so the stored prediction is the current one.
        WritePrefs(folder, new() { ["Data"] = "05.03.2024", ["Text"] = huge, ["ForTomo"] = "За новым предсказанием приходите завтра, 06.03.2024" });

        var dump = Run(folder, "sphere", "2024-03-05T21:00", "20 tap 540 300\n");

        Assert.False(Fits(dump, "Predsk"));
        AssertInsideBox(dump, "Predsk");
        Assert.True(Fits(dump, "DATE") && Fits(dump, "TOMORROW") && Fits(dump, "LOGO_X"));
        Assert.Equal(huge, PreferencesFile.Read(folder.Path)["Text"].GetString());
    }

    [Fact]
    public void A_reading_taller_than_its_panel_scrolls_and_counts_as_fitting()
    {
        using var folder = new TempFolder();
        string reading = string.Join("\n\n", Enumerable.Repeat("Звёзды советуют вам сегодня заняться делами, которые давно откладывались.", 9));
        var prefs = new Dictionary<string, object> { ["Data"] = "06.03.2024" };
        foreach (var (prefix, category) in new[] { ("Text_Obshiy", 0), ("Text_Love", 1), ("Text_Heal", 2), ("Text_Money", 3) })
        {
            // Builds keys such as Text_Love_1_4; the run below picks Button_5_Lev and must show
            // the text stored under suffix 4.
            prefs[$"{prefix}_{category}_4"] = reading;
        }
        WritePrefs(folder, prefs);

        var dump = Run(folder, "horoscope", "2024-03-06T12:00", "170 click Interstitial_Close\n300 click Button_5_Lev\n430 click Button_Yes\n600 click Button_Predict_Love\n");

        Assert.Equal(reading, dump.Text("Text_Love"));
        Assert.True(Fits(dump, "Text_Love"));
        var size = Size(dump, "Text_Love", "textSize");
        var box = Size(dump, "Text_Love", "box");
        // Without this check a reading short enough for the panel would pass as fitting and prove
        // nothing about scrolling.
        Assert.True(size.Height > box.Height, $"the reading is only {size.Height} high");
        Assert.True(size.Width <= box.Width);
        Assert.True(Fits(dump, "Data_Predict_Text"));
    }

    private static SceneDump Run(TempFolder folder, string scene, string now, string script)
    {
        File.WriteAllText(folder.File("script.txt"), script);
        var result = AppProcess.Desktop("--headless", "--scene", scene, "--frames", "700", "--data-dir", folder.Path, "--lang", "ru",
            "--now", now, "--script", folder.File("script.txt"), "--dump", folder.File("dump.json"));
        // Checked before the dump is opened, so a failed run reports the app's own error output
        // instead of a missing file.
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(folder.File("dump.json"));
    }

    private static void WritePrefs(TempFolder folder, Dictionary<string, object> values) =>
        File.WriteAllText(folder.File("prefs.json"), JsonSerializer.Serialize(values));

    private static bool Fits(SceneDump dump, string name) => dump.Object(name).GetProperty("fits").GetBoolean();

    private static (float Width, float Height) Size(SceneDump dump, string name, string property)
    {
        var size = dump.Object(name).GetProperty(property);
        return (size[0].GetSingle(), size[1].GetSingle());
    }

    private static void AssertInsideBox(SceneDump dump, string name)
    {
        var (width, height) = Size(dump, name, "textSize");
        var box = Size(dump, name, "box");
        // The lower bound of 1 rejects a label cut down to nothing, which would otherwise count as
        // inside its box.
        Assert.InRange(width, 1, box.Width);
        Assert.InRange(height, 1, box.Height);
    }
}
