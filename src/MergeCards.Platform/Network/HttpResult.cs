namespace MergeCards.Platform.Network;

public enum HttpResult
{
    Success,

    /// <summary>No response, half of one, or none in time.</summary>
    ConnectionError,

    /// <summary>A status of 400 or more.</summary>
    ProtocolError,
}
