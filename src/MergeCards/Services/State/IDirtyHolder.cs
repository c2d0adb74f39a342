namespace MergeCards.Services.State;

/// <summary>Holds a copy of something that the server owns, and knows when that copy is stale.</summary>
public interface IDirtyHolder
{
    void SetDirty();

    /// <summary>Refreshes the copy if it is stale.</summary>
    void Invalidate();
}
