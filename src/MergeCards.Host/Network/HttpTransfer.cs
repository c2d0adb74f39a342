/*
 * HttpSender makes one transfer per request and calls RunAsync on a pool thread. That builds the
 * message, sends it, copies the answer chunk by chunk into the body stream and sums it up as a
 * response. RunAsync closes the body, so it can run only once. Response stays null until
 * HttpSender sets it through the scheduler, while ReceivedBytes can be read during the transfer.
 */
using System.Net.Http.Headers;
using System.Text;
using MergeCards.Platform.Network;

namespace MergeCards.Host.Network;

/// <summary>
/// One request on its way. Its download file is opened at once, and closed before the response is told.
/// </summary>
internal sealed class HttpTransfer(HttpRequest request) : IHttpTransfer
{
    private const int FirstErrorStatus = 400;
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Without a download path the answer is gathered in memory, to be decoded as text in the end.
    /// </summary>
    private readonly Stream _body = request.DownloadPath is { } path ? CreateFile(path) : new MemoryStream();
    /// <summary>
    /// Added to on the transfer's threads while others may read it, hence the Interlocked calls.
    /// </summary>
    private long _receivedBytes;

    public long ReceivedBytes => Interlocked.Read(ref _receivedBytes);

    public HttpResponse? Response { get; set; }

    /// <summary>Never throws: any failure, a malformed address included, is a connection error.</summary>
    public async Task<HttpResponse> RunAsync(HttpClient client, CancellationToken abort)
    {
        try
        {
            // The body is closed inside the try, so a failure in the last flush to the file also
            // becomes a connection error.
            await using (_body)
            {
                using var message = BuildMessage();
                // Returns once the headers are in, so that the content is not buffered first and
                // ReceivedBytes grows as it arrives.
                using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort);
                await ReceiveAsync(answer.Content, abort);
                return Describe(answer);
            }
        }
        catch (Exception e)
        {
            // The token also fires when HttpSender is disposed, so a shutdown gives the same
            // reason as a time-out.
            var reason = abort.IsCancellationRequested ? "Request timeout" : e.Message;
            return new HttpResponse(HttpResult.ConnectionError, Error: reason);
        }
    }

    private static FileStream CreateFile(string path)
    {
        // The full path gives even a bare file name a directory to create. A file already there is
        // emptied.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        message.Headers.ExpectContinue = request.ExpectContinue;
        foreach (var (name, value) in request.Headers)
        {
            message.Headers.Add(name, value);
        }

        if (request.Json is { } json)
        {
            message.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        }

        return message;
    }

    private async Task ReceiveAsync(HttpContent content, CancellationToken abort)
    {
        await using var source = await content.ReadAsStreamAsync(abort);
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, abort) is > 0 and var count)
        {
            await _body.WriteAsync(chunk.AsMemory(0, count), abort);
            Interlocked.Add(ref _receivedBytes, count);
        }
    }

    private HttpResponse Describe(HttpResponseMessage answer)
    {
        var status = (int)answer.StatusCode;
        // GetString keeps a leading byte order mark, so it is trimmed here. A download leaves the
        // text empty.
        var text = _body is MemoryStream memory ? Encoding.UTF8.GetString(memory.ToArray()).TrimStart('\uFEFF') : "";
        // Anything below 400 is a success, such as 304; a 404 is a protocol error that still
        // carries the answer's text.
        return status < FirstErrorStatus
            ? new HttpResponse(HttpResult.Success, status, text)
            : new HttpResponse(HttpResult.ProtocolError, status, text, $"HTTP {status} {answer.ReasonPhrase}");
    }
}
