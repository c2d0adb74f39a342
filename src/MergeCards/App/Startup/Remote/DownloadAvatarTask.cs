namespace MergeCards.App.Startup.Remote;

/// <summary>Fetches a picture, and calls back if it arrives.</summary>
public sealed class DownloadAvatarTask(string url, string filename, Action completeHandler, string name)
    : DownloadFileTask(0, name)
{
    protected override string GetRemoteUrl() => url;

    protected override string GetLocalPath() => filename;

    protected override void OnComplete() => completeHandler();
}
