using MergeCards.Platform;
using MergeCards.Platform.Network;

namespace MergeCards.Host.Network;

/// <summary>
/// Sends the game's requests with an <see cref="HttpClient"/>, which is not made before the first of them.
/// </summary>
public sealed class HttpSender(IScheduler scheduler, bool useSystemProxy = true) : IHttp, IDisposable
{
    private readonly CancellationTokenSource _shutdown = new();
    private HttpClient? _client;

    public IHttpTransfer Send(HttpRequest request, Action<HttpResponse>? completed = null)
    {
        var client = _client ??= CreateClient();
        var transfer = new HttpTransfer(request);
        var timeout = new CancellationTokenSource();
        if (request.Timeout is { } seconds)
        {
            scheduler.After(seconds, timeout.Cancel);
        }

        _ = Task.Run(async () =>
        {
            using var abort = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, _shutdown.Token);
            var response = await transfer.RunAsync(client, abort.Token);
            scheduler.Post(() =>
            {
                transfer.Response = response;
                completed?.Invoke(response);
            });
        });
        return transfer;
    }

    public void Dispose()
    {
        _shutdown.Cancel();
        _client?.Dispose();
    }

    // The client's own time-out would end with the response's headers, and is the same for every request.
    private HttpClient CreateClient() =>
        new(new SocketsHttpHandler { UseProxy = useSystemProxy, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
