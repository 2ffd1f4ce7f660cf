using System.Text.Json;
using System.Text.RegularExpressions;
using Astrevo.Engine;

namespace Astrevo.Desktop.Hosting;

/// <summary>Reads and checks settings.json beside the executable; any fault names the setting.</summary>
public static partial class SettingsFile
{
    public const string OverrideVariable = "ASTREVO_SETTINGS";

    /// <summary>settings.json beside the executable, unless the environment names another file (tests point the probe at loopback).</summary>
    public static string DefaultPath =>
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } path ? path : Path.Combine(AppContext.BaseDirectory, "settings.json");

    public static AppSettings Load(string path)
    {
        JsonElement root;
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            root = document.RootElement.Clone();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new UsageException($"settings: cannot read {path}: {e.Message}");
        }
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new UsageException($"settings: {path} must hold a JSON object");
        }
        return new AppSettings(
            AdUnitId(root, "guardianInterstitialId"),
            AdUnitId(root, "horoscopeInterstitialId"),
            Matching(root, "storePackageId", PackageId(), "a package id such as com.example.app"),
            ProbeHost(root, "probeUrl"),
            Delay(root, "houseAdLoadDelay"));
    }

    private static string AdUnitId(JsonElement root, string name) =>
        Matching(root, name, AdUnit(), "an ad-unit id: ca-app-pub-, 16 digits, a slash and 10 digits");

    private static string Matching(JsonElement root, string name, Regex pattern, string what)
    {
        string value = Text(root, name);
        return pattern.IsMatch(value) ? value : throw new UsageException($"settings: {name} must be {what}, not '{value}'");
    }

    private static string ProbeHost(JsonElement root, string name)
    {
        string value = Text(root, name);
        string withScheme = value.Contains("://", StringComparison.Ordinal) ? value : "https://" + value;
        if (Uri.TryCreate(withScheme, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || uri.Scheme == "http") && uri.Host.Length > 0)
        {
            return value;
        }
        throw new UsageException($"settings: {name} must be a host name or an http(s) URL, not '{value}'");
    }

    private static float Delay(JsonElement root, string name)
    {
        if (root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            && value.TryGetSingle(out float seconds) && seconds >= 0 && seconds <= 60)
        {
            return seconds;
        }
        throw new UsageException($"settings: {name} must be a number of seconds from 0 to 60");
    }

    private static string Text(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value))
        {
            throw new UsageException($"settings: {name} is missing");
        }
        return value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? text
            : throw new UsageException($"settings: {name} must be a non-empty string");
    }

    [GeneratedRegex(@"^ca-app-pub-\d{16}/\d{10}$")]
    private static partial Regex AdUnit();

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
