using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>An app lifetime that records quits, terminations and opened URLs instead of acting on them.</summary>
public sealed class RecordingLifetime : IAppLifetime
{
    public bool QuitRequested { get; private set; }

    public bool Terminated { get; private set; }

    public List<string> OpenedUrls { get; } = new();

    public bool IsDevelopmentHost { get; init; }

    public Action? BeforeTerminate { get; init; }

    public void Quit() => QuitRequested = true;

    public void TerminateProcess()
    {
        BeforeTerminate?.Invoke();
        Terminated = true;
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
