using Astrevo.Desktop.Hosting;
using Astrevo.Desktop.Rendering;
using Astrevo.Services;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.TestKit;

/// <summary>
/// A scene built by its real set-up on in-memory services, with the house card, stepped headless through a script
/// as the app runs one; it draws into a draw list as the window's renderer does, without a window.
/// </summary>
public sealed class HeadlessScene
{
    private readonly TestServices services;

    private HeadlessScene(Scene scene, TestServices services)
    {
        Scene = scene;
        this.services = services;
        Builder = new DrawListBuilder(scene, label => label.Text);
    }

    public Scene Scene { get; }

    public DrawListBuilder Builder { get; }

    /// <summary>Opens a scene; <paramref name="frameTimes"/> adds the frame-time overlay, as --fps does.</summary>
    public static HeadlessScene Open(SceneName name, int width, int height, bool frameTimes = false)
    {
        AmbientLocale.Current = new FixedLocale("English", "en");
        var services = new TestServices(new DateTime(2024, 3, 5, 21, 0, 0));
        var ads = new HouseAds(TestSettings.App);
        var scene = new Scene(services.Platform with { Ads = ads }, width, height, seed: 3);
        if (frameTimes)
        {
            scene.World.Add(new SceneObject("FPS")).Add(new FPS());
        }
        SceneCatalog.Build(name, scene, TestSettings.App);
        scene.Load();
        return new HeadlessScene(scene, services);
    }

    /// <summary>
    /// Runs the scene to <paramref name="frames"/> with the script's input, its taps in logical units of a window at
    /// <paramref name="scale"/>; every web request fails, as offline.
    /// </summary>
    public HeadlessScene Run(int frames, string script = "", DisplayScale? scale = null)
    {
        using var folder = new TempFolder();
        string file = folder.File("script.txt");
        File.WriteAllText(file, script);
        var inputs = InputScript.Load(file);
        inputs.Scale = scale ?? DisplayScale.One;
        var host = new HeadlessHost(Scene, hooks: new FrameHooks { Script = inputs });
        while (Scene.Time.FrameCount < frames)
        {
            foreach (var (_, request) in services.Web.Requests)
            {
                request.Error = "offline";
                request.IsDone = true;
            }
            host.Frame();
        }
        return this;
    }

    /// <summary>The frame's draw list: the scene, the focus ring, then the immediate-mode labels.</summary>
    public DrawList Draw(DrawList? into = null)
    {
        var list = into ?? new DrawList();
        list.Clear();
        Builder.AddScene(list);
        Builder.AddFocusRing(list, Scene.FocusRing.Button);
        Builder.AddGui(list);
        return list;
    }

    public IEnumerable<SceneObject> Shown() => Scene.AllObjects.Where(node => node.ShownInHierarchy);
}
