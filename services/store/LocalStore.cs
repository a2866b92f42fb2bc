/*
 * Turns product ids into store products from the shop table, and settles a purchase by a question
 * on a sheet. Initialize must come first, since it fills Products and keeps the listener that
 * Settle reports to. InitiatePurchase opens the sheet, Present fills it in, and the answer goes to
 * Settle.
 */
using System.Text.Json.Nodes;
using Plomby.Game.Constants;
using Plomby.Game.Data.Config;
using Plomby.Services.Records;
using Plomby.Services.Sheets;

namespace Plomby.Services.Store;

/// <summary>A store that sells the shop table's products and takes no money. It keeps a record of what was bought.</summary>
public sealed class LocalStore : IStore, IStoreController
{
    private const string Currency = "USD";

    private readonly JsonLinesFile _ledger = JsonLinesFile.InDataFolder("purchases");
    private IStoreListener _listener = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        // A repeated id yields one product; an id without a shop row stays in the list, marked as
        // unavailable.
        Products = [.. productIds.Distinct().Select(Describe)];
        MainThreadCall.SafeCallback(() =>
        {
            // One available product is enough to succeed; an empty list of ids ends in NoProducts.
            if (Products.Any(product => product.IsAvailable))
                listener.OnInitialized(this);
            else
                listener.OnInitializeFailed(InitializationFailure.NoProducts);
        });
    }

    public void InitiatePurchase(StoreProduct product) =>
        ServiceSheet.Ask(SheetTemplates.Store, accepted => Settle(product, accepted), sheet => Present(product, sheet));

    private static ShopConig? Row(string productId) => GameTables.Shop.Find(row => row.Iapid == productId);

    /// <summary>
    /// The var pattern always matches and only names the key; the choice rests on Localization.Has,
    /// with the row's own name as the fallback.
    /// </summary>
    private static string Title(ShopConig row) =>
        $"store_product_{row.Key}" is var key && Localization.Has(key) ? Localization.Get(key) : row.Name;

    private static StoreProduct Describe(string productId) => Row(productId) is { } row
        ? new(productId, IsAvailable: true, Title(row), Currency, (decimal)row.Price) { TakesMoney = false }
        : new(productId, IsAvailable: false, Title: "", Currency, Price: 0) { TakesMoney = false };

    private static void Present(StoreProduct product, Node sheet)
    {
        // Relies on the product's id having a row in the shop table.
        var row = Row(product.Id)!;
        var endsAds = RewardDropPackageDataManager.Instance.GetItemRewards(row.Product)?.Exists(r => r.GoodsId == GoodsIDs.NoAd);
        // The lookup gives null when there is no reward list, which is not true and so selects
        // goods_6005.
        sheet.Get<Image>("Product/Picture").Sprite = AssetLoader.Sprite(endsAds == true ? "goods_5001" : "goods_6005");
        sheet.Get<RichText>("Product/Name").Text = Title(row);
        sheet.Get<RichText>("Product/Tag/Price").Text = IAPMgr.AvailableProduct.Of(product).price;
    }

    private void Settle(StoreProduct product, bool accepted)
    {
        if (!accepted)
        {
            _listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            return;
        }

        var orderId = Guid.NewGuid().ToString("N");
        var receipt = Receipt.Write(new JsonObject { ["orderId"] = orderId, ["productId"] = product.Id });
        // The listener goes first because the ledger line records its verdict; a purchase it does
        // not confirm is written as well.
        var confirmed = _listener.ProcessPurchase(product, receipt);
        _ledger.Append(new PurchaseRecord(orderId, product.Id, confirmed), RecordJson.Default.PurchaseRecord);
    }
}
