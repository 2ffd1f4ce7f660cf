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
