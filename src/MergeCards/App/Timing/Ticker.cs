namespace MergeCards.App.Timing;

/// <summary>The game's heartbeat: an event raised every frame, and a reactive clock in whole seconds.</summary>
public static class Ticker
{
    private static readonly Dictionary<object, Prop<int>> Timers = [];
    private static int _timeCache;

    /// <summary>
    /// Raised once per frame, before the reactive values settle. Handlers added or removed meanwhile take effect in the
    /// next frame.
    /// </summary>
    public static event Action? OnTick;

    /// <summary>The sum of all frame times so far, in seconds.</summary>
    public static double TimeSinceStart { get; set; }

    /// <summary>Unix time with the time-sync shift. It is set only when the second changes.</summary>
    public static AVar<int> ServerClock { get; } = new(Now);

    private static int Now => (int)UnixTime.Microtime(withShift: true);

    /// <summary>Installs the handlers that come first in every frame.</summary>
    public static void InitTicker()
    {
        OnTick += TickClock;
        SButton.Init();
    }

    public static void SceneTick() => OnTick?.Invoke();

    /// <summary>Counts down to 0. It also reads 0 until it first settles; the caller destroys it.</summary>
    public static Prop<int> CreateCountdown(int seconds)
    {
        var end = ServerClock.Get() + seconds;
        return ServerClock.Map(now => Math.Max(end - now, 0));
    }

    /// <summary>
    /// The seconds left until <paramref name="tsEnd"/>. The first timer made for <paramref name="obj"/> is kept for
    /// good, whatever later calls pass.
    /// </summary>
    public static Prop<int> GetTimer(object obj, AVar<int> tsEnd, bool enableNegativeSeconds = false) =>
        Timers.GetOrSet(
            obj,
            () => AFunc.Of(ServerClock, tsEnd, (now, end) => enableNegativeSeconds || end > now ? end - now : 0));

    private static void TickClock()
    {
        TimeSinceStart += Engine.Clock.DeltaTime;
        var now = Now;
        if (now != _timeCache)
        {
            ServerClock.Set(now);
            _timeCache = now;
        }
    }
}
