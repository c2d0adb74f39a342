using MergeCards.Platform.Network;

namespace MergeCards.Services.Network;

/// <summary>One exchange with a server, which the <see cref="NetworkManager"/> repeats as long as it asks.</summary>
public abstract class NetworkTask(RetryPolicy retryPolicy)
{
    public RetryPolicy RetryPolicy => retryPolicy;

    /// <summary>Called anew for every attempt; null when a setting that it needs is missing, which was reported.</summary>
    public abstract HttpRequest? BuildRequest();

    /// <summary>By default a lost connection is worth another try, and a refusal is not.</summary>
    public virtual TaskStatus CheckStatus(HttpResponse response) => response.Result switch
    {
        HttpResult.ConnectionError => TaskStatus.RETRY,
        HttpResult.ProtocolError => TaskStatus.ERROR,
        _ => TaskStatus.OK,
    };

    public abstract void HandleSuccess(HttpResponse response);

    /// <summary>Called on an error, and when the retries have run out.</summary>
    public abstract void HandleError(HttpResponse response);
}
