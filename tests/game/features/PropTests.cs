using Plomby.Game.Board.Patterns;
using Plomby.Game.Features.Hints;
using Plomby.Tests.Support;
using static Plomby.Tests.Game.Features.OpenLevel;

namespace Plomby.Tests.Game.Features;

public class PropTests
{
    private const int Undo = GoodsIDs.GourGlassId, Match = GoodsIDs.MagicWandId, Refresh = GoodsIDs.DiceId;
    private const string ThreeRows = "layer\n[][][][][][][]\n[][][][][][][]\n[][][][][][][]";

    private static readonly int[] s_props = [Undo, Match, Refresh];

    [IsolatedFact]
    public void A_prop_is_spent_only_when_it_can_act()
    {
        using var level = new OpenLevel(PlainFrom(11));
        Array.ForEach(s_props, prop => Stock(prop, 2));
        level.Deal("layer\n[][][][][][]", "abaccc");

        level.Use(Undo);
        level.Use(Refresh);
        level.Take(1);
        level.Use(Match);
        Assert.Equal([2, 2, 2], s_props.Select(Owned));

        level.Take(0, 3, 2);
        Assert.Equal("baac", level.Slot);
        level.Use(Undo);
        Assert.Equal(("bac", 1, "1"), (level.Slot, Owned(Undo), level.Game.TextOf($"{Undo}/UnLockRoot/unFree")));
        Assert.True(level.Tile(2).TileIsCanClick(click: false));

        level.Board.bool_isGameOver = true;
        level.Use(Undo);
        Assert.Equal(("bac", 1), (level.Slot, Owned(Undo)));
    }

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
        game.TapWhenReady("CloseButton");
        game.Until($"{Refresh}/UnLockRoot/ADRoot/useAd");
        game.Wait(2.5f);
        Assert.Equal(0, Owned(Refresh));

        game.Tap($"{Refresh}/UnLockRoot");
        game.Until($"{Refresh}/UnLockRoot/unFree");
        Assert.Equal((1, false), (Owned(Refresh), level.Window.tra_SheildClick.Active));
    }

    [IsolatedFact]
    public void A_prop_used_while_the_tiles_fall_in_keeps_its_shield()
    {
        using var level = new OpenLevel(PlainFrom(11));
        level.Game.Tap($"{Refresh}/UnLockRoot");
        level.Game.Wait(0.5f);
        level.Window.tra_SheildClick.Active = false;
        level.Game.Step();
        Assert.True(level.Window.tra_SheildClick.Active);

        level.Game.Wait(2);
        AssertAtRest(level);
    }

    /// <summary>A plain level, and the first levels of every kind of special tile.</summary>
    [IsolatedFact]
    public void Fast_taps_mixed_with_props_and_revives_never_lose_or_duplicate_a_tile()
    {
        using var level = new OpenLevel(PlainFrom(11), reached: 80, settings: """{ "ads": "nofill" }""");
        var firstOfEachKind = GameMapDataManager.Instance.GetMapGameLevelConfig()
            .Where(row => row is { GameType: 0, Events.Count: > 0 })
            .DistinctBy(row => row.Events.Max() / 100);

        foreach (int id in firstOfEachKind.Select(row => row.LevelId).Prepend(PlainFrom(11)))
        {
            level.Enter(id);
            Array.ForEach(s_props, prop => Stock(prop, 999));
            PlayHastily(level, new Random(id));
        }
    }

    private static void PlayHastily(OpenLevel level, Random random)
    {
        var board = level.Board;
        for (int move = 0; board.gameResult != GameResult.Success; move++)
        {
            Assert.True(move < 20000, $"Level {board.gameData.LevelId} does not end.");
            if (board.bool_isGameOver && board.SlotValidTileCount >= board.SlotRealNumber)
                Revive(level);
            else if (random.Next(100) < 30)
                level.Poke(random.Pick(level.Window.propList).Node);
            else if (board.LitTiles is { Count: > 0 } lit)
                level.Poke(random.Pick(lit).Node);
            level.Game.Step(random.Next(1, 12));

            var inPlay = board.levelRemianTile.Concat(board.ValidSlotTiles).ToList();
            Assert.Equal(inPlay.Count, inPlay.Distinct().Count());
            if (move % 50 == 49 && !board.bool_isGameOver)
            {
                level.Game.Wait(3);
                AssertAtRest(level);
                AssertHintCanBeFollowed(level);
            }
        }
        Assert.Equal((0, 0), (board.levelRemianTile.Count, board.SlotValidTileCount));
    }

    private static void Revive(OpenLevel level)
    {
        level.Game.Until(() => PopupMgr.Instance.Top is not null);
        PopupMgr.Instance.CleanPopUps();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_BACKLIFE);
        level.Game.Until(() => !level.Board.bool_isGameOver);
    }

    private static void AssertHintCanBeFollowed(OpenLevel level)
    {
        HandleTileTipManager.Instance.StopPropTipAnimation();
        HandleTileTipManager.Instance.HandleLongTimeNotClickTip(play: true);
        Assert.All(level.Hinted.Select(level.Tile), tile =>
        {
            Assert.DoesNotContain(EnumTileType.Foam, tile.otherTile.Keys);
            Assert.DoesNotContain(tile.tileNumber, level.Board.handleSpecialTileManager.GetSquidTileNumber() ?? []);
            Assert.Equal(tile.IsLight(), tile.TileIsCanClick(click: false));
        });
    }

    /// <summary>Every type still comes in threes, and every tile is seen where the lists have it, with its own picture.</summary>
    private static void AssertAtRest(OpenLevel level)
    {
        var board = level.Board;
        var inPlay = board.levelRemianTile.Concat(board.selectedTile).ToList();
        var types = inPlay.Where(tile => !tile.IsFixture).Select(tile => tile.tileType)
            .Concat(board.handleSpecialTileManager.shellTypeList);
        Assert.All(types.CountBy(type => type), type => Assert.Equal(0, type.Value % 3));
        Assert.Equal(inPlay.Count, board.currentLevelTile.Count(tile => tile.Node.Active));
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
