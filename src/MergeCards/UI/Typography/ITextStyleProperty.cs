namespace MergeCards.UI.Typography;

/// <summary>Marks an optional part of a <see cref="TextStyle"/> that several styles may share.</summary>
public interface ITextStyleProperty;
