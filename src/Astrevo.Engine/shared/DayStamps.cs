using System.Globalization;
using Astrevo.Runtime.Services;

namespace Astrevo.Engine;

/// <summary>The day stamp "dd.MM.yyyy" of the local date, Gregorian with ASCII digits whatever the user's culture.</summary>
public static class DayStamps
{
    private const string Pattern = "dd.MM.yyyy";

    public static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    public static string Today(ILocalClock clock) => Format(clock.Now.Date);

    /// <summary>The next day's stamp; on the calendar's last day, where no next day exists, that last day's.</summary>
    public static string Tomorrow(ILocalClock clock)
    {
        var today = clock.Now.Date;
        return Format(today < DateTime.MaxValue.Date ? today.AddDays(1) : today);
    }
}
