/*
 * Plays one horoscope visit through the real program, run headless, first in Russian and then in
 * English on the same data folder. Run starts the program with a fixed seed and clock and returns
 * the scene dump, which is compared with the saved preferences. The English run must come second,
 * because it has to show the readings that the Russian one stored.
 */
using Astrevo.Engine;

namespace Astrevo.Desktop.Tests;

public sealed class HoroscopeEndToEndTests
{
    // Choose Leo, reject it, choose Taurus, confirm, read its love text, then leave by the exit button.
    private const string Script = """
        170 click Interstitial_Continue
        300 click Button_5_Lev
        430 click Button_No
        540 click Button_2_Telec
        650 click Button_Yes
        820 click Button_Predict_Love
        900 click Button_Exit
        """;

    [Fact]
    public void Choosing_rejecting_confirming_and_reading_through_the_real_executable()
    {
        using var folder = new TempFolder();
        string script = folder.File("script.txt");
        File.WriteAllText(script, Script);

        var dump = Run(folder, script, "ru", "dump.json");
        Assert.Equal(900, dump.Frame);
        var prefs = PreferencesFile.Read(folder.Path);
        Assert.Equal("06.03.2024", prefs["Data"].GetString());
        // One visit stores readings for all twelve signs in four categories, 48 index and text
        // pairs, not just for the sign chosen.
        for (int sign = 0; sign < 12; sign++)
        {
            foreach (var prefix in new[] { "Obshiy_0_", "Love_1_", "Heal_2_", "Money_3_" })
            {
                Assert.NotEqual(0, prefs["Index_" + prefix + sign].GetInt32());
                Assert.NotEqual("", prefs["Text_" + prefix + sign].GetString());
            }
        }
        // Signs count from zero, so Taurus, clicked as Button_2_Telec, is sign 1, and its love
        // text is stored under "Text_Love_1_" followed by 1.
        Assert.Equal(prefs["Text_Love_1_1"].GetString(), dump.Text("Text_Love"));
        Assert.True(dump.Alpha("Text_Love") > 0.99f);
        Assert.Equal("Любовь\n06.03.2024", dump.Text("Data_Predict_Text"));
        Assert.Equal("Телец\n(20.04-20.05)", dump.Text("Final_Znak_Text"));
        Assert.Equal("Лев", dump.Text("Znak_Text_Gameobject_4"));

        // Later the same day in English: the same readings, and the stored ones unchanged.
        string stored = File.ReadAllText(folder.File("prefs.json"));
        var english = Run(folder, script, "en-US", "english.json");
        Assert.Equal(stored, File.ReadAllText(folder.File("prefs.json")));
        // The stored index, not the stored Russian text, selects the reading, so the same position
        // in the English list gives the expected words.
        Assert.Equal(HoroscopePools.For(AppLanguage.English).Love[prefs["Index_Love_1_1"].GetInt32()], english.Text("Text_Love"));
        Assert.Equal("Love\n06.03.2024", english.Text("Data_Predict_Text"));
        Assert.Equal("Taurus\n(Apr 20 – May 20)", english.Text("Final_Znak_Text"));
    }

    private static SceneDump Run(TempFolder folder, string script, string language, string dumpName)
    {
        // The limit of 2000 frames lies well beyond the exit click at 900, so the frame asserted
        // above shows that the click ended the run.
        var result = AppProcess.Desktop("--headless", "--scene", "horoscope", "--frames", "2000", "--seed", "9", "--lang", language,
            "--data-dir", folder.Path, "--now", "2024-03-06T12:00", "--script", script, "--dump", folder.File(dumpName));
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(folder.File(dumpName));
    }
}
