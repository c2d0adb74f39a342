using System.Reflection;
using MergeCards.UI.Binding;

namespace Workbench.Soak.Checks;

/// <summary>
/// Counts what the game holds, again and again at the same point of play, and fails when a count keeps growing: when
/// its lowest value rises by more than its slack from each third of the run to the next. One step up is no leak, since
/// much is made at first use.
/// </summary>
internal sealed class LeakWatch
{
    private const int Stretches = 3;
    private const int CountsPerStretch = 2;
    private const int LoadingFrames = 10;

    // The slack covers what differs with the phase of the icons' clips, and with the cards in hand.
    // The heap also holds caches, which take a few hundred moves to fill.
    private readonly Gauge[] _gauges =
    [
        new("nodes", Slack: 0, () => XObj.LiveCount),
        new("reactive values", Slack: 4, () => BaseProp.Count),
        new("tasks", Slack: 0, () => Goro.RunningCount),
        new("lent objects", Slack: 4, () => XPool.LentCount),
        new("playing clips", Slack: 0, () => AniRunner.Playing.Count),
        new("ticker handlers", Slack: 0, TickerHandlers),
        new("kilobytes of heap", Slack: 200, () => GC.GetTotalMemory(forceFullCollection: false) / 1024),
    ];

    public void Count(Player player)
    {
        if (_gauges[0].Counts.Count == 0)
        {
            LoadAllSprites(player);
        }

        ForgetRecordings(player);
        GC.GetTotalMemory(forceFullCollection: true);
        foreach (var gauge in _gauges)
        {
            gauge.Counts.Add(gauge.Read());
        }

        if (Array.Find(_gauges, KeepsGrowing) is { } leak)
        {
            throw new PlayException($"The {leak.Name} keep growing: {string.Join(", ", leak.Counts)}.");
        }
    }

    private static bool KeepsGrowing(Gauge gauge)
    {
        var length = gauge.Counts.Count / Stretches;
        if (length < CountsPerStretch)
        {
            return false;
        }

        var floors = gauge.Counts.TakeLast(Stretches * length).Chunk(length).Select(counts => counts.Min()).ToArray();
        return floors.Zip(floors.Skip(1)).All(step => step.Second - step.First > gauge.Slack);
    }

    private static long TickerHandlers()
    {
        var field = typeof(Ticker).GetField(nameof(Ticker.OnTick), BindingFlags.Static | BindingFlags.NonPublic)!;
        return ((Delegate)field.GetValue(null)!).GetInvocationList().Length;
    }

    // A page of sprites stays once it is loaded, and a rare effect may not need its page until late in the run.
    private static void LoadAllSprites(Player player)
    {
        foreach (var key in SpriteKeys.All())
        {
            AssetManager.GetSprite(key).OnSpriteReady(_ => { });
        }

        player.Frames(LoadingFrames);
    }

    // These grow by design, and belong to the headless host.
    private static void ForgetRecordings(Player player)
    {
        player.Host.Journal.Clear();
        player.Sounds.Clear();
        player.Cash.Asked.Clear();
        player.Cash.Requests.Clear();
        player.Ads.Videos.Clear();
        player.Ads.Interstitials.Clear();
    }

    private sealed record Gauge(string Name, int Slack, Func<long> Read)
    {
        public List<long> Counts { get; } = [];
    }
}
