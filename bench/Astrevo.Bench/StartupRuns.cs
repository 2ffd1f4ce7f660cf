using System.Diagnostics;

namespace Astrevo.Bench;

/// <summary>
/// Starts the bare window and each scene in turn, round after round so that a busy machine weighs on all alike, and
/// times each from its start to the line that logs its first presented frame, and to its exit. Both are the native
/// executables in <c>folder</c>, compiled ahead of time as the app ships.
/// </summary>
public static class StartupRuns
{
    private const string FirstFrameLine = "first frame shown";

    public static int Run(int rounds, int width, int height, string folder)
    {
        string data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-startup-{Environment.ProcessId}");
        var runs = new (string Name, string[] Args)[]
        {
            ("bare", [Path.Combine(folder, "Astrevo.BareWindow"), $"{width}", $"{height}", "1"]),
            ("sphere", App("sphere")),
            ("guardian", App("guardian")),
            ("horoscope", App("horoscope")),
        };
        var firstFrame = runs.ToDictionary(run => run.Name, _ => new List<double>());
        var exit = runs.ToDictionary(run => run.Name, _ => new List<double>());
        for (int round = 0; round < rounds; round++)
        {
            foreach (var (name, args) in runs)
            {
                // Each run starts as a first start does, with an empty data folder.
                NativeProcess.Remove(data);
                var (shown, ended) = Time(args);
                firstFrame[name].Add(shown);
                exit[name].Add(ended);
            }
        }
        NativeProcess.Remove(data);
        double floor = NativeProcess.Median(firstFrame["bare"]);
        double floorExit = NativeProcess.Median(exit["bare"]);
        foreach (var (name, _) in runs)
        {
            double shown = NativeProcess.Median(firstFrame[name]);
            double ended = NativeProcess.Median(exit[name]);
            Console.WriteLine($"{name,-10} first frame {shown,6:0} ms  ratio {shown / floor:0.00}   whole process {ended,6:0} ms  ratio {ended / floorExit:0.00}");
        }
        return 0;

        string[] App(string scene) => [Path.Combine(folder, "Astrevo.Desktop"), "--scene", scene, "--size", $"{width}x{height}",
            "--frames", "1", "--data-dir", data, "--verbose"];
    }

    private static (double FirstFrame, double Exit) Time(string[] args)
    {
        var clock = Stopwatch.StartNew();
        using var process = NativeProcess.Start(args);
        double shown = double.NaN;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        while (process.StandardError.ReadLine() is string line)
        {
            if (double.IsNaN(shown) && line.StartsWith(FirstFrameLine, StringComparison.Ordinal))
            {
                shown = clock.Elapsed.TotalMilliseconds;
            }
        }
        process.WaitForExit();
        double ended = clock.Elapsed.TotalMilliseconds;
        if (process.ExitCode != 0 || double.IsNaN(shown))
        {
            throw new InvalidOperationException($"{string.Join(' ', args)} exited with {process.ExitCode} before logging its first frame");
        }
        return (shown, ended);
    }
}
