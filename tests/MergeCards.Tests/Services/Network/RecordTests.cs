/*
 * Checks how records are read from JSON whose members are quoted, null, oddly typed or absent.
 */
using System.Text.Json.Nodes;
using MergeCards.Services.Network.Records;
using MergeCards.Testing;

namespace MergeCards.Tests.Services.Network;

public sealed class RecordTests
{
    [Fact]
    public void Records_take_quoted_numbers_and_do_without_missing_members() => Sandbox.Run(_ =>
    {
        var guest = GuestUserInfo.Info(JsonNode.Parse("""
            {"villageLevel": "12", "stars": 40, "vip": 1, "alliance": null, "buildings": [[1, 2, 3], [4, 5, 6]]}
            """)!);
        var chests = ChestReward.GetChestRewardList(
            JsonNode.Parse("""[{"chestId": 3, "cards": [8, 9]}, {}]""")!.AsArray());

        // A quoted "12" becomes an int, a bare 1 becomes the string "1", the null alliance an
        // empty title, and the absent top place 0.
        Assert.Equal(
            (12, 40, "1", "", 0),
            (guest.VillageLevel, guest.Stars, guest.Vip, guest.AllianceTitle, guest.TopPlace));
        Assert.Equal([(1, 2, 3), (4, 5, 6)], guest.Buildings);
        // An empty object still yields a reward, with id 0 and no cards.
        Assert.Equal(["3: 8,9", "0: "], chests.Select(chest => $"{chest.ChestId}: {chest.Cards.StrJoin(",")}"));
    });
}
