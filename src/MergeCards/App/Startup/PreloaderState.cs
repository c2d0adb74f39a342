using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup;

/// <summary>What start-up has learnt from the server; null until the step that learns it has run.</summary>
public static class PreloaderState
{
    public static IndexerResponse? IndexerResponse { get; set; }

    public static Index? Index { get; set; }
}
