namespace MergeCards.Services.Statistics;

/// <summary>A window that may add parameters of its own to the event that says it was shown.</summary>
public interface IStatArgsSource
{
    Dictionary<string, object?>? MutateStatArgs(Dictionary<string, object?>? dict);
}
