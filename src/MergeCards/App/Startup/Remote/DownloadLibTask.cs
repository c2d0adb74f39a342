using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches the library file of the index that an earlier step has parsed.</summary>
public sealed class DownloadLibTask(double totalProgressShare)
    : DownloadListedFileTask(totalProgressShare, "Download lib")
{
    internal static IndexFile Lib =>
        PreloaderState.Index?.Lib ?? throw new InvalidOperationException("The index lists no library file");

    protected override IndexFile Entry => Lib;
}
