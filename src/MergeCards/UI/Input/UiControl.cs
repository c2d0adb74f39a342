namespace MergeCards.UI.Input;

/// <summary>
/// The gate that every click passes before its button acts, and through which the tutorial finds its buttons and waits
/// for them.
/// </summary>
public static class UiControl
{
    private static readonly Dictionary<string, XBtn> ShownButtons = [];

    private static bool _globalLock;
    private static bool _attackShown;
    private static string? _awaitedTag;
    private static Action? _tagAction;
    private static string? _awaitedSignal;
    private static Action? _signalAction;

    /// <summary>While true, only the awaited button acts.</summary>
    public static AVar<bool> TutorialLocked { get; } = new(false);

    public static Prop<bool> TutorialUnLocked { get; } = TutorialLocked.Not();

    /// <summary>Refuses every click, even on the awaited button.</summary>
    public static void LockAll() => _globalLock = true;

    public static void UnlockAll() => _globalLock = false;

    public static bool IsLockedAll() => _globalLock;

    public static void TutorLock() => TutorialLocked.Set(true);

    public static void TutorUnlock() => TutorialLocked.Set(false);

    public static bool IsInTutor() => TutorialLocked.Get();

    public static void Register(string? tag, XBtn btn)
    {
        if (tag is not null)
        {
            ShownButtons[tag] = btn;
        }
    }

    public static void Unregister(string? tag)
    {
        if (tag is not null)
        {
            ShownButtons.Remove(tag);
        }
    }

    /// <summary>Whether a button with that tag is on screen.</summary>
    public static bool IsShown(string tag) => ShownButtons.ContainsKey(tag);

    /// <summary>Hangs a node on the shown button with that tag. Without such a button it stays unattached.</summary>
    public static void AddTo(string tag, IObj obj) => ShownButtons.GetValueOrDefault(tag)?.Add(obj);

    /// <summary>Waits for a click on the button with that tag, in place of any earlier wait.</summary>
    public static void WaitTag(string tag, Action? handler) => (_awaitedTag, _tagAction) = (tag, handler);

    /// <summary>
    /// Whether a click may go on to its button. A click on the awaited button ends the wait and runs its action first.
    /// </summary>
    /// <param name="handlerLocked">
    /// The button's lockers will refuse its handler. The wait then goes on, or the tutorial would move to a step that
    /// needs what the handler never did.
    /// </param>
    public static bool ClickAllowed(string? tag, bool handlerLocked = false)
    {
        if (_globalLock)
        {
            return false;
        }

        if (tag is null || _awaitedTag is null)
        {
            return !IsInTutor();
        }

        if (tag != _awaitedTag)
        {
            return false;
        }

        if (!handlerLocked)
        {
            _awaitedTag = null;
            _tagAction?.Invoke();
        }

        return true;
    }

    /// <summary>Waits for a signal, in place of any earlier wait.</summary>
    public static void WaitSignal(string signal, Action? action) => (_awaitedSignal, _signalAction) = (signal, action);

    public static void RaiseSignal(string signal)
    {
        DLog.Log($"{(float)Engine.Clock.Time} raise signal {signal} / {_awaitedSignal}");
        if (signal == _awaitedSignal)
        {
            _awaitedSignal = null;
            _signalAction?.Invoke();
        }
    }

    /// <summary>True once only, the first time it is asked during a tutorial.</summary>
    public static bool AttackInfo()
    {
        if (!IsInTutor() || _attackShown)
        {
            return false;
        }

        _attackShown = true;
        return true;
    }
}
