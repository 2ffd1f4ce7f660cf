/*
 * Stands still at the given time until Now is set.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

public sealed class ManualClock : ILocalClock
{
    public ManualClock(DateTime now)
    {
        Now = now;
    }

    public DateTime Now { get; set; }
}
