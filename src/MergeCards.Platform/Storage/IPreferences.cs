namespace MergeCards.Platform.Storage;

/// <summary>A few named texts that outlast the run, kept apart from the player's save.</summary>
public interface IPreferences
{
    /// <summary>The stored text, or null.</summary>
    string? GetString(string key);

    /// <summary>Stores the text at once. It fails as <see cref="IFiles"/> does, and then changes nothing.</summary>
    void SetString(string key, string value);
}
