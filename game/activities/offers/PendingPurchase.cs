namespace Plomby.Game.Activities.Offers;

/// <summary>
/// What is owed for purchases that have been started. It outlives the dialog that started one, so the goods arrive, once,
/// whenever the store answers. After a failure they stay owed to the next success of that product.
/// </summary>
internal sealed class PendingPurchase : Singleton<PendingPurchase>
{
    private readonly Dictionary<string, Action> _deliveries = [];

    private PendingPurchase() =>
        NvEventCenter.Instance.AddListener<string>(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, OnNotifyPurchaseSucceed);

    /// <param name="productNumber">What the operation log calls the product.</param>
    public void Start(string productId, int productNumber, Action deliver)
    {
        _deliveries[productId] = deliver;
        Const.PurchaseProduct = productNumber;
        IAPMgr.Instance.BuyProductID(productId);
    }

    private void OnNotifyPurchaseSucceed(string productId)
    {
        if (_deliveries.Remove(productId, out var deliver))
            deliver();
    }
}
