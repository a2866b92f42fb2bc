namespace Plomby.Game.Shell.Services;

/// <summary>Opens the store with the shop's products, once the online services are up.</summary>
[KeepAlive(NodeName = "IAP", Order = 10)]
public sealed class InitIAPNode : Component
{
    protected override void OnStart() => OpenStore().Forget();

    private async Task OpenStore()
    {
        var rows = ShopManager.Instance.AllShopConfig;
        string[] productIds = [.. rows.Where(row => row is { Iapid.Length: > 0, Product: > 0 }).Select(row => row.Iapid)];
        if (!IAPMgr.HasInstance)
            return;

        await Wait.Until(() => InitializeServices.IsInitialized, Node.Lifetime);
        IAPMgr.Instance.Initialize(productIds);
    }
}
