/*
 * Plays levels with the Undo, Match and Refresh props and checks what they do to the tiles, the
 * slot and the player's stock. The short tests deal a small board of known letters and compare
 * exact counts. The long ones hand a level to PlayHastily, which mixes seeded random taps, props
 * and revives until the level is won, and which pauses now and then to call AssertAtRest and
 * AssertHintCanBeFollowed. A level's config row and preferences have to be set before the level is
 * entered, as OpenRescue does.
 */
using Plomby.Game.Board.Patterns;
using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.Hints;
using static Plomby.Tests.Game.Features.OpenLevel;

namespace Plomby.Tests.Game.Features;

public class PropTests
{
    private const string ThreeRows = "layer\n[][][][][][][]\n[][][][][][][]\n[][][][][][][]";

    private static readonly int[] AllProps = [Undo, Match, Refresh];

    /// <summary>
    /// Undo finds an empty slot, and Match finds a single b that no other tile can complete, so the
    /// stocks stay at 2.
    /// </summary>
    [IsolatedFact]
    public void A_prop_is_spent_only_when_it_can_act()
    {
        using var level = new OpenLevel(PlainFrom(11));
        Array.ForEach(AllProps, prop => Stock(prop, 2));
        level.Deal("layer\n[][][][][][]", "abaccc");

        level.Use(Undo);
        level.Use(Refresh);
        level.Take(1);
        level.Use(Match);
        Assert.Equal([2, 2, 2], AllProps.Select(Owned));

        // Tapping a, c, a after the b gives "baac" and not "baca", because a tile joins its own
        // type in the slot. Undo has to go by the order of taps: it returns tile 2, the last one
        // tapped, although c stands at the end.
        level.Take(0, 3, 2);
        Assert.Equal("baac", level.Slot);
        level.Use(Undo);
        Assert.Equal(("bac", 1, "1"), (level.Slot, Owned(Undo), level.Game.TextOf($"{Undo}/UnLockRoot/unFree")));
        Assert.True(level.Tile(2).TileIsCanClick(click: false));

        level.Board.bool_isGameOver = true;
        level.Use(Undo);
        Assert.Equal(("bac", 1), (level.Slot, Owned(Undo)));
    }

    /// <summary>
    /// The slot holds one each of a to g, so the wand has to fetch two partners from the board: 14
    /// tiles there become 12, and 7 in the slot become 6. The extra place is added before the taps
    /// so that seven singles do not end the level.
    /// </summary>
    [IsolatedFact]
    public void The_wand_clears_a_group_from_seven_singles()
    {
        using var level = new OpenLevel(PlainFrom(11));
        level.Deal(ThreeRows, "abcdefgabcdefgabcdefg");
        level.Board.additionalNumberSlots = 1;
        level.Take(0, 1, 2, 3, 4, 5, 6);
        level.Use(Match);

        Assert.Equal((6, 12, false), (level.Slot.Length, level.Board.levelRemianTile.Count, level.Board.bool_isGameOver));
        AssertAtRest(level);
    }

    [IsolatedFact]
    public void A_prop_is_locked_until_its_level_and_offers_an_ad_when_it_runs_out()
    {
        using var level = new OpenLevel(2);
        var game = level.Game;
        Assert.Equal($"Level {GoodsMgr.Instance.GetGoodsItemById(Refresh)!.Valid}", game.TextOf($"{Refresh}/LockRoot"));

        UserAssetMgr.Instance.ForceUnlockAsset(Refresh);
        Stock(Refresh, 0);
        game.Until($"{Refresh}/UnLockRoot/ADRoot/useAd");
        game.Tap($"{Refresh}/UnLockRoot");
        game.Until("AdCard");
        // Closing this ad earns nothing. The pause below gives a late grant time to show up before
        // the stock is read.
        game.TapWhenReady("CloseButton");
        game.Until($"{Refresh}/UnLockRoot/ADRoot/useAd");
        game.Wait(2.5f);
        Assert.Equal(0, Owned(Refresh));

        // This time the ad is left to run without a tap, and it pays out one prop.
        game.Tap($"{Refresh}/UnLockRoot");
        game.Until($"{Refresh}/UnLockRoot/unFree");
        Assert.Equal((1, false), (Owned(Refresh), level.Window.tra_SheildClick.Active));
    }

