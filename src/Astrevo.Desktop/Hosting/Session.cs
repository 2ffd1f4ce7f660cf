using Astrevo.Desktop.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Hosting;

/// <summary>One run of the app: the services, the scene and what is saved when it ends.</summary>
public sealed class Session : IDisposable
{
    private readonly FileDebugLog log;

    public Session(Options options, AppSettings settings, InputScript script)
    {
        Options = options;
        string dataDir = options.DataDir ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Astrevo");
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
        Script = script;
    }

    public Options Options { get; }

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
            DumpWriter.Write(dump, Scene);
        }
    }

    public static void Report(string line) => Console.Error.WriteLine("Astrevo: " + line);

    public void Dispose() => log.Dispose();
}
