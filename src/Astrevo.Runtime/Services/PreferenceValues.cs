namespace Astrevo.Runtime.Services;

/// <summary>The in-memory map behind every preference store: each key holds a string or an integer.</summary>
public class PreferenceValues : IPreferenceStore
{
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> changed = new(StringComparer.Ordinal);

    public PreferenceValues()
        : this(new Dictionary<string, object>(StringComparer.Ordinal))
    {
    }

    protected PreferenceValues(Dictionary<string, object> values)
    {
        this.values = values;
    }

    /// <summary>True when a save is due: something was written since the last <see cref="MarkSaved"/>.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The keys written since the last <see cref="MarkSaved"/>: only these are this store's to save.</summary>
    protected IReadOnlyCollection<string> ChangedKeys => changed;

    public string GetString(string key)
    {
        Refresh();
        return values.TryGetValue(key, out var v) && v is string s ? s : "";
    }

    public int GetInt(string key)
    {
        Refresh();
        return values.TryGetValue(key, out var v) && v is int i ? i : 0;
    }

    public void SetString(string key, string value) => Write(key, value);

    public void SetInt(string key, int value) => Write(key, value);

    public bool HasKey(string key)
    {
        Refresh();
        return values.ContainsKey(key);
    }

    public virtual void Flush() => MarkSaved();

    /// <summary>Called before every read, so a store backed by something shared can take in what others wrote.</summary>
    protected virtual void Refresh()
    {
    }

    /// <summary>Takes <paramref name="stored"/> as the values, with this store's unsaved writes on top.</summary>
    protected void Rebase(IReadOnlyDictionary<string, object> stored)
    {
        var unsaved = changed.ToDictionary(key => key, key => values[key], StringComparer.Ordinal);
        values.Clear();
        foreach (var (key, value) in stored.Concat(unsaved))
        {
            values[key] = value;
        }
    }

    protected void MarkSaved()
    {
        changed.Clear();
        IsDirty = false;
    }

    /// <summary>Asks for a save although nothing was written, to put right what was found in storage.</summary>
    protected void RequestSave() => IsDirty = true;

    /// <summary>Keeps the unsaved writes for a later save, but asks for none until the next write.</summary>
    protected void PostponeSave() => IsDirty = false;

    private void Write(string key, object value)
    {
        values[key] = value;
        changed.Add(key);
        IsDirty = true;
    }
}
