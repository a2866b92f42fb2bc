namespace Plomby.Framework.Ads.Purchases;

/// <summary>Hears what the store has to say.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailure reason, string? message = null);

    /// <returns>True to confirm the purchase to the store, which is only right once its goods have been granted.</returns>
    bool ProcessPurchase(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
