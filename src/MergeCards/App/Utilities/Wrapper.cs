namespace MergeCards.App.Utilities;

/// <summary>The JSON shape of an object that holds one value.</summary>
public sealed class Wrapper<T>
{
    public T? Value { get; set; }
}
