namespace MergeCards.App.Tasks;

/// <summary>Runs the tasks that are ready to start.</summary>
public interface IGoroEngine
{
    /// <summary>Calls <paramref name="handler"/> with the frame time, once per frame, until it returns true.</summary>
    void Submit(Func<double, bool> handler);
}
