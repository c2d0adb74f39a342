namespace MergeCards.Platform.Network;

/// <summary>A request, not yet sent.</summary>
public sealed record HttpRequest(string Method, string Url)
{
    /// <summary>Sent in this order.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>The body, sent in UTF-8 as "application/json".</summary>
    public string? Json { get; init; }

    /// <summary>Seconds of frame time for the whole transfer; null for no limit.</summary>
    public int? Timeout { get; init; }

    /// <summary>Whether the body waits for the server's "100 Continue".</summary>
    public bool ExpectContinue { get; init; }

    /// <summary>The file that takes the response's body in place of memory. It is created with its folder.</summary>
    public string? DownloadPath { get; init; }
}
