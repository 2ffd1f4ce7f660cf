using Astrevo.Runtime.Services;

namespace Astrevo.Services;

/// <summary>
/// Real HTTP GETs, polled from the frame thread; a URL without scheme gets https://. Nobody cancels an abandoned
/// request, so each one ends by itself: after its lifetime, or once it has read the most of a body it will read.
/// </summary>
public sealed class HttpWebRequests : IWebRequests
{
    /// <summary>A probe learns all it needs from the answer's first bytes; the rest is not read.</summary>
    public const int BodyCap = 64 * 1024;

    public static readonly TimeSpan DefaultLifetime = TimeSpan.FromSeconds(30);

    // Without a drain the connection is closed at once when a body is left unread, not read on in the background.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { MaxResponseDrainSize = 0 }) { Timeout = Timeout.InfiniteTimeSpan };

    private readonly TimeSpan lifetime;

    public HttpWebRequests(TimeSpan? lifetime = null)
    {
        this.lifetime = lifetime ?? DefaultLifetime;
    }

    public IWebRequest Get(string url)
    {
        string full = url.Contains("://", StringComparison.Ordinal) ? url : "https://" + url;
        var request = new HttpWebRequest();
        if (!Uri.TryCreate(full, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail($"not an http(s) URL: {url}");
            return request;
        }
        _ = request.Run(Client, uri, lifetime);
        return request;
    }
}

/// <summary>One request's state, written by the download task and read by the frame thread.</summary>
public sealed class HttpWebRequest : IWebRequest
{
    private volatile bool done;
    private volatile float progress;
    private volatile string error = "";

    public bool IsDone => done;

    public float Progress => progress;

    public string Error => error;

    public void Fail(string message)
    {
        error = message;
        done = true;
    }

    /// <summary>Reads the answer up to <see cref="HttpWebRequests.BodyCap"/>: a longer body counts as a complete answer.</summary>
    public async Task Run(HttpClient client, Uri uri, TimeSpan lifetime)
    {
        using var expiry = new CancellationTokenSource(lifetime);
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, expiry.Token).ConfigureAwait(false);
            long? length = response.Content.Headers.ContentLength;
            await using var body = await response.Content.ReadAsStreamAsync(expiry.Token).ConfigureAwait(false);
            var buffer = new byte[16 * 1024];
            long received = 0;
            int read;
            while (received < HttpWebRequests.BodyCap
                && (read = await body.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, HttpWebRequests.BodyCap - received)), expiry.Token).ConfigureAwait(false)) > 0)
            {
                received += read;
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
        catch (Exception e) when (expiry.IsCancellationRequested && e is OperationCanceledException or IOException or HttpRequestException)
        {
            error = $"no complete answer within {lifetime.TotalSeconds:0.###} s";
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            error = e.Message.Length > 0 ? e.Message : e.GetType().Name;
        }
        done = true;
    }
}
