/*
 * Separates an orderly quit, which only sets a flag for others to read, from termination, which
 * runs a callback and exits within the call; URLs go to a separate opener process.
 */
using System.Diagnostics;
using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>Quitting, terminating and opening URLs on the desktop.</summary>
public sealed class DesktopLifetime : IAppLifetime
{
    private readonly Action beforeTerminate;
    private readonly Action<string> report;

    public DesktopLifetime(Action beforeTerminate, Action<string> report)
    {
        this.beforeTerminate = beforeTerminate;
        this.report = report;
    }

    public bool QuitRequested { get; private set; }

    public bool IsDevelopmentHost => false;

    public void Quit() => QuitRequested = true;

    public void TerminateProcess()
    {
        // Must come first, since Environment.Exit does not return; if it throws, the exit is
        // skipped.
        beforeTerminate();
        Environment.Exit(0);
    }

    /// <summary>Hands the URL to the system's handler as one argument, never through a shell.</summary>
    public void OpenUrl(string url)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            // Disposing frees only the handle; the opener runs on, unawaited, so its exit code
            // goes unnoticed.
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // Reached when the opener cannot start, such as a missing xdg-open; callers see no
            // exception.
            report($"no program here opens {url} ({e.Message})");
        }
    }
}
