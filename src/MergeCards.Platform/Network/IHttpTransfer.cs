namespace MergeCards.Platform.Network;

/// <summary>A request that has been sent.</summary>
public interface IHttpTransfer
{
    /// <summary>How much of the response's body has arrived.</summary>
    long ReceivedBytes { get; }

    /// <summary>Null while the request is in flight.</summary>
    HttpResponse? Response { get; }
}
