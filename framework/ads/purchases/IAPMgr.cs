using System.Globalization;

namespace Plomby.Framework.Ads.Purchases;

/// <summary>Opens the store, starts purchases, and announces how they end as events.</summary>
[KeepAlive(NodeName = "IAP", Order = 10)]
public sealed class IAPMgr : SingletonBehaviour<IAPMgr>, IStoreListener
{
    private IStoreController? _mStoreController;
    private bool _initializing;

    /// <summary>What the store has for sale, cheapest first.</summary>
    public IReadOnlyList<AvailableProduct> availableProducts { get; private set; } = [];

    public bool IsInitialized => _mStoreController != null;

    public void Initialize(IReadOnlyList<string> productIds) => InitializePurchasing(productIds);

    public void InitializePurchasing(IReadOnlyList<string> productIds)
    {
        if (IsInitialized || _initializing)
            return;

        _initializing = true;
        App.Service<IStore>().Initialize(productIds, this);
    }

    /// <summary>Starts a purchase, or does nothing if the store is not open yet or does not offer the product.</summary>
    /// <returns>Whether a purchase started, so that the store will tell how it ends.</returns>
    public bool BuyProductID(string productId)
    {
        if (_mStoreController?.Products.FirstOrDefault(product => product.Id == productId) is not { IsAvailable: true } offered)
            return false;

        _mStoreController.InitiatePurchase(offered);
        return true;
    }

    public string? GetStoreItemPrice(string productId) => availableProducts.FirstOrDefault(p => p.id == productId)?.price;

    public bool HasProduction(string productId) => availableProducts.Any(product => product.id == productId);

    public void OnInitialized(IStoreController controller)
    {
        _initializing = false;
        _mStoreController = controller;
        availableProducts = [.. controller.Products.Where(p => p.IsAvailable).OrderBy(p => p.Price).Select(AvailableProduct.Of)];
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_GOOGLE_IAP_INITIALIZED);
        LogEventHelper.LogEvent("GoogleIAP.OnInitialized");
    }

    public void OnInitializeFailed(InitializationFailure reason, string? message = null)
    {
        _initializing = false;
        LogEventHelper.LogEvent("GoogleIAP.OnInitializeFailed", new AnalyticsParameter("reason", reason.ToString()));
    }

    public bool ProcessPurchase(StoreProduct product, string receipt)
    {
        var granted = ProcessPurchaseReceipt(receipt, product.Id);
        if (!granted)
            OnPurchaseFailed(product, PurchaseFailure.InvalidSignature);
        return granted;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        LogEventHelper.LogEvent("GoogleIAP.OnPurchaseFailed", new AnalyticsParameter("reason", reason.ToString()));
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_LOBBY_PURCHASE_FAILED, product.Id);
    }

    /// <returns>Whether the receipt was good, in which case the goods have been granted.</returns>
    public bool ProcessPurchaseReceipt(string receipt, string productId)
    {
        if (!Receipt.IsAccepted(receipt))
            return false;

        LogEventHelper.LogEvent("GoogleIAP.ProcessPurchaseReceipt");
        OnPurchaseSucceed(productId);
        return true;
    }

    public void OnPurchaseSucceed(string productId) =>
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, productId);

    /// <summary>A product on sale, with its price as the player reads it.</summary>
    public sealed record AvailableProduct(string id, string title, string price, decimal decimalPrice)
    {
        public static AvailableProduct Of(StoreProduct product) => new(
            product.Id,
            product.Title,
            product.TakesMoney
                ? string.Format(CultureInfo.CurrentCulture, "{0} {1:0.00}", product.CurrencyCode, product.Price)
                : Localization.Get("store_free"),
            product.Price);
    }
}
