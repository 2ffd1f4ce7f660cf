namespace Astrevo.Desktop.Hosting;

/// <summary>Runs the scene without a window, GPU or sound card, with a fixed frame time.</summary>
public static class HeadlessRunner
{
    private const float DefaultDelta = 1f / 60f;

    public static void Run(Session session)
    {
        var scene = session.Scene;
        scene.Load();
        while (!session.Done)
        {
            scene.Input.Clear();
            session.Script.Apply(scene.Time.FrameCount + 1, scene.Input, scene.ScreenHeight);
            scene.Step(session.Options.FixedDelta ?? DefaultDelta);
            scene.RunGui();
            session.EndFrame();
        }
        session.End();
    }
}
