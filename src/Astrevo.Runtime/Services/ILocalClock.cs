namespace Astrevo.Runtime.Services;

public interface ILocalClock
{
    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }
}

/// <summary>A clock that starts at a given local time and runs with the runtime's frame time, stopping at the calendar's last moment.</summary>
public sealed class FrameClock : ILocalClock
{
    private readonly DateTime start;
    private readonly FrameTime time;

    public FrameClock(DateTime start, FrameTime time)
    {
        this.start = start;
        this.time = time;
    }

    public DateTime Now
    {
        get
        {
            double ticks = time.SecondsSinceStart * TimeSpan.TicksPerSecond;
            long left = DateTime.MaxValue.Ticks - start.Ticks;
            return ticks < left ? start.AddTicks((long)ticks) : new DateTime(DateTime.MaxValue.Ticks, start.Kind);
        }
    }
}

public sealed class SystemClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}
