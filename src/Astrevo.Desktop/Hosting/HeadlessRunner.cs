using Astrevo.Runtime.Hosting;

namespace Astrevo.Desktop.Hosting;

/// <summary>Runs the scene without a window, GPU or sound card, with a fixed frame time.</summary>
public static class HeadlessRunner
{
    public static void Run(Session session)
    {
        session.Scene.Load();
        if (!session.Done)
        {
            new HeadlessHost(session.Scene, session.FixedFrameTime, session.Hooks).Run();
        }
        session.End();
    }
}
