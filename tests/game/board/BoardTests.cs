/*
 * Plays whole boards through BoardRig and checks the slot, losing, undo, props, level setup,
 * special tiles and saved statistics. The rig draws a layout from text and gives the tiles their
 * types as letters in number order; its Slot property reads the slot back as the same letters.
 * Taps change the lists at once while tiles are still moving, so tests often check Slot first and
 * then call AssertAtRest, which waits for the motion to end and compares the nodes with the lists.
 * Tests of KindSchedule need no board and build their tables by hand.
 */
using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Novelty;
using Plomby.Game.Board.Statistics;

namespace Plomby.Tests.Game.Board;

public class BoardTests
{
    /// <summary>
    /// Twelve tiles, numbered 0 to 11, with none covering another.
    /// </summary>
    private const string TwoRows = "layer\n[][][][][][]\n[][][][][][]";

    [IsolatedFact]
    public void A_tile_joins_its_like_and_three_of_a_kind_clear()
    {
        using var rig = new BoardRig();
        rig.Start(TwoRows + "\nlayer 100\n[]..........", "aabacccdddeeb");

        rig.TapTiles(1, 2);
        // Tile 12 still lies over tile 0, so this tap adds nothing and the slot stays "ab".
        rig.Tap(rig[0].Node.CanvasPosition - new Vector2(0, 25));
        Assert.Equal("ab", rig.Slot);

        rig.TapTiles(12);
        rig.Wait(0.5f);
        rig.TapTiles(0);
        Assert.Equal("aabb", rig.Slot);

        // The third "a" goes in beside its like, not at the end, which gives "aaabb".
        rig.TapTiles(3);
        Assert.Equal("aaabb", rig.Slot);
        // Progress counts the three matched tiles of 13 at once, though they are still in the
        // slot. The two waiting "b" tiles do not count.
        Assert.Equal(3f / 13, rig.Board.CalculateTotalProgress(), 0.001f);

        rig.AssertAtRest();
        Assert.Equal(("bb", 1), (rig.Slot, rig.GroupsCleared));
    }

    [IsolatedFact]
    public void A_full_slot_loses_once_when_its_last_tile_lands_but_not_by_a_prop_or_with_an_extra_place()
    {
        using var rig = new BoardRig();
        rig.Start(TwoRows, "abcdefghijkl");
        // Eight taps for seven places: the last one is ignored. The loss is not reported until the
        // seventh tile has landed, so Results is still empty here.
        rig.TapTiles(0, 1, 2, 3, 4, 5, 6, 7);
        Assert.Equal("abcdefg", rig.Slot);
        Assert.Empty(rig.Results);
        rig.AssertAtRest();
        Assert.Equal([GameResult.Failed], rig.Results);

        rig.Start(TwoRows, "abcdefghijkl");
        rig.Board.additionalNumberSlots = 1;
        rig.TapTiles(0, 1, 2, 3, 4, 5, 6);
        rig.Pull(rig[7]);
        rig.AssertAtRest();
        // The flag is checked and not Results, because Start does not clear that list and it still
        // holds the first loss.
        Assert.Equal(("abcdefgh", false), (rig.Slot, rig.Board.bool_isGameOver));
    }

    [IsolatedFact]
    public void Tiles_beyond_the_last_place_wait_there_until_the_clear_makes_room()
    {
        using var rig = new BoardRig();
        rig.Start(TwoRows, "bcdeaaaaaafg");
        // All twelve tiles enter although there are seven places. Two groups of "a" clear, which
        // leaves six tiles and no loss.
        rig.TapTiles([.. Enumerable.Range(0, 12)]);
        Assert.Equal("bcdeaaaaaafg", rig.Slot);

        rig.AssertAtRest();
        Assert.Equal(("bcdefg", 2), (rig.Slot, rig.GroupsCleared));
        Assert.Empty(rig.Results);
    }

