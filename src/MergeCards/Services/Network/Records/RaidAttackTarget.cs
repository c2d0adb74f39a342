namespace MergeCards.Services.Network.Records;

/// <summary>Another player's village, as the server describes it.</summary>
public class RaidAttackTarget
{
    public string VillageName { get; set; } = "";

    public int VillageLevel { get; set; }

    public int Amount { get; set; }

    /// <summary>An asset key or the address of a picture.</summary>
    public string Image { get; set; } = "ui.player.avatar";

    public List<(int X, int Y, int Z)> Buildings { get; set; } = [];
}
