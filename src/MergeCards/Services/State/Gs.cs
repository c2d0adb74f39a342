using System.Text.Json.Nodes;
using MergeCards.Redeem.Cash;
using MergeCards.Redeem.Videos;

namespace MergeCards.Services.State;

/// <summary>
/// The registry of the state that features share. It also routes what the server pushes to that state.
/// </summary>
public static class Gs
{
    private const double BackgroundRefreshSeconds = 30 * 60;

    private static List<BaseState>? _children;
    private static double _lastUpdateTimestamp;

    // An initialiser could put this off until the field's first use, and the first half hour would not count.
    static Gs() => _lastUpdateTimestamp = UnixTime.Microtime(withShift: true);

    public static Gw Global { get; } = new();

    /// <summary>There from <see cref="CreateManagers"/> on.</summary>
    public static RdmState RdmState { get; private set; } = null!;

    /// <inheritdoc cref="RdmState"/>
    public static RewardVideoState Video { get; private set; } = null!;

    /// <summary>The handlers of pushed changes, by the name of the state object.</summary>
    public static Dictionary<string, Action<JsonNode?>> OnUpdateState { get; } = [];

    /// <summary>The handlers of pushed messages, by method; each takes the payload and the deep method.</summary>
    public static Dictionary<string, Action<JsonNode?, string?>> OnWs { get; } = [];

    public static void Init() => CreateManagers();

    /// <summary>Creates the states, once.</summary>
    public static void CreateManagers()
    {
        if (_children is not null)
        {
            return;
        }

        RdmState = new RdmState();
        Video = new RewardVideoState(new StateEmitter(OnUpdateState, OnWs));
        _children = [Video];
    }

    /// <summary>Refreshes the states that are needed from the start: the stale ones, or with a reset all.</summary>
    public static void InitManagers(bool reset)
    {
        foreach (var state in (_children ?? []).Where(state => state.InitOnLoad))
        {
            if (reset)
            {
                state.SetDirty();
            }

            state.Invalidate();
        }
    }

    public static bool Ready() => _children?.TrueForAll(state => !state.InitOnLoad || state.IsReady()) ?? false;

    /// <summary>Hands each object of a pushed array to the state of its "type", if there is one.</summary>
    public static void UpdateState(JsonNode node)
    {
        foreach (var change in node.AsArray())
        {
            if (change?["type"]?.ToString() is { } type && OnUpdateState.TryGetValue(type, out var handler))
            {
                handler(change["data"]);
            }
        }

        DStat.Profile.FlushProfileChanges();
    }

    /// <summary>Tells the server that a registered player is back, at most every half hour.</summary>
    public static void UpdateFromBackground()
    {
        var now = UnixTime.Microtime(withShift: true);
        if (now - _lastUpdateTimestamp > BackgroundRefreshSeconds && LocalStorage.Registered)
        {
            _lastUpdateTimestamp = now;
            Goro.Rpc("activateFromBackground", new JsonObject(), _ => DLog.Log("UpdatedAfterActivateFromBackground"));
        }
    }

    /// <returns>Whether a state took the message.</returns>
    public static bool HandleWsMessage(string method, JsonNode? payload, string? deepMethod)
    {
        var known = OnWs.TryGetValue(method, out var handler);
        handler?.Invoke(payload, deepMethod);
        return known;
    }
}
