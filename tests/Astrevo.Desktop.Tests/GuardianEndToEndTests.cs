/*
 * Plays two visits to the guardian scene on the same day through the real program, run headless.
 * Run writes a script of timed clicks, starts the program on a temporary data folder and returns
 * the scene dump it leaves. Both visits use one folder, so the second depends on the preferences
 * saved by the first and must come after it.
 */
namespace Astrevo.Desktop.Tests;

public sealed class GuardianEndToEndTests
{
    // A first visit: close the house card, meet, give a name, answer the mood question, read the prediction, leave.
    internal const string FirstVisitName = "Лея 🌙 שלום";

    /// <summary>
    /// Lines start with the frame at which the action happens, followed by the action and the
    /// object's name.
    /// </summary>
    internal const string FirstVisit = $"""
        200 click Interstitial_Close
        620 click Ramka_Start_Ne_Zahodili_Button
        750 type Name_InputField {FirstVisitName}
        760 click Ramka_Start_Ne_Zahodili_Vopros_Button
        900 click Ramka_Start_Zahod_Button_Yes
        1040 click Ramka_Nastroy_Button_No
        1240 click Ramka_Nastroy_2_Button
        1440 click Ramka_Predskazanie_1_Button
        1830 click Pred_Finish_Button
        2020 click Ramka_Poka_1_Button
        2220 click Ramka_Poka_2_Button
        2420 click Exit_Button
        """;

    // The same day again: only the already-met-today box, then the rating window opens with the exit button.
    private const string RepeatVisit = """
        200 click Interstitial_Close
        520 click Star_5
        """;

    [Fact]
    public void A_whole_first_visit_and_a_repeat_visit_through_the_real_executable()
    {
        using var folder = new TempFolder();
        var first = Run(folder, FirstVisit, "first.json", frames: 3000);
        // The run may last 3000 frames but stops at 2420, the frame of the script's last click, so
        // the exit button did end it.
        Assert.Equal(2420, first.Frame);
        var prefs = PreferencesFile.Read(folder.Path);
        Assert.Equal("Лея 🌙 שלום", prefs["Name"].GetString());
        Assert.Equal(1, prefs["Already"].GetInt32());
        Assert.Equal("07.03.2024", prefs["Data"].GetString());
        Assert.Equal(1, prefs["Perviy"].GetInt32());
        Assert.InRange(prefs["My_Index"].GetInt32(), 1, 39);
        Assert.Equal("Лея 🌙 שלום, that's all for today! \nIt was nice to talk to you!", first.Text("Ramka_Poka_2_Text"));
        Assert.EndsWith("come tomorrow!\n08.03.2024", first.Text("Ramka_Poka_3_Text"));
        Assert.True(File.Exists(Path.Combine(folder.Path, "astrevo.log")));
        // This looks for a whole line equal to "GO_Ads", not for a line that merely contains it.
        Assert.Contains("GO_Ads", File.ReadAllLines(Path.Combine(folder.Path, "astrevo.log")));

        var repeat = Run(folder, RepeatVisit, "repeat.json", frames: 560);
        Assert.True(repeat.Shown("Ramka_Zavtra"));
        Assert.False(repeat.Shown("Ramka_Start_Ne_Zahodili"));
        Assert.True(repeat.Shown("Exit_Button"));
        Assert.True(repeat.Shown("Otziv_Okno"));
        Assert.True(repeat.Shown("Otziv_Otmena"));
        // The second visit raises "Perviy" from 1 to 2, while "My_Index" below must stay as the
        // first visit stored it.
        Assert.Equal(2, PreferencesFile.Read(folder.Path)["Perviy"].GetInt32());
        Assert.Equal(prefs["My_Index"].GetInt32(), PreferencesFile.Read(folder.Path)["My_Index"].GetInt32());
    }

    private static SceneDump Run(TempFolder folder, string script, string dumpName, int frames)
    {
        string path = folder.File(dumpName + ".txt");
        File.WriteAllText(path, script);
        // Seed, clock and language are fixed, so the dates and English texts asserted above don't
        // depend on the machine or the day.
        var result = AppProcess.Desktop("--headless", "--scene", "guardian", "--frames", frames.ToString(), "--seed", "5",
            "--data-dir", folder.Path, "--now", "2024-03-07T19:00", "--script", path, "--dump", folder.File(dumpName), "--lang", "en-GB");
        // Checked before the dump is opened, so that a failed run shows the program's own error
        // output.
        Assert.True(result.ExitCode == 0, result.Errors);
        return new SceneDump(folder.File(dumpName));
    }
}
