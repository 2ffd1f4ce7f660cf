/*
 * Starts GETs as background tasks and hands back an object that the frame thread polls through
 * IsDone, Progress and Error. The body is read only to measure progress and is then dropped. A
 * request ends with done set, and an empty Error then means success.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.Desktop.Services;

/// <summary>Real HTTP GETs, polled from the frame thread; a URL without scheme gets https://.</summary>
public sealed class HttpWebRequests : IWebRequests
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public IWebRequest Get(string url)
    {
        string full = url.Contains("://", StringComparison.Ordinal) ? url : "https://" + url;
        var request = new HttpWebRequest();
        // A scheme such as ftp parses as a URI but is refused here, and the caller gets a request
        // that is already finished with an error.
        if (!Uri.TryCreate(full, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail($"not an http(s) URL: {url}");
            return request;
        }
        _ = request.Run(Client, uri);
        return request;
    }
}

/// <summary>One request's state, written by the download task and read by the frame thread.</summary>
public sealed class HttpWebRequest : IWebRequest
{
    /// <summary>
    /// Written after error and progress; as the fields are volatile, a reader that sees true also
    /// sees their final values.
    /// </summary>
    private volatile bool done;
    private volatile float progress;
    private volatile string error = "";

    public bool IsDone => done;

    public float Progress => progress;

    public string Error => error;

    internal void Fail(string message)
    {
        error = message;
        done = true;
    }

    internal async Task Run(HttpClient client, Uri uri)
    {
        try
        {
            // Returns once the headers are in, so the loop below can report progress while the
            // body arrives.
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            long? length = response.Content.Headers.ContentLength;
            await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            var buffer = new byte[16 * 1024];
            long received = 0;
            int read;
            while ((read = await body.ReadAsync(buffer).ConfigureAwait(false)) > 0)
            {
                received += read;
                // Without a known length progress stays 0 until the end; 16384 of 65536 bytes
                // gives 0.25.
                if (length is > 0)
                {
                    progress = Math.Min(1f, (float)received / length.Value);
                }
            }
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            progress = 1f;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or InvalidOperationException)
        {
            // An empty message would read as success, so the type name takes its place.
            error = e.Message.Length > 0 ? e.Message : e.GetType().Name;
        }
        done = true;
    }
}
