using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>An in-memory store that logs every write and flush, in order, into a shared event list.</summary>
public sealed class LoggingPreferences : IPreferenceStore
{
    public LoggingPreferences(PreferenceValues? values = null, List<string>? events = null)
    {
        Values = values ?? new PreferenceValues();
        Events = events ?? new List<string>();
    }

    public PreferenceValues Values { get; }

    /// <summary>"set Key" for each write and "flush" for each flush.</summary>
    public List<string> Events { get; }

    public IEnumerable<string> WrittenKeys => Events.Where(e => e.StartsWith("set ", StringComparison.Ordinal)).Select(e => e[4..]);

    public string GetString(string key) => Values.GetString(key);

    public int GetInt(string key) => Values.GetInt(key);

    public void SetString(string key, string value)
    {
        Events.Add("set " + key);
        Values.SetString(key, value);
    }

    public void SetInt(string key, int value)
    {
        Events.Add("set " + key);
        Values.SetInt(key, value);
    }

    public bool HasKey(string key) => Values.HasKey(key);

    public void Flush()
    {
        Events.Add("flush");
        Values.Flush();
    }
}
