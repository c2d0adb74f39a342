namespace MergeCards.Services.Network;

/// <summary>A network task's verdict on a request that has ended.</summary>
public enum TaskStatus
{
    OK,
    RETRY,

    /// <summary>The task ends, and neither of its handlers is called.</summary>
    CANCEL,
    ERROR,
}
