/*
 * Measures by starting child processes one after another and reading the peak each one reports
 * about itself. Each round runs the bare window twice, without and with a picture, then the three
 * scenes, so that a change in the machine's state touches all five alike. Peak starts a process
 * and extracts its number, Add files it under the run's name, and once all rounds are over Run
 * turns each list into a median and prints it against the two windows' medians. A child that fails
 * throws out of Run, so no table is printed from partial results.
 */
using System.Globalization;

namespace Astrevo.Bench;

/// <summary>
/// Runs each scene's whole scripted visit in the native app of <c>folder</c>, compiled ahead of time as it ships, and
/// reads the peak memory it logs at its end, against the bare window compiled the same way, and against that window
/// drawing one screen-sized picture.
/// </summary>
public static class ShippedVisits
{
    private const string PeakLine = "peak memory ";

    /// <summary>
    /// Needs at least one round: with zero, nothing is added and the lookup of "bare" below throws.
    /// </summary>
    public static int Run(int rounds, int width, int height, string folder)
    {
        string data = Path.Combine(Path.GetTempPath(), $"astrevo-bench-visits-{Environment.ProcessId}");
        var peaks = new Dictionary<string, List<int>>();
        for (int round = 0; round < rounds; round++)
        {
            Add(peaks, "bare", Peak([Path.Combine(folder, "Astrevo.BareWindow"), $"{width}", $"{height}", "120"], stdout: true));
            Add(peaks, "picture", Peak([Path.Combine(folder, "Astrevo.BareWindow"), $"{width}", $"{height}", "120", "picture"], stdout: true));
            foreach (string scene in new[] { "sphere", "guardian", "horoscope" })
            {
                // The script lives inside the data folder, so it is written anew after each
                // removal. Starting from an empty folder keeps what one visit saved from reaching
                // the next.
                NativeProcess.Remove(data);
                Directory.CreateDirectory(data);
                string script = Path.Combine(data, "script.txt");
                File.WriteAllText(script, Walks.Script(scene, width));
                // The frame count comes from the same walk as the script, so the app runs past the
                // last scripted event. Without --verbose the peak would not be logged and Peak
                // would throw.
                Add(peaks, scene, Peak([Path.Combine(folder, "Astrevo.Desktop"), "--scene", scene, "--size", $"{width}x{height}", "--frames", $"{Walks.Frames(scene)}",
                    "--dt", "0.0166667", "--script", script, "--data-dir", data, "--now", "2024-03-05T21:00", "--seed", "1", "--lang", "ru", "--verbose"], stdout: false));
            }
        }
        NativeProcess.Remove(data);
        int floor = NativeProcess.Median(peaks["bare"]);
        int picture = NativeProcess.Median(peaks["picture"]);
        foreach (var (name, values) in peaks)
        {
            // With an even number of rounds this is the upper of the two middle values: of 80, 82,
            // 85 and 90 it is 85.
            int peak = NativeProcess.Median(values);
            Console.WriteLine(name switch
            {
                "bare" => $"{name,-10} peak memory {peak,4} MB",
                "picture" => $"{name,-10} peak memory {peak,4} MB, {peak - floor:+0;-0} MB above the bare window",
                _ => $"{name,-10} peak memory {peak,4} MB, {peak - floor:+0;-0} MB above the bare window, {peak - picture:+0;-0} MB above one picture",
            });
        }
        return 0;
    }

    private static void Add(Dictionary<string, List<int>> peaks, string name, int peak)
    {
        if (!peaks.TryGetValue(name, out var values))
        {
            peaks[name] = values = new List<int>();
        }
        values.Add(peak);
    }

    // The bare window prints its peak to standard output, the app logs it to standard error with --verbose.
    private static int Peak(string[] args, bool stdout)
    {
        using var process = NativeProcess.Start(args);
        var lines = new List<string>();
        var other = stdout ? process.StandardError : process.StandardOutput;
        // The unused output is read in the background while the loop below reads the other. Left
        // unread, it could fill its pipe and block the child, and the loop would then wait
        // forever.
        var drained = other.ReadToEndAsync();
        var read = stdout ? process.StandardOutput : process.StandardError;
        while (read.ReadLine() is string line)
        {
            lines.Add(line);
        }
        drained.GetAwaiter().GetResult();
        process.WaitForExit();
        var peak = lines.LastOrDefault(line => line.Contains(PeakLine, StringComparison.Ordinal));
        if (process.ExitCode != 0 || peak is null)
        {
            throw new InvalidOperationException($"{string.Join(' ', args)} exited with {process.ExitCode} without logging its peak memory");
        }
        // Takes the text between the label and the next space: "bare: peak memory 87 MB" gives
        // "87".
        string number = peak[(peak.IndexOf(PeakLine, StringComparison.Ordinal) + PeakLine.Length)..].Split(' ')[0];
        return (int)Math.Round(double.Parse(number, CultureInfo.InvariantCulture));
    }
}
