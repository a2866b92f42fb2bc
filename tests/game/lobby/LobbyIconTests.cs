/*
 * Drives the lobby's entries, activity icons, shop controls and page dragging through taps, posted
 * events and a movable clock. Most tests open a resting lobby at a level that suits the feature,
 * act, let game time pass and then read texts and visibility by node path. The page test needs no
 * game and uses a bare stage.
 */
using Plomby.Game.Lobby.Pages;
using Plomby.Game.Lobby.Shop;
using Plomby.Tools.Drive;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Lobby;

public class LobbyIconTests
{
    [IsolatedFact]
    public void What_is_locked_says_when_it_opens_and_leads_on_to_the_current_level()
    {
        using var game = LobbyRig.Open(7);
        (string, string)[] tips = [("Rank", "Coming soon"), ("Challenge", "Opens at level 20"), ("Pet", "Opens at level 15")];
        // Each tip has to be gone before the next tap, because all of them are read at the same
        // path.
        foreach (var (entry, tip) in tips)
        {
            game.Tap($"down/{entry}");
            game.Wait(0.3f);
            Assert.Equal(tip, game.TextOf("AnimationLayer/Tips/TextPro"));
            Assert.Empty(Sight.ControlsUnder(game.Find("AnimationLayer/Tips"), game.Find($"down/{entry}"), game.Find("MapContainer/Map")));
            game.UntilGone("AnimationLayer/Tips");
        }

        Assert.Equal("Level 8", game.TextOf("DailyBouns/Image/time/timeTxt"));
        game.Tap("DailyBouns/Image");
        game.Wait(1);
        game.Tap("SingleButton");
        // The null check lets the wait go on while no board exists yet.
        game.Until(() => BoardSight.Board?.gameData.IntLevelId == 7);
    }

