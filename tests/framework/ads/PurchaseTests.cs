using Plomby.Game.Activities.RemoveAds;
using Plomby.Tests.Game.Ads;
using Plomby.Tests.Services;

namespace Plomby.Tests.Framework.Ads;

public sealed class PurchaseTests
{
    private const string NoAdsPack = "plomby.removeadspack231117";

    private static long Owned => UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.NoAd);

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
        var before = box.Select(reward => UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId)).ToList();
        for (var purchase = 0; purchase < purchases; purchase++)
        {
            PopupMgr.Instance.Open<DialogPromotedRemoveAd>();
            game.Until("DialogPromotedRemoveAd/Canvas/Dialog/btnBuy");
            game.Wait(1);
            var offer = PopupMgr.Instance.Node.GetInTree<DialogPromotedRemoveAd>().Single();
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

    [IsolatedFact]
    public void A_cancelled_purchase_and_a_bad_receipt_grant_nothing_and_say_so()
    {
        using var game = ServiceRig.Start();
        IAPMgr.Instance.BuyProductID("not.in.the.shop");
        Assert.False(game.IsVisible("StoreSheet"));

        IAPMgr.Instance.BuyProductID(NoAdsPack);
        game.Answer("StoreSheet", "Cancel");
        DismissFailure();

        Assert.False(IAPMgr.Instance.ProcessPurchase(new StoreProduct(NoAdsPack, true, "", "USD", 1), "{}"));
        DismissFailure();
        Assert.Equal(0, Owned);

        void DismissFailure()
        {
            Assert.Equal(Localization.Get("purchase_failed"), game.TextOf("contentMsg"));
            game.Answer("DialogCommonNotice", "SingleButton");
        }
    }
}
