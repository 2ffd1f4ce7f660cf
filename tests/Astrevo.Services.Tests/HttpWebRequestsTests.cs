/*
 * Checks HttpWebRequests against loopback servers: how a request reports progress, completion and
 * errors, and when it lets go of its connection. Get returns at once and the transfer runs in the
 * background, so the tests poll the request through WaitUntilDone or WaitFor. A finished request
 * may have failed; only an empty Error together with IsDone means success.
 */
using System.Net;
using System.Net.Sockets;
using Astrevo.Services;
using Astrevo.Runtime.Services;

namespace Astrevo.Services.Tests;

public sealed class HttpWebRequestsTests
{
    private static readonly HttpWebRequests Web = new();

    [Fact]
    public void A_success_is_done_with_full_progress_and_no_error()
    {
        // All 5000 bytes go out at once; the zero delay then adds an empty rest and lets the
        // server close.
        using var server = LoopbackServer.Body(200, 5000, 5000, TimeSpan.Zero);
        var request = WaitUntilDone(Web.Get(server.Url));

        Assert.Equal(1f, request.Progress);
        Assert.Equal("", request.Error);
    }

    [Fact]
    public void An_error_status_is_done_with_an_error_text()
    {
        using var server = LoopbackServer.Body(404, 10, 10, TimeSpan.Zero);
        var request = WaitUntilDone(Web.Get(server.Url));

        Assert.Contains("404", request.Error);
    }

    [Fact]
    public void A_stalled_body_reports_its_progress_and_stays_pending()
    {
        using var server = LoopbackServer.Body(200, 1000, 300);
        var request = Web.Get(server.Url);
        // The result is not checked here because the progress assertion below fails if the bytes
        // never came.
        Waiting.Until(() => request.Progress >= 0.3f);
        // Nothing more is coming: a request that ended here would have ended by now.
        Thread.Sleep(200);

        Assert.Equal(0.3f, request.Progress, 3);
        Assert.False(request.IsDone);
        Assert.Equal("", request.Error);
    }

    [Fact]
    public void A_refused_connection_and_a_bad_url_end_with_an_error()
    {
        // Port 0 makes the system pick a free port; once the listener stops, connecting to that
        // port is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int closedPort = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        Assert.NotEqual("", WaitUntilDone(Web.Get($"http://127.0.0.1:{closedPort}/")).Error);
        // The unsupported scheme must surface as the request's Error, not as an exception from
        // Get.
        Assert.NotEqual("", WaitUntilDone(Web.Get("ftp://example.invalid/file")).Error);
    }

    [Fact]
    public void A_url_without_scheme_is_fetched_over_https()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;

        var request = Web.Get($"127.0.0.1:{port}/probe");
        // Leaving this block closes the connection in the middle of the handshake, which is what
        // ends the request with an error below.
        using (var client = listener.AcceptTcpClient())
        {
            // A TLS connection opens with a handshake record, type 22.
            Assert.Equal(22, client.GetStream().ReadByte());
        }
        listener.Stop();

        Assert.NotEqual("", WaitUntilDone(request).Error);
    }

    [Fact]
    public void An_endless_body_ends_the_request_at_the_cap_as_an_answer_and_closes_its_connection()
    {
        using var server = LoopbackServer.Endless();
        var request = WaitUntilDone(Web.Get(server.Url));

        Assert.Equal("", request.Error);
        Assert.Equal(1f, request.Progress);
        // The server never finishes this body itself, so a count of 1 means the client closed the
        // connection. It is polled because the server notices only at a later write.
        WaitFor(() => server.ConnectionsEnded == 1, "the connection stayed open after the request ended");
    }

    [Theory]
    [InlineData("never answers")]
    [InlineData("stalls in the body")]
    public void A_request_ends_with_an_error_when_its_lifetime_is_over_and_closes_its_connection(string server)
    {
        // Neither server ends the connection on its own, so only the request's lifetime can end
        // the exchange.
        using var loopback = server == "never answers" ? LoopbackServer.Silent() : LoopbackServer.Body(200, 1000, 300);
        // Long enough for the connection to be made even on a busy machine, so there is one to close.
        var web = new HttpWebRequests(TimeSpan.FromSeconds(2));
        // Taken before Get, so the measured time covers the whole lifetime; the 1.95 s bound
        // allows 50 ms of timer inaccuracy.
        var started = DateTime.UtcNow;

        var request = WaitUntilDone(web.Get(loopback.Url));

        Assert.True((DateTime.UtcNow - started).TotalSeconds >= 1.95, "the request ended before its lifetime was over");
        Assert.StartsWith("no complete answer within", request.Error);
        WaitFor(() => loopback.ConnectionsEnded == 1, "the connection stayed open after the request ended");
    }

    private static void WaitFor(Func<bool> condition, string failure) => Assert.True(Waiting.Until(condition), failure);

    /// <summary>
    /// Returns the same request so that calls can be chained; it waits for failures as well, so
    /// callers still have to look at Error.
    /// </summary>
    private static IWebRequest WaitUntilDone(IWebRequest request)
    {
        Assert.True(Waiting.Until(() => request.IsDone), "the request never finished");
        return request;
    }
}
