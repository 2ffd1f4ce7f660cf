using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Hosting;

/// <summary>One run of the app: the services, the scene and what is saved when it ends.</summary>
public sealed class Session : IDisposable
{
    private readonly FileDebugLog log;

    public Session(Options options, string dataDir, AppSettings settings, InputScript script)
    {
        Options = options;
        var time = new FrameTime();
        Preferences = FilePreferenceStore.Open(dataDir, Report, () => DateTime.Now);
        log = new FileDebugLog(dataDir, options.Verbose);
        Lifetime = new DesktopLifetime(End, Report);
        ILocalClock clock = options.Now is DateTime start ? new FrameClock(start, time) : new SystemClock();
        var services = new PlatformServices(time, Preferences, clock, new SeededRandom(options.Seed), new HouseAds(settings), new HttpWebRequests(), log, Lifetime);
        var (width, height) = options.ScreenSize;
        AmbientLocale.Current = new CultureLocale();
        Scene = new Scene(services, width, height, options.Seed ?? 0);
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

    public DesktopLifetime Lifetime { get; }

    public InputScript Script { get; }

    /// <summary>True once the app should stop after this frame.</summary>
    public bool Done => Lifetime.QuitRequested || (Options.Frames is int frames && Scene.Time.FrameCount >= frames);

    /// <summary>What this run adds to the host's frames: the script, the save at the end of every frame, and when to stop.</summary>
    public FrameHooks Hooks => new() { Script = Script, Save = Preferences.SaveIfDirty, Done = () => Done };

    /// <summary>The frame time of a run that steps a fixed time: --dt, or a sixtieth of a second.</summary>
    public float FixedFrameTime => Options.FixedDelta ?? HeadlessHost.DefaultFrameTime;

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
