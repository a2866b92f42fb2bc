using Plomby.Game.Board;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Special;
using Plomby.Game.Board.Tiles;
using Plomby.Tests.Content;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Game.Features;

/// <summary>The real game with a level open.</summary>
internal sealed class OpenLevel : IDisposable
{
    /// <summary>A player who has reached this level has seen the guides.</summary>
    public const int Veteran = 40;

    public const int Undo = GoodsIDs.GourGlassId, Match = GoodsIDs.MagicWandId, Refresh = GoodsIDs.DiceId;
    public const string NoAds = """{ "ads": "nofill" }""";

    public OpenLevel(int level, int reached = Veteran, string? settings = null, int seed = 1, int? unevenFrames = null)
    {
        Game = new TestGame(reached, settings, seed: seed, unevenFrames: unevenFrames);
        Game.Until("LobbyHome");
        Game.Wait(1);
        Enter(level);
    }

    public TestGame Game { get; }
    public TileItemManager Board { get; private set; } = null!;
    public GameWindow Window => Board.gameWindow;

    /// <summary>The slot's types as letters, "a" being type 1.</summary>
    public string Slot => string.Concat(Board.selectedTile.Select(tile => (char)('a' + tile.tileType - 1)));

    /// <summary>The numbers of the tiles that shake as a hint.</summary>
    public IEnumerable<int> Hinted =>
        Board.levelRemianTile.Where(tile => tile.tipAni?.IsPlaying == true).Select(tile => tile.tileNumber);

    /// <summary>The first level from this one on that has nothing special in either table.</summary>
    public static int PlainFrom(int first) => Enumerable.Range(first, Veteran).First(id => Shipped.LevelTables.All(table =>
        table[id - 1] is { GameType: 0, Events: [], CollectEvent: 0 }));

    public static long Owned(int goodsId) => UserAssetMgr.Instance.GetAssetQuantity(goodsId);

    /// <summary>Opens a level and lets its tiles fall in.</summary>
    public void Enter(int level, int petId = 0, string fromWhere = "")
    {
        var entry = new ToGameSceneData
        {
            LevelId = $"{level}",
            GameFeature = (EnumGameFeature)GameMapDataManager.Instance.GetMapGameLevelConfig(level)!.GameType,
            PetId = petId,
            FromWhere = fromWhere,
        };
        GoToScene.ToGameScene(entry);
        AwaitBoard(entry);
    }

    /// <summary>Opens a fragment of the challenge and lets its tiles fall in.</summary>
    public void EnterChallenge(string levelId)
    {
        var entry = new ToChallengeGameSceneData { LevelId = levelId, IntLevelId = UserCacheMgr.Instance.GetCurrentLevel() };
        GoToScene.ToChallengeGameScene(entry);
        AwaitBoard(entry);
    }

    /// <summary>Replaces the board by a drawn layout, its tiles given these types in the order of their numbers.</summary>
    /// <param name="layers">The layout, as the level files draw it.</param>
    /// <param name="types">A letter for each tile.</param>
    /// <param name="settle">Whether to wait until the tiles have fallen in.</param>
    public void Deal(string layers, string types, bool settle = true)
    {
        Board.pTileMap = LayoutConverter.Convert(LayoutText.Parse("types 1\n" + layers));
        Window.CreateTile();
        foreach (var (tile, letter) in Board.currentLevelTile.Zip(types))
            tile.SetFillType(letter - 'a' + 1);
        if (settle)
            Game.Wait(Board.tileMoveEndTime + 0.3f);
    }

    /// <summary>Deals a layout whose tiles keep the level's gold event, with these steps left on them.</summary>
    public void DealWithGold(string layers, string types, int[] steps)
    {
        var specials = HandleSpecialTileManager.Instance;
        var collect = specials.gameCollectEvent!;
        Deal(layers, types);
        specials.gameCollectEvent = collect;
        foreach (var (tile, left) in Board.currentLevelTile.Zip(steps))
        {
            tile.goldStepCount = left;
            tile.UpdateGold(display: true);
        }
    }

    /// <summary>Sets the stock of a prop, as a reward would.</summary>
    public static void Stock(int goodsId, int count)
    {
        UserAssetMgr.Instance.UpdateAssetQuantity(goodsId, count);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_ADD_BOOSTER_SUCCEED);
    }

    /// <summary>
    /// Taps where a node is, whatever may cover it, within one frame. A step takes input up to the press, so the release
    /// comes with the next.
    /// </summary>
    public void Poke(Node node)
    {
        Game.Stage.Input.Press(node.CanvasPosition);
        Game.Stage.Input.Release(node.CanvasPosition);
        Game.Step();
        Game.Step();
    }

    public void Take(params int[] numbers) => Array.ForEach(numbers, number => Poke(Tile(number).Node));

    public TileItemHandle Tile(int number) => Board.currentLevelTile[number];

    /// <summary>Taps a prop's button and waits until all is quiet again.</summary>
    public void Use(int goodsId)
    {
        Game.Tap($"{goodsId}/UnLockRoot");
        Game.Wait(2.5f);
    }

    public void Dispose() => Game.Dispose();

    private void AwaitBoard(IGameSceneData entry)
    {
        Game.Until(() => TileItemManager.HasInstance && TileItemManager.Instance.gameData == entry);
        Board = TileItemManager.Instance;
        Game.Wait(Board.tileMoveEndTime + 0.3f);
    }
}
