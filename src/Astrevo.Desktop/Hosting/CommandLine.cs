/*
 * Turns the argument list into an Options value or throws a UsageException. Parse wraps Read,
 * which goes through the arguments from left to right and hands each value to a helper that checks
 * and converts it. File and folder checks happen here too, while parsing. Numbers and times are
 * read with the invariant culture, so the same command line means the same under any system
 * language.
 */
using System.Globalization;
using System.Reflection;

namespace Astrevo.Desktop.Hosting;

public static class CommandLine
{
    /// <summary>
    /// The quoted T is a literal. A space in its place, fractions of a second or a zone suffix
    /// match neither format and are refused.
    /// </summary>
    private static readonly string[] NowFormats = { "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss" };

    /// <summary>What --version prints: the app's name and the version it was built as.</summary>
    public static string VersionLine { get; } = "Astrevo " +
        (typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
         ?? throw new InvalidOperationException("the app was built without a version"));

    /// <summary>Parses the arguments; anything malformed throws a <see cref="UsageException"/> naming it.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        // Adding the hint here, in one place, lets the helpers' messages leave it out.
        try
        {
            return Read(args);
        }
        catch (UsageException e)
        {
            throw new UsageException(e.Message + " (see --help)");
        }
    }

    private static Options Read(IReadOnlyList<string> args)
    {
        var options = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Value moves the loop's own i forward, so the value is not read again as an option.
            // It must be called once per option, since each call consumes an argument. It takes
            // whatever comes next, even text starting with dashes: in "--lang --fps" the culture
            // is "--fps".
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException($"{arg} needs a value");
            // Each arm copies the options with one property changed, so a repeated option keeps
            // its last value: "--frames 5 --frames 9" gives 9. Earlier values are still checked.
            options = arg switch
            {
                "--scene" => options with { Scene = ParseScene(Value()) },
                "--lang" => options with { Language = ParseCulture(Value()) },
                "--data-dir" => options with { DataDir = NonEmpty(arg, Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--fullscreen" => options with { Fullscreen = true },
                "--headless" => options with { Headless = true },
                "--frames" => options with { Frames = ParseInt(arg, Value(), 1) },
                "--dt" => options with { FixedDelta = ParseDelta(Value()) },
                "--now" => options with { Now = ParseNow(Value()) },
                "--script" => options with { ScriptFile = ExistingFile(arg, Value()) },
                "--dump" => options with { DumpFile = NewFile(arg, Value()) },
                "--screenshot" => options with { ScreenshotFile = Png(arg, NewFile(arg, Value())) },
                "--seed" => options with { Seed = ParseInt(arg, Value(), int.MinValue) },
                "--fps" => options with { ShowFps = true },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new UsageException($"unknown option '{arg}'"),
            };
        }
        // Checked after the loop so that the order of the two options does not matter.
        if (options.ScreenshotFile is not null && options.Headless)
        {
            throw new UsageException("--screenshot needs a window; leave out --headless");
        }
        return options;
    }

    /// <summary>
    /// The match is case-sensitive: "sphere" is accepted and "Sphere" is not.
    /// </summary>
    private static SceneName ParseScene(string value) => value switch
    {
        "sphere" => SceneName.Sphere,
        "guardian" => SceneName.Guardian,
        "horoscope" => SceneName.Horoscope,
        _ => throw new UsageException($"--scene must be sphere, guardian or horoscope, not '{value}'"),
    };

    private static CultureInfo ParseCulture(string value)
    {
        try
        {
            // With predefinedOnly, a well-formed but made-up name throws as well, instead of
            // yielding an invented culture.
            var culture = CultureInfo.GetCultureInfo(value, predefinedOnly: true);
            return culture;
        }
        catch (CultureNotFoundException)
        {
            throw new UsageException($"--lang: '{value}' is not a known culture (try ru, en-US, hi, zh-CN)");
        }
    }

    private static (int, int) ParseSize(string value)
    {
        // "540x960" gives two parts and (540, 960), while "540x960x2" gives three and is refused.
        // NumberStyles.None admits digits only, so signs and spaces fail, and both limits are
        // inclusive.
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 16 and <= 16384 && h is >= 16 and <= 16384)
        {
            return (w, h);
        }
        throw new UsageException($"--size must be WIDTHxHEIGHT in pixels, 16 to 16384 each, not '{value}'");
    }

    /// <summary>
    /// The minimum is both the bound and the choice of message: 1 for --frames, int.MinValue for
    /// --seed, which thus takes any int, negatives included. A number too large for an int fails to
    /// parse and gets the same message.
    /// </summary>
    private static int ParseInt(string option, string value, int minimum)
    {
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= minimum)
        {
            return n;
        }
        throw new UsageException(minimum == 1
            ? $"{option} must be a whole number of at least 1, not '{value}'"
            : $"{option} must be a whole number, not '{value}'");
    }

    private static float ParseDelta(string value)
    {
        // Exponents such as 1e-2 are allowed. NaN fails the comparison with 0, and so does a value
        // so tiny that it rounds to 0 as a float.
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float dt) && dt > 0 && dt <= 1 && float.IsFinite(dt))
        {
            return dt;
        }
        throw new UsageException($"--dt must be a frame time in seconds above 0 and at most 1, not '{value}'");
    }

    private static DateTime ParseNow(string value)
    {
        if (!DateTime.TryParseExact(value, NowFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var now))
        {
            throw new UsageException($"--now must be a local time YYYY-MM-DDTHH:MM or YYYY-MM-DDTHH:MM:SS, not '{value}'");
        }
        // Only the calendar's last day is refused; any time on the day before still has a next
        // day.
        if (now.Date == DateTime.MaxValue.Date)
        {
            throw new UsageException($"--now must fall before {now:yyyy-MM-dd}: the scenes show the next day's date, and the calendar ends there, not '{value}'");
        }
        // Parsing leaves the kind unspecified. SpecifyKind marks the time as local without
        // shifting the hour.
        return DateTime.SpecifyKind(now, DateTimeKind.Local);
    }

    /// <summary>
    /// The folder test comes first because File.Exists is false for a folder, which would otherwise
    /// be reported as missing.
    /// </summary>
    private static string ExistingFile(string option, string value) =>
        Directory.Exists(value) ? throw new UsageException($"{option}: '{value}' is a folder, not a file")
        : File.Exists(value) ? value
        : throw new UsageException($"{option}: no file '{value}'");

    /// <summary>A file to write at the end of the run: its folder must exist now, and it must not be a folder itself.</summary>
    private static string NewFile(string option, string value)
    {
        string full;
        try
        {
            full = Path.GetFullPath(NonEmpty(option, value));
        }
        catch (ArgumentException)
        {
            throw new UsageException($"{option}: '{value}' is not a file path");
        }
        if (Directory.Exists(full))
        {
            throw new UsageException($"{option}: '{value}' is a folder, not a file");
        }
        // GetDirectoryName returns null for a root path, so full stands in there.
        string folder = Path.GetDirectoryName(full) ?? full;
        // The value is returned as typed, not as the full path, so a relative one is resolved
        // again when the file is written and relies on the current directory staying the same.
        return Directory.Exists(folder) ? value : throw new UsageException($"{option}: no folder '{folder}' to write '{value}' in");
    }

    /// <summary>
    /// The ending may be in any letter case. In Read, NewFile runs first as the inner call, so a
    /// path problem is reported before a wrong ending.
    /// </summary>
    private static string Png(string option, string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? value : throw new UsageException($"{option} saves a PNG: give a file name ending in .png, not '{value}'");

    /// <summary>
    /// Only the length counts, so a value made of spaces passes.
    /// </summary>
    private static string NonEmpty(string option, string value) =>
        value.Length > 0 ? value : throw new UsageException($"{option} needs a non-empty value");
}
