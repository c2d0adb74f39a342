namespace MergeCards.Platform.Skeletons;

/// <summary>
/// A skeleton text, as parsed. Lengths are the atlas's units, y grows downwards, and angles run clockwise.
/// </summary>
internal sealed record Rig
{
    public float Width { get; init; }

    public float Height { get; init; }

    /// <summary>Each after its parent.</summary>
    public Bone[] Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    public Slot[] Slots { get; init; } = [];

    /// <summary>For each skin, the part of the atlas that it puts into each slot.</summary>
    public Dictionary<string, Dictionary<string, string>> Skins { get; init; } = [];

    public Dictionary<string, Cycle> Animations { get; init; } = [];

    public int IndexOfBone(string? name) => Array.FindIndex(Bones, bone => bone.Name == name);

    /// <summary>A joint, placed from its parent's, or from the skeleton's centre.</summary>
    internal sealed record Bone(string Name, string? Parent, float X, float Y);

    /// <summary>A place on a bone for one part.</summary>
    internal sealed record Slot(string Name, string Bone);
}
