namespace Astrevo.Desktop.WindowTests;

/// <summary>
/// A window no one can see, as a minimised one is unmapped, draws nothing: its scene waits and goes on where it was
/// once the window is back; closed while away, it ends as it always does.
/// </summary>
public sealed class HiddenWindowTests
{
    private const string Waits = "window out of sight: the scene waits";
    private const string Back = "window in sight again";

    // A window of the scene, a second into its frames, taken off the screen, once its scene says it waits.
    private static (RealWindow Window, PresentedFrames Frames) OutOfSight(VirtualDisplay? display, TempFolder folder, string scene)
    {
        var (window, reason) = RealWindow.Start(display, RealWindow.Arguments(folder, scene, ["--frames", "100000", .. RealWindow.DoublePace]));
        Skip.If(window is null, reason);
        var frames = window!.WatchFrames();
        frames.Wait(1);
        window.Unmap();
        window.WaitForLine(line => line.EndsWith(Waits, StringComparison.Ordinal));
        return (window, frames);
    }

    [SkippableFact]
    public void An_unmapped_window_waits_and_goes_on_drawing_once_mapped_again()
    {
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start();
        var (window, frames) = OutOfSight(display, folder, "sphere");
        using (window)
        using (frames)
        {
            window.Map();
            window.WaitForLine(line => line.EndsWith(Back, StringComparison.Ordinal));
            frames.Wait(1);
            window.Close();
            var (exitCode, errors) = window.WaitForExit();
            Assert.True(exitCode == 0, errors);
        }
    }

    [SkippableFact]
    public void A_window_closed_while_out_of_sight_ends_and_keeps_what_it_stored()
    {
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start();
        var (window, frames) = OutOfSight(display, folder, "guardian");
        using (window)
        using (frames)
        {
            window.Close();
            var (exitCode, errors) = window.WaitForExit();
            Assert.True(exitCode == 0, errors);
        }
        Assert.True(File.Exists(folder.File("dump.json")), "the run ended without its dump");
        Assert.True(PreferencesFile.Read(folder.Path).ContainsKey("My_Index"), "the day's draw was not stored");
    }
}
