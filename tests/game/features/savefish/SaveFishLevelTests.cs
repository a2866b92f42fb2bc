/*
 * Plays the save-fish levels in their key, water and bottle modes and checks that each run ends in
 * one result, with the right scene and dialog. Start opens a level, lets a test edit its config
 * row and collects game-over events in _results, which the tests compare as a whole list so that a
 * second result would fail them. Items are freed by play, by calling HandleErrorConfig, or by
 * changing which tiles cover them. The countdown waits for the first tap, so timed tests begin
 * with TakeAnyTile.
 */
using Plomby.Game.Board;
using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.SaveFish.Scenes;
using Plomby.Tests.Content;
using Plomby.Tools.Drive.Bot;
using static Plomby.Tests.Game.Flow.LevelRig;

namespace Plomby.Tests.Game.Features.SaveFish;

public sealed class SaveFishLevelTests
{
    private const int FirstKeyLevel = 3, WaterLevel = 9, BottleLevel = 15, KeyLevel = 21;

    /// <summary>Longer than the flight of an item and any ending together.</summary>
    private const float StorySeconds = 12;

    /// <summary>
    /// Holds the game-over events in order of arrival, from the moment Start has subscribed.
    /// </summary>
    private readonly List<GameResult> _results = [];

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Ending
    {
        Won,
        OutOfTime,
        FullSlot,
    }

    /// <summary>
    /// Built anew from the open board at each use, so it follows a change of level.
    /// </summary>
    private static List<TileItemHandleSaveFish> Items => [.. OpenBoard.currentLevelTile.OfType<TileItemHandleSaveFish>()];

    [IsolatedTheory]
    [InlineData(KeyLevel, Ending.Won)]
    [InlineData(KeyLevel, Ending.OutOfTime)]
    [InlineData(KeyLevel, Ending.FullSlot)]
    [InlineData(WaterLevel, Ending.Won)]
    [InlineData(WaterLevel, Ending.OutOfTime)]
    [InlineData(WaterLevel, Ending.FullSlot)]
    [InlineData(BottleLevel, Ending.Won)]
    [InlineData(BottleLevel, Ending.OutOfTime)]
    [InlineData(BottleLevel, Ending.FullSlot)]
    public void Each_mode_ends_in_exactly_one_result(int level, Ending ending)
    {
        // Ten seconds are enough to run out of time after a single tap. The other endings keep the
        // level's own limit.
        using var game = Start(level, row => row.LimitedTime = ending == Ending.OutOfTime ? 10 : row.LimitedTime);
        if (ending == Ending.Won)
            new PlayerBot(game).Win();
        else if (ending == Ending.FullSlot)
            new PlayerBot(game).Lose();
        else
            TakeAnyTile(game);

        game.Until(ending == Ending.Won ? "DialogGameSaveFishWin/FishPar/fishSkeleton" : "DialogGameFailAgain");
        // The dialog is already up, and this wait gives a second, contradictory result time to
        // arrive.
        game.Wait(StorySeconds);
        Assert.Equal([ending == Ending.Won ? GameResult.Success : GameResult.Failed], _results);
        Assert.Equal(ending == Ending.Won ? level + 1 : level, UserCacheMgr.Instance.GetCurrentLevel());
        Assert.Equal(ending == Ending.OutOfTime, game.TextOf("saveFishTime") == "0:00");
    }

