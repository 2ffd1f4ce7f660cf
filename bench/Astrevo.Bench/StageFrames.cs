using System.Diagnostics;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Bench;

/// <summary>
/// Runs a scene's whole scripted visit in a window without vsync, the late layers and boxes included, and reports
/// the frame times after the first (no frame may wait for a paint), the peak memory, and the bytes the window's
/// thread allocated in the last frames of each steady phase.
/// </summary>
public sealed class StageFrames : IFrameProbe
{
    // The frames at a phase's end in which nothing may be allocated any more.
    private const int SteadyFrames = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    // Sized for the longest visit, so that recording a frame allocates nothing itself.
    private readonly List<double> frames = new(8192);
    private readonly List<long> allocated = new(8192);
    private double frameStart;
    private long allocatedAtStart;

    public static int Run(string scene, int width, int height)
    {
        var probe = new StageFrames();
        BenchWindow.Run(scene, Walks.Script(scene, width), Walks.Frames(scene), probe, "--lang", "ru", "--size", $"{width}x{height}");
        probe.Print(scene, width, height);
        return 0;
    }

    public void FrameStarted()
    {
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = clock.Elapsed.TotalMilliseconds;
    }

    public void SceneStepped()
    {
    }

    public void FramePresented()
    {
        frames.Add(clock.Elapsed.TotalMilliseconds - frameStart);
        allocated.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart);
    }

    private void Print(string scene, int width, int height)
    {
        var later = frames.Skip(1).Order().ToList();
        var phases = Walks.Phases(scene).Select(phase =>
        {
            int steady = Math.Min(SteadyFrames, (phase.Last - phase.First + 1) / 2);
            return $"{allocated.Skip(phase.Last - steady).Take(steady).Sum()}";
        });
        Console.WriteLine($"{scene} {width}x{height}: frame median {At(later, 0.5):0.00} ms, p95 {At(later, 0.95):0.00} ms, worst {later[^1]:0.0} ms, " +
            $"{later.Count(ms => ms > 25)} of {later.Count} over 25 ms; peak memory {ProcessMemory.PeakMegabytes():0} MB; " +
            $"bytes allocated by the window's thread in the last (up to) {SteadyFrames} frames of each phase: {string.Join(" ", phases)}");
    }

    private static double At(List<double> sorted, double p) => sorted[(int)Math.Min(sorted.Count - 1, p * sorted.Count)];
}
