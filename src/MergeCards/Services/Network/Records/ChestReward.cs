using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Records;

/// <summary>A chest that the server grants, with the cards in it.</summary>
public sealed class ChestReward(JsonNode? chestNode)
{
    public int ChestId { get; } = chestNode.Member("chestId").AsInt();

    public List<int> Cards { get; } = [.. chestNode.Member("cards").Items().Select(card => card.AsInt())];

    public static List<ChestReward> GetChestRewardList(JsonArray chestsNode) =>
        [.. chestsNode.Select(chest => new ChestReward(chest))];
}
