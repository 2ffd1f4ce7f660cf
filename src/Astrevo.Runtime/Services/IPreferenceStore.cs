namespace Astrevo.Runtime.Services;

/// <summary>The per-installation key-value store of strings and 32-bit integers.</summary>
public interface IPreferenceStore
{
    /// <summary>The stored string, or "" when the key was never written as a string.</summary>
    string GetString(string key);

    /// <summary>The stored integer, or 0 when the key was never written as an integer.</summary>
    int GetInt(string key);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    bool HasKey(string key);

    /// <summary>Makes everything written so far durable.</summary>
    void Flush();
}
