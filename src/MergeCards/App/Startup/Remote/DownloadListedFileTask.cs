using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches a file of the index, and checks it against its entry.</summary>
public abstract class DownloadListedFileTask(double totalProgressShare, string name)
    : DownloadFileTask(totalProgressShare, name)
{
    /// <summary>Read when the step starts.</summary>
    protected abstract IndexFile Entry { get; }

    protected override string GetRemoteUrl() => Entry.Url;

    protected override string GetLocalPath() => Entry.FullPath;

    protected override string? GetHash() => Entry.Hash;

    protected override int GetSize() => Entry.Size;
}