    /// <summary>
    /// A limit of 0 in the row gives the 90 seconds shown as 1:30, and five idle seconds leave it
    /// untouched. After the tap 30 + 59.5 = 89.5 seconds pass without a result, which then has to
    /// come within two more.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_countdown_and_the_oil_start_with_the_first_tap_and_end_together(int keysOnTheWay)
    {
        using var game = Start(KeyLevel, row => row.LimitedTime = 0);
        // The oil stops at the first stick whose key has not been sent: stick1 with no keys on the
        // way, stick3 with two.
        var (oil, stick) = (game.Find("oil"), game.Find($"stick{keysOnTheWay + 1}"));
        game.Wait(5);
        Assert.Equal(("1:30", SaveFishNode.OilStartX), (game.TextOf("saveFishTime"), oil.LocalPosition.X));

        TakeAnyTile(game);
        game.Wait(30);
        Items.Take(keysOnTheWay).ToList().ForEach(item => item.HandleErrorConfig());
        game.Wait(59.5f);
        Assert.Empty(_results);
        Assert.True(game.IsVisible("talkNode/help"));

        game.Until(() => _results.Count > 0, seconds: 2);
        // The position of the oil is its middle, so half its width is added to get the edge that
        // touches the stick.
        Assert.Equal(stick.LocalPosition.X, oil.LocalPosition.X + oil.Size.X / 2, tolerance: 1);
    }

    /// <summary>
    /// The last tap does two things at once: it fills the slot, which would lose, and frees the
    /// keys, which wins. The win must be the one result.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FirstKeyLevel)]
    [InlineData(KeyLevel)]
    public void A_tap_that_frees_all_keys_and_fills_the_slot_opens_each_lock_and_only_wins(int level)
    {
        using var game = Start(level);
        var tiles = OpenBoard.levelRemianTile.Except(Items).TakeLast(OpenBoard.SlotRealNumber).Reverse().ToList();
        // The link between tiles is kept on both sides, so the items name the last tile as their
        // cover and that tile names them as lying below it.
        Items.ForEach(item => CoverOnlyBy(item, tiles[^1].tileNumber));
        tiles[^1].downTileList.AddRange(Items.Select(item => item.tileNumber));
        foreach (var (index, tile) in tiles.Index())
        {
            // Different types keep a group from forming, so the slot really fills up. The taps
            // follow one another with no frame between them.
            tile.SetFillType(index + 1);
            tile.TileOnClick(isProp: false);
        }

        game.Until(() => _results.Count > 0 || PopupMgr.Instance.Top is not null);
        game.Wait(StorySeconds);
        Assert.Equal([GameResult.Success], _results);
        Assert.Equal(0, OpenBoard.saveFishCount);
        Assert.All(OpenBoard.saveFishLockPos, place =>
            Assert.Single(Items, item => Vector2.Distance(item.Node.WorldPosition, place) < 0.01f));
    }

    /// <summary>
    /// The keys are reported in the same moment, without waiting for one another. A single callback
    /// may follow, at the time the rescue of that mode takes.
    /// </summary>
    [IsolatedTheory]
    [InlineData(KeyLevel, 3.8f)]
    [InlineData(WaterLevel, 5.25f)]
    [InlineData(BottleLevel, 5.5f)]
    public void Items_counted_together_play_the_rescue_once(int level, float seconds)
    {
        using var game = Start(level);
        var scene = OpenBoard.gameWindow.tra_ExtendPart.GetInTree<ISaveFish>().Single();
        List<float> rescues = [];
        var start = Time.Now;
        for (var item = 0; item < SaveFishScene.KeyNum; item++)
            scene.OnGetKey(() => rescues.Add(Time.Now - start)).Forget();

        game.Wait(StorySeconds);
        Assert.Equal(seconds, Assert.Single(rescues), tolerance: 0.2f);
    }

