/*
 * Runs the app once for each row of bad arguments, files or environment and checks how it fails.
 * Prepare builds the folder of broken files, and the test fills in the placeholders, splits the
 * row into environment and arguments and adds a data folder of its own. It then checks the exit
 * code, the single error line and whether preferences were stored. Rows that need a display server
 * or an unreadable file are skipped where the machine cannot provide it.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;

namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// The real executable in every situation it cannot run or finish in: exit code 2 and exactly one line on standard
/// error that names what is wrong. A row is a command line; leading NAME=VALUE words set the environment, {dir} is a
/// folder prepared with the files below, {display} a display server started for the row.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class BadSituationTests
{
    /// <summary>
    /// The first value tells whether the failure must come before prefs.json is written. It is
    /// false for the two rows where the output file opens but the disk is full, since that shows
    /// only when the run writes its result.
    /// </summary>
    [SkippableTheory]
    [InlineData(true, "--now must fall before 9999-12-31", "--headless", "--now", "9999-12-31T10:00")]
    [InlineData(true, "--now must fall before 9999-12-31", "--headless", "--scene", "horoscope", "--now", "9999-12-31T23:59:55")]
    [InlineData(true, "settings: {dir}/bad-utf8-settings.json is not UTF-8 text", "ASTREVO_SETTINGS={dir}/bad-utf8-settings.json", "--headless")]
    [InlineData(true, "--dump: no folder '{dir}/missing'", "--headless", "--dump", "{dir}/missing/scene.json")]
    [InlineData(true, "--dump: '{dir}' is a folder, not a file", "--headless", "--dump", "{dir}")]
    [InlineData(false, "--dump: cannot write the scene: ", "--headless", "--dump", "/dev/full")]
    [InlineData(true, "--script: '{dir}' is a folder, not a file", "--headless", "--script", "{dir}")]
    [InlineData(true, "--script: '{dir}/bad-utf8.txt' is not UTF-8 text", "--headless", "--script", "{dir}/bad-utf8.txt")]
    [InlineData(true, "--script: cannot read the script: ", "--headless", "--script", "/proc/self/mem")]
    [InlineData(true, "--script: cannot read the script: ", "--headless", "--script", "{dir}/unreadable.txt")]
    [InlineData(true, "{dir}/unknown-object.txt:2: the sphere scene has no object named 'Nothing_Here'", "--headless", "--script", "{dir}/unknown-object.txt")]
    [InlineData(true, "{dir}/unknown-object.txt:2: the sphere scene has no object named 'Nothing_Here'", "DISPLAY={display}", "--script", "{dir}/unknown-object.txt")]
    [InlineData(true, "--screenshot: no folder '{dir}/missing'", "--screenshot", "{dir}/missing/shot.png")]
    [InlineData(true, "--screenshot: '{dir}' is a folder, not a file", "--screenshot", "{dir}")]
    [InlineData(false, "--screenshot: cannot save the frame: ", "DISPLAY={display}", "--screenshot", "{dir}/full.png")]
    [InlineData(true, "cannot open a window: the display ':9876' (DISPLAY) does not answer", "DISPLAY=:9876", "WAYLAND_DISPLAY=")]
    [InlineData(true, "cannot open a window: no display server is set (DISPLAY)", "DISPLAY=", "WAYLAND_DISPLAY=")]
    public void Ends_with_one_line_and_exit_code_2(bool beforeAnythingIsStored, string expected, params string[] commandLine)
    {
        using var folder = Prepare();
        // The row still holds {dir} here, as the placeholders are filled in further down.
        Skip.If(commandLine.Contains("{dir}/unreadable.txt") && CanRead(folder.File("unreadable.txt")), "this user reads files whatever their permissions");
        using var display = commandLine.Any(word => word.Contains("{display}", StringComparison.Ordinal)) ? VirtualDisplay.Start() : null;
        Skip.If(commandLine.Any(word => word.Contains("{display}", StringComparison.Ordinal)) && display is null, "no display server could be started");
        // The display is null only for rows without {display}, where there is nothing to replace.
        string Fill(string word) => word.Replace("{dir}", folder.Path).Replace("{display}", display?.Name);
        var words = commandLine.Select(Fill).ToList();
        // Split at the first equals sign, so a value may hold more of them, and "DISPLAY=" sets an
        // empty value. A name given twice in a row would throw.
        var environment = words.TakeWhile(IsAssignment).ToDictionary(word => word[..word.IndexOf('=')], word => word[(word.IndexOf('=') + 1)..]);
        // A frame count bounds the run should a row ever be let through.
        var args = words.SkipWhile(IsAssignment).Concat(new[] { "--data-dir", folder.File("data"), "--frames", "5" });

        var result = AppProcess.Run("Astrevo.Desktop.dll", args, environment);

        Assert.True(result.ExitCode == 2, $"exit code {result.ExitCode}: {result.Errors}");
        // \A and \z tie the pattern to the whole output, so a second line, or a missing line end,
        // fails.
        Assert.Matches(new Regex(@"\AAstrevo: [^\n]+\n\z"), result.Errors);
        Assert.Contains(Fill(expected), result.Errors);
        Assert.DoesNotContain("Exception", result.Errors);
        Assert.Equal(!beforeAnythingIsStored, File.Exists(Path.Combine(folder.File("data"), "prefs.json")));
    }

    /// <summary>
    /// Only words before the first option or plain argument are taken as environment; the dash
    /// keeps an option with an equals sign out.
    /// </summary>
    private static bool IsAssignment(string word) => !word.StartsWith('-') && word.Contains('=');

    private static TempFolder Prepare()
    {
        var folder = new TempFolder();
        // Latin-1 writes each char as one byte, and the bytes C0 and AF cannot occur in valid
        // UTF-8. A \x escape takes up to four hex digits, so the character after it must not be
        // one.
        File.WriteAllBytes(folder.File("bad-utf8.txt"), Encoding.Latin1.GetBytes("1 key Space\n2 type Name_InputField \xc0\xaf\n"));
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // The rest of the settings stays as shipped. This relies on the replaced text being in
        // settings.json: without it the file would be valid and its row would fail.
        File.WriteAllBytes(folder.File("bad-utf8-settings.json"), Encoding.Latin1.GetBytes(shipped.Replace("astrevo-guardian-card", "astrevo-\xc0\xaf-card")));
        File.WriteAllText(folder.File("unknown-object.txt"), "# the Sphere has no such button\n2 click Nothing_Here\n");
        File.WriteAllText(folder.File("unreadable.txt"), "1 key Space\n");
        // Takes away the owner's right to read as well, though root can still read the file.
        File.SetUnixFileMode(folder.File("unreadable.txt"), UnixFileMode.None);
        // Opens like any file, and every write to it fails: the disk is full.
        File.CreateSymbolicLink(folder.File("full.png"), "/dev/full");
        return folder;
    }

    /// <summary>
    /// Tries the read itself, because the permission bits do not tell what a privileged user may
    /// do.
    /// </summary>
    private static bool CanRead(string path)
    {
        try
        {
            File.ReadAllBytes(path);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
