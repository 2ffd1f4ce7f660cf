using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Astrevo.Services.Tests;

/// <summary>A tiny HTTP server on 127.0.0.1 that answers every request with one scripted response.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<NetworkStream, CancellationToken, Task> respond;
    private int connectionsEnded;

    public LoopbackServer(Func<NetworkStream, CancellationToken, Task> respond)
    {
        this.respond = respond;
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Url => $"http://127.0.0.1:{Port}/probe";

    /// <summary>Connections that ended before the server was stopped: the client closed them, or the answer was all sent.</summary>
    public int ConnectionsEnded => Volatile.Read(ref connectionsEnded);

    /// <summary>Headers claiming a body of the given length, then the first part of it; the rest follows after the delay, if at all.</summary>
    public static LoopbackServer Body(int status, int length, int sentAtOnce, TimeSpan? restAfter = null) => new(async (stream, token) =>
    {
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
            await UntilClientLeaves(stream, token);
        }
    });

    /// <summary>A body without a length that never ends: zeros for as long as the client reads them.</summary>
    public static LoopbackServer Endless() => new(async (stream, token) =>
    {
        await stream.WriteAsync("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8.ToArray(), token);
        var zeros = new byte[16 * 1024];
        while (true)
        {
            await stream.WriteAsync(zeros, token);
        }
    });

    /// <summary>Takes the request and never answers.</summary>
    public static LoopbackServer Silent() => new(UntilClientLeaves);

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
                if (await ReadRequest(stream))
                {
                    await respond(stream, stop.Token);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
            }
        }
        if (!stop.IsCancellationRequested)
        {
            Interlocked.Increment(ref connectionsEnded);
        }
    }

    /// <summary>Reads up to the end of the request's headers; false when the client left first.</summary>
    private async Task<bool> ReadRequest(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var request = new StringBuilder();
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                return false;
            }
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return true;
    }

    private static async Task UntilClientLeaves(NetworkStream stream, CancellationToken token)
    {
        var buffer = new byte[256];
        while (await stream.ReadAsync(buffer, token) > 0)
        {
        }
    }
}
