/*
 * Checks the offers that involve the store or a login: the jungle ladder of free and paid steps,
 * the no-ads pack and the login promotion. Each test compares the props with an earlier snapshot
 * while it double-clicks, cancels, closes the dialog or kills the game during a purchase. Most
 * then restart the game and check again, since goods must be neither lost nor paid twice across a
 * start.
 */
using Plomby.Tests.Game.Lobby;
using Plomby.Tools.Drive;
using static Plomby.Tests.Game.Activities.Dialogs.ActivityRig;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities.Dialogs;

public sealed class OfferDialogTests
{
    /// <summary>
    /// This is the live saved list, not a copy: adding a number to it marks that step as taken
    /// without giving its goods.
    /// </summary>
    private static IList<int> TakenSteps => ActivityDataManager.Instance.JungleTreasureCachedData.TreasureToken;

    [IsolatedFact]
    public void The_ladder_is_climbed_step_by_step_stays_finished_and_starts_over_next_week()
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        game.OpenActivity(EnumActivityName.JungleTreasure);
        Assert.Equal(
            ["Common_Button_BigGreen", "Common_Button_BigGrey"],
            ((string[])["ShopItem1/btnBuy", "ShopItem2/btnBuy"]).Select(step => game.Find(step).Get<Image>().Sprite!.Name));
        // The second step is still locked, so its button must not respond.
        game.Tap("ShopItem2/btnBuy");
        Assert.Empty(TakenSteps);

        foreach (var step in JungleTreasureDataManager.Instance.GetJungleTreasureData())
        {
            var item = $"ShopItem{step.DataConfigId}";
            // Every step must have lost its lock by the time its turn comes, because the one
            // before it has been taken.
            Assert.False(game.IsVisible($"{item}/btnBuy/lockImg"));
            game.DoubleTap($"{item}/btnBuy");
            // Only a step with a product id opens the store's sheet; the others are free and pay
            // at once.
            if (step.Iapid is not null)
                game.Answer("Confirm");
            game.UntilGone(item);
            game.Wait(0.5f);
        }

        Assert.True(game.IsVisible("txtFinished"));
        game.Dismiss();
        PopupMgr.Instance.Open<JungleTreasureDialog>();
        game.Until("txtFinished");
        Assert.Equal(Enumerable.Range(1, 12), TakenSteps);
        Assert.Equal([22, 23, 22], PropsSince(before));

