using MergeCards.App.Tasks.Flow;

namespace MergeCards.App.Tasks;

public static partial class A
{
    public static ATask Wait(double duration) => new ATaskWait(duration);

    public static ATask Wait(this ATask parent, double duration) => parent.Next(Wait(duration));

    public static ATask WaitUntil(Func<bool> condition) => new ATaskWaitUntil(condition);

    public static ATask WaitUntil(this ATask parent, Func<bool> condition) => parent.Next(WaitUntil(condition));

    /// <inheritdoc cref="ATaskWaitFrame"/>
    public static ATask WaitFrame(this ATask parent, int waitFrameCount) =>
        parent.Next(new ATaskWaitFrame(waitFrameCount));

    /// <summary>Hands <paramref name="action"/> a callback and completes when that is called.</summary>
    /// <param name="timeout">Seconds after which it completes anyway; with 0 it waits for ever.</param>
    public static ATask WaitAction(Action<Action> action, int timeout = 0)
    {
        var ready = false;
        void SetReady() => ready = true;

        var head = Action(() => action(SetReady));
        if (timeout > 0)
        {
            head.Wait(timeout).Log("WaitAction::Timeout").Action(SetReady);
        }

        return Macro(head, head.WaitUntil(() => ready));
    }
}
