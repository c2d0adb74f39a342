using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches the index from where the indexer said it is.</summary>
public sealed class DownloadIndexTask(double totalProgressShare)
    : DownloadFileTask(totalProgressShare, "Download index")
{
    protected override string GetRemoteUrl() =>
        PreloaderState.IndexerResponse?.Index ?? throw new InvalidOperationException("The indexer has not answered");

    protected override string GetLocalPath() => DataFiles.PathOf(Index.FileName);
}
