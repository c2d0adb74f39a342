/*
 * Flies a group of coins across a layer of its own. StartAni makes a fresh instance for each call,
 * and MakeTask adds the layer, builds one flight per coin and subscribes Tick. Two mechanisms then
 * move each coin: its task drives position and scale, while Tick drives sprite frame and angle
 * from the engine clock. The returned task must be run to its end, since that is where Tick is
 * unsubscribed and the layer destroyed.
 */
namespace MergeCards.Anim.Effects;

/// <summary>Spinning coins that leave a point one after another, curve to a target and shrink away there.</summary>
public sealed class CoinsAnim
{
    public const double ShowTime = 0.1;
    public const double FadeTime = 0.1;

    private const int LayerZ = 25000;
    private const double Interval = 0.05;
    private const double FlightTime = 1;
    private const double ShrinkTime = 0.2;

    private XCoin[] _coins = [];

    /// <summary>Shows the coins at (sx, sy) at once, and returns the task that flies them to (tx, ty).</summary>
    public static ATask StartAni(int coinsToHeader, double sx, double sy, double tx, double ty) =>
        new CoinsAnim().MakeTask(coinsToHeader, sx, sy, tx, ty);

    private static double Ra(double from, double to) => from + (to - from) * Engine.Random.Value();

    private ATask MakeTask(int coinsToHeader, double sx, double sy, double tx, double ty)
    {
        // Sized up front because MakeMiniTask fills the slots by index. Zero coins give an empty
        // flight; a negative count throws here, before any layer exists.
        _coins = new XCoin[coinsToHeader];
        var layer = X.Div(U.Parent, U.Parent, z: LayerZ, id: "[FlyingCoins]");
        UiRoot.Add(layer);

        var flights = A.All(Enumerable.Range(0, coinsToHeader).Select(i => MakeMiniTask(layer, i, sx, sy, tx, ty)));
        // Subscribed now rather than when the task starts, so the coins already spin while they
        // wait at the starting point.
        Ticker.OnTick += Tick;

        var head = A.Empty();
        // Tick is removed before the layer is destroyed, so no update reaches a destroyed coin.
        var tail = head
            .Log("CoinsAnim::start")
            .Next(flights)
            .Action(() => Ticker.OnTick -= Tick)
            .Wait(FadeTime)
            .Destroy(layer)
            .Log("CoinsAnim::end");
        return A.Macro(head, tail);
    }

    private ATask MakeMiniTask(IObj root, int i, double sx, double sy, double tx, double ty)
    {
        const double half = FlightTime / 2;

        _coins[i] = new XCoin(sx, sy);
        var coin = _coins[i].Coin;
        root.Add(coin);
        // A random height between start and target for each coin makes the paths fan out, though
        // all share both end points.
        var halfwayY = Ra(ty, sy);

        // Coin 3, for example, leaves at 0.15 s, reaches its halfway height at 0.65 s, starts to
        // shrink at 0.95 s and arrives at 1.15 s.
        var head = A.Wait(i * Interval);
        head.MoveToX(coin, tx, FlightTime, Ease.EaseOutCirc);
        head.MoveToY(coin, halfwayY, half, Ease.EaseInCubic);

        var halfway = head.Wait(half);
        halfway.MoveToY(coin, ty, half, Ease.EaseOutCirc);
        return A.Macro(head, halfway.Wait(half - ShrinkTime).Scale(coin, 0.01, 0.01, ShrinkTime));
    }

    private void Tick()
    {
        foreach (var coin in _coins)
        {
            coin.Update(Engine.Clock.Time);
        }
    }

    /// <summary>A coin that flips through its frames and turns, each at a random rate of its own.</summary>
    private sealed class XCoin
    {
        private const string Sprite = "animation_art.coin";
        private const double Size = 0.5;

        private static readonly string[] Frames = [.. Enumerable.Range(0, 8).Select(frame => $"{Sprite}_{frame}")];

        private readonly AVar<string> _assetKey = AVar.New(Sprite);
        private readonly double _phase = Ra(0, 1);
        private readonly double _flipsPerSecond = Ra(0.8, 7);
        private readonly double _startAngle = Ra(0, 360);
        private readonly double _degreesPerSecond = Ra(-800, 800);

        public XCoin(double x, double y)
        {
            Coin = X.ImgFixed(_assetKey, x: x, y: y, scaleX: Size, scaleY: Size);
            // Gives the coin a frame and an angle before the first tick.
            Update(0);
        }

        public IObj Coin { get; }

        public void Update(double time)
        {
            // The remainder wraps the count into the eight frames: phase 0.25 at 2 flips per
            // second gives 2.25 * 8 = 18 after one second, so frame 2. Time must not be negative,
            // or the index could be too.
            _assetKey.Set(Frames[(int)((_phase + _flipsPerSecond * time) * Frames.Length) % Frames.Length]);
            Coin.Angle = _startAngle + _degreesPerSecond * time;
        }
    }
}
