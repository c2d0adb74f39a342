namespace MergeCards.Services.Statistics;

/// <summary>A product of the app store, as far as the payment events know it.</summary>
public sealed record StoreProduct(string Id);
