using Astrevo.Desktop.Hosting;
using Astrevo.Runtime.Hosting;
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
    private HeadlessHost host = null!;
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
        // The connectivity probe goes to a closed port on loopback: a benchmark sends nothing off this machine.
        var settings = SettingsFile.Load(SettingsFile.DefaultPath) with { ProbeUrl = "http://127.0.0.1:9/" };
        session = new Session(options, data, settings, InputScript.Load(scriptFile));
        session.Scene.Load();
        host = new HeadlessHost(session.Scene, session.FixedFrameTime, session.Hooks);
        while (session.Scene.Time.FrameCount < last)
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
}
