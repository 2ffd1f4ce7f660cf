namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// Screenshots of the real window under Xvfb, taken once for the pixel checks: every run at a fixed frame time and
/// seed, so a frame shows the same picture each time. The runs go in parallel, each in its own window.
/// </summary>
public sealed class WindowShots : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly TempFolder folder = new();
    private readonly Dictionary<string, Task<string>> shots = new(StringComparer.Ordinal);

    public WindowShots()
    {
        display = VirtualDisplay.Start();
        if (display is null)
        {
            return;
        }
        const string RepeatVisit = "\"Data\": \"05.03.2024\"";
        const string CloseTheAd = "200 click Interstitial_Close";
        Take("sphere-grown", "sphere", "540x960", 300, "20 tap 270 150\n220 click Orb\n260 click Orb");
        Take("sphere-intro-first", "sphere", "540x960", 1);
        Take("sphere-intro", "sphere", "540x960", 30);
        Take("guardian-intro", "guardian", "1280x720", 60);
        Take("guardian-rating", "guardian", "1280x720", 520, CloseTheAd, $"{{{RepeatVisit}, \"Perviy\": 1}}");
        Take("guardian-plain", "guardian", "1280x720", 520, CloseTheAd, $"{{{RepeatVisit}, \"Perviy\": 2}}");
        Take("guardian-plain-portrait", "guardian", "540x960", 520, CloseTheAd, $"{{{RepeatVisit}, \"Perviy\": 2}}");
        Take("guardian-plain-5x4", "guardian", "1000x800", 520, CloseTheAd, $"{{{RepeatVisit}, \"Perviy\": 2}}");
        Take("horoscope-card", "horoscope", "1280x720", 200);
        foreach (var (shape, size, top) in new[] { ("", "540x960", "270 150"), ("-wide", "1280x720", "640 100") })
        {
            Take("guardian-prediction" + shape, "guardian", size, 1820, ToPrediction);
            Take("guardian-greeting" + shape, "guardian", size, 600, CloseTheAd);
            Take("sphere-result" + shape, "sphere", size, 1300, $"20 tap {top}\n480 click Orb");
            Take("horoscope-signs" + shape, "horoscope", size, 520, "170 click Interstitial_Continue");
            Take("horoscope-reading" + shape, "horoscope", size, 1000, ToReading);
        }
    }

    public bool Available => display is not null;

    // A first visit, from the house card to the revealed prediction.
    private const string ToPrediction = """
        200 click Interstitial_Close
        620 click Ramka_Start_Ne_Zahodili_Button
        750 type Name_InputField Ada
        760 click Ramka_Start_Ne_Zahodili_Vopros_Button
        900 click Ramka_Start_Zahod_Button_Yes
        1040 click Ramka_Nastroy_Button_No
        1240 click Ramka_Nastroy_2_Button
        1440 click Ramka_Predskazanie_1_Button
        """;

    // From the house card through a sign chosen, put back and another confirmed, to its love reading.
    private const string ToReading = """
        170 click Interstitial_Continue
        300 click Button_5_Lev
        430 click Button_No
        540 click Button_2_Telec
        650 click Button_Yes
        820 click Button_Predict_Love
        """;

    /// <summary>The screenshot's file; fails the test with the app's own words when the run did not end well.</summary>
    public string this[string name] => shots[name].GetAwaiter().GetResult();

    /// <summary>The scene as it stood when the screenshot was taken.</summary>
    public SceneDump Dump(string name) => new(Path.ChangeExtension(this[name], ".json"));

    private void Take(string name, string scene, string size, int frames, string script = "", string? prefs = null)
    {
        string data = folder.File(name);
        Directory.CreateDirectory(data);
        if (prefs is not null)
        {
            File.WriteAllText(Path.Combine(data, "prefs.json"), prefs);
        }
        string scriptFile = folder.File(name + ".txt");
        File.WriteAllText(scriptFile, script);
        string shot = folder.File(name + ".png");
        string[] args =
        [
            "--scene", scene, "--size", size, "--frames", frames.ToString(), "--dt", "0.0166667", "--seed", "3",
            "--now", "2024-03-05T21:00", "--lang", "en", "--data-dir", data, "--script", scriptFile, "--screenshot", shot,
            "--dump", Path.ChangeExtension(shot, ".json"),
        ];
        // Each run waits on its app for seconds: a thread of its own keeps it off the pool the other tests share.
        shots[name] = Task.Factory.StartNew(() =>
        {
            var result = AppProcess.Run("Astrevo.Desktop.dll", args, new Dictionary<string, string> { ["DISPLAY"] = display!.Name });
            Assert.True(result.ExitCode == 0 && File.Exists(shot), $"{name}: exit code {result.ExitCode}: {result.Errors}");
            return shot;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Dispose()
    {
        foreach (var shot in shots.Values)
        {
            try
            {
                shot.Wait();
            }
            catch (AggregateException)
            {
            }
        }
        display?.Dispose();
        folder.Dispose();
    }
}
