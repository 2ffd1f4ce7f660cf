namespace Astrevo.Runtime.Hosting;

/// <summary>Input written down ahead, frame by frame.</summary>
public interface IFrameScript
{
    /// <summary>Adds the events of a frame (counted from 1); the screen height turns top-left pixels into bottom-left ones.</summary>
    void Apply(long frame, FrameInput input, int screenHeight);
}
