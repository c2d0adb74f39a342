using MergeCards.Match3.Blocks;
using MergeCards.Match3.Windows;

namespace MergeCards.Match3.Progress;

/// <summary>
/// Keeps the highest level that the player has made: shows its ball, and celebrates a higher one before storing it.
/// </summary>
public sealed class DiscoveredBlock
{
    private const double Tiny = 0.01;
    private const double CoinFlightSeconds = 0.95;
    private const double SecondsPerCoin = 0.05;
    private const int MaxCoinsWithoutSpin = 3;

    // The highest level made so far. It runs ahead of the stored one until it has been awarded.
    private int _minGemDiscovered = 4;

    // The last of the queued animations, which never overlap.
    private ATask _discoveredChanging = Goro.Empty();
    private BaseProp? _gemDiscoveredSink;

    /// <summary>The highest level that has been awarded.</summary>
    public static Prop<int> GemDiscovered => LocalStorage.GemDiscovered;

    /// <summary>The ball on show; null until the first has appeared.</summary>
    public static IObj? CurrentGem { get; private set; }

    public IObj Root { get; } = X.Div();

    public void Init(int g)
    {
        _gemDiscoveredSink ??= GemDiscovered.MapAction(level => Queue(() => ChangeBall(level)));
        _minGemDiscovered = g;
        LocalStorage.GemDiscovered.Set(g);
    }

    public void Load() => Init(GemDiscovered.Get());

    /// <summary>Notes that a ball of this level is being made.</summary>
    public void MinGemDiscovered(int blockGem) => _minGemDiscovered = Math.Max(_minGemDiscovered, blockGem);

    /// <summary>Has the ball on show swell, and spin for a large merge, when that merge's coins are due.</summary>
    public void CoinsAbsorption(int maxCoin)
    {
        _discoveredChanging = _discoveredChanging.Wait(CoinFlightSeconds);
        Queue(() => CurrentGem is { } ball ? Swell(ball, maxCoin) : A.Empty());
    }

    /// <summary>The window for the highest new level, if there is one. The action runs only after it.</summary>
    public ATask TryAward(Action? act = null) => GemDiscovered.Get() >= _minGemDiscovered
        ? A.Empty()
        : A.Sequence(
            GuiBasicNotice.OpenAndWait(new DiscoveredDiamondNotice(_minGemDiscovered)),
            A.Action(() => LocalStorage.GemDiscovered.Set(_minGemDiscovered)),
            A.Action(() => act?.Invoke()));

    public void Destroy()
    {
        Goro.DiscardDeep(_discoveredChanging);
        _gemDiscoveredSink?.Destroy();
    }

    private static ATask Swell(IObj ball, int coins) => A.Sequence(
        A.Scale(ball, 1.15, 1.15, 0.04, Ease.EaseInCirc),
        coins > MaxCoinsWithoutSpin
            ? A.Rotate(ball, 360, coins * SecondsPerCoin, Ease.EaseInBounce)
            : A.Wait(coins * SecondsPerCoin),
        A.Scale(ball, 1, 1, 0.05, Ease.EaseOutCirc),
        A.Action(() => ball.Angle = 0));

    private void Queue(Func<ATask> animation) => _discoveredChanging = _discoveredChanging.Dynamic(animation);

    private ATask ChangeBall(int level)
    {
        IObj ball = AbstractBlock.BlockLayout(level).Scaled(Tiny);

        var head = A.Empty();
        var oldGone = CurrentGem is { } old ? head.Scale(old, Tiny, Tiny, 0.2, Ease.EaseOutSine).Destroy(old) : head;
        oldGone.Action(() => CurrentGem = ball);

        return A.Macro(head, head.Wait(0.15).AddTo(ball, Root).Scale(ball, 1, 1, 0.06, Ease.EaseOutBounce));
    }
}
