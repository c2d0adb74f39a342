namespace MergeCards.Anim.Configs;

/// <summary>Shows the element <paramref name="MaskableId"/> only where <paramref name="MaskId"/> draws.</summary>
public sealed record MaskEntry(int MaskableId, int MaskId)
{
    /// <summary>The constructor call that rebuilds this record.</summary>
    public string Serialize() => SourceText.New<MaskEntry>(MaskableId, MaskId);
}
