/*
 * Holds compile-time constants, which are copied into calling assemblies, so a changed value
 * reaches those only when they are rebuilt.
 */
namespace MergeCards.Platform.Sdks;

/// <summary>The names that the analytics service itself defines.</summary>
public static class StandardEvents
{
    public const string AppOpen = "AppOpen";
    public const string Login = "Login";
    public const string SignUp = "SignUp";
    public const string TutorialBegin = "TutorialBegin";
    public const string TutorialComplete = "TutorialComplete";
    public const string LevelUp = "LevelUp";
    /// <summary>
    /// A key for an event's parameters, not an event name.
    /// </summary>
    public const string LevelParameter = "level";
}
