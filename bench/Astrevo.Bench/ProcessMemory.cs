namespace Astrevo.Bench;

/// <summary>The process's peak resident memory as the kernel counts it, the same for the app and the bare window.</summary>
public static class ProcessMemory
{
    public static double PeakMegabytes()
    {
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0]) / 1024.0;
            }
        }
        throw new InvalidOperationException("/proc/self/status has no VmHWM line");
    }
}
