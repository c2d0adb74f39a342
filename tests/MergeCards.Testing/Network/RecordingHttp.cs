using MergeCards.Host.Network;
using MergeCards.Platform;
using MergeCards.Platform.Network;

namespace MergeCards.Testing.Network;

/// <summary>
/// The real HTTP client, kept to this machine and in step with the manual clock: each frame first waits for the
/// responses under way, so that a request takes exactly one frame.
/// </summary>
public sealed class RecordingHttp : IHttp, IScheduler, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly SemaphoreSlim _arrivals = new(0);
    private readonly IScheduler _scheduler;
    private readonly HttpSender _sender;
    private IHttpTransfer? _lastTransfer;
    private int _underWay;

    public RecordingHttp(IScheduler scheduler)
    {
        _scheduler = scheduler;
        _sender = new HttpSender(this, useSystemProxy: false);
    }

    /// <summary>Everything that the game has tried to send, in order.</summary>
    public List<HttpRequest> Requests { get; } = [];

    /// <summary>Turn it off to run frames while a server holds its response back.</summary>
    public bool FramesWait { get; set; } = true;

    public IHttpTransfer Send(HttpRequest request, Action<HttpResponse>? completed = null)
    {
        // Without its address, a request for another machine fails as it would offline.
        var isLocal = Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) && uri.IsLoopback;
        _lastTransfer = _sender.Send(isLocal ? request : request with { Url = "" }, completed);
        Requests.Add(request);
        _underWay++;
        return _lastTransfer;
    }

    /// <summary>
    /// Waits, with the clock standing still, until so much of the last request's response has arrived.
    /// </summary>
    public void AwaitBytes(long count)
    {
        if (!SpinWait.SpinUntil(() => _lastTransfer?.ReceivedBytes >= count, Patience))
        {
            throw new PlayException($"The {count} bytes did not arrive.");
        }
    }

    public void Dispose() => _sender.Dispose();

    // The sender posts once for each request, when it has ended.
    void IScheduler.Post(Action action)
    {
        _scheduler.Post(action);
        _arrivals.Release();
    }

    void IScheduler.After(double seconds, Action action) => _scheduler.After(seconds, action);

    internal void BeforeFrame()
    {
        for (; FramesWait && _underWay > 0; _underWay--)
        {
            if (!_arrivals.Wait(Patience))
            {
                throw new PlayException("A request did not end.");
            }
        }
    }
}
