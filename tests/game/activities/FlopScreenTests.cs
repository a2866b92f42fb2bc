/*
 * Plays the card game in the running lobby by taps, and checks hearts, wins and goods against the
 * day's activity data. InLobby must come first, since it earns the hearts and sets the odds before
 * any cards are dealt; Open, Turn, Lose and WinAndClaim then carry a game from its opening to its
 * end. Today asks the manager again at each use, so its values follow the play.
 */
using Plomby.Game.Activities.Flop.Cards;
using Plomby.Tests.Game.Lobby;
using Plomby.Tools.Drive;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities;

public sealed class FlopScreenTests
{
    /// <summary>
    /// A card lying under others can be tapped only when they are gone, so the upper cards of all
    /// piles come before the lower ones.
    /// </summary>
    private static readonly string[] CardsFromTheTop = ["0_3", "1_6", "2_9", "0_2", "1_5", "2_8", "0_1", "1_4", "2_7"];

    private static FanFanUIData Today => ActivityDataManager.Instance.GetFlopActivityUIData();

    private static int Results => FlopVisit.UsedHearts(Today);

    [IsolatedFact]
    public void A_game_is_won_and_another_lost_and_won_again_for_an_ad_each_gift_arriving_once()
    {
        using var game = InLobby(hearts: 2);
        // The goods of a gift are drawn only when it is won, so the test counts the sum of
        // everything that could be drawn, and later adds the amounts that really were.
        int[] goods = [.. GameTables.FlopGames.SelectMany(row => row.RewardPool).Select(item => item.GoodsId).Distinct()];
        var before = goods.Sum(Owned);
        game.Tap($"{EnumActivityName.Fanfan}");
        game.Wait(1);
        Assert.False(game.IsVisible("btnTest"));

        // Gifts whose goods are drawn when they are won keep them secret, in words.
        foreach (var gift in (int[])[1, 3])
        {
            game.Tap($"FlopGiftItemPrefab{gift}/Bg");
            game.Wait(0.4f);
            Assert.Equal("A surprise!", game.TextOf("itemTip"));
            Assert.False(game.Find("itemTip").CanvasRect.Overlaps(game.Find("timeNode").CanvasRect));
            Assert.Empty(Sight.ControlsUnder(game.Find("itemTip"), game.Find($"FlopGiftItemPrefab{gift}")));
        }

        WinAndClaim(game);
        Assert.Equal("flop_boxopen_001", game.Find("FlopGiftItemPrefab1/Bg/Image").Get<Image>().Sprite!.Name);
        game.Tap("FlopGiftItemPrefab1/Bg");
        game.Wait(0.4f);
        // The left edge of the tip must not pass -360, although the first gift stands at the left
        // of the row.
        Assert.InRange(game.Find("itemTip").CanvasRect.Min.X, -360, 0);

        Lose(game);
        game.Wait(0.5f);
        game.Until("btnBottom/useAd");
        game.Tap("btnBottom");
        game.Until("AdCard");
        game.UntilGone("AdCard");
        game.Wait(0.5f);
        Assert.Equal("flop_ticket_001", game.Find("Tickets/t2").Get<Image>().Sprite!.Name);
        WinAndClaim(game);
        Assert.Equal("Level 30", game.TextOf("btnTop"));

        var expected = before + Today.RewardIds.SelectMany(gift => gift).Sum(item => item.Num);
        // Three games were played on two hearts: the ad try turns the lost heart into a won one
        // instead of using a third.
        Assert.Equal((2, 2, expected), (Results, Today.PlayTime, goods.Sum(Owned)));
        game.Restart(again =>
        {
            again.Until("BtnStart");
            Assert.Equal((2, expected), (Today.PlayTime, goods.Sum(Owned)));
        });
    }

    [IsolatedFact]
    public void Taps_after_the_deciding_one_use_no_second_heart_and_leaving_a_game_uses_none()
    {
        using var game = InLobby(hearts: 3);
        Open(game);
        // The three extra taps come after the loss is decided and must not count as another game,
        // so one heart is used.
        Lose(game, furtherTaps: 3);
        game.Wait(1);
        Assert.Equal((1, "Retry"), (Results, game.TextOf("btnTop")));

        game.Tap("btnTop");
        // Two cards cannot decide a game, so leaving now must keep the used hearts at 1.
        Turn(game, 2);
        game.Escape();
        game.Wait(1);
        Assert.Equal((1, false), (Results, game.IsVisible("LobbyFlopView")));
    }

