/*
 * Pins down how the desktop program reads its arguments and its input scripts. The parsing tests
 * call CommandLine.Parse or InputScript.Load directly and look at the options or at the
 * UsageException that comes back. The version and help tests start the app through AppProcess
 * instead, because exit code, output and error stream can be seen only from outside. Tests that
 * need a script file write it into a TempFolder of their own, so no test depends on another.
 */
using Astrevo.Desktop.Hosting;
using Astrevo.Runtime;

namespace Astrevo.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The first string of a row is a fragment of the message, the rest become the argument list.
    /// Some values have the right shape and fail on their meaning: 0x960 has a zero width, and
    /// 2024-02-30T10:00 names a day that February lacks.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--colour'", "--colour")]
    [InlineData("--scene must be sphere, guardian or horoscope", "--scene", "moon")]
    [InlineData("--lang: 'xx-Nowhere' is not a known culture", "--lang", "xx-Nowhere")]
    [InlineData("--size must be WIDTHxHEIGHT", "--size", "540*960")]
    [InlineData("--size must be WIDTHxHEIGHT", "--size", "0x960")]
    [InlineData("--frames must be a whole number of at least 1", "--frames", "0")]
    [InlineData("--dt must be a frame time", "--dt", "-0.1")]
    [InlineData("--now must be a local time", "--now", "2024-02-30T10:00")]
    [InlineData("--now must be a local time", "--now", "05.03.2024")]
    [InlineData("--now must fall before 9999-12-31", "--now", "9999-12-31T00:00")]
    [InlineData("--script: no file", "--script", "/nonexistent/script.txt")]
    [InlineData("--script: '.' is a folder, not a file", "--script", ".")]
    [InlineData("--dump: no folder", "--dump", "/nonexistent/dump.json")]
    [InlineData("--dump: '.' is a folder, not a file", "--dump", ".")]
    [InlineData("--screenshot: no folder", "--screenshot", "/nonexistent/shot.png")]
    [InlineData("--screenshot saves a PNG", "--screenshot", "shot.jpg")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "a.png")]
    public void Bad_arguments_are_named_in_one_message(string expected, params string[] args)
    {
        // Assert.Throws takes exactly this exception type, so a format or file error escaping from
        // the parser fails the row.
        var error = Assert.Throws<UsageException>(() => CommandLine.Parse(args));
        Assert.Contains(expected, error.Message);
        Assert.EndsWith("(see --help)", error.Message);
    }

    [Fact]
    public void Every_option_is_read()
    {
        using var folder = new TempFolder();
        // The script has to exist before the parse, which refuses a path with no file behind it.
        File.WriteAllText(folder.File("s.txt"), "1 key Space\n");
        // Holds the edge values that must still pass: 9999-12-30T23:59:59 is the last second
        // before the refused day, -4 must be taken as the seed and not as an option, and d.json
        // has no folder part. --screenshot is left out because --headless rules it out.
        var options = CommandLine.Parse(new[]
        {
            "--scene", "horoscope", "--lang", "hi-IN", "--data-dir", folder.Path, "--size", "720x1280", "--fullscreen",
            "--headless", "--frames", "30", "--dt", "0.05", "--now", "9999-12-30T23:59:59", "--script", folder.File("s.txt"),
            "--dump", "d.json", "--seed", "-4", "--fps", "--verbose",
        });

        Assert.Equal(SceneName.Horoscope, options.Scene);
        Assert.Equal("hi-IN", options.Language!.Name);
        Assert.Equal((720, 1280), options.ScreenSize);
        Assert.True(options.Fullscreen && options.Headless && options.ShowFps && options.Verbose);
        Assert.Equal(30, options.Frames);
        Assert.Equal(0.05f, options.FixedDelta);
        Assert.Equal(new DateTime(9999, 12, 30, 23, 59, 59), options.Now);
        Assert.Equal(-4, options.Seed);
        Assert.Equal("d.json", options.DumpFile);
    }

    [Fact]
    public void Version_prints_one_line_and_exits_0()
    {
        var result = AppProcess.Desktop("--version");

        Assert.Equal(0, result.ExitCode);
        Assert.Matches(@"^Astrevo \d+\.\d+\.\d+\n$", result.Output);
        Assert.Equal("", result.Errors);
    }

    [Fact]
    public void Help_prints_the_usage_and_a_line_for_every_option_and_exits_0()
    {
        var result = AppProcess.Desktop("--help");

        Assert.Equal(0, result.ExitCode);
        Assert.StartsWith("usage: astrevo [--scene sphere|guardian|horoscope]", result.Output);
        Assert.Equal("", result.Errors);
        string[] options =
        [
            "--scene", "--lang", "--data-dir", "--size", "--fullscreen", "--headless", "--frames", "--dt", "--now", "--script",
            "--dump", "--screenshot", "--seed", "--fps", "--verbose", "--help", "--version",
        ];
        // The line break and two spaces tie the match to an option's own line, so a mention in the
        // usage line is not enough. The word boundary keeps a longer word from passing for the
        // option.
        Assert.All(options, option => Assert.Matches($@"\n  {option}\b", result.Output));
    }

    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1080, 1920)]
    public void Screen_size_defaults_to_the_window_or_the_full_headless_screen(bool headless, int width, int height)
    {
        var options = CommandLine.Parse(headless ? new[] { "--headless" } : Array.Empty<string>());
        Assert.Equal((width, height), options.ScreenSize);
        Assert.Equal(SceneName.Sphere, options.Scene);
    }

    [Fact]
    public void A_script_presses_every_key_the_scene_reads_by_its_name_on_its_frame()
    {
        using var folder = new TempFolder();
        string path = folder.File("script.txt");
        // Taken from the enum, so a new key is covered without a change here. Key i goes on frame
        // i + 1, as frames count from 1.
        var keys = Enum.GetValues<Key>();
        File.WriteAllLines(path, keys.Select((key, i) => $"{i + 1} key {key}"));
        var script = InputScript.Load(path);

        for (int i = 0; i < keys.Length; i++)
        {
            // A fresh input for each frame keeps a key pressed on an earlier one from showing up
            // again.
            var input = new FrameInput();
            script.Apply(i + 1, input, 1920);
            Assert.Equal([keys[i]], keys.Where(input.KeyDown));
        }
    }

    /// <summary>
    /// 1e39 is a well-formed number beyond the range of a float, which ends near 3.4e38, so it
    /// counts as not finite. The key '4' must be refused although enum parsing in .NET would accept
    /// a number.
    /// </summary>
    [Theory]
    [InlineData("7 jump 1 2", "unknown event 'jump'")]
    [InlineData("0 key Space", "frame number of at least 1")]
    [InlineData("3 tap 10", "tap needs two finite numbers")]
    [InlineData("3 tap NaN 10", "tap needs two finite numbers")]
    [InlineData("3 tap 10 -Infinity", "tap needs two finite numbers")]
    [InlineData("3 tap 1e39 10", "tap needs two finite numbers")]
    [InlineData("3 key Insert", "unknown key 'Insert'")]
    [InlineData("3 key 4", "unknown key '4'")]
    [InlineData("3 type Name_InputField", "type needs an object name and the text")]
    public void Bad_script_lines_name_their_line(string line, string expected)
    {
        using var folder = new TempFolder();
        string path = folder.File("script.txt");
        // The comment and the blank line put the bad line third, so the expected ":3: " proves
        // that skipped lines are counted too.
        File.WriteAllText(path, "# a comment\n\n" + line + "\n");

        var error = Assert.Throws<UsageException>(() => InputScript.Load(path));
        Assert.Contains(":3: ", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
