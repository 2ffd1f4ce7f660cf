namespace Astrevo.Runtime.Services;

public interface IAppLifetime
{
    /// <summary>An orderly quit at the end of the current frame.</summary>
    void Quit();

    /// <summary>Ends the process at once, with no orderly quit.</summary>
    void TerminateProcess();

    /// <summary>Opens a URL with the system's handler; failures are ignored.</summary>
    void OpenUrl(string url);

    bool IsDevelopmentHost { get; }
}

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
