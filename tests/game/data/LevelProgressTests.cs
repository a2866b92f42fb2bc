/*
 * Tests the player's progress through the levels and the map built from it. Cache holds the
 * current level, one past the last one finished, and Map turns it into chapter cells and
 * milestones. UpdateChapterData builds the cells but holds back the look of fresh wins until
 * CleanTempData, so the order of these two calls matters. The server's answers come in through
 * ServerToClientData, and what it still has to learn goes out through SyncDataToServer.
 */
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Data;

public sealed class LevelProgressTests
{
    [IsolatedFact]
    public void Only_a_win_of_the_current_level_advances_and_each_chest_is_paid_once_the_last_too()
    {
        using var player = new TestPlayer();
        List<int> announced = [];
        NvEventCenter.Instance.AddListener<int>(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, announced.Add);
        Cache.SetLevelId(LastLevel);
        Assert.False(Map.CanTakeLevelReward(LastLevel));

        Win();
        // Passing an older level again is not announced and does not move the current level.
        Map.LevelPassed(3);

        Assert.Equal([LastLevel], announced);
        // After the last level the current one stands one past the end of the map, so code that
        // looks it up must allow for that.
        Assert.Equal((LastLevel + 1, LastLevel), (Cache.GetCurrentLevel(), Cache.GetLastFinishedLevel()));
        Assert.True(Map.CanTakeLevelReward(LastLevel));
        Map.GetLevelReward(LastLevel, out var items);
        Assert.Equal((2, 2), (Assert.Single(items!).Num, Owned(Undo)));
        Assert.False(Map.CanTakeLevelReward(LastLevel));
    }

    [IsolatedFact]
    public void Wins_are_sent_until_the_server_acknowledges_them()
    {
        using var player = new TestPlayer();
        Map.StartGameToRecord(1);
        Map.LevelFailed(1);
        // A loss alone is nothing to send, and the highest level is -1 while no win is waiting.
        Assert.Equal((-1, 0), (Map.SyncDataToServer().CurrentMaxLevel, Map.SyncDataToServer().Gamelevels.Count));

        Win(2);
        Map.ServerToClientData([2, 99]);

        // Levels 1 and 2 were won and 2 was acknowledged, while 99 matches nothing and is ignored.
        // Level 1 goes out with 2 plays, the loss and the win.
        var sent = Assert.Single(Map.SyncDataToServer().Gamelevels);
        Assert.Equal((1, 2, 2, 1), (sent.LevelId, sent.PlayTimes, sent.SuccessTime, sent.FailTime));
    }

    [IsolatedFact(TimeZone = "America/New_York")]
    public void A_restore_replaces_the_progress_within_the_map_and_its_times_go_back_unchanged()
    {
        using var player = new TestPlayer();
        var second = new PSyncGameLevel { LevelId = 2, PlayingStatus = 3, PlayTimes = 4, TimeFirstWin = 1751371200 };
        // Level 6 is among the 8 levels won here but beyond the 4 restored below, so its entry
        // must be left out then.
        void Restore(int upTo) => Map.ServerToClientData(new PSyncChangesGameLevelRsp
        {
            CurrentMaxLevel = upTo,
            Gamelevels = { second, new PSyncGameLevel { LevelId = 6, PlayingStatus = 2, PlayTimes = 1 } },
        });
        Win(8);

        Restore(upTo: 0);
        // A server that knows of no finished level does not wipe the progress made here.
        Assert.Equal((9, 8), (Cache.GetCurrentLevel(), Cache.LevelCache.LevelDatas.Count));

        Restore(upTo: 4);
        Assert.Equal((5, 4), (Cache.GetCurrentLevel(), Cache.GetLastFinishedLevel()));
        // Level 2 brings 4 plays and levels 1, 3 and 4 one each, which makes 7.
        Assert.Equal((7, 0), (Cache.GetPlayingTime(), Map.EnterLevelId));
        // Starting level 2 puts it among the records to send. Its time must come back the same,
        // though a conversion to local time in one direction only would shift it in this zone.
        Map.StartGameToRecord(2);
        Assert.Equal(second.TimeFirstWin, Assert.Single(Map.SyncDataToServer().Gamelevels).TimeFirstWin);

        // The current level is one more than this value, which would overflow here, so it has to
        // be limited to the map first.
        Restore(upTo: int.MaxValue);
        Assert.Equal(LastLevel + 1, Cache.GetCurrentLevel());
    }

    [IsolatedFact]
    public void A_restore_forgets_the_level_wins_still_to_show_and_keeps_the_challenge_chest_still_to_show()
    {
        using var player = new TestPlayer();
        Win(8);
        RewardBank.Bank(8, RewardShowing.LevelChest, [new RewardItemCfg { GoodsId = Undo, Num = 1 }]);
        RewardBank.BankChallengeChest("10_1_3", [new RewardItemCfg { GoodsId = Undo, Num = 2 }]);

        // The server stands at 4, so the chest of level 8 goes with the wins it belonged to. The
        // challenge chest hangs on no level and stays.
        Map.ServerToClientData(new PSyncChangesGameLevelRsp { CurrentMaxLevel = 4, Gamelevels = { new PSyncGameLevel { LevelId = 2 } } });

        Assert.Null(RewardBank.FirstUnshownLevel());
        var (fragment, rewards) = RewardBank.UnshownChallengeChest()!.Value;
        Assert.Equal(("10_1_3", 2), (fragment, Assert.Single(rewards).Num));
    }