    [IsolatedFact]
    public void Bottles_multiply_in_table_order_and_stuck_ones_free_themselves_once()
    {
        using var game = Start(BottleLevel, row =>
        {
            // The fish starts at 10 and the bottles multiply by 2, 3 and 4 in this order,
            // whichever is freed first.
            var record = GameSceneConfigMgr.Instance.GetSaveFishKeyConfig(row.SaveFishLevelId)!;
            (record.SaveFishBlood, record.BigFishBlood, record.BottleValueList) = (10, 100, [2, 3, 4]);
        });
        // No tile has this number, so nothing on the board can uncover the bottles, and with the
        // other tiles removed they are stuck.
        const int goneTile = -1;
        Items.ForEach(item => CoverOnlyBy(item, goneTile));
        OpenBoard.levelRemianTile.RemoveAll(tile => tile is not TileItemHandleSaveFish);

        Assert.Equal("x4", Items[2].text_tileNumber.Text);
        // Removing the same cover twice must count the bottle once. Its label says x4, yet as the
        // first to arrive it applies the first factor of the table: 10 × 2 = 20.
        Items[2].RemoveUpTileItem(goneTile);
        Items[2].RemoveUpTileItem(goneTile);
        game.Wait(3);
        Assert.Equal(("1/3", "Power 20"), (game.TextOf("TextPro_FishCount"), game.TextOf("fishBlood")));

        game.Until(() => _results.Count > 0);
        // The other two bottles come without help from the test: 20 × 3 × 4 = 240, and the big
        // fish's 100 is added for 340.
        Assert.Equal(("3/3", "Power 340"), (game.TextOf("TextPro_FishCount"), OpenBoard.gameWindow.tra_ExtendPart
            .Get<RichText>("SaveBigFishRoot/SaveFishNodeRoot/fishRoot/fishBlood").Text));
    }

    [IsolatedFact]
    public void Each_bucket_raises_the_pool_and_lets_the_fish_swim_higher()
    {
        using var game = Start(WaterLevel);
        var scene = OpenBoard.gameWindow.tra_ExtendPart.GetInTree<SaveFishWaterNode>().Single();
        var (water, fish) = (scene.Node.Child("water"), scene.Node.Child("fishSkeleton"));
        var resting = fish.LocalPosition;
        TakeAnyTile(game);
        game.Wait(5);
        // A tap starts the countdown but must not raise the water or move the fish.
        Assert.Equal((0f, resting), (water.SizeDelta.Y, fish.LocalPosition));

        foreach (var (item, (level, below)) in new[] { (100f, -30f), (200f, 50f) }.Index())
        {
            Items[item].HandleErrorConfig();
            game.Wait(3.5f);
            Assert.Equal(level, water.SizeDelta.Y, tolerance: 0.5f);

            // Forty looks a quarter of a second apart cover ten seconds of swimming. The fish has
            // to move, and its highest point must stay below the limit for this water level.
            var heights = new List<float>();
            for (var step = 0; step < 40; step++, game.Wait(0.25f))
                heights.Add(fish.LocalPosition.Y);
            Assert.True(heights.Max() < below && heights.Distinct().Count() > 1, $"The fish swam at {heights.Max()}.");
        }
    }

    [IsolatedFact]
    public void The_big_fish_breaks_the_wall_as_the_time_runs_out_and_swallows_the_fish_before_the_fail_dialog()
    {
        using var game = Start(BottleLevel, row =>
        {
            row.LimitedTime = 20;
            var record = GameSceneConfigMgr.Instance.GetSaveFishKeyConfig(row.SaveFishLevelId)!;
            (record.SaveFishBlood, record.BigFishBlood) = (10, 95);
        });
        var scene = OpenBoard.gameWindow.tra_ExtendPart.GetInTree<SaveFishMagicBottleNode>().Single().Node;
        var wall = scene.Get<Image>("Wall");
        TakeAnyTile(game);

        // A blow every two seconds, each seen 0.4 s after it is struck, from the first tick after the tap.
        game.Wait(1 + 3 * 2 + 0.6f);
        // The blows fall 1, 3, 5 and 7 seconds after the tap. The fourth is seen at 7.4, and this
        // look comes at 7.6, well before the next one.
        Assert.Equal("BigFish2_Wall_004", wall.Sprite?.Name);

        game.Until(() => _results.Count > 0, seconds: 15);
        game.Wait(1);
        // The result comes before the story ends: the wall is gone a second later, but the dialog
        // must still wait for the fish to be swallowed.
        Assert.False(wall.Node.Active);
        Assert.False(game.IsVisible("DialogGameFailAgain"));

        game.Until("DialogGameFailAgain", seconds: 5);
        // The big fish gains the power of the fish it swallows, 95 + 10 = 105.
        Assert.Equal((false, "Power 105"), (scene.Child("fishRoot").Active, scene.Get<RichText>("bigFishRoot/bigFishBlood").Text));
    }

