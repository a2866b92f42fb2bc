/*
 * Plays the challenge album through the running game, by tapping controls and reading what they
 * show, and compares that with ChallengeDataManager. InAlbum opens the game and enters the album;
 * from there a fragment is won on the board by WinAtOnce or a bot, or entered straight into the
 * data by WonBefore. Changes made behind the screen show only after the album is left and entered
 * again, which is why many tests tap BackBtn before EnterAlbum. Restart goes on with the same
 * player in a new game, after a pause or a crash.
 */
using Plomby.Game.Activities.Challenge.Dialogs;
using Plomby.Game.Activities.Challenge.Pictures;
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Game.Lobby;
using Plomby.Tools.Drive.Bot;
using static Plomby.Tests.Support.TestPlayer;
using Configs = Plomby.Game.Constants.AssetNames.Configs;

namespace Plomby.Tests.Game.Activities;

public sealed class ChallengeScreenTests
{
    private const int MapLevel = 30;
    private const string Play = "StartChallengeBtn";

    private static ChallengeDataManager Challenge => ChallengeDataManager.Instance;

    [IsolatedFact]
    public void A_picture_is_won_free_by_ad_and_after_the_wait_and_its_chest_pays_once()
    {
        using var game = InAlbum();
        WinTheFirstFragment(game);
        Assert.Equal("10_1_1", game.Until("Fragment/Picture").Get<Image>().Sprite!.Name);
        UntilAlbum(game);
        game.Wait(2);
        Assert.Equal((1, "Play now"), (Challenge.GetPlayingTimeWithChallengeLevelId("10_1_1"), game.TextOf(Play)));

        WatchTheAdForTheNext(game);
        WinAtOnce(game);
        // This tap falls on a button that is waiting, and must start nothing. A few seconds of the
        // twelve hours have passed, so the countdown already reads 11h.
        game.Tap(Play);
        game.Wait(2);
        Assert.StartsWith("Play in 11h", game.TextOf(Play));

        game.Tap("BackBtn");
        game.Until("BtnStart");
        game.AdvanceClock(TimeSpan.FromHours(12));
        EnterAlbum(game);
        // The stock is read before the win, so the expected total holds exactly one payment; a
        // second one, at the chest or after the restart, would exceed it.
        var prize = Challenge.GetChallengeGameLevelConfig("10_1_3").Rewards[0];
        (var goodsId, var expected) = (prize.GoodsId, Owned(prize.GoodsId) + prize.Num);
        game.Tap(Play);
        WinAtOnce(game);
        OpenChest(game);
        // Only the opened picture loses its chest; the map level stays as it was, because a
        // challenge win is no map win.
        Assert.Equal([false, true, true], Challenge.BigChallengeData[^1].Select(picture => picture.ShowChest));
        Assert.Equal((expected, MapLevel), (Owned(goodsId), Cache.GetCurrentLevel()));

        game.Restart(
            again =>
            {
                EnterAlbum(again);
                Assert.Equal((expected, "Whale Song"), (Owned(goodsId), again.TextOf("themeName")));
                // Fourteen days make weeks 10, 11 and 12, and the album opens on the newest. There
                // is nothing to the right, and two steps left reach week 10, so the third must
                // stay there. One finished picture out of three reads as 33%.
                again.Tap("Panel/right");
                for (var page = 0; page < 3; page++)
                    again.Tap("Panel/left");
                Assert.Equal(("Clownfish Carnival", "33% collected"), (again.TextOf("themeName"), again.TextOf("timeBg")));
                Assert.True(again.Find("Panel/left").Get<Image>().Grey && !again.IsVisible(Play));
            },
            after: TimeSpan.FromDays(14));
    }

