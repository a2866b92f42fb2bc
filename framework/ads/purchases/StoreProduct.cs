namespace Plomby.Framework.Ads.Purchases;

/// <summary>A product as the store describes it.</summary>
public sealed record StoreProduct(string Id, bool IsAvailable, string Title, string CurrencyCode, decimal Price)
{
    /// <summary>False in a store that only plays at selling, which shows no price so as not to suggest a charge.</summary>
    public bool TakesMoney { get; init; } = true;
}
