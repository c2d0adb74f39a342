using MergeCards.Platform.Graphics;

namespace MergeCards.Platform.Skeletons;

/// <summary>Pictures for some of a skeleton's slots.</summary>
public sealed class Skin(string name)
{
    public string Name { get; } = name;

    internal Dictionary<string, Sprite> Parts { get; init; } = [];

    /// <summary>Takes over the other skin's pictures, in place of its own where both have one.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (slot, part) in other.Parts)
        {
            Parts[slot] = part;
        }
    }
}
