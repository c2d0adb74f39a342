namespace MergeCards.Services.Network.Uploads;

/// <summary>Gathers events for the game's own statistics server and, once started, uploads them in batches.</summary>
public sealed class DClientStat
{
    private const double FlushSeconds = 5;

    private static bool _isRunning;

    private readonly List<DClientStatEvent> _queuedEvents = [];

    private DClientStat()
    {
    }

    public static DClientStat Instance { get; } = new();

    /// <summary>Starts the uploads, which never stop.</summary>
    public static void Init()
    {
        if (!_isRunning)
        {
            _isRunning = true;
            Cycle();
        }
    }

    /// <returns>The queued event; null if the upload is switched off.</returns>
    public static DClientStatEvent? Add(
        string eventName, string type, int amount, Dictionary<string, object?>? parameters = null)
    {
        if (!LocalStorage.DClientLogEnabled)
        {
            return null;
        }

        var queued = new DClientStatEvent(eventName, type, LocalStorage.SessionId, amount, parameters ?? []);
        Instance._queuedEvents.Add(queued);
        return queued;
    }

    /// <summary>Adds an event by its key; one that <see cref="EventKey.Events"/> lacks is dropped.</summary>
    public static DClientStatEvent? AddJoined(string key, int amount, Dictionary<string, object?>? parameters = null) =>
        EventKey.Events.TryGetValue(key, out var row) ? Add(row.Event, row.Type, amount, parameters) : null;

    /// <summary>Turns the queued events into a batch, which leaves as soon as the player has a user id.</summary>
    public void Flush()
    {
        if (_queuedEvents.Count == 0)
        {
            return;
        }

        var request = new DClientStatRequest(_queuedEvents, RetryPolicy.Default());
        _queuedEvents.Clear();
        Goro.WaitUntil(() => LocalStorage.Registered).Action(() => NetworkManager.AddTask(request));
    }

    // Each round starts the next and ends. As its sub-task, every round would stay in the engine for ever.
    private static void Cycle() => Goro.Wait(FlushSeconds).Action(Instance.Flush).Action(Cycle);
}
