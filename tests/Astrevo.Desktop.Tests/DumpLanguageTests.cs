/*
 * Runs the app as a process of its own for each language, scene and stage, and judges the JSON
 * dump it leaves behind. The theory spreads Scenes into single runs, Faults plays one and returns
 * its complaints, and the letter checks below it decide which script a text is in. The runs go in
 * parallel and share one TempFolder, so each keeps its script, data folder and dump under its own
 * name.
 */
using System.Text.Json;
using Astrevo.Engine;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Each scene run headless in each language the app speaks, dumped at each stage a script reaches: every label shown
/// is written in the language's own script and fits its box.
/// </summary>
public sealed class DumpLanguageTests
{
    /// <summary>
    /// A stage is the number of frames to run, and each starts the script again from the beginning.
    /// In the horoscope, 290 stops just short of the click at frame 300 and 420 shows what came of
    /// it. That makes 19 runs for each language.
    /// </summary>
    private static readonly (string Scene, string Script, int[] Stages)[] Scenes =
    [
        ("sphere", "20 tap 540 300\n200 click Orb\n", [10, 150, 700]),
        ("guardian", GuardianEndToEndTests.FirstVisit, [190, 610, 740, 890, 1030, 1230, 1430, 1820, 2010, 2210]),
        ("horoscope", """
            170 click Interstitial_Continue
            300 click Button_5_Lev
            430 click Button_Yes
            600 click Button_Predict_Love
            """, [100, 160, 290, 420, 590, 800]),
    ];

    public static readonly TheoryData<string> Codes = new(Languages.All.Select(Languages.Code));

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_label_at_every_stage_is_in_the_language_and_fits(string code)
    {
        using var folder = new TempFolder();
        var runs = Scenes.SelectMany(scene => scene.Stages.Select(frames => (scene.Scene, scene.Script, frames))).ToArray();
        var faults = runs.AsParallel().SelectMany(run => Faults(folder, code, run.Scene, run.Script, run.frames)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(TempFolder folder, string code, string scene, string script, int frames)
    {
        // Scene and frame count together differ for each run, which keeps parallel runs out of
        // each other's files.
        string name = $"{scene}-{frames}";
        string scriptFile = folder.File(name + ".txt");
        File.WriteAllText(scriptFile, script);
        Directory.CreateDirectory(folder.File(name));
        // The fixed seed and local time keep chance and the calendar from changing the texts
        // between test runs.
        var result = AppProcess.Desktop("--headless", "--scene", scene, "--lang", code, "--frames", $"{frames}", "--seed", "4",
            "--now", "2024-03-07T21:00", "--data-dir", folder.File(name), "--script", scriptFile, "--dump", folder.File(name + ".json"));
        if (result.ExitCode != 0)
        {
            return [$"{name}: exit code {result.ExitCode}: {result.Errors}"];
        }
        using var dump = JsonDocument.Parse(File.ReadAllBytes(folder.File(name + ".json")));
        var faults = new List<string>();
        foreach (var label in dump.RootElement.GetProperty("objects").EnumerateArray())
        {
            string text = label.TryGetProperty("text", out var value) ? value.GetString() ?? "" : "";
            // Objects without a text, hidden ones and those faded to almost nothing are not
            // judged, as nobody could read them.
            if (text.Length == 0 || !label.GetProperty("shown").GetBoolean() || label.GetProperty("alpha").GetSingle() < 0.01f)
            {
                continue;
            }
            string where = $"{name} {label.GetProperty("name").GetString()}";
            if (!label.GetProperty("fits").GetBoolean())
            {
                faults.Add($"{where} does not fit: \"{text.ReplaceLineEndings("⏎")}\"");
            }
            if (ForeignLetters(code, text) is { Length: > 0 } foreign)
            {
                faults.Add($"{where} has \"{foreign}\" in another script: \"{text.ReplaceLineEndings("⏎")}\"");
            }
        }
        return faults;
    }

    // The letters not written in the language's script, leaving out the app's name and the name the script typed.
    private static string ForeignLetters(string code, string text)
    {
        string words = text.Replace("ASTREVO", "").Replace("Astrevo", "").Replace(GuardianEndToEndTests.FirstVisitName, "");
        // Only letters are judged, so digits, punctuation and the combining vowel signs of Hindi
        // pass in any language.
        return string.Concat(words.Where(char.IsLetter).Where(letter => !InScript(code, letter)));
    }

    /// <summary>
    /// Each "and" pair is one range, and the "or" joins ranges. Codes without a case of their own
    /// are held to Latin letters, accented ones included: for "de", 'ß' (U+00DF) passes and 'я'
    /// (U+044F) does not. A new language in another script needs its own case.
    /// </summary>
    private static bool InScript(string code, char letter) => code switch
    {
        "ru" => letter is >= '\u0400' and <= '\u04FF',
        "hi" => letter is >= '\u0900' and <= '\u097F',
        "zh" => letter is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF',
        "ko" => letter is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F',
        _ => letter is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '\u00C0' and <= '\u024F',
    };
}
