/*
 * Fills two handler tables that its creator owns and also reads: Gs passes in its own
 * dictionaries, the BaseState constructor registers handlers through this class, and Gs looks them
 * up when a push arrives.
 */
using System.Text.Json.Nodes;

namespace MergeCards.Services.State;

/// <summary>Where states sign up for what the server pushes. Each name has one handler.</summary>
public sealed class StateEmitter(
    Dictionary<string, Action<JsonNode?>> stateChange,
    Dictionary<string, Action<JsonNode?, string?>> wsChange)
{
    public void OnUpdateState(string objName, Action<JsonNode?> handler)
    {
        // TryAdd leaves the first handler in place.
        if (!stateChange.TryAdd(objName, handler))
        {
            throw new InvalidOperationException($"Object {objName} is already used");
        }
    }

    public void OnWs(string method, Action<JsonNode?, string?> handler)
    {
        if (!wsChange.TryAdd(method, handler))
        {
            throw new InvalidOperationException($"Method {method} is already used");
        }
    }
}
