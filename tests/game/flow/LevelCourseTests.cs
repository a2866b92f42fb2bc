/*
 * Follows the course from level to level: winning, losing, reviving, quitting, ads, rewards and
 * the way back to the map. Most tests open a level with an edited config row, so that rewards or
 * ads of no interest stay out of the way, and end it either through PlayerBot's play or directly
 * with game.End. They then compare the dialogs with the saved progress. A retry replaces the
 * board, so a test that needs the old one keeps its own reference.
 */
using Plomby.Game.Board.Statistics;
using Plomby.Tools.Drive.Bot;
using static Plomby.Tests.Game.Flow.LevelRig;

namespace Plomby.Tests.Game.Flow;

public sealed class LevelCourseTests
{
    private const string NewAdGroup = """{ "remote": { "insertad_palytime": "gamenext" } }""";

    private static int AdWeight => InterstitialAdBusinessData.Instance.GetAdWeight();

    [IsolatedFact]
    public void A_new_player_wins_thirty_levels_by_taps()
    {
        using var game = new TestGame();
        new PlayerBot(game).Advance(31);
        Assert.Equal(31, UserCacheMgr.Instance.GetCurrentLevel());
        Assert.Equal("Level\n31", game.TextOf("GameObject_Level"));
        Assert.False(GameMapDataManager.Instance.CanTakeLevelReward(5));
    }

    [IsolatedFact]
    public void An_early_full_slot_is_revived_by_a_tap_and_is_no_loss()
    {
        using var game = Open(4);
        new PlayerBot(game).Lose();
        game.Until("DialogGameRevive");
        // A tap as the dialog has just come up must not be taken for a choice, so the dialog is
        // still there afterwards.
        game.Tap("btnScreen");
        Assert.True(game.IsVisible("DialogGameRevive"));

        game.Choose("DialogGameRevive", "btnScreen");
        game.Wait(3.5f);
        // The revive leaves four tiles in the slot, and the full slot is not recorded as a
        // failure.
        Assert.Equal((4, 0, false), (OpenBoard.selectedTile.Count, OpenBoard.failedCount, OpenBoard.bool_isGameOver));
        Assert.Null(OpenBoard.gameWindow.tra_BottomPos.Sorting);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_loss_can_be_revived_and_the_second_only_retried(bool isFree)
    {
        using var game = Open(23, row => (row.FreeRevive, row.AdScoreOnFailed) = (isFree ? 1 : 0, 0));
        // The board is kept because OpenBoard refers to another one after the retry.
        var (bot, first) = (new PlayerBot(game), OpenBoard);
        bot.Lose();
        game.Choose("DialogGameFail", "ReviveButton");
        if (!isFree)
            game.Until("AdCard");

        // Nothing can be tapped from the revive until the shuffled tiles are back in their places.
        game.Until(() => first.gameWindow.tra_SheildClick.Active, seconds: isFree ? 0 : 10);
        game.Until(() => !first.gameWindow.tra_SheildClick.Active);
        game.Step();
        Assert.Equal(4, first.selectedTile.Count);
        Assert.All(first.levelRemianTile, tile => Assert.InRange(Vector2.Distance(tile.showPos, tile.Node.LocalPosition), 0, 1));
        Assert.Equal(20003, GameBuryingPointManager.Instance.gameOverZDType);

        bot.Lose();
        game.Until("DialogGameFailAgain");
        Assert.Equal("Level 3/20", game.TextOf("Center/level"));
        // The loss that was revived counts as well, which makes two in a row. The win below sets
        // this streak back to 0 and starts the other at 1.
        Assert.Equal(2, PreferencesHelper.GetInt(PreferenceKeys.KEY_AI_LOSESTREAK));
        game.Choose("DialogGameFailAgain", "RightButton");
        // The bot must not start on the old board while it is being replaced.
        game.Until(() => first.IsDestroyed);

        bot.Win();
        Assert.Equal(24, UserCacheMgr.Instance.GetCurrentLevel());
        Assert.Equal(0, PreferencesHelper.GetInt(PreferenceKeys.KEY_AI_LOSESTREAK));
        Assert.Equal(1, PreferencesHelper.GetInt(PreferenceKeys.KEY_AI_WINSTREAK));
    }

    /// <summary>
    /// With 0.4 of the tiles cleared, quitting is free, and with 0.6 it is a loss. After a loss
    /// already counted, quitting must not add a second one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.4f, false, 0)]
    [InlineData(0.6f, false, 1)]
    [InlineData(0.6f, true, 1)]
    public void Quitting_late_in_a_level_counts_one_loss(float progress, bool afterLoss, int losses)
    {
        using var game = Open(8);
        var cleared = (int)(progress * OpenBoard.partTileNumber);
        OpenBoard.levelRemianTile.RemoveRange(0, cleared);
        if (afterLoss)
            game.End(GameResult.Failed);

        // Taken before quitting and read afterwards, since the quit itself records the loss.
        var saved = GameBattlePersistentDataHelper.Instance.Statistics.Saved;
        game.Quit();
        Assert.Equal(losses, saved.ContinuousFailureCount);
    }

    /// <summary>
    /// The test named in the row takes effect only with the remote group: without it, OnLeaving
    /// still shows the ad at game over.
    /// </summary>
    [IsolatedTheory]
    [InlineData(null, GameAdInfo.OnLeaving, "game over")]
    [InlineData(NewAdGroup, GameAdInfo.OnLeaving, "leaving")]
    [InlineData(NewAdGroup, GameAdInfo.InLevel, "in level")]
    public void A_won_level_shows_one_interstitial_where_its_test_puts_it(string? settings, int test, string expected)
    {
        using var game = Open(22, row =>
            (row.AdTypeTest, row.AdScoreOnPass, row.Rewards, row.GotoMap, row.CollectEvent) = (test, 100, [], 0, 0), settings);
        var board = OpenBoard;
        List<string> shown = [];
        board.Node.Watch(() => PopupMgr.Instance.Node.Find("AdCard") is not null, isUp =>
        {
            var isWon = board.gameResult == GameResult.Success;
            // The win dialog is looked for first, because the level also counts as won while it is
            // open and would otherwise be reported as game over.
            if (isUp)
                shown.Add(game.IsVisible("DialogNewGameWin") ? "leaving" : isWon ? "game over" : "in level");
        });

        new PlayerBot(game).Advance(23);
        Assert.Equal([expected], shown);
        // Showing the ad has used up the weight that the pass score of 100 had added.
        Assert.Equal(0, AdWeight);
    }

    [IsolatedFact]
    public void A_chest_is_granted_and_handed_to_the_map_without_a_tap()
    {
        using var game = Open(5);
        var reward = GameMapDataManager.Instance.GetMapGameLevelConfig(5)!.Rewards[0];
        var before = UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId);
        game.End(GameResult.Success);
        Assert.Equal("Congratulations!", game.Until("RewardRoot/textNo").Get<RichText>().Text);
        Assert.Equal("Prize unlocked", game.Find("RewardRoot/Caption").Get<RichText>().Text);

        // The dialog closes without a tap, and the data for the map is then pulled from the
        // tunnel.
        game.UntilGone("DialogNewGameWin");
        var handed = (ToLobbySceneData)SceneDataTunnel.Instance.PullData(EnumSceneName.LobbyHome)!;
        Assert.Equal(1, handed.SuccessData.CollectionData![Const.LEVEL_FAKE_CHEST]);
        Assert.Equal(reward.GoodsId, handed.SuccessData.LevelRewards![0].GoodsId);
        // The quantity grows by the reward once, so handing it to the map must not grant it again.
        Assert.Equal(before + reward.Num, UserAssetMgr.Instance.GetAssetQuantity(reward.GoodsId));
    }