    [IsolatedFact]
    public void A_play_paid_by_an_ad_survives_a_kill_until_a_win_uses_it()
    {
        using var game = InAlbum();
        WinTheFirstFragment(game);
        UntilAlbum(game);
        game.Wait(2);
        WatchTheAdForTheNext(game);
        game.UntilGone("AdCard");
        // The kill has to come after the ad has ended and the board has opened, when the play is
        // paid for but not yet won.
        game.Until(() => BoardSight.Board is not null);
        game.Wait(3);

        game.Restart(crash: true, then: again =>
        {
            EnterAlbum(again);
            again.Wait(2);
            // A plain Play without the ad sign shows that the paid try is still owed; only the win
            // below turns the button into a countdown.
            Assert.Equal(("Play", false), (again.TextOf(Play), again.IsVisible("AD")));
            again.Tap(Play);
            WinAtOnce(again);
            again.Wait(2);
            Assert.StartsWith("Play in", again.TextOf(Play));
        });
    }

    /// <summary>
    /// From the last tap to the chest's goods, a fragment's win is met in these steps. A chest that was not yet shown to its end
    /// opens when the album is next entered, and only then.
    /// </summary>
    [IsolatedTheory]
    [InlineData("win")]
    [InlineData("AdCard")]
    [InlineData("DialogChallengeGameWin")]
    [InlineData("TreasureChest")]
    public void A_won_fragment_killed_at_any_moment_is_won_and_its_chest_paid_and_shown_once(string moment)
    {
        using var game = InAlbum();
        // The first two fragments are entered as won, and the clock then passes the wait, so that
        // the third, which completes the picture, can be played at once.
        WonBefore("10_1_1");
        WonBefore("10_1_2");
        game.AdvanceClock(TimeSpan.FromHours(12));
        game.Tap("BackBtn");
        EnterAlbum(game);
        var last = Challenge.GetChallengeGameLevelConfig("10_1_3");
        // Lifts the score of this one level to a whole ad's weight, so that its win brings up the
        // AdCard step that the later moments pass through. It must be set before the level is won.
        last.AdScoreOnPass = InterstitialAdBusinessData.WeightPerAd;
        // The chest may hold the same goods in several rows, so amounts are summed for each id:
        // rows of 2 and 1 of one kind raise its expected stock by 3.
        var ids = last.Rewards.Select(reward => reward.GoodsId).Distinct().ToArray();
        var expected = ids.Select(id => Owned(id) + last.Rewards.Where(reward => reward.GoodsId == id).Sum(reward => reward.Num))
            .ToArray();

        game.Tap(Play);
        game.Until(() => BoardSight.Board is not null);
        game.Wait(3);
        game.End(GameResult.Success);
        // For "win" the game is killed straight after the result, with no waiting. The other
        // moments all come at or after the ad, so it is awaited first, and the half second puts
        // the kill inside the step.
        if (moment != "win")
        {
            game.Until("AdCard");
            if (moment != "AdCard")
                game.Until(moment);
            game.Wait(0.5f);
        }

        game.Restart(crash: true, then: again =>
        {
            again.Until("BtnStart");
            // The goods are already there in the lobby, before the chest is opened: the win pays
            // them and the chest only shows them. Hence the same totals are expected after
            // OpenChest and after the second visit.
            Assert.Equal(expected, ids.Select(Owned).ToArray());
            // EnterAlbum would wait for a tappable BackBtn, but here the chest is expected first,
            // and OpenChest waits for that itself.
            TapIntoAlbum(again);
            OpenChest(again);
            Assert.All(Challenge.BigChallengeData[^1][0].FragmentItemDatas, fragment => Assert.True(fragment.FragmentFinished));
            Assert.Equal(expected, ids.Select(Owned).ToArray());
            Assert.Empty(UserCacheMgr.Instance.UnshownRewards);

            again.Tap("BackBtn");
            EnterAlbum(again);
            again.Wait(2);
            Assert.False(again.IsVisible("TreasureChest"));
            Assert.Equal(expected, ids.Select(Owned).ToArray());
        });
    }

