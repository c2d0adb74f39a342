using System.Text.Json.Nodes;

namespace MergeCards.App.Startup.Remote;

/// <summary>
/// Signs in with the user id that is stored by then, which an earlier step may only just have received.
/// </summary>
public sealed class AuthTask(double totalProgressShare)
    : NetworkTask("Auth", "auth", args: null, auth: true, _ => StatEvents.Global.Auth(), totalProgressShare)
{
    protected override JsonNode Arguments =>
        new JsonObject { ["userId"] = LocalStorage.UserId, ["pushToken"] = LocalStorage.PushToken };
}
