/*
 * Drives the daily bonus dialog, where each day offers four gifts: two by button with a countdown
 * between them, then two for watching ads. The tests click more than needed, close or restart at
 * awkward moments, and compare the props with a snapshot taken at the start. One test checks only
 * the layout of a gift with three goods.
 */
using Plomby.Tests.Game.Lobby;
using static Plomby.Tests.Game.Activities.Dialogs.ActivityRig;

namespace Plomby.Tests.Game.Activities.Dialogs;

public sealed class DailyBonusDialogTests
{
    [IsolatedFact]
    public void A_week_of_gifts_arrives_once_each_however_often_the_buttons_are_clicked()
    {
        using var game = LobbyRig.Open(Level, LobbyRig.QuietWithAds);
        // Taken once for the whole week, so the totals below grow with the day and a gift doubled
        // on any day shows up.
        var before = Props;
        for (var day = 1; day <= 7; day++)
        {
            game.OpenActivity(EnumActivityName.DailyBouns);
            Assert.Matches("^[1-9][0-9]*$", game.TextOf("Panel1/item0/itemNum"));
            game.Tap("btnClaim");
            game.Until("txtTime");
            // Both taps fall within the countdown and must give nothing.
            game.Tap("btnClaim");
            game.Tap("ADRoot");
            Assert.StartsWith("Next gift in 9:", game.TextOf("txtTime"));
            Assert.Equal("Battle_Prop_Backwenhao", game.Find("Panel3/item0/goodItem/imgGood").Get<Image>().Sprite!.Name);

            // Every later gift is ready now, so only the dialog keeps further clicks from taking them.
            game.AdvanceClock(TimeSpan.FromHours(1));
            game.UntilGone("txtTime");
            game.DoubleTap("btnClaim");
            game.Tap("ADRoot");
            game.Wait(1.6f);
            Assert.Equal("Gifts: 2/4", game.TextOf("rewardbg"));

            WatchAd(game);
            Assert.Equal(("2", false), (game.TextOf("Panel3/item0/itemNum"), game.IsVisible("btnClaim")));
            WatchAd(game);
            Assert.Equal((true, false), (game.IsVisible("txtComplete"), game.IsVisible("ADRoot")));
            Assert.Equal(0, game.Find("Panel4").LocalPosition.X);
            // A full day brings 3, 4 and 3 of the props, so day 7 ends at 21, 28 and 21.
            Assert.Equal([3 * day, 4 * day, 3 * day], PropsSince(before));
            game.Dismiss();
            game.NextDay();
        }
    }

    [IsolatedFact]
    public void The_goods_of_a_gift_of_three_lie_apart_with_their_tags_and_amounts_in_full_view()
    {
        using var game = LobbyRig.Open(Level, LobbyRig.QuietWithAds);
        game.OpenActivity(EnumActivityName.DailyBouns);
        var gift = game.Until("PanelContainer").Child("Panel4");
        var items = Enumerable.Range(0, 3).Select(index => gift.Child($"item{index}")).ToList();

        // Each tag and amount is compared with the picture, tag and amount of the other two items:
        // 6 ordered pairs with 2 by 3 parts make 36 checks. Two pictures that overlap each other
        // are not reported.
        var touching =
            from item in items
            from other in items.Where(other => other != item)
            from part in new[] { "flag", "itemNum" }.Select(item.Child)
            from under in new[] { "goodItem", "flag", "itemNum" }.Select(other.Child)
            where part.CanvasRect.Overlaps(under.CanvasRect)
            select $"{item.Name}/{part.Name} {part.CanvasRect} over {other.Name}/{under.Name} {under.CanvasRect}";
        Assert.True(!touching.Any(), string.Join('\n', touching));
    }

    [IsolatedFact]
    public void A_gift_survives_closing_and_quitting_at_once_and_a_skipped_ad_takes_none()
    {
        using var game = LobbyRig.Open(Level, LobbyRig.QuietWithAds);
        var before = Props;
        game.OpenActivity(EnumActivityName.DailyBouns);
        game.Until("ADRoot/useAd");
        game.Tap("ADRoot");
        game.Until("AdCard");
        // Closing the card before it ends counts as skipping the ad, so the props must be
        // unchanged.
        game.Answer("CloseButton");
        Assert.Equal(before, Props);

        game.Tap("btnClaim");
        // There is no wait between the claim and the exit, so the gift has to be recorded by the
        // tap and not by the end of its animation.
        game.Escape();
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.Equal([1, 0, 0], PropsSince(before));
            // Of the four gifts only the first is marked; -1 stands for one not yet taken.
            Assert.Equal([0, -1, -1, -1], ActivityDataManager.Instance.GetDailyBonusUIData().RewardAlreadyTokenWays);
        });
    }

    /// <summary>
    /// Lets the card run out by itself, which earns the gift, and then waits for the goods to
    /// arrive before the caller checks them.
    /// </summary>
    private static void WatchAd(TestGame game)
    {
        game.Until("ADRoot/useAd");
        game.Tap("ADRoot");
        game.Until("AdCard");
        game.UntilGone("AdCard");
        game.Wait(3);
    }
}
