namespace MergeCards.Testing;

/// <summary>The game did not do what its player expected.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
