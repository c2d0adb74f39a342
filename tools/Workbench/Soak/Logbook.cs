namespace Workbench.Soak;

/// <summary>
/// What a soak has done so far. Each start of the program works on a copy of this object, so all that changes lies in
/// collections, which the copies share.
/// </summary>
internal sealed class Logbook
{
    public const string MoveMade = "Moves";

    private const int ActionsKept = 40;

    private readonly Queue<string> _lastActions = new();

    public Coverage Coverage { get; } = new();

    public int Moves => Coverage[MoveMade];

    public IEnumerable<string> LastActions => _lastActions;

    /// <summary>Counts an action under its name, and keeps it for the report of a failure.</summary>
    public void Note(string action, object? detail = null)
    {
        Coverage.Add(action);
        _lastActions.Enqueue($"{Engine.Clock.Time,10:0.00} s  {action} {detail}".TrimEnd());
        if (_lastActions.Count > ActionsKept)
        {
            _lastActions.Dequeue();
        }
    }
}
