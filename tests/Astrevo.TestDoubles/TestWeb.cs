/*
 * Get returns the same object it stores in Requests, so a test can look a request up there and set
 * its progress, error or completion while the caller holds it.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>Web requests whose state the test sets by hand.</summary>
public sealed class TestWeb : IWebRequests
{
    public List<(string Url, TestWebRequest Request)> Requests { get; } = new();

    public IWebRequest Get(string url)
    {
        var request = new TestWebRequest();
        Requests.Add((url, request));
        return request;
    }
}

public sealed class TestWebRequest : IWebRequest
{
    public bool IsDone { get; set; }

    public float Progress { get; set; }

    public string Error { get; set; } = "";
}
