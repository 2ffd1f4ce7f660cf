using System.Diagnostics;

namespace Astrevo.TestKit;

/// <summary>
/// How a test waits: for the state it needs, never for a span of time. The limit is there only to end a wait that
/// would otherwise hang, so it is far longer than the slowest busy machine needs.
/// </summary>
public static class Waiting
{
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(5);

    public static int HangLimitMilliseconds => (int)HangLimit.TotalMilliseconds;

    /// <summary>Polls until the condition holds; false only when the hang limit has passed.</summary>
    public static bool Until(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > HangLimit)
            {
                return condition();
            }
            Thread.Sleep(5);
        }
        return true;
    }
}