    /// <summary>
    /// The result is already in when the items are freed, and their arrival must neither add a
    /// success nor take away the fail dialog.
    /// </summary>
    [IsolatedFact]
    public void Items_freed_after_the_time_is_up_win_nothing()
    {
        using var game = Start(WaterLevel, row => row.LimitedTime = 2);
        TakeAnyTile(game);
        game.Until(() => _results.Count > 0);
        Items.ForEach(item => item.HandleErrorConfig());
        game.Wait(StorySeconds);
        Assert.Equal([GameResult.Failed], _results);
        Assert.True(game.IsVisible("DialogGameFailAgain"));
    }

    /// <summary>
    /// A missing record is logged and the level goes on without items, so clearing the board wins
    /// it.
    /// </summary>
    [IsolatedFact]
    public void A_level_without_its_record_is_played_as_a_plain_one()
    {
        using var game = Start(FirstKeyLevel, row => row.SaveFishLevelId = -1);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("has no record", StringComparison.Ordinal));
        Assert.Empty(Items);
        new PlayerBot(game).Win();
        Assert.Equal([GameResult.Success], _results);
    }

    /// <summary>
    /// Both cases ask for the save-fish feature, so the record of the map level alone decides:
    /// level 9 has one and gets three items, level 10 has none.
    /// </summary>
    [IsolatedTheory]
    [InlineData(WaterLevel, true)]
    [InlineData(WaterLevel + 1, false)]
    public void A_challenge_level_saves_its_fish_with_keys_or_is_plain_without_a_record(int mapLevel, bool hasKeys)
    {
        using var game = Start(WaterLevel);
        var entry = new ToChallengeGameSceneData
        {
            LevelId = $"{Shipped.ChallengeLevels[0].LevelId}",
            IntLevelId = mapLevel,
            GameFeature = EnumGameFeature.SaveFish,
        };
        GoToScene.ToChallengeGameScene(entry);
        // The instance is checked first because there may be no board while the scenes change.
        game.Until(() => TileItemManager.HasInstance && OpenBoard.gameData == entry);
        game.Wait(3);

        Assert.NotEmpty(OpenBoard.LitTiles);
        Assert.Equal((hasKeys, hasKeys ? 3 : 0), (game.IsVisible("stick1"), Items.Count));
    }

    /// <summary>
    /// OfType drops the tiles that give no point to tap, so the first one that can be taken is
    /// tapped. It throws if there is none.
    /// </summary>
    private static void TakeAnyTile(TestGame game) =>
        game.Tap(OpenBoard.levelRemianTile.Select(tile => tile.PointToTake()).OfType<Vector2>().First());

    /// <summary>
    /// Changes the item's side of the link only. A caller who wants a real tile to uncover the item
    /// must also add the item to that tile's downTileList.
    /// </summary>
    private static void CoverOnlyBy(TileItemHandleSaveFish item, int cover)
    {
        item.upTileList.Clear();
        item.upTileList.Add(cover);
    }

    /// <summary>Opens the level, without its guide, and starts to collect its results.</summary>
    private TestGame Start(int level, Action<MapGameLevelConfig>? edit = null)
    {
        var game = Open(level, row =>
        {
            PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_SAVEFISH, 1);
            edit?.Invoke(row);
        });
        game.Wait(1);
        // Subscribed after the level is open, and before the caller makes a move that could end
        // it.
        NvEventCenter.Instance.AddListener<GameResult>(NvEventType.E_NOTIFY_GAME_GAMEOVER, _results.Add);
        return game;
    }
}
