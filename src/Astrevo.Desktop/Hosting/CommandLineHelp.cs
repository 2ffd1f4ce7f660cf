/*
 * Holds the help text as a single constant. It is not derived from the parser, so the options,
 * scene names and defaults written here must be kept in step by hand with CommandLine and with the
 * code that applies the defaults.
 */
namespace Astrevo.Desktop.Hosting;

/// <summary>What --help prints: the usage and a line for every option.</summary>
public static class CommandLineHelp
{
    /// <summary>
    /// The closing quotes set the margin: their indentation is stripped from each line, so "usage:"
    /// starts at the first column, and a line indented less than that would not compile. Quotes and
    /// angle brackets need no escaping here. The blank line before the closing quotes makes the
    /// text end with a line break.
    /// </summary>
    public const string Text = """
        usage: astrevo [--scene sphere|guardian|horoscope] [--lang CULTURE] [--data-dir DIR]
                       [--size WxH] [--fullscreen]
                       [--headless] [--frames N] [--dt SECONDS] [--now YYYY-MM-DDTHH:MM[:SS]]
                       [--script FILE] [--dump FILE] [--screenshot FILE] [--seed N]
                       [--fps] [--verbose] [--help] [--version]

          --scene NAME       the scene to open: sphere (the default), guardian or horoscope
          --lang CULTURE     the language, e.g. ru, hi-IN, zh-CN (default: the system's)
          --data-dir DIR     where the preferences and the log live
          --size WxH         the window's size (default 540x960, or what the scene's window last had)
          --fullscreen       start full screen; F11 toggles it at any time
          --headless         run without a window, GPU or sound card
          --frames N         quit after N frames
          --dt SECONDS       step every frame by this time instead of the clock's
          --now TIME         start the local clock at this local time
          --script FILE      scripted input, one event a line: <frame> tap|key|click|type ...
          --dump FILE        on exit, write the scene's objects as JSON
          --screenshot FILE  save the last frame as PNG (window only)
          --seed N           the seed of the random draws and particles
          --fps              show the frame-time overlay
          --verbose          copy the debug log to standard error
          --help             print this and exit
          --version          print the version and exit

        Keys: Tab and the arrows move the focus ring, Enter or Space presses, Escape is Back, Ctrl+C copies
        the day's result, F11 toggles full screen.

        """;
}
