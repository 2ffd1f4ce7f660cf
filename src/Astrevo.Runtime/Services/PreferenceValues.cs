namespace Astrevo.Runtime.Services;

/// <summary>The in-memory map behind every preference store: each key holds a string or an integer.</summary>
public class PreferenceValues : IPreferenceStore
{
    private readonly Dictionary<string, object> values;

    public PreferenceValues()
        : this(new Dictionary<string, object>(StringComparer.Ordinal))
    {
    }

    protected PreferenceValues(Dictionary<string, object> values)
    {
        this.values = values;
    }

    /// <summary>True once something was written since the last <see cref="MarkSaved"/>.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public string GetString(string key) => values.TryGetValue(key, out var v) && v is string s ? s : "";

    public int GetInt(string key) => values.TryGetValue(key, out var v) && v is int i ? i : 0;

    public void SetString(string key, string value)
    {
        values[key] = value;
        IsDirty = true;
    }

    public void SetInt(string key, int value)
    {
        values[key] = value;
        IsDirty = true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public virtual void Flush() => MarkSaved();

    protected void MarkSaved() => IsDirty = false;
}
