using System.Diagnostics;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Bench;

/// <summary>
/// Runs a scene through every stage in a 1080x1920 window without vsync, the late layers and boxes included, and
/// reports the longest frames after the first: no frame may wait for a paint.
/// </summary>
public sealed class StageFrames : IFrameProbe
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(int Frame, double Milliseconds)> frames = new();
    private double frameStart;

    public static int Run(string scene)
    {
        var probe = new StageFrames();
        BenchWindow.Run(scene, ScriptFor(scene), Frames(scene), probe, "--lang", "ru");
        probe.Print(scene);
        return 0;
    }

    public void FrameStarted() => frameStart = clock.Elapsed.TotalMilliseconds;

    public void SceneStepped()
    {
    }

    public void FramePresented() => frames.Add((frames.Count + 1, clock.Elapsed.TotalMilliseconds - frameStart));

    private void Print(string scene)
    {
        var later = frames.Skip(1).ToList();
        var worst = later.OrderByDescending(f => f.Milliseconds).Take(5).Select(f => $"{f.Milliseconds:0.0} ms (frame {f.Frame})");
        Console.WriteLine($"{scene}: {later.Count(f => f.Milliseconds > 25)} of {later.Count} frames over 25 ms; longest {string.Join(", ", worst)}");
    }

    private static int Frames(string scene) => scene switch
    {
        "sphere" => 1100,
        "guardian" => 3200,
        _ => 1100,
    };

    // Each script walks through every stage the scene has, so each box, card and text first appears in it.
    private static string ScriptFor(string scene) => scene switch
    {
        "sphere" => "20 tap 540 300\n400 click Orb\n",
        "guardian" => """
            200 click Interstitial_Close
            700 click Ramka_Start_Ne_Zahodili_Button
            860 type Name_InputField Ширмамедова-Жемчужникова
            880 click Ramka_Start_Ne_Zahodili_Vopros_Button
            1100 click Ramka_Start_Zahod_Button_Yes
            1300 click Ramka_Nastroy_Button_Yes
            1600 click Ramka_Nastroy_2_Button
            1850 click Ramka_Predskazanie_1_Button
            2300 click Pred_Finish_Button
            2550 click Ramka_Poka_1_Button
            2800 click Ramka_Poka_2_Button
            """,
        _ => """
            170 click Interstitial_Close
            300 click Button_5_Lev
            420 click Button_Yes
            600 click Button_Predict_Obshiy
            700 click Button_Back
            760 click Button_Predict_Love
            860 click Button_Back
            920 click Button_Predict_Heal
            """,
    };
}
