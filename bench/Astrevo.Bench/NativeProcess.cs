using System.Diagnostics;

namespace Astrevo.Bench;

/// <summary>What the runs of the native bare window and app share: starting one, a fresh data folder, a median.</summary>
public static class NativeProcess
{
    /// <summary>Starts the executable that is the first of <paramref name="args"/>, both its outputs read by the caller.</summary>
    public static Process Start(string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in args[1..])
        {
            start.ArgumentList.Add(arg);
        }
        return Process.Start(start) ?? throw new InvalidOperationException($"{args[0]} did not start");
    }

    /// <summary>Removes the folder and what it holds, if it is there.</summary>
    public static void Remove(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static T Median<T>(List<T> values) => values.Order().ElementAt(values.Count / 2);
}
