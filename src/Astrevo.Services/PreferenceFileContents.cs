namespace Astrevo.Services;

/// <summary>What reading prefs.json found.</summary>
public abstract record PreferenceFileContents
{
    public sealed record Missing : PreferenceFileContents;

    /// <summary>A JSON object; <paramref name="Dropped"/> are the keys left out for a value that is neither a string nor a 32-bit integer.</summary>
    public sealed record Parsed(Dictionary<string, object> Values, IReadOnlyList<string> Dropped) : PreferenceFileContents;

    /// <summary>A regular file that holds no JSON object of valid UTF-8: it is set aside.</summary>
    public sealed record Unparsable(string Reason) : PreferenceFileContents;

    /// <summary>Something that exists but cannot be read, or is no regular file: it is left alone.</summary>
    public sealed record Unreadable(string Reason) : PreferenceFileContents;
}
