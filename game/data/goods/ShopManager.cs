namespace Plomby.Game.Data;

/// <summary>Gives access to the store's products.</summary>
[AfterInitializer(Order = 12)]
public sealed class ShopManager : Singleton<ShopManager>, IStartInitializer
{
    private ShopManager()
    {
    }

    public List<ShopConig> AllShopConfig => GameTables.Shop;

    public Task Initialize() => Task.CompletedTask;

    /// <summary>Nothing is kept about a one-time pack: its goods show that it was bought.</summary>
    public void SaveOncePackCache(ShopConig item)
    {
    }

    /// <summary>Nothing is left to do here: whoever hears the purchase event grants the goods.</summary>
    public void PurchaseSucceed(ShopConig item)
    {
    }
}
