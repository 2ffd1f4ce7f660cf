namespace Astrevo.Desktop.Hosting;

/// <summary>Told the moments of each window frame, for measuring; a window with a probe runs without vsync.</summary>
public interface IFrameProbe
{
    void FrameStarted();

    void SceneStepped();

    void FramePresented();
}