    [IsolatedFact]
    public void An_undone_tile_returns_on_top_even_from_mid_flight_or_from_under_another()
    {
        using var rig = new BoardRig();
        // Tile 2 lies across both 0 and 1, so it is the only one lit at the start.
        rig.Start("layer\n[][]\nlayer\n[]", "abc");
        rig.TapTiles(2);
        // No wait comes before this undo, so the tile is called back while it is still flying.
        rig.Undo();
        rig.AssertAtRest();
        Assert.Equal([rig[2]], rig.Board.LitTiles);

        // Tile 0 is pulled out from under tile 2 and must come back above it; otherwise 2 would
        // still be lit.
        rig.Pull(rig[0]);
        rig.Wait(1);
        rig.Undo();
        rig.AssertAtRest();
        Assert.Equal([rig[0]], rig.Board.LitTiles);
    }

    [IsolatedFact]
    public void A_pulled_tile_that_cannot_enter_the_slot_says_why()
    {
        using var rig = new BoardRig();
        rig.Start(TwoRows, "abcdefghijkl");
        rig.TapTiles(0);
        rig.Pull(rig[0]);
        rig.Wait(0.5f);
        rig.Pull(rig[1]);
        rig.Wait(0.1f);
        // Starting a new board 0.1 seconds after the pull removes tile 1 before it reaches the
        // slot, which causes the second message.
        rig.Start(TwoRows, "abcdefghijkl");
        rig.Wait(0.5f);

        var lines = rig.Logged.Select(entry => entry.Message).ToList();
        Assert.Contains("A prop's work was refused: tile 0 was in the slot already.", lines);
        Assert.Contains("A prop's work was cut short: tile 1 went before it could enter the slot.", lines);
    }

    [IsolatedFact]
    public void Fast_taps_mixed_with_props_never_lose_or_duplicate_a_tile()
    {
        using var rig = new BoardRig();
        var board = rig.Board;
        foreach (var layout in Layouts.Shipped.Ids.Take(12))
        {
            // Seeding with the layout's id makes the same run repeat for each layout, so a failure
            // can be replayed.
            var random = new Random(layout);
            board.pTileMap = Layouts.Shipped.ReadBuilt(layout);
            rig.Start();
            // The limit of 5000 ends a board that gets stuck; the checks after the loop then fail,
            // because it was not cleared.
            for (var move = 0; move < 5000 && board.levelRemianTile.Count > 0; move++)
            {
                MakeHastyMove(rig, random);
                rig.Step(random.Next(4));

                // Tiles on the board and valid slot tiles together must hold no duplicates, and
                // each type must occur in a multiple of three. A lost or doubled tile breaks this
                // at the very next move.
                var inPlay = board.levelRemianTile.Concat(board.ValidSlotTiles).ToList();
                Assert.Equal(inPlay.Count, inPlay.Distinct().Count());
                Assert.All(inPlay.CountBy(tile => tile.tileType), type => Assert.Equal(0, type.Value % 3));
                if (move % 40 == 39)
                    rig.AssertAtRest();
            }

            rig.AssertAtRest();
            Assert.Equal(("", 1), (rig.Slot, board.CalculateTotalProgress()));
            Assert.Equal(board.currentLevelTile.Count / 3, rig.GroupsCleared);
        }
    }

