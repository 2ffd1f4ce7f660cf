using System.Globalization;
using Astrevo.Desktop.Hosting;
using Astrevo.Runtime.Hosting;
using BenchmarkDotNet.Attributes;

namespace Astrevo.Bench;

/// <summary>One steady-state frame of each scene's runtime step and controller, headless, on the app's own services.</summary>
[MemoryDiagnoser]
public class FrameStepBenchmarks
{
    // Long enough for every animation of the scripted state to settle into its per-frame routine.
    private const int SettleFrames = 1800;

    private string data = null!;
    private Session session = null!;
    private HeadlessHost host = null!;

    [Params("sphere", "guardian", "horoscope")]
    public string SceneName { get; set; } = "sphere";

    [GlobalSetup]
    public void Setup()
    {
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en");
        data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-steps-{SceneName}-{Environment.ProcessId}");
        Directory.CreateDirectory(data);
        string script = Path.Combine(data, "script.txt");
        File.WriteAllText(script, ScriptFor(SceneName));
        var options = Astrevo.Desktop.Hosting.CommandLine.Parse(["--headless", "--scene", SceneName, "--now", "2024-03-05T21:00", "--seed", "1", "--data-dir", data, "--script", script]);
        // The connectivity probe goes to a closed port on loopback: a benchmark sends nothing off this machine.
        var settings = SettingsFile.Load(SettingsFile.DefaultPath) with { ProbeUrl = "http://127.0.0.1:9/" };
        session = new Session(options, data, settings, InputScript.Load(script));
        session.Scene.Load();
        host = new HeadlessHost(session.Scene, session.FixedFrameTime, session.Hooks);
        for (int i = 0; i < SettleFrames; i++)
        {
            host.Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public void Frame() => host.Frame();

    // Each script ends in the scene's richest state: the revealed prediction, the greeting, a category being read.
    private static string ScriptFor(string scene) => scene switch
    {
        "sphere" => "20 tap 540 300\n200 click Orb\n320 click Orb\n",
        "guardian" => "200 click Interstitial_Close\n",
        _ => "170 click Interstitial_Close\n300 click Button_5_Lev\n420 click Button_Yes\n560 click Button_Predict_Love\n",
    };
}
