using MergeCards.Services.Network;
using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Tasks.Remote;

/// <summary>
/// Fetches a file of the index, in up to four attempts, and completes either way. A file that is there already ends the
/// task without a request and without a callback.
/// </summary>
public sealed class ATaskDownloadFile(IndexFile file, Action? onComplete, Action<string?>? onError) : ATask
{
    private static readonly RetryPolicy Retries = new([2, 5, 10]);

    /// <summary>Of the current attempt, from 0 to 1.</summary>
    public AVar<double> Progress { get; } = new(0);

    /// <summary>The failed attempts so far.</summary>
    public AVar<double> RetryCount { get; } = new(0);

    /// <inheritdoc cref="FileDownload.LastError"/>
    public string? LastError { get; private set; }

    // Made on the first tick, by when an earlier task may have learnt the remote address.
    private FileDownload Download =>
        field ??= new FileDownload(GetRemoteUrl(), GetLocalPath(), GetHash(), GetSize(), Retries);

    public string GetRemoteUrl() => file.Url;

    public string GetLocalPath() => file.FullPath;

    public int GetSize() => file.Size;

    public string? GetHash() => file.Hash;

    public bool CheckSumOk() => IndexerUtils.CheckSumOk(GetLocalPath(), GetHash());

    /// <summary>Destroys <see cref="Progress"/>, and all that follows it.</summary>
    public void Free() => Progress.Destroy();

    protected override bool HandleTick(double relTime)
    {
        // Not between the attempts: an outdated file would be read and digested in every frame.
        if ((Download.IsDue || Download.GaveUp) && CheckSumOk())
        {
            file.SetDownloaded();
            return true;
        }

        if (Download.GaveUp)
        {
            onError?.Invoke(LastError);
            return true;
        }

        Download.Tick();
        LastError = Download.LastError;
        Publish(Progress, Download.Progress);
        Publish(RetryCount, Download.Failures);
        if (Download.Succeeded)
        {
            file.SetDownloaded();
            onComplete?.Invoke();
        }

        return Download.Succeeded;
    }

    private static void Publish(AVar<double> prop, double value)
    {
        if (prop.Get() != value)
        {
            prop.Set(value);
        }
    }
}
