/*
 * Binds one index entry to the base class's download, which takes address, path, hash and size
 * from it.
 */
using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches one asset of the index.</summary>
public sealed class DownloadAssetTask(IndexFile file, double totalProgressShare, string name)
    : DownloadListedFileTask(totalProgressShare, name)
{
    protected override IndexFile Entry => file;
}