        // A week later the ladder is empty again, while the goods it gave stay with the player.
        game.Restart(after: TimeSpan.FromDays(7), then: again =>
        {
            again.UntilMapRests();
            Assert.Equal([22, 23, 22], PropsSince(before));
            Assert.Empty(TakenSteps);
        });
    }

    [IsolatedFact]
    public void A_paid_step_is_taken_once_though_its_dialog_has_gone_and_not_when_cancelled()
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        // Skips the free steps without their goods, so that the paid fifth step is next and the
        // snapshot stays valid.
        for (var free = 1; free <= 4; free++)
            TakenSteps.Add(free);
        // Relies on the data beginning with the first step not yet taken, here the fifth.
        var product = JungleTreasureDataManager.Instance.GetJungleTreasureData()[0].Iapid!;
        game.OpenActivity(EnumActivityName.JungleTreasure);
        // Kept so that the ladder can be closed from code while the store's sheet lies over it.
        var ladder = PopupMgr.Instance.Top!;
        game.Tap("ShopItem5/btnBuy");
        game.Answer("Cancel");
        // Closes what the cancelled purchase brought up; the ladder itself has to stay open for
        // the second attempt.
        game.Dismiss();
        Assert.Equal(before, Props);

        game.Tap("ShopItem5/btnBuy");
        ladder.Close();
        game.Answer("Confirm");
        // Reports the same purchase a second time, as a store may do. The gain must remain 3 of
        // each prop.
        IAPMgr.Instance.OnPurchaseSucceed(product);
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.Equal([1, 2, 3, 4, 5], TakenSteps);
            Assert.Equal([3, 3, 3], PropsSince(before));
        });
    }

    /// <summary>A purchase killed with the store's sheet up owes nothing; killed as its goods arrive, it pays once.</summary>
    [IsolatedTheory]
    [InlineData(EnumActivityName.JungleTreasure, "ShopItem5/btnBuy", false, 0)]
    [InlineData(EnumActivityName.JungleTreasure, "ShopItem5/btnBuy", true, 3)]
    [InlineData(EnumActivityName.AdRemovePromoted, "btnBuy", false, 0)]
    [InlineData(EnumActivityName.AdRemovePromoted, "btnBuy", true, 5)]
    public void A_purchase_killed_at_any_moment_pays_once_or_not_at_all(
        EnumActivityName offer, string buy, bool isConfirmed, int gainedEach)
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        // Needed only for the ladder, where step 5 must be next; the no-ads offer does not depend
        // on it.
        for (var free = 1; free <= 4; free++)
            TakenSteps.Add(free);
        game.OpenActivity(offer);
        game.Tap(buy);
        game.Until("StoreSheet");
        game.Wait(1);
        if (isConfirmed)
        {
            game.Tap("Confirm");
            // Stops at the first sign of the goods, so that the crash comes while they are still
            // arriving.
            game.Until(() => PropsSince(before)[0] > 0);
        }

        game.Restart(crash: true, then: again =>
        {
            again.UntilMapRests();
            Assert.Equal([gainedEach, gainedEach, gainedEach], PropsSince(before));
            // Each offer leaves its own mark beside the props: the ladder records step 5, the pack
            // gives the no-ads item.
            if (offer == EnumActivityName.JungleTreasure)
                Assert.Equal(isConfirmed, TakenSteps.Contains(5));
            else
                Assert.Equal(isConfirmed ? 1 : 0, Owned(GoodsIDs.NoAd));
        });
    }

    [IsolatedFact]
    public void The_no_ads_pack_bought_from_its_details_is_claimed_once_and_both_dialogs_close()
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        game.OpenActivity(EnumActivityName.AdRemovePromoted);
        game.Tap("DetailsBtn");
        game.Wait(0.5f);
        Assert.Equal(("Free", "x5"), (game.TextOf("btnBuy"), game.TextOf("reward3/Item3")));
        game.DoubleTap("btnBuy");
        game.Wait(0.5f);
        // A single title and close button show that the double click opened no second sheet or
        // dialog.
        Assert.Equal((1, 1), (Sight.Matching("Dialog/Title").Count(), Sight.Matching("Dialog/CloseButton").Count()));
        game.Answer("Confirm");
        Assert.Equal("Purchased", game.TextOf("btnBuy"));
        // After the purchase the same button only closes; both the details and the offer beneath
        // must go.
        game.Tap("btnBuy");
        game.Until(() => PopupMgr.Instance.Top is null, 3);
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.Equal([5, 5, 5], PropsSince(before));
            Assert.True(Owned(GoodsIDs.NoAd) > 0);
            Assert.False(again.IsVisible($"{EnumActivityName.AdRemovePromoted}"));
        });
    }

    [IsolatedFact]
    public void The_no_ads_pack_brings_its_box_though_its_dialog_has_gone()
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        game.OpenActivity(EnumActivityName.AdRemovePromoted);
        var offer = PopupMgr.Instance.Top!;
        game.Tap("btnBuy");
        // The dialog that began the purchase is gone before the answer, so the goods cannot depend
        // on it.
        offer.Close();
        game.Answer("Confirm");
        Assert.Equal([5, 5, 5], PropsSince(before));
    }

    [IsolatedFact]
    public void The_login_promotion_outlasts_a_cancelled_login_and_pays_for_the_first_one()
    {
        using var game = LobbyRig.Open(Level);
        var before = Props;
        game.OpenActivity(EnumActivityName.LoginFb);
        game.Tap("FacebookButton");
        game.Answer("Cancel");
        // The retry button answers the notice of the failed login and leads back to the promotion,
        // which is used again below.
        game.Answer("btnRetry");
        Assert.Equal(before, Props);

        game.DoubleTap("FacebookButton");
        game.Answer("Confirm");
        game.Until("Toast/Canvas/Backing");
        Assert.Equal("Logged in", game.TextOf("FacebookButton"));
        // The toast must not cover the dialog, whose button is read and tapped while the toast is
        // up.
        Assert.False(game.Find("Toast/Canvas/Backing").CanvasRect.Overlaps(game.Find("DialogFacebookLogin/Canvas/Dialog").CanvasRect));
        game.Tap("FacebookButton");
        game.Until(() => PopupMgr.Instance.Top is null, 3);
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.Equal([3, 3, 3], PropsSince(before));
            Assert.False(again.IsVisible($"{EnumActivityName.LoginFb}"));
        });
    }
}
