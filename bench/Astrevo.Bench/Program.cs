using Astrevo.Bench;
using BenchmarkDotNet.Running;

// Modes: "bare-window W H FRAMES" (the floor), "startup ROUNDS W H FOLDER" (start-up of the native bare window and
// app in FOLDER), "visits ROUNDS W H FOLDER" (peak memory of their whole visits), "frames SCENE" (steady-state frame time in a window), "stages SCENE W H" (a whole scripted visit),
// "alloc" (BenchmarkDotNet).
return args.FirstOrDefault() switch
{
    "bare-window" => BareWindow.Run(int.Parse(args[1]), int.Parse(args[2]), int.Parse(args[3])),
    "startup" => StartupRuns.Run(int.Parse(args[1]), int.Parse(args[2]), int.Parse(args[3]), args[4]),
    "visits" => ShippedVisits.Run(int.Parse(args[1]), int.Parse(args[2]), int.Parse(args[3]), args[4]),
    "frames" => WindowFrames.Run(args[1]),
    "stages" => StageFrames.Run(args[1], int.Parse(args[2]), int.Parse(args[3])),
    "alloc" => Summaries(BenchmarkRunner.Run<FrameStepBenchmarks>(args: args[1..])),
    _ => Usage(),
};

static int Summaries(BenchmarkDotNet.Reports.Summary summary) => summary.HasCriticalValidationErrors ? 1 : 0;

static int Usage()
{
    Console.Error.WriteLine("usage: Astrevo.Bench bare-window W H FRAMES | startup ROUNDS W H FOLDER | visits ROUNDS W H FOLDER | frames sphere|guardian|horoscope | stages sphere|guardian|horoscope W H | alloc [BenchmarkDotNet options]");
    return 2;
}
