using MergeCards.Services.Network.Calls;

namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>Calls to the game's server.</summary>
    public static class RPC
    {
        public static void Start(string query, int requestId, bool auth) =>
            Send(EventKey.Rpc.Start, ("query", query), ("requestId", requestId), ("auth", auth));

        /// <param name="reqTime">Seconds; the event carries whole milliseconds.</param>
        public static void End(string query, int requestId, bool auth, float reqTime) =>
            Send(
                EventKey.Rpc.End,
                ("reqTime", (int)(reqTime * 1000)),
                ("query", query),
                ("requestId", requestId),
                ("auth", auth));

        /// <param name="reqTime">Seconds, which the event carries as they are.</param>
        public static void Failed(string query, int requestId, bool auth, float reqTime, RpcError rpcError) =>
            Send(
                EventKey.Rpc.Failed,
                ("query", query),
                ("requestId", requestId),
                ("auth", auth),
                ("reqTime", reqTime),
                ("rpcErrorKey", rpcError.ErrorKey),
                ("rpcErrorType", rpcError.ErrorType.ToString()));

        public static void Retry() => Send(EventKey.Rpc.Retry);
    }

    /// <summary>The stages of loading from the server.</summary>
    public static class Loader
    {
        public static void State(string type) => Send(type);
    }
}
