namespace Astrevo.Runtime.Services;

public interface IWebRequests
{
    /// <summary>Starts fetching a URL; the request is polled, never awaited.</summary>
    IWebRequest Get(string url);
}

public interface IWebRequest
{
    bool IsDone { get; }

    /// <summary>Share of the response received, 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Empty while there is no error.</summary>
    string Error { get; }
}
