namespace Plomby.Framework.Ads.Purchases;

/// <summary>A product as the store describes it.</summary>
public sealed record StoreProduct(string Id, bool IsAvailable, string Title, string CurrencyCode, decimal Price);