    [IsolatedFact]
    public void The_map_ends_in_a_preview_of_the_next_chapter_or_an_empty_cell_until_all_is_won()
    {
        using var player = new TestPlayer();

        // Cells hold ten levels each and are listed from the furthest down to the first. At 21 the
        // player has just entered chapter 2, so the first cell of chapter 3 follows as a grey
        // preview.
        Assert.Equal("3:41-50 grey, 2:31-40 end, 2:21-30, 1:11-20 end, 1:1-10", CellsAt(21));
        Assert.True(Node(20).IsUnlockNextChapter);
        Assert.Equal(
            [MapLevelStatus.FINISHED, MapLevelStatus.PLAYING, MapLevelStatus.LOCK],
            new[] { 20, 21, 22 }.Select(level => Node(level).LevelStatus));
        Assert.Equal(
            [MapLevelChestStatus.None, MapLevelChestStatus.Token, MapLevelChestStatus.UnToken, MapLevelChestStatus.UnToken],
            new[] { 11, 12, 33, 45 }.Select(level => Node(level).ChestStatus));

        // No chapter follows the third, so the preview is a cell without levels, whose first and
        // last numbers print as nothing.
        Assert.StartsWith("4:- grey, 3:51-60 end, 3:41-50, 2:", CellsAt(45));
        Assert.StartsWith("3:51-60 end, ", CellsAt(LastLevel + 1));

        static string CellsAt(int level)
        {
            Cache.SetLevelId(level);
            // Setting the level directly leaves no advance to show, hence false.
            Assert.False(Map.UpdateChapterData());
            return string.Join(", ", Map.ChapterDatas.Select(cell =>
                $"{cell.ChapterId}:{cell.LevelDatas.FirstOrDefault()?.LevelId}-{cell.LevelDatas.LastOrDefault()?.LevelId}"
                + (cell.IsGrey ? " grey" : "") + (cell.ChapterBackGroundAdditionImage is null ? "" : " end")));
        }
    }

    [IsolatedFact]
    public void Levels_just_won_keep_their_look_until_the_map_has_shown_the_advance()
    {
        using var player = new TestPlayer();
        Cache.SetLevelId(19);
        // Builds the map at level 19 before the wins, since this is the look they have to keep.
        Map.UpdateChapterData();
        Win(2);

        // True reports an advance still to be shown: the player is at 21 already, but 19 looks
        // current and 21 locked.
        Assert.True(Map.UpdateChapterData());
        Assert.Equal((MapLevelStatus.PLAYING, MapLevelStatus.LOCK, false), Look());
        Map.CleanTempData();
        Assert.False(Map.UpdateChapterData());
        Assert.Equal((MapLevelStatus.FINISHED, MapLevelStatus.PLAYING, true), Look());

        static (MapLevelStatus, MapLevelStatus, bool) Look() =>
            (Node(19).LevelStatus, Node(21).LevelStatus, Node(20).IsUnlockNextChapter);
    }

    [IsolatedFact]
    public void Milestones_are_chests_and_rescues_in_which_the_players_pet_stands_in_unless_an_egg_is_given()
    {
        using var player = new TestPlayer();
        Win(9);
        Map.GetNextMilestone(9, out var finished, out var milestone);
        // The last two numbers enclose the 9 wins: the chest at level 5 lies behind and the one at
        // 12 ahead.
        Assert.Equal((9, new MapLevelMileStone(MapLevelMileStone.ChestType, 0, 9, 5, 12)), (finished, milestone));

        Win(12);
        PetDataManager.Instance.SwitchBattlePet(7002);
        Map.CleanTempData();
        Map.UpdateChapterData();
        Map.GetNextMilestone(3, out finished, out milestone);
        // 9 + 12 wins make 21, between 12 and 31, and a rescue comes next. It names 7002 because
        // that pet was switched in above.
        Assert.Equal((22, new MapLevelMileStone(MapLevelMileStone.SaveFishType, 7002, 21, 12, 31)), (finished, milestone));

        Map.GetNextFishIdFromLevel(32, out var fish, 3);
        // The middle rescue is one that gives an egg, so it keeps its own 7005.
        Assert.Equal(new[] { 7002, 7005, 7002 }.Select(id => GoodsMgr.Instance.GetGoodsItemById(id)!.Image2), fish);
        // The second chest is at level 12, and a count larger than the number of chests ends at
        // the last level.
        Assert.Equal([0, 12, LastLevel], new[] { 0, 2, 99 }.Select(Map.GetLevelByRewardCount));
    }

    /// <summary>
    /// Looks in the cells as last built. Single throws if the level is not among them or is there
    /// twice.
    /// </summary>
    private static MapLevelData Node(int level) =>
        Map.ChapterDatas.SelectMany(cell => cell.LevelDatas).Single(node => node.LevelId == level);
}
