using System.Diagnostics;
using System.Text.RegularExpressions;
using Astrevo.Desktop.Hosting;

namespace Astrevo.TestKit;

/// <summary>Runs one of the built executables beside the tests and collects what it printed.</summary>
public static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(string assembly, IEnumerable<string> args, IDictionary<string, string>? environment = null)
    {
        using var process = Process.Start(StartInfo(assembly, args, environment))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Waiting.HangLimitMilliseconds))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{assembly} never finished");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    public static ProcessStartInfo StartInfo(string assembly, IEnumerable<string> args, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment[SettingsFile.OverrideVariable] = LoopbackSettings.Value;
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[key] = value;
        }
        return start;
    }

    public static Result Desktop(params string[] args) => Run("Astrevo.Desktop.dll", args);

    /// <summary>The loopback settings with one value changed, written to a file of their own.</summary>
    public static string SettingsWith(string name, string jsonValue)
    {
        string edited = Regex.Replace(File.ReadAllText(LoopbackSettings.Value), $"\"{name}\":\\s*[^,}}\\n]*", $"\"{name}\": {jsonValue}");
        if (!edited.Contains($"\"{name}\": {jsonValue}", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"the shipped settings have no {name}");
        }
        string path = Path.Combine(SettingsFolder.Value, $"{name}.json");
        File.WriteAllText(path, edited);
        return path;
    }

    // The run's settings files, in a folder of its own that goes when the run ends, so none is left behind.
    private static readonly Lazy<string> SettingsFolder = new(() =>
    {
        string folder = Directory.CreateTempSubdirectory("astrevo-test-settings-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    // The shipped settings with the connectivity probe on a closed loopback port, so no test reaches off the machine.
    private static readonly Lazy<string> LoopbackSettings = new(() =>
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        string path = Path.Combine(SettingsFolder.Value, "loopback.json");
        string local = Regex.Replace(shipped, "\"probeUrl\":\\s*\"[^\"]*\"", "\"probeUrl\": \"http://127.0.0.1:9/\"");
        if (!local.Contains("127.0.0.1", StringComparison.Ordinal))
        {
            throw new InvalidOperationException("the shipped settings have no probeUrl to point at loopback");
        }
        File.WriteAllText(path, local);
        return path;
    });
}