    [IsolatedFact]
    public void Map_levels_and_challenges_are_set_up_from_their_own_rows()
    {
        using var rig = new BoardRig(level: 1);
        var board = rig.Board;
        board.IsConstFill = true;
        rig.Start();
        Assert.Single(board.AlevelPlay.Select(number => rig[number].tileType).Distinct());
        Assert.Equal(3, GameBattlePersistentDataHelper.Instance.GetPatternUsed().Patterns.Count);

        var challenge = GameTables.ChallengeLevels[0];
        // The map of the first level is dropped so that the challenge is not set up with it.
        board.pTileMap = null;
        board.gameData = new ToChallengeGameSceneData
        {
            LevelId = challenge.LevelId,
            IntLevelId = 1,
            ExtraData = new EnterChallengeGameSceneExtraData(PlayAdWhenRetry: true, PlayAdWhenRevive: false),
        };
        rig.Start();
        rig.AssertAtRest();

        Assert.Equal(challenge.FillId, board.int_currentFillId);
        Assert.Equal(challenge.PartDifficulty, board.handleTileFillData.float_partDiff);
        // The revive flag comes from the challenge's own row and replaces the false passed in,
        // while the retry flag is kept.
        Assert.Equal(new EnterChallengeGameSceneExtraData(true, challenge.FreeRevive != 1), board.gameData.ExtraData);
        Assert.DoesNotContain(board.currentLevelTile, tile => tile.tileType == 0);
        // Still three, so setting up the challenge has added no patterns to those of the first
        // level.
        Assert.Equal(3, GameBattlePersistentDataHelper.Instance.GetPatternUsed().Patterns.Count);
    }

    [IsolatedFact]
    public void Effects_are_reused_once_they_have_hidden()
    {
        using var rig = new BoardRig();
        var effects = GameEffectManager.Instance;
        var place = rig.Board.bottomPos[0];

        // The second effect starts while the first is still showing, so it needs an object of its
        // own. After 1.1 seconds both are hidden, and the next call takes the first again.
        var (first, second) = (effects.PlayGoldTrails(place), effects.PlayGoldTrails(place));
        rig.Wait(1.1f);

        Assert.NotSame(first, second);
        Assert.Same(first, effects.PlayGoldTrails(place));
        Assert.Equal((true, false, place.CanvasPosition), (first.Active, second.Active, first.CanvasPosition));
    }

    [IsolatedFact]
    public void Save_fish_items_are_buried_in_their_layers()
    {
        using var rig = new BoardRig();
        rig.Start("layer\n[]\nlayer\n[]\nlayer\n[]", "aaa");
        // Layer counts from the top: 1 puts the item under tile 2 only. 7 is deeper than the three
        // layers, and that item ends just above tile 0. Direct 3 shifts it by (50, 0), and the
        // default by (0, 50).
        var level = new SaveFishKeyConfig { FishPositionList = [new() { Layer = 7, Direct = 3 }, new() { Layer = 1 }] };

        var items = SpecialDataHelper.GetFishSpecialTileInfo(3, level)!.ConvertAll(item => item.pTileInfo);

        Assert.Equal([(3, 50, 0), (4, 0, 50)], items.Select(item => (item.TileNumber, item.Pos.X, item.Pos.Y)));
        Assert.Equal([1, 2, 4], items[0].UpTile);
        Assert.Equal([0, 1, 3], items[1].DownTile);
        // The buried items are also entered in the cover lists of the existing tiles, so tile 0
        // now waits for 3 and 4 as well.
        Assert.Equal([1, 2, 3, 4], rig[0].upTileList);
        Assert.Equal([0, 1, 3, 4], rig[2].downTileList);
    }

    [Fact]
    public void A_level_introduces_only_the_kinds_that_have_not_been_shown()
    {
        // Event 999 has no row in the table and is passed over without an error.
        MapGameLevelConfig[] levels = [new() { LevelId = 1, Events = [101, 999, 201] }];
        TileGameEvent[] events = [new() { EventId = 101, SpecialId = 2001 }, new() { EventId = 201, SpecialId = 1100 }];

        Assert.Equal([EnumTileType.Foam, EnumTileType.Shell], new KindSchedule(levels, events, []).NewKindsOf(1));
        // The shown id is 2000 and the event's is 2001, yet Foam is left out: both ids count as
        // the same kind.
        Assert.Equal([EnumTileType.Shell], new KindSchedule(levels, events, [2000]).NewKindsOf(1));
    }

