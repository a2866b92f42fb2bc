namespace Plomby.Framework.Ads.Purchases;

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Shows the store's own purchase screens; the listener hears how they end.</summary>
    void InitiatePurchase(StoreProduct product);
}