    /// <summary>
    /// The arrival of a key and the whirl of tiles both concern the shield over the window. The key
    /// is sent off first and lands during the whirl, and its landing must not lift the shield that
    /// the whirl still needs. Zip pairs the first key with a shuffle and the second with a revive.
    /// </summary>
    [IsolatedFact]
    public void A_key_that_arrives_leaves_the_shield_of_a_prop_or_a_revive_up()
    {
        using var level = OpenRescue(21);
        var keys = level.Board.currentLevelTile.OfType<TileItemHandleSaveFish>().ToList();
        Action[] whirls = [() => level.Game.Tap($"{Refresh}/UnLockRoot"), PostRevive];
        foreach (var (key, whirl) in keys.Zip(whirls))
        {
            key.HandleErrorConfig();
            level.Game.Wait(1);
            whirl();
            level.Game.Until(() => !key.Node.Active);
            Assert.True(level.Window.tra_SheildClick.Active);

            level.Game.Wait(2);
            Assert.False(level.Window.tra_SheildClick.Active);
        }
    }

    /// <summary>A plain level, and the first levels of every kind of special tile.</summary>
    [IsolatedFact]
    public void Fast_taps_mixed_with_props_and_revives_never_lose_or_duplicate_a_tile()
    {
        using var level = new OpenLevel(PlainFrom(11), reached: 80, settings: NoAds);
        // Levels are grouped by the hundreds of their highest event number, so 301 and 305 would
        // be one kind, and the first row of each group is kept.
        var firstOfEachKind = GameMapDataManager.Instance.GetMapGameLevelConfig()
            .Where(row => row is { GameType: 0, Events.Count: > 0 })
            .DistinctBy(row => row.Events.Max() / 100);

        foreach (var id in firstOfEachKind.Select(row => row.LevelId).Prepend(PlainFrom(11)))
        {
            // The level's id seeds the taps, so a failing level can be played again with the same
            // choices.
            level.Enter(id);
            PlayHastily(level, new Random(id));
        }
    }

    /// <summary>
    /// PlayHastily does not ask for an empty board in a rescue, so the count of fish still to be
    /// saved is checked here.
    /// </summary>
    [IsolatedTheory]
    [InlineData(21)]
    [InlineData(27)]
    [InlineData(33)]
    public void Fast_taps_mixed_with_props_free_the_fish(int id)
    {
        using var level = OpenRescue(id);
        PlayHastily(level, new Random(id));
        Assert.Equal(0, level.Board.saveFishCount);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Fast_taps_mixed_with_props_lose_no_tile_in_frames_of_uneven_lengths(int seed)
    {
        using var level = new OpenLevel(PlainFrom(11), settings: NoAds, unevenFrames: seed);
        PlayHastily(level, new Random(seed));
    }

    [IsolatedFact]
    public void Fast_taps_mixed_with_props_and_revives_win_a_challenge_fragment()
    {
        using var level = new OpenLevel(PlainFrom(11), settings: NoAds);
        level.EnterChallenge("10_1_1");
        Assert.False(level.Window.object_LightRoot.Active);
        PlayHastily(level, new Random(1));
    }

    /// <summary>A save-fish level without its guide, and with time enough.</summary>
    private static OpenLevel OpenRescue(int id)
    {
        // A plain level comes first because the preference and the time limit must be in place
        // before the rescue level is entered.
        var level = new OpenLevel(PlainFrom(11), settings: NoAds);
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_SAVEFISH, 1);
        GameMapDataManager.Instance.GetMapGameLevelConfig(id)!.LimitedTime = 3000;
        level.Enter(id);
        return level;
    }

