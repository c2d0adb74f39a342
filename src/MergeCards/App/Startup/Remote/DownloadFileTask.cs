using MergeCards.Services.Network;
using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Startup.Remote;

/// <summary>A step that fetches one file. After three failed attempts it gives up, and is never done.</summary>
public abstract class DownloadFileTask(double totalProgressShare, string name) : PreloaderTask(totalProgressShare, name)
{
    private static readonly RetryPolicy Retries = new([2, 5]);

    private FileDownload? _download;

    public override bool IsDone() => _download is { Succeeded: true };

    public override double GetProgress() => _download?.Progress ?? 0;

    public override void Start()
    {
        try
        {
            _download = new FileDownload(GetRemoteUrl(), GetLocalPath(), GetHash(), GetSize(), Retries);
        }
        catch (InvalidOperationException error)
        {
            // The earlier steps have named no file to fetch.
            DLog.LogError(error);
            Preloader.SomethingWentWrong();
        }

        Tick();
    }

    public override void Tick()
    {
        if (_download is not { Succeeded: false })
        {
            return;
        }

        _download.Tick();
        if (_download.Succeeded)
        {
            OnComplete();
        }
    }

    protected abstract string GetRemoteUrl();

    /// <summary>A full path inside the data folder.</summary>
    protected abstract string GetLocalPath();

    /// <summary>The MD5 digest that the file must have, if one is known.</summary>
    protected virtual string? GetHash() => null;

    /// <summary>In bytes; 0 if it is not known.</summary>
    protected virtual int GetSize() => 0;

    protected virtual void OnComplete()
    {
    }
}
