/*
 * Runs the program from its command line and turns the outcome into an exit code: 0 when done, 2
 * for a usage error. Help and version return before settings are loaded; otherwise the settings,
 * language, script and data folder are prepared, and a session runs either headless or in a
 * window.
 */
using System.Text;
using Astrevo.Art;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
            {
                Console.Write(CommandLineHelp.Text);
                return 0;
            }
            if (options.Version)
            {
                Console.WriteLine(CommandLine.VersionLine);
                return 0;
            }
            var settings = SettingsFile.Load(SettingsFile.DefaultPath);
            if (options.Language is { } culture)
            {
                // The default reaches threads that have set no culture of their own; the next line
                // sets this thread's. Both come before a session is made.
                System.Globalization.CultureInfo.DefaultThreadCurrentUICulture = culture;
                System.Globalization.CultureInfo.CurrentUICulture = culture;
            }
            var script = options.ScriptFile is string file ? InputScript.Load(file) : InputScript.Empty;
            string dataDir = Session.DataFolder(options);
            if (options.Headless)
            {
                using var session = new Session(options, dataDir, settings, script);
                HeadlessRunner.Run(session);
            }
            else
            {
                // The window runner decides when the session is made, so it is kept here for the
                // finally block to dispose even if the run throws; it stays null if none was made.
                Session? opened = null;
                try
                {
                    WindowRunner.Run(options, dataDir, () => opened = new Session(options, dataDir, settings, script), Artwork.Book());
                }
                finally
                {
                    opened?.Dispose();
                }
            }
            return 0;
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine("Astrevo: " + OneLine(e.Message));
            return 2;
        }
    }

    // A file name or setting echoed in the message may hold a line break; the message stays on one line.
    private static string OneLine(string message)
    {
        var line = new StringBuilder(message.Length);
        foreach (char c in message)
        {
            line.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) || c is '\u2028' or '\u2029' => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }
        return line.ToString();
    }
}
