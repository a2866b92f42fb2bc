/*
 * Drives purchases through the store sheet and checks what they grant, what they record and what
 * the player sees. Most tests boot the game with ServiceRig, start a purchase in IAPMgr directly
 * or from the promotion dialog, answer the sheet, and then compare the purchase records with the
 * quantity of the no-ads goods. HeldStore stands between IAPMgr and the local store to delay its
 * opening or hide its products. The receipt test needs no game, as it only judges text.
 */
using Plomby.Game.Activities.RemoveAds;
using Plomby.Services.Store;
using Plomby.Tests.Game.Ads;
using Plomby.Tests.Services;

namespace Plomby.Tests.Framework.Ads;

public sealed class PurchaseTests
{
    private const string NoAdsPack = "plomby.removeadspack231117";

    private static long Owned => UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.NoAd);

    /// <summary>
    /// Only the first receipt passes: its store is GooglePlay, and its payload is a string that
    /// parses as JSON and has a json entry. The other cases each lack some part of this.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"GooglePlay","Payload":"{\"json\":\"{}\"}"}""", true)]
    [InlineData("""{"Store":"GooglePlay","Payload":"{\"signature\":\"x\"}"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":"no JSON"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":null}""", false)]
    [InlineData("""{"Store":"MacAppStore","Payload":"{\"json\":\"{}\"}"}""", false)]
    [InlineData("""{"Payload":"{\"json\":\"{}\"}"}""", false)]
    [InlineData("[]", false)]
    [InlineData("", false)]
    public void A_receipt_must_have_the_stores_shape(string receipt, bool accepted) =>
        Assert.Equal(accepted, Receipt.IsAccepted(receipt));

    [IsolatedFact]
    public void The_no_ads_pack_is_granted_once_survives_a_crash_and_leaves_only_rewarded_ads()
    {
        using var game = ServiceRig.Start();
        Assert.Equal("Free", IAPMgr.Instance.availableProducts[0].price);
        Assert.Equal("USD 0.99", IAPMgr.AvailableProduct.Of(new StoreProduct(NoAdsPack, true, "", "USD", 0.99m)).price);

        IAPMgr.Instance.BuyProductID(NoAdsPack);
        // The second call comes while the sheet is still unanswered; the single record and the
        // quantity of 1 below show that it adds no purchase.
        IAPMgr.Instance.BuyProductID(NoAdsPack);
        Assert.Equal("Free", game.TextOf("Product/Tag/Price"));
        game.Answer("StoreSheet", "Confirm");

        Assert.Equal(1, Owned);
        Assert.False(game.IsVisible("StoreSheet"));
        Assert.True((bool)Assert.Single(game.Records("purchases"))["confirmed"]!);
        game.Restart(crash: true, then: again =>
        {
            again.UntilStarted();
            InterstitialAdBusinessData.Instance.AddWeight(500);
            RewardedAdOffer.RequestLoad();

            Assert.Equal(1, Owned);
            // Owning the pack silences the interstitial, in spite of the added weight, and the
            // banner; the rewarded ad stays usable.
            Assert.Equal([false], InterstitialAndBannerTests.Attempt(again));
            Assert.False(InterstitialAndBannerTests.BannerShows(again));
            Assert.True(AdMgr.Instance.CanUseRewardAd());
        });
    }

    [IsolatedTheory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Each_purchase_of_the_no_ads_promotion_grants_its_box_once_and_no_ads_once(int purchases, int tapsEach)
    {
        using var game = ServiceRig.Start();
        var box = RewardDropPackageDataManager.Instance.GetItemRewards(JungleTreasureDataManager.Instance.GetPromotedRemoveAd().RewardDropId)!;
        // ToList reads the quantities now; a lazy query would run only in the comparison at the
        // end and see the goods already granted.
        var before = box.Select(reward => UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId)).ToList();
        for (var purchase = 0; purchase < purchases; purchase++)
        {
            PopupMgr.Instance.Open<DialogPromotedRemoveAd>();
            game.Until("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
            game.Wait(1);
            var offer = PopupMgr.Instance.Node.GetInTree<DialogPromotedRemoveAd>().Single();
            // Calls the handler itself, so that a second tap arrives even if the sheet already
            // covers the button.
            for (var tap = 0; tap < tapsEach; tap++)
                offer.OnBuyRemoveAd();
            game.Answer("StoreSheet", "Confirm");
            game.UntilGone("DialogPromotedRemoveAd");
        }

        Assert.Equal(purchases, game.Records("purchases").Count);
        Assert.Equal(purchases, Owned);
        Assert.Equal(
            before.Zip(box, (held, reward) => held + (purchases * reward.Num)),
            box.Select(reward => UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId)));
    }

    /// <summary>
    /// Either the store has not opened, or it has opened without the product. In both cases the
    /// first tap must bring no sheet and must not block the second one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_that_the_store_cannot_take_yet_leaves_the_offer_buyable_once_it_can(bool ready, bool offered)
    {
        HeldStore store = null!;
        using var game = ServiceRig.Start(
            beforeBoot: () => App.Provide<IStore>(store = new HeldStore(new LocalStore()) { Ready = ready, Offered = offered }));
        PopupMgr.Instance.Open<DialogPromotedRemoveAd>();
        game.Until("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
        game.Wait(1);

        game.Tap("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
        game.Wait(1);
        Assert.False(game.IsVisible("StoreSheet"));

        (store.Ready, store.Offered) = (true, true);
        game.Until(() => IAPMgr.Instance.IsInitialized);
        game.Tap("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
        game.Answer("StoreSheet", "Confirm");
        game.UntilGone("DialogPromotedRemoveAd");

        Assert.Single(game.Records("purchases"));
        Assert.Equal(1, Owned);
    }

    [IsolatedFact]
    public void A_cancelled_purchase_and_a_bad_receipt_grant_nothing_and_say_so()
    {
        using var game = ServiceRig.Start();
        IAPMgr.Instance.BuyProductID("not.in.the.shop");
        Assert.False(game.IsVisible("StoreSheet"));

        IAPMgr.Instance.BuyProductID(NoAdsPack);
        game.Answer("StoreSheet", "Cancel");
        DismissFailure();

        // This receipt names no store and has no payload, so it is refused although the product is
        // a real one.
        Assert.False(IAPMgr.Instance.ProcessPurchase(new StoreProduct(NoAdsPack, true, "", "USD", 1), "{}"));
        DismissFailure();
        Assert.Equal(0, Owned);

        void DismissFailure()
        {
            Assert.Equal(Localization.Get("purchase_failed"), game.TextOf("contentMsg"));
            // Closing the notice each time keeps the next check from reading the text of the last
            // one.
            game.Answer("DialogCommonNotice", "SingleButton");
        }
    }

    /// <summary>A store that opens only once it is <see cref="Ready"/>, and hides every product until it is <see cref="Offered"/>.</summary>
    private sealed class HeldStore(LocalStore store) : IStore, IStoreController, IStoreListener
    {
        private IStoreListener _listener = null!;

        public bool Ready { get; set; }

        public bool Offered { get; set; }

        /// <summary>
        /// Worked out at each read, so a change of Offered shows without opening the store again.
        /// </summary>
        public IReadOnlyList<StoreProduct> Products => Offered ? store.Products : [];

        public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
        {
            _listener = listener;
            // Initialize returns at once; the wait goes on in the background and then opens the
            // inner store with this object as its listener.
            OpenWhenReady(productIds).Forget();
        }

        public void InitiatePurchase(StoreProduct product) => store.InitiatePurchase(product);

        private async Task OpenWhenReady(IReadOnlyList<string> productIds)
        {
            await Wait.Until(() => Ready);
            store.Initialize(productIds, this);
        }

        /// <summary>
        /// Passes itself on in place of the inner controller, so that the listener sees Products
        /// through the Offered switch.
        /// </summary>
        public void OnInitialized(IStoreController controller) => _listener.OnInitialized(this);

        public void OnInitializeFailed(InitializationFailure reason, string? message = null) => _listener.OnInitializeFailed(reason, message);

        public bool ProcessPurchase(StoreProduct product, string receipt) => _listener.ProcessPurchase(product, receipt);

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => _listener.OnPurchaseFailed(product, reason);
    }
}