    [IsolatedFact]
    public void The_last_chest_of_the_week_is_followed_by_a_notice()
    {
        using var game = InAlbum();
        // The pattern takes the rows of week 10 by the start of their id. The last row is left out
        // to be won on the board, which relies on the table listing that fragment last.
        foreach (var row in GameTables.ChallengeLevels.Where(row => row.LevelId is ['1', '0', '_', ..]).SkipLast(1))
            WonBefore(row.LevelId);
        game.AdvanceClock(TimeSpan.FromHours(12));
        game.Tap("BackBtn");
        EnterAlbum(game);
        game.Tap(Play);
        WinAtOnce(game);
        OpenChest(game);
        Assert.Equal(("no_challenge", false), (PopupMgr.Instance.Top?.Name, game.IsVisible(Play)));
    }

    /// <summary>British weeks are numbered as in ISO 8601 away from New Year, so that the week is the tenth in both years.</summary>
    [IsolatedFact(Culture = "en-GB")]
    public void A_week_won_in_one_year_is_open_again_in_the_next()
    {
        using var game = InAlbum();
        foreach (var row in GameTables.ChallengeLevels.Where(row => row.LevelId is ['1', '0', '_', ..]))
            WonBefore(row.LevelId);

        // 371 days are 53 whole weeks, so the weekday is the same and the week is again numbered
        // 10.
        game.Restart(
            again =>
            {
                EnterAlbum(again);
                again.Wait(2);
                Assert.Equal((true, "Play"), (again.IsVisible(Play), again.TextOf(Play)));
                // The list holds both tenth weeks, the won one first and the open one last;
                // matching by number alone would show the new week as finished.
                var (won, now) = (Challenge.BigChallengeData[0], Challenge.BigChallengeData[^1]);
                Assert.Equal((10, 10), (won[0].ThemeId, now[0].ThemeId));
                Assert.All(won.SelectMany(picture => picture.FragmentItemDatas), fragment => Assert.True(fragment.FragmentFinished));
            },
            after: TimeSpan.FromDays(371));
    }

    [IsolatedFact]
    public void A_lost_fragment_is_revived_once_retried_and_left_without_using_its_play()
    {
        using var game = InAlbum();
        game.Tap(Play);
        game.LoseAChallengeEveryWay();

        UntilAlbum(game);
        // Two plays are counted, yet the button still offers the fragment: losing does not use up
        // the free try.
        Assert.Equal((2, "Play"), (Challenge.GetPlayingTimeWithChallengeLevelId("10_1_1"), game.TextOf(Play)));
    }

    [IsolatedTheory]
    [InlineData("CloseButton", PromotToPlayChallengeResult.Closed, "LobbyHome")]
    [InlineData("Dialog/button", PromotToPlayChallengeResult.Entered, "LobbyChallenge")]
    public void The_invitation_reports_its_answer(string button, int reason, string scene)
    {
        using var game = LobbyRig.Open(MapLevel);
        // The task ends only when the dialog is answered, so it is kept here, the button is
        // chosen, and only then is the result awaited.
        var answer = PopupMgr.Instance.WaitOpen<DialogPromotToPlayChallenge>(new PromotToPlayChallengeData("4d 3h"));
        game.Choose("DialogPromotToPlayChallenge", button);
        Assert.Equal(new PromotToPlayChallengeResult(reason), game.Await(answer));
        game.Wait(3);
        Assert.Equal(scene, Scenes.CurrentName);
    }

    [IsolatedFact]
    public void Every_fragment_can_be_composed_and_neighbouring_weeks_differ_in_star_and_waters()
    {
        using var game = new TestGame(MapLevel);
        game.Until("BtnStart");
        foreach (var id in GameTables.ChallengeLevels.Select(row => ChallengeLevelId.Parse(row.LevelId)))
        {
            Assert.Equal(id.ToString(), ChallengePictures.Fragment(id).Name);
            // The week after the table's last theme is asked for too, so ThemeCast.Of must also
            // answer for one number beyond the table.
            var (week, next) = (ThemeCast.Of(id.Theme), ThemeCast.Of(id.Theme + 1));
            Assert.True(week.Star != next.Star && week.Waters != next.Waters, $"Week {id.Theme}");
        }
    }

