namespace MergeCards.Platform.Network;

/// <summary>The HTTP client. Transfers run in the background and end on the main thread, in a later frame.</summary>
public interface IHttp
{
    /// <summary>Starts a request. Whatever goes wrong on the way is told by the response.</summary>
    /// <exception cref="IOException">The file to download to cannot be created.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for lack of rights.</exception>
    IHttpTransfer Send(HttpRequest request, Action<HttpResponse>? completed = null);
}
