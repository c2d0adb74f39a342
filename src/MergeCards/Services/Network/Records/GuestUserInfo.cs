/*
 * Turns the server's JSON for another player into a profile object. Info reads the members through
 * the ServerJson extensions, so an absent one becomes 0, an empty text or no buildings instead of
 * an exception. Amount is not read and keeps its default of 0.
 */
using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Records;

/// <summary>Another player's profile.</summary>
public sealed class GuestUserInfo : RaidAttackTarget
{
    public int Stars { get; set; }

    public int TopPlace { get; set; }

    public string AllianceTitle { get; set; } = "";

    public string AllianceFlag { get; set; } = "";

    public string Slogan { get; set; } = "";

    public string Vip { get; set; } = "";

    public bool HasPets => false;

    public int PetsCount => 0;

    public static GuestUserInfo Info(JsonNode node)
    {
        var alliance = node.Member("alliance");
        var info = new GuestUserInfo
        {
            VillageLevel = node.Member("villageLevel").AsInt(),
            VillageName = node.Member("villageName").AsText() ?? "",
            Stars = node.Member("stars").AsInt(),
            Image = node.Member("avatarUrl").AsText() ?? "",
            TopPlace = node.Member("topPlace").AsInt(),
            Slogan = node.Member("slogan").AsText() ?? "",
            Vip = node.Member("vip").AsText() ?? "",
            AllianceTitle = alliance.Member("title").AsText() ?? "",
            AllianceFlag = alliance.Member("flag").AsText() ?? "",
            Buildings = [.. node.Member("buildings").Items().Select(building => Triple(building.Items()))],
        };
        Engine.Log.Info("UserInfo: " + info.Image);
        return info;
    }

    /// <summary>
    /// Takes the first three items by position, so [4, 7, 2, 9] gives (4, 7, 2). An entry with
    /// fewer than three items throws, and that ends the whole Info call.
    /// </summary>
    private static (int, int, int) Triple(IReadOnlyList<JsonNode?> items) =>
        (items[0].AsInt(), items[1].AsInt(), items[2].AsInt());
}