    [IsolatedFact]
    public void A_figure_that_the_edge_of_a_fragment_cuts_shows_a_fair_part_of_itself_on_either_side()
    {
        const float fragment = ChallengePictures.Width / ChallengePictures.FragmentCount;
        using var game = new TestGame(MapLevel);
        // Share is the part of a figure left of a cut. A figure 100 wide centred at 250 begins at
        // 200, so a cut at 220 gives 0.2 and leaves 0.8 on the other side; the smaller part is
        // held against FairShare, less a little for rounding. Full-width layers and glows are
        // passed over, and cuts that miss the figure give shares outside 0 to 1.
        var slivers =
            from theme in Enumerable.Range(1, 54)
            from image in Enumerable.Range(1, 3)
            from sticker in ChallengePictures.Scene(theme, image)
            where sticker.Width < ChallengePictures.Width && sticker.Sprite.Name != "glow"
            let left = sticker.Centre.X - sticker.Width / 2
            from edge in Enumerable.Range(1, ChallengePictures.FragmentCount - 1).Select(cut => cut * fragment)
            let share = (edge - left) / sticker.Width
            where share is > 0 and < 1 && Math.Min(share, 1 - share) < ChallengePictures.FairShare - 0.001f
            select $"{theme}_{image} {sticker.Sprite.Name} at {sticker.Centre.X}: {share:0.00}";
        Assert.True(!slivers.Any(), string.Join('\n', slivers));
    }

    private static TestGame InAlbum()
    {
        var game = new TestGame(MapLevel, LobbyRig.QuietWithAds);
        EnterAlbum(game);
        return game;
    }

    private static void EnterAlbum(TestGame game)
    {
        TapIntoAlbum(game);
        UntilAlbum(game);
    }

    private static void TapIntoAlbum(TestGame game)
    {
        game.Until("BtnStart");
        // Empties the pop-up order before the map rests, so that no queued pop-up comes between
        // the lobby and the tap. A restart passes through here as well.
        GameTables.Rows<UIPopPriority>(Configs.UiPriority).Clear();
        game.UntilMapRests();
        game.Tap("down/Challenge");
    }

    /// <summary>A fragment won on an earlier visit, its chest seen then.</summary>
    private static void WonBefore(string levelId)
    {
        Challenge.EndChallenge(levelId, success: true, out _);
        // Without this mark the chest would still count as unshown and open at the next entry, in
        // the way of the test's own steps.
        RewardBank.ShownChallengeChest(levelId);
    }

    private static void WinTheFirstFragment(TestGame game)
    {
        // The position is read before the first tap, which may take the button away. The second
        // tap on the same spot must not start another play; the caller checks that the count is 1.
        var play = game.Find(Play).CanvasPosition;
        game.Tap(play);
        game.Tap(play);
        new PlayerBot(game).Win();
    }

    /// <summary>
    /// Returns while the ad is still on screen, so callers wait for the board themselves. The tap
    /// goes to the parent because AD is only a sign on the button.
    /// </summary>
    private static void WatchTheAdForTheNext(TestGame game)
    {
        game.Until("AD/useAd");
        game.Tap(game.Find("AD").Parent!);
        game.Until("AdCard");
    }

    private static void UntilAlbum(TestGame game) => game.Until(() => game.CanTap("BackBtn"));

    /// <summary>
    /// Expects a play that was already started by a tap or an ad, and returns once the album's
    /// scene is back.
    /// </summary>
    private static void WinAtOnce(TestGame game)
    {
        game.Until(() => BoardSight.Board is not null);
        game.Wait(3);
        game.End(GameResult.Success);
        game.Until(() => Scenes.CurrentName == "LobbyChallenge");
        game.Wait(1);
    }

    private static void OpenChest(TestGame game)
    {
        // Taps every half second until the chest is gone, so the number of taps it needs does not
        // matter here.
        for (game.Until("TreasureChest"); game.IsVisible("TreasureChest"); game.Wait(0.5f))
            game.Tap(0, -300);
        game.Wait(4);
    }
}
