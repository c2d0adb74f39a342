using MergeCards.Anim.Library;

namespace MergeCards.Anim.Configs;

/// <summary>Clips built around a sprite that the caller chooses; every call makes a new configuration.</summary>
public static class ClipConfigCustom
{
    /// <summary>The flash over a card that merges or is removed.</summary>
    public static AniConfig CardMatch(string card) => MatchClips.Card(card);

    /// <summary>The gift box, with the given reward icon on its corner.</summary>
    public static AniConfig Gift(string ppKey) => IconClips.Gift(ppKey);

    /// <summary>A gem landing softly.</summary>
    public static AniConfig Falling(string gemKey) => GemClips.Falling(gemKey);

    /// <summary>A gem landing hard, with a rebound.</summary>
    public static AniConfig FallingFast(string gemKey) => GemClips.FallingFast(gemKey);
}
