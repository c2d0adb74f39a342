using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MergeCards.Testing.Network;

/// <summary>
/// An HTTP server on a free port of 127.0.0.1, one request to a connection. It works on bare sockets, so that it sees
/// the order of headers and can break off a response.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Runs on a worker thread, for one request at a time.</summary>
    public Func<ReceivedRequest, Reply> Respond { get; set; } = _ => new Reply("", 404);

    public ConcurrentQueue<ReceivedRequest> Received { get; } = [];

    /// <summary>What <see cref="Respond"/> threw; the client got status 500.</summary>
    public ConcurrentQueue<Exception> Failures { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    // These tasks end by throwing when the server stops or a client hangs up, and nobody needs to know.
    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reply = Answer(await ReadAsync(stream));
            var half = reply.Body.Length / 2;
            await WriteAsync(
                stream, $"HTTP/1.1 {reply.Status} Test\r\nContent-Length: {reply.Body.Length}\r\nConnection: close");
            await stream.WriteAsync(reply.Body.AsMemory(0, half), _stop.Token);
            await reply.Gate.WaitAsync(_stop.Token);
            if (!reply.IsCut)
            {
                await stream.WriteAsync(reply.Body.AsMemory(half), _stop.Token);
            }
        }
    }

    private Reply Answer(ReceivedRequest request)
    {
        lock (Received)
        {
            Received.Enqueue(request);
            try
            {
                return Respond(request);
            }
            catch (Exception e)
            {
                Failures.Enqueue(e);
                return new Reply("", 500);
            }
        }
    }

    private async Task<ReceivedRequest> ReadAsync(NetworkStream stream)
    {
        // Latin-1 has one character to a byte, which is what the content length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_stop.Token))!.Split(' ');
        List<(string, string)> headers = [];
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
        {
            var parts = line.Split(':', 2);
            headers.Add((parts[0], parts[1].Trim()));
        }

        var request = new ReceivedRequest(start[0], start[1], headers, Body: "");
        if (request["Expect"] == "100-continue")
        {
            await WriteAsync(stream, "HTTP/1.1 100 Continue");
        }

        var body = new char[int.Parse(request["Content-Length"] ?? "0", CultureInfo.InvariantCulture)];
        if (body.Length > 0) // Even a read of nothing waits for more to arrive.
        {
            await reader.ReadBlockAsync(body, _stop.Token);
        }

        return request with { Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)) };
    }

    private ValueTask WriteAsync(NetworkStream stream, string head) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(head + "\r\n\r\n"), _stop.Token);
}
