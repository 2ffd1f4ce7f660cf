/*
 * Turns the settings file into an AppSettings, or stops with a UsageException. Load parses the
 * text and then passes the root object to one checker per setting. The string checkers all fetch
 * their value through Text, which refuses missing, non-string and empty values, and then apply
 * their own pattern or URL test. Values are returned as written, not normalised.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Astrevo.Engine;

namespace Astrevo.Desktop.Hosting;

/// <summary>Reads and checks settings.json beside the executable; any fault names the setting.</summary>
public static partial class SettingsFile
{
    public const string OverrideVariable = "ASTREVO_SETTINGS";

    /// <summary>
    /// The default decoder would quietly replace bad bytes; this one throws, which Load reports as
    /// text that is not UTF-8.
    /// </summary>
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>settings.json beside the executable, unless the environment names another file (tests point the probe at loopback).</summary>
    public static string DefaultPath =>
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } path ? path : Path.Combine(AppContext.BaseDirectory, "settings.json");

    public static AppSettings Load(string path)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path, StrictUtf8));
            // The clone outlives the document, which is disposed at the end of this block.
            root = document.RootElement.Clone();
        }
        catch (DecoderFallbackException)
        {
            throw new UsageException($"settings: {path} is not UTF-8 text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new UsageException($"settings: cannot read {path}: {e.Message}");
        }
        // TryGetProperty throws on anything but an object, so an array or a bare number has to be
        // refused before the checkers run.
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new UsageException($"settings: {path} must hold a JSON object");
        }
        // Arguments are evaluated in order, so with several bad settings only the first listed
        // here is reported.
        return new AppSettings(
            AdUnitId(root, "guardianInterstitialId"),
            AdUnitId(root, "horoscopeInterstitialId"),
            Matching(root, "storePackageId", PackageId(), "a package id such as com.example.app"),
            ProbeHost(root, "probeUrl"),
            Delay(root, "houseAdLoadDelay"));
    }

    private static string AdUnitId(JsonElement root, string name) =>
        Matching(root, name, AdUnit(), "an ad-unit id of lower-case letters and digits in words joined by dashes, such as astrevo-guardian-card");

    private static string Matching(JsonElement root, string name, Regex pattern, string what)
    {
        string value = Text(root, name);
        return pattern.IsMatch(value) ? value : throw new UsageException($"settings: {name} must be {what}, not '{value}'");
    }

    private static string ProbeHost(JsonElement root, string name)
    {
        string value = Text(root, name);
        string withScheme = value.Contains("://", StringComparison.Ordinal) ? value : "https://" + value;
        // The URL parser trims blanks and drops line breaks, so they are refused before it sees them.
        if (!value.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
            && Uri.TryCreate(withScheme, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || uri.Scheme == "http") && uri.Host.Length > 0)
        {
            return value;
        }
        throw new UsageException($"settings: {name} must be a host name or an http(s) URL, not '{value}'");
    }

    private static float Delay(JsonElement root, string name)
    {
        // The kind is tested first because TryGetSingle throws on a non-number; 0 and 60
        // themselves pass.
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
        string? text;
        try
        {
            // GetString throws InvalidOperationException on a lone surrogate escape. Other kinds,
            // such as 5 or null, become null and end in the same error as an empty string.
            text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            throw new UsageException($"settings: {name} holds an escaped half of a surrogate pair, which is no character");
        }
        return text is { Length: > 0 } ? text : throw new UsageException($"settings: {name} must be a non-empty string");
    }

    /// <summary>
    /// "card-2" matches; "-card", "a--b" and "Card" do not. \z rather than $ also refuses a
    /// trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9]+(-[a-z0-9]+)*\z")]
    private static partial Regex AdUnit();

    /// <summary>
    /// Needs at least one dot, and a letter at the start of each part: "com.example" matches,
    /// "example" and "com.1x" do not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageId();
}
