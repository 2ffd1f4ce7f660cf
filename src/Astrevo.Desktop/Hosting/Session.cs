using Astrevo.Desktop.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Hosting;

/// <summary>One run of the app: the services, the scene and what is saved when it ends.</summary>
public sealed class Session : IDisposable
{
    private readonly FileDebugLog log;

    public Session(Options options, string dataDir, AppSettings settings, InputScript script)
    {
        Options = options;
        Preferences = FilePreferenceStore.Open(dataDir, Report, () => DateTime.Now);
        log = new FileDebugLog(dataDir, options.Verbose);
        Ads = new HouseAds(settings);
        Lifetime = new DesktopLifetime(End, Report);
        ILocalClock clock = options.Now is DateTime start ? new FrameClock(start, () => Scene?.Time.SecondsSinceStart ?? 0) : new SystemClock();
        var services = new PlatformServices(Preferences, clock, new SeededRandom(options.Seed), Ads, new HttpWebRequests(), log, Lifetime);
        var (width, height) = options.ScreenSize;
        AmbientLocale.Current = new CultureLocale();
        Scene = new Scene(services, width, height, options.Seed ?? 0);
        Ads.Attach(Scene);
        SceneCatalog.Build(options.Scene, Scene, settings);
        if (options.ShowFps)
        {
            Scene.World.Add(new SceneObject("FPS")).Add(new FPS());
        }
        // The house card is built once its ad starts loading, after this check, so its buttons are known by name only.
        script.CheckNames(name => Scene.Find(name) is not null || HouseInterstitial.ButtonNames.Contains(name), options.Scene.ToString().ToLowerInvariant());
        Script = script;
    }

    public Options Options { get; }

    /// <summary>
    /// The data folder, --data-dir or the user's own; a path that is taken by a file or a device ends the app
    /// before anything runs, as nothing could be kept there.
    /// </summary>
    public static string DataFolder(Options options)
    {
        string folder = options.DataDir ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Astrevo");
        if (File.Exists(folder))
        {
            throw new UsageException($"the data folder {folder} is a file, not a folder");
        }
        return folder;
    }

    public Scene Scene { get; }

    public FilePreferenceStore Preferences { get; }

    public HouseAds Ads { get; }

    public DesktopLifetime Lifetime { get; }

    public InputScript Script { get; }

    /// <summary>True once the app should stop after this frame.</summary>
    public bool Done => Lifetime.QuitRequested || (Options.Frames is int frames && Scene.Time.FrameCount >= frames);

    /// <summary>Saves what this frame wrote; called at the end of every frame.</summary>
    public void EndFrame() => Preferences.SaveIfDirty();

    /// <summary>Makes everything durable: on quit, at the end of the frames and before the process is terminated.</summary>
    public void End()
    {
        Preferences.Flush();
        if (Options.DumpFile is string dump)
        {
            try
            {
                DumpWriter.Write(dump, Scene);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new UsageException($"--dump: cannot write the scene: {e.Message}");
            }
        }
    }

    public static void Report(string line) => Console.Error.WriteLine("Astrevo: " + line);

    public void Dispose() => log.Dispose();
}
