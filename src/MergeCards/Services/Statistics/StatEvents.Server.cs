namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>Calls to the game's server.</summary>
    public static class RPC
    {
        public static void Start(string query, int requestId, bool auth) =>
            Send("RpcStart", ("query", query), ("requestId", requestId), ("auth", auth));

        /// <param name="reqTime">Seconds; the event carries whole milliseconds.</param>
        public static void End(string query, int requestId, bool auth, float reqTime) =>
            Send(
                "RpcEnd",
                ("reqTime", (int)(reqTime * 1000)),
                ("query", query),
                ("requestId", requestId),
                ("auth", auth));

        public static void Retry() => Send("RpcRetry");
    }

    /// <summary>The stages of loading from the server.</summary>
    public static class Loader
    {
        public static void State(string type) => Send(type);
    }
}
