/*
 * Gives tests an HTTP endpoint whose response can stall or arrive in parts. The constructor starts
 * listening and launches the Accept loop, which hands each connection to its own Serve task; Serve
 * reads the request headers and then calls the respond delegate. One cancellation token runs
 * through accepting, reading and responding, so Dispose ends them all.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Astrevo.Desktop.Tests;

/// <summary>A tiny HTTP server on 127.0.0.1 that answers every request with one scripted response.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side; Port reads the
    /// real number once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<NetworkStream, CancellationToken, Task> respond;

    public LoopbackServer(Func<NetworkStream, CancellationToken, Task> respond)
    {
        this.respond = respond;
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Url => $"http://127.0.0.1:{Port}/probe";

    /// <summary>Headers claiming a body of the given length, then the first part of it; the rest follows after the delay, if at all.</summary>
    public static LoopbackServer Body(int status, int length, int sentAtOnce, TimeSpan? restAfter = null) => new(async (stream, token) =>
    {
        // Content-Length states the full length even when less is sent: with length 100 and
        // sentAtOnce 40, the client still expects 60 bytes.
        string head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(new byte[sentAtOnce], token);
        await stream.FlushAsync(token);
        if (restAfter is TimeSpan delay)
        {
            await Task.Delay(delay, token);
            await stream.WriteAsync(new byte[length - sentAtOnce], token);
        }
        else
        {
            // Keeps the connection open until Dispose, so the client sees a stalled body rather
            // than a closed connection.
            await Task.Delay(Timeout.Infinite, token);
        }
    });

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Accept()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so a response that hangs does not keep the next client from being
                // accepted.
                _ = Serve(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var buffer = new byte[4096];
                var request = new StringBuilder();
                // The headers may arrive over several reads, so reading goes on until the blank
                // line that ends them.
                while (!request.ToString().Contains("\r\n\r\n"))
                {
                    int read = await stream.ReadAsync(buffer, stop.Token);
                    // Zero bytes means the client closed its side before finishing the headers, so
                    // there is nothing to answer.
                    if (read == 0)
                    {
                        return;
                    }
                    request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
                await respond(stream, stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
            }
        }
    }
}
