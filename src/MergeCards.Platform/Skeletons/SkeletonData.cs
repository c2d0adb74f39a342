using System.Numerics;
using System.Text.Json;

namespace MergeCards.Platform.Skeletons;

/// <summary>What all skeletons of one kind share: bones, slots, skins and animations.</summary>
public sealed class SkeletonData
{
    /// <param name="text">JSON in the shape of <see cref="Rig"/>; without it the skeleton is empty.</param>
    public SkeletonData(SkeletonAtlas atlas, float scale, string? text = null)
    {
        Atlas = atlas;
        Scale = scale;
        Rig = text is null ? new Rig() : JsonSerializer.Deserialize<Rig>(text, JsonSerializerOptions.Web)!;
        Skins = [.. Rig.Skins.Select(skin => new Skin(skin.Key)
        {
            Parts = skin.Value.ToDictionary(slot => slot.Key, slot => atlas[slot.Value]),
        })];
    }

    public SkeletonAtlas Atlas { get; }

    public float Scale { get; }

    public IReadOnlyList<Skin> Skins { get; }

    /// <summary>The box around the figure, in stage units.</summary>
    public Vector2 Size => new Vector2(Rig.Width, Rig.Height) * Atlas.PixelsPerUnit * Scale;

    internal Rig Rig { get; }

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);
}
