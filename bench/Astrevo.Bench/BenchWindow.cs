using Astrevo.Art;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Bench;

/// <summary>Runs a scene by a script in a 1080x1920 window on a fixed day, measured by a probe, in a data folder of its own.</summary>
public static class BenchWindow
{
    public static void Run(string scene, string script, int frames, IFrameProbe probe, params string[] more)
    {
        string data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-{scene}-{Environment.ProcessId}");
        string scriptFile = Path.Combine(data, "script.txt");
        Directory.CreateDirectory(data);
        File.WriteAllText(scriptFile, script);
        var options = Astrevo.Desktop.Hosting.CommandLine.Parse(new[] { "--scene", scene, "--size", "1080x1920", "--frames", $"{frames}", "--dt", "0.0166667", "--data-dir", data,
            "--script", scriptFile, "--now", "2024-03-05T21:00", "--seed", "1" }.Concat(more).ToArray());
        var settings = SettingsFile.Load(SettingsFile.DefaultPath);
        Session? opened = null;
        WindowRunner.Run(options, data, () => opened = new Session(options, data, settings, InputScript.Load(scriptFile)), Artwork.Book(), probe);
        opened?.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
