namespace MergeCards.Platform.Network;

/// <summary>How a request ended.</summary>
/// <param name="StatusCode">0 when no whole response arrived.</param>
/// <param name="Text">The body; empty when it went to a file.</param>
/// <param name="Error">What went wrong; null on success.</param>
public sealed record HttpResponse(HttpResult Result, int StatusCode = 0, string Text = "", string? Error = null);
