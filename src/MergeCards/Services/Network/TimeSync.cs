using MergeCards.Platform.Network;

namespace MergeCards.Services.Network;

/// <summary>
/// Moves the game's clock to the server's. Each measurement is against the clock as already shifted, so a second sync
/// corrects only what is left. The time that a request travels is not allowed for.
/// </summary>
public static class TimeSync
{
    private const int Measurements = 3;
    private const int Decimals = 4;

    private static bool _syncing;

    /// <summary>Sends one request at once; the task waits for it.</summary>
    /// <param name="handler">
    /// Told whether the answer was a time, and by how many seconds the server is ahead. A failed request tells nothing.
    /// </param>
    public static ATask CallRequest(Action<bool, double> handler)
    {
        var sentAt = UnixTime.Microtime(withShift: true);
        var request = new Req();
        return A.Sequence(request.Request(), A.Action(Finish));

        void Finish()
        {
            if (request.Answered)
            {
                handler(!request.Failed, request.Failed ? 0 : Math.Round(request.ResultTime - sentAt, Decimals));
            }
        }
    }

    /// <summary>A task that measures three times in a row, and shifts the clock by the mean of what it got.</summary>
    public static ATask SyncTime() => MeasureAndShift([]);

    /// <summary>
    /// Runs a sync and reports its measurements, unless one is running: both would add the same shift.
    /// </summary>
    public static void GoroSyncTime()
    {
        if (_syncing)
        {
            return;
        }

        _syncing = true;
        List<double> diffs = [];
        Goro.Exec(MeasureAndShift(diffs))
            .Action(() => StatEvents.Global.TimeSync(diffs.StrJoin(",")))
            .Action(() => _syncing = false);
    }

    private static ATask MeasureAndShift(List<double> diffs)
    {
        var requests = Enumerable.Range(0, Measurements).Select(_ => A.Dynamic(() => CallRequest(Collect)));
        return A.Sequence([.. requests, A.Action(Shift)]);

        void Collect(bool success, double diff)
        {
            if (success)
            {
                diffs.Add(diff);
            }
        }

        void Shift() => UnixTime.AddShift(Math.Round(diffs.DefaultIfEmpty(0).Average(), Decimals));
    }

    /// <summary>One question for the server's time.</summary>
    public sealed class Req
    {
        /// <summary>Whether the server has answered, if only with something that is no time.</summary>
        public bool Answered { get; private set; }

        /// <summary>True until a time has arrived.</summary>
        public bool Failed { get; private set; } = true;

        /// <summary>In Unix seconds.</summary>
        public double ResultTime { get; private set; }

        /// <summary>Sends the request at once; the task waits for its end.</summary>
        public ATask Request()
        {
            if (Settings.Rpc.CurrentTimeUrl is not { } url)
            {
                return A.Empty();
            }

            var request = new HttpRequest("GET", url) { Timeout = Settings.Rpc.TimeOut };
            var transfer = Engine.Http.Send(request, Read);
            return A.WaitUntil(() => transfer.Response is not null);
        }

        private void Read(HttpResponse response)
        {
            Answered = response.Result == HttpResult.Success;
            if (Answered && ServerJson.ParseNumber(response.Text) is { } time)
            {
                ResultTime = time;
                Failed = false;
            }
            else if (Answered)
            {
                DLog.Log("RpcRequestError: json parsing fail " + response.Text);
            }
        }
    }
}
