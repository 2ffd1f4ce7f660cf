/*
 * Acts as the probe of its own run: BenchWindow plays the scene and calls back into this object,
 * which collects times until Print sums them up. Within a frame, FrameStarted stores the start,
 * SceneStepped measures from it to the end of the step, and FramePresented measures from it to the
 * presented frame and then advances the count. Both measurements therefore share one start and
 * skip the same warm-up frames.
 */
using System.Diagnostics;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Bench;

/// <summary>Runs a scene in a 1080x1920 window without vsync and reports the steady-state frame times.</summary>
public sealed class WindowFrames : IFrameProbe
{
    private const int Warmup = 120;
    private readonly List<double> frames = new();
    private readonly List<double> steps = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    /// <summary>
    /// Frames presented so far. It advances in FramePresented, after SceneStepped has read it for
    /// the same frame.
    /// </summary>
    private int count;

    public static int Run(string scene)
    {
        var probe = new WindowFrames();
        BenchWindow.Run(scene, ScriptFor(scene), 900, probe);
        probe.Print(scene);
        return 0;
    }

    public void FrameStarted() => frameStart = clock.Elapsed.TotalMilliseconds;

    public void SceneStepped()
    {
        if (count >= Warmup)
        {
            steps.Add(clock.Elapsed.TotalMilliseconds - frameStart);
        }
    }

    public void FramePresented()
    {
        // Compares the value before the increment, so counts 0 to 119 are dropped and the 121st
        // frame is the first recorded.
        if (count++ >= Warmup)
        {
            frames.Add(clock.Elapsed.TotalMilliseconds - frameStart);
        }
    }

    private void Print(string scene)
    {
        Console.WriteLine($"{scene}: frame median {Median(frames):0.00} ms, p95 {Percentile(frames, 0.95):0.00} ms; " +
            $"runtime and controller median {Median(steps) * 1000:0.0} us; peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024):0} MB");
    }

    // Each script ends in the scene's richest state: the revealed prediction, the greeting, a category being read.
    private static string ScriptFor(string scene) => scene switch
    {
        "sphere" => "20 tap 540 300\n200 click Orb\n320 click Orb\n",
        "guardian" => "200 click Interstitial_Close\n",
        _ => "170 click Interstitial_Close\n300 click Button_5_Lev\n420 click Button_Yes\n560 click Button_Predict_Love\n",
    };

    private static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// Picks an actual sample, without interpolating: of 10 values, 0.5 takes index 5 and 0.95
    /// takes index 9. The cap keeps p = 1 inside the list, and an empty list gives 0.
    /// </summary>
    private static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(int)Math.Min(sorted.Count - 1, p * sorted.Count)];
    }
}
