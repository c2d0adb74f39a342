/*
 * Binds clip names to finished configurations, one factory call of the library classes for each
 * entry. The initialiser runs the factories in a single pass, so a factory that throws makes the
 * whole type unusable: accesses then fail with a TypeInitializationException, whichever name was
 * asked for. Entries whose factory takes arguments fix them here, while ClipConfigCustom calls
 * some of the same factories, such as Gift and Falling, with the caller's sprite.
 */
using MergeCards.Anim.Library;

namespace MergeCards.Anim.Configs;

/// <summary>The clips that ship with the game, by name. They are built at the first lookup and then shared.</summary>
internal static class ClipDataInternal
{
    /// <summary>
    /// Keys are compared exactly, including case. The index syntax makes a repeated key replace the
    /// earlier entry silently, where the Add syntax would throw, so check that a new name is free.
    /// </summary>
    public static IReadOnlyDictionary<string, AniConfig> Data { get; } = new Dictionary<string, AniConfig>
    {
        ["quest"] = IconClips.Quest(),
        ["paypal"] = IconClips.PayPal(),
        ["daily"] = IconClips.Daily(),
        ["gift"] = IconClips.Gift("paypal.pp.icon"),
        ["wheel"] = IconClips.Wheel(),
        ["promo.cloverpack.icon"] = IconClips.CloverPack(),
        ["promo.paypal.icon"] = IconClips.PromoPayPal(),
        ["slot.chest.d"] = IconClips.DiamondChest(),
        ["slot.chest.rusty"] = IconClips.RustyChest(),

        ["lightning"] = RayClips.Lightning(),
        ["daily.lightning"] = RayClips.DailyLightning(),
        ["coinsray"] = RayClips.CoinsRay(),

        ["clouds.scene.change"] = ScreenClips.Clouds(),
        ["wait.spinner"] = ScreenClips.Spinner(),
        ["hand.left.point"] = ScreenClips.PointingHand("ui.hand.left"),
        ["hand.right.point"] = ScreenClips.PointingHand("ui.hand.right"),
        ["check.appear"] = ScreenClips.CheckAppear(),
        ["confetti"] = ScreenClips.Confetti(),
        ["back"] = ScreenClips.Back(),
        ["plane.fly"] = PlaneClips.Fly(),

        ["attackbomb"] = BombClips.Bomb(),
        ["attackexplosion"] = BombClips.Explosion(),
        ["discharge"] = BombClips.Discharge(),

        ["gem.match"] = MatchClips.Gem(),
        ["gem.match.new"] = MatchClips.NewGem(),
        ["gem.match.example"] = MatchClips.GemExample(),
        ["gem.combo"] = MatchClips.Combo(),
        ["column"] = MatchClips.Column(),

        ["fusion"] = FusionClips.Fusion(),
        ["fusion.example"] = FusionClips.FusionExample(),
        ["star.blast"] = FusionClips.StarBlast(),
        ["star.blast.example"] = FusionClips.StarBlastExample(),

        ["falling"] = GemClips.Falling(GemClips.SampleGem),
        ["falling2"] = GemClips.FallingFast(GemClips.SampleGem),
        ["falling.example"] = GemClips.Drop(frames: 230, landing: 40, squash: 0.1),
        ["falling2.example"] = GemClips.Drop(frames: 120, landing: 20, squash: 0.2),
        ["leftright"] = GemClips.LeftRight(),
    };
}
