using System.Diagnostics;

namespace Astrevo.Bench;

/// <summary>
/// Starts the bare window and each scene in turn, round after round so that a busy machine weighs on all alike, and
/// times each from its start to the line that logs its first presented frame, and to its exit. Both are the native
/// executables in <c>folder</c>, compiled ahead of time as the app ships. The bare window that draws one picture is
/// timed alike, and each scene's ratio to it is printed beside the ratio to the bare window.
/// </summary>
public static class StartupRuns
{
    private const string FirstFrameLine = "first frame shown";

    // The X server takes some 20 ms to take a new client just after one has left; a person starting the app meets
    // an idle server.
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    public static int Run(int rounds, int width, int height, string folder)
    {
        string data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-startup-{Environment.ProcessId}");
        var runs = new (string Name, string[] Args)[]
        {
            ("bare", [Path.Combine(folder, "Astrevo.BareWindow"), $"{width}", $"{height}", "1"]),
            ("picture", [Path.Combine(folder, "Astrevo.BareWindow"), $"{width}", $"{height}", "1", "picture"]),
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
                Thread.Sleep(Pause);
                var (shown, ended) = Time(args);
                firstFrame[name].Add(shown);
                exit[name].Add(ended);
            }
        }
        NativeProcess.Remove(data);
        double floor = NativeProcess.Median(firstFrame["bare"]);
        double floorExit = NativeProcess.Median(exit["bare"]);
        double picture = NativeProcess.Median(firstFrame["picture"]);
        foreach (var (name, _) in runs)
        {
            double shown = NativeProcess.Median(firstFrame[name]);
            double ended = NativeProcess.Median(exit[name]);
            string toPicture = name is "bare" or "picture" ? "" : $"   ratio to one picture {shown / picture:0.00}";
            Console.WriteLine($"{name,-10} first frame {shown,6:0} ms  ratio {shown / floor:0.00}   whole process {ended,6:0} ms  ratio {ended / floorExit:0.00}{toPicture}");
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