    [IsolatedFact]
    public void Each_icon_opens_its_dialog_and_the_offers_leave_once_taken()
    {
        using var game = LobbyRig.Open(40);
        (string Icon, string Dialog)[] icons =
        [
            ("LoginFb", "PromoteFacebookLoginActivity"), ("Fanfan", "FlopActivityView"),
            ("AdRemovePromoted", "DialogPromotedRemoveAd"), ("DailyBouns", "DialogDialyBonusActivity"),
            ("SaveFish", "DialogSaveFishWeekActivity"), ("JungleTreasure", "JungleTreasureDialog"),
        ];
        Assert.Equal("5d left", game.TextOf("SaveFish/Image/time/timeTxt"));
        foreach (var (icon, dialog) in icons)
        {
            game.TapWhenReady($"{icon}/Image");
            game.Wait(1);
            Assert.Equal(dialog, PopupMgr.Instance.Top?.GetType().Name);
            // Clears the dialog so that the next icon can be tapped and the next Top is its own.
            PopupMgr.Instance.CleanPopUps();
        }

        // Buying another product must leave the offer in place; the product posted next removes
        // it. No step runs between the posts and the checks, so the icons have to hide while the
        // events are handled.
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, "plomby.treasure.gold");
        Assert.True(game.IsVisible("AdRemovePromoted/Image"));
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, "plomby.removeadspack231117");
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, new List<RewardItemCfg>());
        Assert.False(game.IsVisible("AdRemovePromoted/Image") || game.IsVisible("LoginFb/Image"));
    }

    [IsolatedFact]
    public void An_egg_counts_down_and_opens_at_a_tap_once_it_has_hatched()
    {
        using var game = LobbyRig.Open(15);
        game.WinAndReturn();
        game.TapUntil(() => game.IsVisible("BtnStart") && game.CanTap("BtnStart"), "back");
        game.Wait(2);
        game.Tap("PetHatching/Image");
        game.Wait(0.3f);
        // The seconds are left open because the countdown runs on while the test waits.
        Assert.Matches(@"00:14:\d\d", game.TextOf("TextTipWithArrow/TextPro"));

        // An hour is more than the fourteen-odd minutes left, so the egg is ready whatever the
        // seconds were.
        game.AdvanceClock(TimeSpan.FromHours(1));
        game.Wait(2);
        Assert.Equal("Pets", game.TextOf("PetHatching/Image/time/timeTxt"));
        game.Tap("PetHatching/Image");
        game.Until("PetEggOpen");
        Assert.False(game.IsVisible("PetHatching/Image"));
    }

    [IsolatedFact]
    public void The_first_win_of_the_day_has_an_icon_until_midnight()
    {
        using var game = LobbyRig.Open(37);
        game.WinAndReturn();
        game.TapUntil(() => game.CanTap("FirstWinReward/Image"), "back");
        game.Tap("FirstWinReward/Image");
        game.Wait(0.3f);
        Assert.Matches(@"\d\d:\d\d\n.*5$", game.TextOf("TextTipWithArrow/TextPro"));

        // A full day crosses midnight from any starting time.
        game.AdvanceClock(TimeSpan.FromDays(1));
        game.UntilGone("FirstWinReward/Image", 2);
    }

    [IsolatedFact]
    public void A_price_button_spins_until_the_store_is_ready()
    {
        using var game = new TestGame(settings: LobbyRig.Quiet);
        // The start is left at this button, untapped, and the store is initialized further down,
        // so the price button is bound before the store is ready.
        game.Until("SingleButton");
        var product = ShopManager.Instance.AllShopConfig[0];
        game.Show(ShopTemplates.Dialog()).Child("Canvas/Dialog/PopupPriceButton").Add<PopupShopPriceButton>()
            .BindData(product.Iapid, purchased: false);
        game.Step();
        Assert.Equal((true, false), (game.IsVisible("SmallLoading"), game.IsVisible("TmpPrice")));

        IAPMgr.Instance.Initialize([product.Iapid]);
        game.Until("TmpPrice");
        Assert.Equal("Free", game.TextOf("TmpPrice"));
        Assert.False(game.IsVisible("SmallLoading"));
    }

    [IsolatedFact]
    public void The_shop_row_sells_the_pack_once()
    {
        using var game = LobbyRig.Open(4);
        var row = game.Show(ShopTemplates.Row().Sorted(50)).Get<ShopAdPack>();
        row.BindData(ShopManager.Instance.AllShopConfig[0]);
        game.Tap("ImageInfo");
        game.Wait(1);
        Assert.Equal("Free", game.TextOf("PopupPriceButton/TmpPrice"));
        game.Tap("PopupPriceButton");
        game.TapWhenReady("Confirm");
        // Owning the pack is not enough to go on: the dialogs must have closed too, or they could
        // cover the row tapped next.
        game.Until(() => ShopAdPack.IsOwned && PopupMgr.Instance.Top is null);

        // Tells the row directly that the sale succeeded. Its button then answers with a tip, and
        // no second purchase is offered.
        row.OnPurchaseSucceed();
        game.TapWhenReady("ImageBg1/PriceButton");
        game.Wait(0.5f);
        Assert.Equal(("Purchased", "Already purchased!"), (game.TextOf("PriceButton/TmpPrice"), game.TextOf("TmpTip")));
        Assert.False(game.IsVisible("Confirm"));
    }

    [IsolatedFact]
    public void A_page_follows_a_drag_and_settles()
    {
        using var stage = new TestStage();
        var page = stage.Show(Ui.Layer("Collection", Ui.Layer("Page")).With<LobbyCollectionPage>()).Get<LobbyPageBase>();
        page.OnDrag(30);
        page.OnDrag(-10);
        // The position is the negated sum of the drags: -(30 - 10) = -20. Ending the drag brings
        // it back to 0 within 0.35 seconds.
        Assert.Equal(-20, page.PositionX());
        page.OnEndDrag(0);
        stage.Wait(0.35f);
        Assert.Equal(0, page.PositionX());
    }
}
