using MergeCards.Anim.Configs;

namespace MergeCards.Anim.Clips;

/// <summary>Makes every clip, and updates the playing ones once per frame, the latest first.</summary>
public static class AniRunner
{
    private static readonly List<Clip> Entries = [];
    private static bool _subscribed;

    /// <summary>The clips that are playing, in the order in which they started.</summary>
    public static IReadOnlyList<Clip> Playing => Entries;

    public static Clip Submit(
        AniConfig config, ClipFlags flags, int z, string name, Action? clickAction = null, float speed = 1) =>
        Make(config, flags, z, name, clickAction, speed, lazy: false);

    /// <summary>Makes a clip whose images load when they first come on screen.</summary>
    public static Clip SubmitLazy(
        AniConfig config, ClipFlags flags, int z, string name, Action? clickAction = null, float speed = 1) =>
        Make(config, flags, z, name, clickAction, speed, lazy: true);

    public static void Enqueue(Clip ani)
    {
        if (!Entries.Contains(ani))
        {
            Entries.Add(ani);
        }
    }

    public static void Remove(Clip ani) => Entries.Remove(ani);

    public static void Update()
    {
        // Backwards over the live list, since a clip that ends takes itself out.
        for (var i = Entries.Count - 1; i >= 0 && i < Entries.Count; i--)
        {
            Entries[i].Update(Engine.Clock.Time);
        }
    }

    private static Clip Make(
        AniConfig config, ClipFlags flags, int z, string name, Action? clickAction, float speed, bool lazy)
    {
        if (!_subscribed)
        {
            _subscribed = true;
            Ticker.OnTick += Update;
        }

        return new Clip(config, Enqueue, Remove, flags, z, name, clickAction, speed, lazy);
    }
}
