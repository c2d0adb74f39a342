using System.Text.Json.Nodes;
using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Calls;

/// <summary>
/// The client of the game's server. Authorised calls travel together, in one signed batch; any other travels alone.
/// Each call ends in one of its two callbacks, once.
/// </summary>
public static partial class Phoenix
{
    /// <summary>The server expects the calls of every batch to be numbered from here.</summary>
    private const int FirstCallId = 7;

    private const double NothingDue = double.MaxValue;

    private static readonly List<Query> BatchQueue = [];

    private static double _fireTime = NothingDue;
    private static int _requestId;

    static Phoenix() => Ticker.OnTick += Tick;

    /// <param name="handler">Gets the answer's "data".</param>
    /// <param name="waitSeconds">How long an authorised call may wait for others to share its batch.</param>
    public static void AddQuery(
        JsonNode? args,
        string method,
        bool auth,
        Action<JsonNode?> handler,
        Action<RpcError> errorHandler,
        double waitSeconds = 0)
    {
        var requestId = _requestId;
        var started = Engine.Clock.RealTime;
        StatEvents.RPC.Start(method, requestId, auth);

        var payload = new JsonObject { ["name"] = method, ["arguments"] = args?.DeepClone() ?? new JsonObject() };
        AddQuery(new Query(Engine.Clock.Time + waitSeconds, payload, OnAnswer, OnError, auth));

        float Elapsed() => (float)(Engine.Clock.RealTime - started);

        void OnAnswer(JsonNode? data)
        {
            StatEvents.RPC.End(method, requestId, auth, Elapsed());
            handler(data);
        }

        void OnError(RpcError error)
        {
            StatEvents.RPC.Failed(method, requestId, auth, Elapsed(), error);
            errorHandler(error);
        }
    }

    public static void AddQuery(Query query)
    {
        if (query.Auth)
        {
            BatchQueue.Add(query);
            _fireTime = Math.Min(_fireTime, query.FireTime);
        }
        else
        {
            SendBatch([query], auth: false);
        }
    }

    /// <summary>Sends the authorised calls that are waiting, whether they are due or not.</summary>
    public static void FlushBatch()
    {
        if (BatchQueue.Count == 0)
        {
            return;
        }

        Query[] queries = [.. BatchQueue];
        BatchQueue.Clear();
        _fireTime = NothingDue;
        SendBatch(queries, auth: true);
    }

    private static void Tick()
    {
        if (_fireTime < Engine.Clock.Time)
        {
            FlushBatch();
        }
    }

    private static void SendBatch(Query[] queries, bool auth)
    {
        var body = new JsonObject { ["calls"] = new JsonArray([.. queries.Select(Numbered)]) };
        NetworkManager.AddTask(new PhoenixTask(
            body.ToJsonString(),
            Settings.Rpc.CurrentRpcUrl,
            Settings.Rpc.TimeOut,
            auth,
            Complete,
            _requestId++,
            RetryPolicy.Default()));

        void Complete(int code, string? text, HttpResponse response)
        {
            try
            {
                HandleResponse(code, text, queries, response);
            }
            catch (Exception error)
            {
                Report($"HandleResponseError {error.Message} / {code} / {text}", error);
                CallError(queries, RpcError.ProtocolError);
            }
        }
    }

    private static JsonNode Numbered(Query query, int position)
    {
        var call = query.Payload.DeepClone();
        call["id"] = FirstCallId + position;
        return call;
    }

    /// <summary>One call, from when it is made until it is answered.</summary>
    /// <param name="FireTime">The frame time after which its batch must leave.</param>
    public readonly record struct Query(
        double FireTime, JsonObject Payload, Action<JsonNode?> Handler, Action<RpcError> ErrorHandler, bool Auth);
}