    [IsolatedFact]
    public void Escape_waits_while_the_ad_for_another_try_plays_and_the_try_is_kept()
    {
        using var game = InLobby(hearts: 1);
        Open(game);
        Lose(game);
        game.Until("btnBottom/useAd");
        game.Wait(0.5f);
        game.Tap("btnBottom");
        game.Until("AdCard");
        game.Wait(1);

        // Escape would close the view at other times; while the ad plays it must do nothing, or
        // the try being earned would be lost.
        game.Escape();
        game.Wait(0.5f);
        Assert.True(game.IsVisible("AdCard"));
        game.UntilGone("AdCard");
        game.Wait(0.5f);
        WinAndClaim(game);
        Assert.Equal(1, Today.PlayTime);
    }

    [IsolatedTheory]
    [InlineData("closeBtn", ExitFlopSmallGameData.Closed)]
    [InlineData("btnTop", ExitFlopSmallGameData.EnteredLevel)]
    public void Whoever_waits_for_the_view_learns_how_it_was_left(string button, int reason)
    {
        using var game = InLobby(hearts: 0);
        var visit = Open(game);
        game.Tap(button);
        Assert.Equal(new ExitFlopSmallGameData(reason), game.Await(visit));
    }

    [IsolatedFact]
    public void Closing_the_view_under_a_flying_gift_leaves_nothing_behind()
    {
        using var game = InLobby(hearts: 1);
        Open(game);
        Turn(game, 9);
        game.TapWhenReady("btnClaim");
        // Leaves right after the claim, while the gift is still on its way. The win must count and
        // no flying gift may remain on screen.
        game.Escape();
        game.Wait(3);
        Assert.Equal((1, false), (Today.PlayTime, game.IsVisible("FlopGift")));
    }

    /// <summary>A lobby without pop-ups, whose card games cannot be lost unless a test deals them.</summary>
    private static TestGame InLobby(int hearts)
    {
        var game = LobbyRig.Open(30, LobbyRig.QuietWithAds);
        GameTables.FlopGames.ForEach(row => row.Percent = 100);
        // Hearts are earned by finished levels, LevelStep of them for each: with a step of 5, two
        // hearts would take ten events.
        for (var win = 0; win < hearts * ActivityDataManager.RowOf(EnumActivityName.Fanfan).LevelStep; win++)
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, -1);
        Assert.Equal(hearts, Today.HeartCount);
        return game;
    }

    /// <summary>
    /// Hands back the unfinished task instead of waiting for it, since it ends only when the view
    /// is left.
    /// </summary>
    private static Task<IDialogResult?> Open(TestGame game)
    {
        var visit = PopupMgr.Instance.WaitOpen<FlopActivityView>();
        game.Wait(1);
        return visit;
    }

    private static void Turn(TestGame game, int cards)
    {
        foreach (var card in CardsFromTheTop.Take(cards))
            game.Tap($"tiles/{card}");
    }

    private static void Lose(TestGame game, int furtherTaps = 0)
    {
        List<int> nine = [.. Enumerable.Range(0, 9)];
        // Deals nine different kinds in place of the hand that cannot be lost, so no set forms and
        // the tray is full after TraySlots cards. It has to happen before any card is turned.
        game.Find("GameArea").Get<FlopSmallGameView>().SetEnterData(new(nine, nine.ConvertAll(id => id + 1), Percent: -1));
        Turn(game, FlopHand.TraySlots);
        foreach (var card in CardsFromTheTop.Skip(FlopHand.TraySlots).Take(furtherTaps))
            game.Tap($"tiles/{card}");
        game.Until("VButtons");
    }

    private static void WinAndClaim(TestGame game)
    {
        Turn(game, 9);
        game.Until("btnClaim");
        // The button's place is kept because the first tap may remove it; the second tap must not
        // bring the gift twice.
        var claim = game.Find("btnClaim").CanvasPosition;
        game.Tap(claim);
        game.Tap(claim);
        game.Until("GameArea");
        game.Wait(0.5f);
    }
}
