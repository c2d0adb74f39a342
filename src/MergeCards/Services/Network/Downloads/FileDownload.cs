using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Downloads;

/// <summary>
/// Fetches one file into the data folder, with retries. It arrives beside its place and moves there only when it has
/// passed the check, so a failed attempt never costs the file that was there.
/// </summary>
/// <param name="size">The expected bytes; without them the progress stays 0 until the end.</param>
internal sealed class FileDownload(string url, string path, string? hash, int size, RetryPolicy retryPolicy)
{
    public const string PartSuffix = ".part";

    private const string ReportName = "DownloadFileTask";
    private const int TimeoutSeconds = 120;
    private const double ReopenSeconds = 0.2;

    private IHttpTransfer? _transfer;
    private double _fireTime;

    public bool Succeeded { get; private set; }

    public bool GaveUp { get; private set; }

    public int Failures { get; private set; }

    /// <summary>Why the last attempt failed; null if only its digest was wrong.</summary>
    public string? LastError { get; private set; }

    /// <summary>Of the current attempt, from 0 to 1.</summary>
    public double Progress =>
        Succeeded ? 1 : size > 0 ? Math.Min(1, (_transfer?.ReceivedBytes ?? 0) / (double)size) : 0;

    /// <summary>Whether the next tick starts an attempt.</summary>
    public bool IsDue => _transfer is null && !Succeeded && !GaveUp && _fireTime < Engine.Clock.Time;

    private string PartPath => path + PartSuffix;

    public void Tick()
    {
        try
        {
            if (IsDue)
            {
                FireRequest();
            }
            else if (_transfer?.Response is { } response)
            {
                _transfer = null;
                Finish(response);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StatEvents.Error(ReportName, error.Message, error.StackTrace);
            Fail(error.Message, ReopenSeconds);
        }
    }

    private void FireRequest()
    {
        if (!DataFiles.IsForDownloads(path))
        {
            GaveUp = true;
            LastError = $"{path} is outside the folders for downloads";
            StatEvents.Error(ReportName, LastError, Environment.StackTrace);
            return;
        }

        DLog.Log("Download: Start Request");
        _transfer = Engine.Http.Send(new HttpRequest("GET", url) { Timeout = TimeoutSeconds, DownloadPath = PartPath });
    }

    private void Finish(HttpResponse response)
    {
        if (response.Result == HttpResult.Success && IndexerUtils.CheckSumOk(PartPath, hash))
        {
            Engine.Files.Move(PartPath, path);
            Succeeded = true;
            DLog.Log("Download: Complete");
        }
        else
        {
            Engine.Files.Delete(PartPath);
            Fail(response.Error);
        }
    }

    /// <param name="delay">Seconds until the next attempt, in place of the policy's.</param>
    private void Fail(string? error, double? delay = null)
    {
        LastError = error;
        GaveUp = !retryPolicy.CanRetry(Failures);
        if (!GaveUp)
        {
            _fireTime = Engine.Clock.Time + (delay ?? retryPolicy.GetTimeoutSeconds(Failures));
        }

        Failures++;
    }
}
