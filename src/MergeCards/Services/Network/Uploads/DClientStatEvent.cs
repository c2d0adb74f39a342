using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Uploads;

/// <summary>One event for the game's own statistics server, stamped with the second in which it was made.</summary>
public sealed class DClientStatEvent(
    string eventName,
    string type,
    int sessionId,
    int amount,
    Dictionary<string, object?> parameters,
    DClientStatEvent? reason = null)
{
    private readonly int _ts = (int)UnixTime.Microtime(withShift: true);

    /// <summary>The event that led to this one. It is not uploaded.</summary>
    public DClientStatEvent? Reason { get; set; } = reason;

    public JsonObject Serialize() => new()
    {
        ["event"] = eventName,
        ["ts"] = _ts,
        ["type"] = type,
        ["sessionId"] = sessionId,
        ["data"] = new JsonObject { ["amount"] = amount, ["d"] = ParamsConstructor.ConvertAll(parameters) },
        ["reason"] = new JsonObject { ["d"] = new JsonObject() },
    };
}