    [Fact]
    public void The_way_to_the_next_kind_is_counted_in_levels()
    {
        // Level 2 brings the first kind and level 9 the next new one, a way of 7 levels. At level
        // 4 that is 4 - 2 + 1 = 3, hence "3/7", and level 8 completes it. The next event after
        // level 4 comes at 7, hence "1/3". From level 9 on nothing lies ahead.
        var eventsByLevel = new Dictionary<int, int> { [2] = 101, [4] = 150, [7] = 101, [9] = 201 };
        var levels = Enumerable.Range(1, 10)
            .Select(id => new MapGameLevelConfig { LevelId = id, Events = eventsByLevel.TryGetValue(id, out var e) ? [e] : [] });
        var events = eventsByLevel.Values.Select(id => new TileGameEvent { EventId = id, SpecialId = id < 200 ? 2000 : 1100 });
        var schedule = new KindSchedule([.. levels], [.. events], shown: [2000]);

        Assert.Equal(("3/7", "new_item", "battle_icon_s_t1100"), Shown(schedule.TowardsNewKind(4)));
        Assert.Equal(("7/7", "new_item_unlocked", "battle_icon_s_t1100"), Shown(schedule.TowardsNewKind(8)));
        Assert.Equal(("1/3", "next_special", "battle_icon_s_t2000"), Shown(schedule.TowardsNextEvent(4)));
        Assert.True(schedule.TowardsNewKind(9).IsEmpty() && schedule.TowardsNextEvent(9).IsEmpty());

        static (string, string, string) Shown(NewUIData data) =>
            (data.ShowProgressLocalString, data.ShowLocalString, data.NewImgName);
    }

    [IsolatedFact]
    public void The_statistics_are_saved_after_a_result_and_at_quit_and_a_damaged_file_is_dropped()
    {
        using var stage = new TestStage();
        var helper = GameBattlePersistentDataHelper.Instance;
        var file = Path.Combine(stage.DataFolder, "win_lost_statics.bin");
        // The damaged file has to be there before Initialize, which finds it unreadable and
        // deletes it.
        File.WriteAllText(file, "damaged");
        stage.Await(helper.Initialize());
        Assert.False(File.Exists(file));

        stage.Show(Ui.Node("Saver").With<StatisticsSaver>());
        helper.UpdateGameResult(60, success: false, progress: 0.8f);
        Assert.Equal(1, StatisticsFormat.Read(File.ReadAllBytes(file))!.LevelData[60]);

        // Unlike the result above, the payment is checked only after Quit, which has to write it.
        helper.UpdatePayInfo();
        stage.Quit();
        Assert.Single(StatisticsFormat.Read(File.ReadAllBytes(file))!.PaiedLastTime);
    }

    /// <summary>Mostly taps, also while the tiles are still falling in; a full slot is revived on the spot.</summary>
    private static void MakeHastyMove(BoardRig rig, Random random)
    {
        var board = rig.Board;
        var slot = board.ValidSlotTiles;
        var chance = random.Next(100);
        if (board.bool_isGameOver || (chance < 10 && slot.Count > 0))
        {
            // A lost board is always undone, whatever the chance, and the flag is cleared by hand
            // so that play can go on.
            rig.Undo();
            board.bool_isGameOver = false;
        }
        else if (chance < 25)
        {
            var type = (slot.Count > 0 ? random.Pick(slot) : random.Pick(board.levelRemianTile)).tileType;
            // Pulls just enough to complete a group: with two of the type in the slot, one more.
            // The matches are copied to a list first, because pulling changes the list they come
            // from.
            var missing = 3 - slot.Count(tile => tile.tileType == type);
            board.levelRemianTile.Where(tile => tile.tileType == type).Take(missing).ToList().ForEach(rig.Pull);
            rig.Wait(0.3f);
        }
        else if (chance < 28)
        {
            // Sends the remaining tiles along a path while play goes on, so that later moves meet
            // tiles in motion.
            board.levelRemianTile.ForEach(tile => tile.ChangeMoveAni([new(200, 200), new(-200, 100), Vector2.Zero]));
        }
        else
        {
            rig.TapTiles(random.Pick(board.LitTiles).tileNumber);
        }
    }
}
