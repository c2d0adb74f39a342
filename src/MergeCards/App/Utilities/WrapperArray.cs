namespace MergeCards.App.Utilities;

/// <summary>The JSON shape of an object that holds one array.</summary>
public sealed class WrapperArray<T>
{
    public T[] Items { get; set; } = [];
}
