using Astrevo.Desktop.Hosting;
using BenchmarkDotNet.Attributes;

namespace Astrevo.Bench;

/// <summary>
/// One frame of each scene's runtime step and controller, headless, in every steady phase of its scripted visit:
/// the visit is played up to the phase's last frame, and the frame after is measured again and again.
/// </summary>
[MemoryDiagnoser]
public class FrameStepBenchmarks
{
    private Session session = null!;
    private string data = "";

    [ParamsSource(nameof(Phases))]
    public string Phase { get; set; } = "sphere 19";

    public static IEnumerable<string> Phases() =>
        new[] { "sphere", "guardian", "horoscope" }.SelectMany(scene => Walks.Phases(scene).Select(phase => $"{scene} {phase.Last}"));

    [GlobalSetup]
    public void Setup()
    {
        var (name, last) = (Phase.Split(' ')[0], int.Parse(Phase.Split(' ')[1]));
        data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-alloc-{Environment.ProcessId}");
        Directory.CreateDirectory(data);
        string scriptFile = Path.Combine(data, "script.txt");
        File.WriteAllText(scriptFile, Walks.Script(name, 1080));
        var options = Astrevo.Desktop.Hosting.CommandLine.Parse(["--scene", name, "--headless", "--size", "1080x1920", "--dt", "0.0166667", "--data-dir", data,
            "--script", scriptFile, "--now", "2024-03-05T21:00", "--seed", "1", "--lang", "ru"]);
        session = new Session(options, data, SettingsFile.Load(SettingsFile.DefaultPath), InputScript.Load(scriptFile));
        var scene = session.Scene;
        scene.Load();
        while (scene.Time.FrameCount < last)
        {
            scene.Input.Clear();
            session.Script.Apply(scene.Time.FrameCount + 1, scene.Input, scene.ScreenHeight);
            scene.Step(1f / 60f);
            scene.RunGui();
            session.EndFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public void Frame()
    {
        var scene = session.Scene;
        scene.Input.Clear();
        scene.Step(1f / 60f);
        scene.RunGui();
    }
}