    [IsolatedFact]
    public void After_the_last_level_no_milestone_shows_and_next_leads_to_the_map()
    {
        using var game = Open(200, row => (row.Rewards, row.GotoMap) = ([], 0));
        // Together with the empty rewards this leaves no chest waiting, so nothing but the end of
        // the levels decides what is shown.
        GameMapDataManager.Instance.UpdateLevelChestStatus(200, MapLevelChestStatus.None);
        game.End(GameResult.Success);
        game.Until(() => game.CanTap("NextButton"));
        Assert.False(game.IsVisible("nestFish"));

        game.Choose("DialogNewGameWin", "NextButton");
        game.Until(() => Scenes.CurrentName == "LobbyHome");
    }

    [IsolatedFact]
    public void An_egg_hatches_when_its_count_down_ends_in_the_win_dialog()
    {
        using var game = Open(22, row => (row.Rewards, row.AdScoreOnPass) = ([], 0));
        PetDataManager.Instance.GotPetEgg(8002);
        var egg = PetDataManager.Instance.HasEggInHatching()!;
        // Moves the clock to 3.5 seconds before hatching instead of waiting for it. After 1.1
        // seconds about 2.4 remain, shown as 0:00:02.
        game.AdvanceClock(DateTime.FromBinary(egg.HatchingEndTime) - Clock.Now - TimeSpan.FromSeconds(3.5));
        game.End(GameResult.Success);
        game.Wait(1.1f);
        Assert.Equal("0:00:02", game.TextOf("TimeBg"));
        Assert.False(game.IsVisible("smallBg"));

        game.Wait(2);
        // The hatched pet becomes the battle pet, and the bot then shows that the dialog can still
        // be left for the next level.
        Assert.Equal(egg.PetId, PetDataManager.Instance.GetBattlePetId());
        new PlayerBot(game).Advance(23);
    }
}
