namespace Plomby.Game.Activities.Offers;

/// <summary>
/// Decides what each purchase grants: one purchase, one grant, however many listen to its success. An offer that starts a
/// purchase leaves here what that purchase owes; it outlives the offer's dialog, so the goods arrive whenever the store
/// answers. A purchase that no offer started grants its shop package.
/// </summary>
internal sealed class PendingPurchase : Singleton<PendingPurchase>
{
    private readonly Dictionary<string, Action> _underWay = [];

    private PendingPurchase()
    {
    }

    /// <summary>
    /// Starts a purchase that will owe <paramref name="deliver"/>. The store runs one purchase of a product at a time, so a start
    /// while one is under way is no purchase, and the one under way keeps what it owes. A start that the store cannot take owes
    /// nothing, so the next tap tries again.
    /// </summary>
    /// <param name="productNumber">What the operation log calls the product.</param>
    public void Start(string productId, int productNumber, Action deliver)
    {
        if (!_underWay.TryAdd(productId, deliver))
            return;

        Const.PurchaseProduct = productNumber;
        if (!IAPMgr.Instance.BuyProductID(productId))
            _underWay.Remove(productId);
    }

    /// <summary>Grants what the purchase under way owes, or else the product's shop package.</summary>
    public void Succeeded(string productId)
    {
        if (_underWay.Remove(productId, out var deliver))
            deliver();
        else if (ShopManager.Instance.AllShopConfig.FirstOrDefault(row => row.Iapid == productId) is { } bought)
            RewardDropPackageDataManager.Instance.AddPackageToUser(bought.Product, []);
    }

    /// <summary>The purchase under way ended without payment, so it owes nothing.</summary>
    public void Failed(string productId) => _underWay.Remove(productId);
}
