namespace Workbench.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as part of the gallery. Each runs in a fresh game that has
/// not been booted, on an empty data folder.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ExhibitAttribute : Attribute
{
    /// <summary>Whether the exhibit shows no translated text, so that one language is enough to check it.</summary>
    public bool Wordless { get; init; }
}
