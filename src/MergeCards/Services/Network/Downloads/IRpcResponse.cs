using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Downloads;

/// <summary>A record that fills itself from a server's JSON.</summary>
public interface IRpcResponse<out T>
{
    /// <returns>The record itself.</returns>
    T Parse(JsonNode? resp);
}
