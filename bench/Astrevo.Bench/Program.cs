using Astrevo.Bench;
using BenchmarkDotNet.Running;

// Modes: "bare-window W H" (the floor), "frames SCENE" (steady-state frame time in a window), "stages SCENE" (the
// longest frames through every stage), "alloc" (BenchmarkDotNet).
return args.FirstOrDefault() switch
{
    "bare-window" => BareWindow.Run(int.Parse(args[1]), int.Parse(args[2])),
    "frames" => WindowFrames.Run(args[1]),
    "stages" => StageFrames.Run(args[1]),
    "alloc" => Summaries(BenchmarkRunner.Run<FrameStepBenchmarks>(args: args[1..])),
    _ => Usage(),
};

static int Summaries(BenchmarkDotNet.Reports.Summary summary) => summary.HasCriticalValidationErrors ? 1 : 0;

static int Usage()
{
    Console.Error.WriteLine("usage: Astrevo.Bench bare-window W H | frames sphere|guardian|horoscope | stages sphere|guardian|horoscope | alloc [BenchmarkDotNet options]");
    return 2;
}
