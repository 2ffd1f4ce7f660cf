namespace Astrevo.Runtime.Services;

public interface ILocalClock
{
    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }
}

/// <summary>A clock that starts at a given local time and runs with the runtime's frame time.</summary>
public sealed class FrameClock : ILocalClock
{
    private readonly DateTime start;
    private readonly Func<double> secondsSinceStart;

    public FrameClock(DateTime start, Func<double> secondsSinceStart)
    {
        this.start = start;
        this.secondsSinceStart = secondsSinceStart;
    }

    public DateTime Now => start.AddSeconds(secondsSinceStart());
}

public sealed class SystemClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}
