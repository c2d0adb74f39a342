using MergeCards.App.Tasks.Flow;

namespace MergeCards.App.Tasks;

/// <summary>
/// Builds task graphs. A plain form returns a task that has not been started; the form on a parent task links the new
/// task after it. Durations are in seconds.
/// </summary>
public static partial class A
{
    public static ATask Empty() => new ATaskEmpty();

    /// <inheritdoc cref="ATaskMacro"/>
    public static ATask Macro(ATask head, ATask tail) => new ATaskMacro(head, tail);

    /// <summary>Runs the subtasks side by side and completes with the last of them.</summary>
    public static ATask All(params IEnumerable<ATask> subtasks)
    {
        ATask[] branches = [.. subtasks];
        var head = Empty();
        if (branches.Length == 0)
        {
            return head;
        }

        var tail = Empty();
        foreach (var branch in branches)
        {
            head.Next(branch).Next(tail);
        }

        return Macro(head, tail);
    }

    public static ATask Action(Action handler) => new ATaskAction(handler);

    public static ATask Action(this ATask parent, Action handler, string? name = null) =>
        parent.Next(new ATaskAction(handler, name));

    public static ATask Log(string message, string? name = null) => new ATaskAction(() => DLog.Log(message), name);

    public static ATask Log(this ATask parent, string message, string? name = null) => parent.Next(Log(message, name));

    /// <inheritdoc cref="ATaskIf"/>
    public static ATask If(Func<bool> condition, ATask target) => new ATaskIf(condition, target);

    /// <inheritdoc cref="ATaskIf"/>
    public static ATask If(this ATask parent, Func<bool> condition, ATask target) => parent.Next(If(condition, target));

    /// <inheritdoc cref="ATaskDynamic"/>
    public static ATask Dynamic(Func<ATask> getTask) => new ATaskDynamic(getTask);

    /// <inheritdoc cref="ATaskDynamic"/>
    public static ATask Dynamic(this ATask parent, Func<ATask> getTask) => parent.Next(Dynamic(getTask));

    /// <inheritdoc cref="ATask.DiscardDeep"/>
    public static void DiscardDeep(this ATask? task) => Goro.DiscardDeep(task);
}