    /// <summary>
    /// Plays until the level is won. A move revives a full slot, pokes a random prop in about 30 of
    /// 100 cases, or pokes a lit tile, and then runs 1 to 11 steps, so that taps often fall into
    /// unfinished animations.
    /// </summary>
    private static void PlayHastily(OpenLevel level, Random random)
    {
        Array.ForEach(AllProps, prop => Stock(prop, 999));
        var board = level.Board;

        // A lost rescue cannot be revived, so there the slot's last place is left free.
        var isRescue = board.gameData.GameFeature == EnumGameFeature.SaveFish;
        for (var move = 0; board.gameResult != GameResult.Success; move++)
        {
            // Turns a level that has got stuck into a failure instead of an endless loop.
            Assert.True(move < 20000, $"Level {board.gameData.LevelId} does not end.");
            if (board.bool_isGameOver && !isRescue && board.SlotValidTileCount >= board.SlotRealNumber)
                Revive(level);
            else if (random.Next(100) < 30)
                level.Poke(random.Pick(level.Window.propList).Node);
            else if (board.LitTiles is { Count: > 0 } lit && !(isRescue && board.SlotValidTileCount >= board.SlotRealNumber - 1))
                level.Poke(random.Pick(lit).Node);
            level.Game.Step(random.Next(1, 12));

            // A tile listed both on the board and in the slot, or twice in one of them, makes the
            // distinct count smaller.
            var inPlay = board.levelRemianTile.Concat(board.ValidSlotTiles).ToList();
            Assert.Equal(inPlay.Count, inPlay.Distinct().Count());
            if (move % 50 == 49 && !board.bool_isGameOver)
            {
                // On moves 49, 99 and so on the board gets three seconds to settle. The level may
                // end in that time, and a finished board is not held to the rules of one at rest.
                level.Game.Wait(3);
                if (board.bool_isGameOver)
                    continue;
                AssertAtRest(level);
                AssertHintCanBeFollowed(level);
            }
        }
        Assert.True(isRescue || (board.levelRemianTile.Count, board.SlotValidTileCount) == (0, 0));
    }

    /// <summary>
    /// Clears the popups and posts the revive event directly. Waiting for the popup first keeps it
    /// from opening after the clean-up, and waiting for the flag keeps the caller from reviving
    /// twice.
    /// </summary>
    private static void Revive(OpenLevel level)
    {
        level.Game.Until(() => PopupMgr.Instance.Top is not null);
        PopupMgr.Instance.CleanPopUps();
        PostRevive();
        level.Game.Until(() => !level.Board.bool_isGameOver);
    }

    private static void PostRevive() => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_BACKLIFE);

    private static void AssertHintCanBeFollowed(OpenLevel level)
    {
        // A hint already playing is stopped first, so that the tiles examined belong to the new
        // one.
        HandleTileTipManager.Instance.StopPropTipAnimation();
        HandleTileTipManager.Instance.HandleLongTimeNotClickTip(play: true);
        Assert.All(level.Hinted.Select(level.Tile), tile =>
        {
            Assert.DoesNotContain(EnumTileType.Foam, tile.otherTile.Keys);
            Assert.DoesNotContain(tile.tileNumber, level.Board.handleSpecialTileManager.GetSquidTileNumber() ?? []);
            // A hint may include covered tiles, so the rule is not that each can be tapped, but
            // that being lit and being tappable agree.
            Assert.Equal(tile.IsLight(), tile.TileIsCanClick(click: false));
        });
    }

    /// <summary>Every type still comes in threes, and every tile is seen where the lists have it, with its own picture.</summary>
    private static void AssertAtRest(OpenLevel level)
    {
        var board = level.Board;
        // Types hidden in shells have to be counted too: two tiles of a type on the board and one
        // in a shell make a valid three. Fixtures belong to no group and are left out.
        var inPlay = board.levelRemianTile.Concat(board.selectedTile).ToList();
        var types = inPlay.Where(tile => !tile.IsFixture).Select(tile => tile.tileType)
            .Concat(board.handleSpecialTileManager.shellTypeList);
        Assert.All(types.CountBy(type => type), type => Assert.Equal(0, type.Value % 3));
        // A tile that has left both lists must be hidden, and one still in play must be shown.
        // Save-fish items are exempt from this check.
        Assert.All(board.currentLevelTile.Where(tile => tile is not TileItemHandleSaveFish), tile =>
            Assert.Equal(inPlay.Contains(tile), tile.Node.Active));
        Assert.False(level.Window.tra_SheildClick.Active);

        Assert.All(board.selectedTile, (tile, place) => Assert.Same(board.bottomPos[place], tile.Node.Parent));
        Assert.All(board.levelRemianTile, tile =>
        {
            Assert.Same(board.tra_tilePar, tile.Node.Parent);
            Assert.InRange(Vector2.Distance(tile.showPos, tile.Node.LocalPosition), 0, 0.5f);
        });
        Assert.All(inPlay.Where(tile => EnumTileType.Normal.IsIn(tile.tileType)), tile =>
            Assert.Same(AssetLoader.Sprite(TileFillGoodsMgr.Instance.GetFillIconName(tile.tileType)), tile.FillSprite));
    }
}
