namespace Plomby.Framework.Ads.Purchases;

/// <summary>The store that sells the game's consumable products. It calls its listener on the main thread.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}
