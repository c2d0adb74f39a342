using System.Globalization;

namespace MergeCards.Promo.Quest;

/// <summary>
/// The ticker of the quest's window: an endless line of announcements, typed and erased one character at a time. They
/// are made up, and tell of no real player or payment.
/// </summary>
public sealed partial class CashOutRotator
{
    private const string SecondsMark = "~";
    private const string Suffix = $" cashout $1,000\n {SecondsMark} seconds ago.";
    private const double KeystrokeSeconds = 0.01;
    private const int ShortestPause = 5;
    private const int LongestPause = 39;

    private int _lastCashOutTime;

    public CashOutRotator()
    {
        TimerText = AFunc.Of(Ticker.ServerClock, CurrentMessage, (now, message) =>
            message.Replace(SecondsMark, (now - _lastCashOutTime).ToString(CultureInfo.InvariantCulture)));
        CashoutText = TimerText.Map(L.Fixed);
        CashoutTextOnLine = TimerText.Map(text => L.Fixed(text.Replace("\n", "")));
        StartStep();
    }

    /// <summary>The announcement as far as it is typed, with a mark in the place of the seconds.</summary>
    public AVar<string> CurrentMessage { get; } = new(Announcement());

    /// <summary><see cref="CurrentMessage"/> with the seconds since it began.</summary>
    public Prop<string> TimerText { get; }

    /// <summary><see cref="TimerText"/> on two lines.</summary>
    public Prop<L> CashoutText { get; }

    public Prop<L> CashoutTextOnLine { get; }

    private static string Announcement() => Names[Engine.Random.Range(0, Names.Count)] + Suffix;

    private void StartStep() => Goro.Exec(Step());

    /// <summary>
    /// One announcement. It starts the next without waiting for it, so that finished ones are let go.
    /// </summary>
    private ATask Step()
    {
        _lastCashOutTime = (int)UnixTime.Microtime();
        var old = CurrentMessage.Get();
        var next = Announcement();

        // Plain loops: the first announcement is made in the frame of a merge, which has little time to spare.
        var steps = new ATask[old.Length + next.Length + 4];
        var step = 0;
        for (var length = old.Length; length >= 0; length--)
        {
            steps[step++] = Keystroke(old[..length]);
        }

        for (var length = 0; length <= next.Length; length++)
        {
            steps[step++] = Keystroke(next[..length]);
        }

        steps[step++] = A.Wait(Engine.Random.Range(ShortestPause, LongestPause + 1));
        steps[step] = A.Action(StartStep);
        return A.Sequence(steps);
    }

    private ATask Keystroke(string text) =>
        A.Sequence(A.Wait(KeystrokeSeconds), A.Action(() => CurrentMessage.Set(text)));
}
