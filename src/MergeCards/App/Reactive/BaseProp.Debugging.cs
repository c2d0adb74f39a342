/*
 * Checks, while debug mode is on, that a settle left nothing pending. Each AVar registers itself
 * as a root when constructed, and Tick ends by walking down from the roots, throwing at the first
 * node still marked or still counting a pending parent.
 */
namespace MergeCards.App.Reactive;

public abstract partial class BaseProp
{
    private static readonly List<BaseProp> Roots = [];
    private static bool _validate;

    /// <summary>While on, each pass checks that the variables made since, and all below them, have settled.</summary>
    public static void SetDebugMode(bool enabled) => _validate = enabled;

    public static void PrintCount() => DLog.Log($"Prop count = {Count}");

    protected static void AddRoot(BaseProp root)
    {
        if (_validate)
        {
            Roots.Add(root);
        }
    }

    private static void ValidateRoots()
    {
        if (_validate)
        {
            Roots.ForEach(static root => root.Validate());
        }
    }

    private void Validate()
    {
        // A false condition may rightly keep a node unsettled, so the walk skips conditional nodes
        // and does not descend through them.
        if (_updateCondition is not null)
        {
            return;
        }

        if (State != NodeState.Valid)
        {
            throw new InvalidOperationException("State must be valid");
        }

        if (ModifiedParents != 0)
        {
            throw new InvalidOperationException("Modified parents must be null");
        }

        _children.ForEach(static child => child.Validate());
    }
}
