using Astrevo.Desktop.Art;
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
                Console.WriteLine(Options.Usage);
                return 0;
            }
            var settings = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
            if (options.Language is { } culture)
            {
                System.Globalization.CultureInfo.DefaultThreadCurrentUICulture = culture;
                System.Globalization.CultureInfo.CurrentUICulture = culture;
            }
            using var session = new Session(options, settings);
            if (options.Headless)
            {
                HeadlessRunner.Run(session);
            }
            else
            {
                WindowRunner.Run(session, Artwork.Book(), options.Verbose);
            }
            return 0;
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Astrevo: {e.Message} (see --help)");
            return 2;
        }
    }
}
