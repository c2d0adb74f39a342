namespace MergeCards.App.Tasks;

public static partial class A
{
    /// <summary>Runs the steps one after another, as one task that can be chained or executed.</summary>
    public static ATask Sequence(params ReadOnlySpan<ATask> steps)
    {
        var head = Empty();
        return Macro(head, head.Then(steps));
    }

    /// <summary>Links the steps one after another behind <paramref name="parent"/> and returns the last.</summary>
    public static ATask Then(this ATask parent, params ReadOnlySpan<ATask> steps)
    {
        var tail = parent;
        foreach (var step in steps)
        {
            tail = tail.Next(step);
        }

        return tail;
    }
}
