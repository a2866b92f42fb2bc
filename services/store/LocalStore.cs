using System.Text.Json.Nodes;
using Plomby.Game.Data.Config;
using Plomby.Services.Records;

namespace Plomby.Services.Store;

/// <summary>A store that sells the shop table's products and takes no money. It keeps a record of what was bought.</summary>
public sealed class LocalStore : IStore, IStoreController
{
    private const string Currency = "USD";

    private readonly JsonLinesFile _ledger = JsonLinesFile.InDataFolder("purchases");
    private IStoreListener _listener = null!;
    private bool _isAsking;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        Products = [.. productIds.Distinct().Select(Describe)];
        MainThreadCall.SafeCallback(() =>
        {
            if (Products.Any(product => product.IsAvailable))
                listener.OnInitialized(this);
            else
                listener.OnInitializeFailed(InitializationFailure.NoProducts);
        });
    }

    public void InitiatePurchase(StoreProduct product)
    {
        // A second tap on the offer, before the sheet has covered it, is the same purchase.
        if (_isAsking)
            return;

        _isAsking = true;
        Settle(product, false); // TODO(#5): the sheet.
    }

    private static ShopConig? Row(string productId) => GameTables.Shop.Find(row => row.Iapid == productId);

    private static StoreProduct Describe(string productId)
    {
        if (Row(productId) is not { } row)
            return new(productId, IsAvailable: false, Title: "", Currency, Price: 0);

        var titleKey = $"store_product_{row.Key}";
        return new(productId, IsAvailable: true, Localization.Has(titleKey) ? Localization.Get(titleKey) : row.Name, Currency, (decimal)row.Price);
    }

    private void Settle(StoreProduct product, bool accepted)
    {
        _isAsking = false;
        if (!accepted)
        {
            _listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            return;
        }

        var orderId = Guid.NewGuid().ToString("N");
        var receipt = Receipt.Write(new JsonObject { ["orderId"] = orderId, ["productId"] = product.Id });
        var confirmed = _listener.ProcessPurchase(product, receipt);
        _ledger.Append(new { orderId, productId = product.Id, confirmed });
    }
}
