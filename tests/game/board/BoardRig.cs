using Plomby.Game.Board;
using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Tiles;
using Plomby.Game.Features.Props;
using Plomby.Tests.Game.Features;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Game.Board;

/// <summary>A board with no more of the level screen around it than it needs.</summary>
internal sealed class BoardRig : TestStage
{
    /// <param name="level">By default a late one with nothing special, whose loss offers no revive.</param>
    public BoardRig(int? level = null, int seed = 1) : base(seed: seed)
    {
        Show(Ui.Node("Services").With<MainThreadCall>());
        Await(GoodsMgr.Instance.Initialize());
        Await(GameMapDataManager.Instance.Initialize());

        var places = Enumerable.Range(1, 8).Select(place => Ui.Node($"{place}").At(88 * (place - 4), 0)).ToList();
        places[^1].Containing(Ui.Node("redBg"), Ui.Node("Image"), Ui.Text("additionalCount", "", 24));
        var screen = Show(Ui.Layer("Level",
            Ui.Node("Tiles").As(out var tiles),
            Ui.Node("Slot", places).At(0, -350),
            Ui.Node("Clicks").As(out var clicks)));

        Board = screen.Add<TileItemManager>();
        screen.Add<GameEffectManager>().InitManager(Board, clicks);
        Board.gameData = new ToGameSceneData { LevelId = $"{level ?? OpenLevel.PlainFrom(100)}" };
        Board.bottomPos.AddRange(places);
        Board.SetTilePar(tiles, clicks, HiddenWindow());

        var events = NvEventCenter.Instance;
        events.AddListener<GameResult>(NvEventType.E_NOTIFY_GAME_GAMEOVER, Results.Add);
        events.AddListener(NvEventType.E_NOTIFY_GAME_PROGRESS_UPDATE, () => GroupsCleared++);
        events.AddListener<float>(NvEventType.E_NOTIFY_GAME_TILEPARPOS_UPDATE, height =>
        {
            tiles.LocalPosition = clicks.LocalPosition = new Vector2(0, height);
            (Board.slotPosY, Board.tilePosMaxY) = (-300 - height, 500 - height);
        });
    }

    public TileItemManager Board { get; }
    public List<GameResult> Results { get; } = [];
    public int GroupsCleared { get; private set; }

    /// <summary>The slot's types as letters, "a" being type 1.</summary>
    public string Slot => string.Concat(Board.selectedTile.Select(tile => (char)('a' + tile.tileType - 1)));

    public TileItemHandle this[int number] => Board.currentLevelTile[number];

    /// <summary>Sets the level up and lets the tiles start to fall.</summary>
    public void Start()
    {
        GroupsCleared = 0;
        Board.CreateTileItem();
        Board.TileMove();
    }

    /// <summary>Plays a drawn layout, its tiles given these types in the order of their numbers.</summary>
    public void Start(string layers, string types)
    {
        Board.pTileMap = LayoutConverter.Convert(LayoutText.Parse("types 1\n" + layers));
        Start();
        foreach (var (tile, letter) in Board.currentLevelTile.Zip(types))
            tile.SetFillType(letter - 'a' + 1);
        Wait(Board.tileMoveEndTime + 0.3f);
    }

    /// <summary>Taps tiles as fast as the frames allow.</summary>
    public void TapTiles(params int[] numbers)
    {
        foreach (var number in numbers)
        {
            var point = this[number].Node.CanvasPosition;
            Stage.Input.Press(point);
            Stage.Input.Release(point);
            Step();
        }

        // A step takes input up to a press, so each release comes with the next step.
        Step();
    }

    public void Undo() => new PropUndoHandle().ReviveGame(Board, 1, moveEnd: null);

    /// <summary>What the match prop does to a tile.</summary>
    public void Pull(TileItemHandle tile)
    {
        tile.Node.SetParent(Board.tra_clickPar);
        tile.MatchMove();
    }

    /// <summary>Lets all motion end, then checks that every tile is seen where the lists have it.</summary>
    public void AssertAtRest()
    {
        Wait(2.5f);
        foreach (var (place, tile) in Board.selectedTile.Index())
            AssertLies(tile, Board.bottomPos[place], new Vector2(0, 3.7f), TileItemHandle.scaleSize);
        foreach (var tile in Board.levelRemianTile)
        {
            AssertLies(tile, Board.tra_tilePar, tile.showPos, Board.scaleSize);
            Assert.Equal(tile.IsLight(), tile.TileIsCanClick(click: false));
            Assert.Equal(tile.IsLight() ? 0 : 1, tile.image_shadow.Alpha);
            Assert.All(tile.upTileList, cover => Assert.True(this[cover].Node.SiblingIndex > tile.Node.SiblingIndex));
        }
        var shown = Board.currentLevelTile.Count(tile => tile.Node.Active);
        Assert.Equal(Board.levelRemianTile.Count + Board.selectedTile.Count, shown);
    }

    /// <summary>The level screen's nodes, hidden so that it starts no level of its own.</summary>
    private GameWindow HiddenWindow() => Show(GameSceneTemplate.Build().Hidden()).Child("GameWindow").Add<GameWindow>();

    private static void AssertLies(TileItemHandle tile, Node parent, Vector2 position, float scale)
    {
        Assert.Same(parent, tile.Node.Parent);
        Assert.InRange(Vector2.Distance(position, tile.Node.LocalPosition), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(scale), tile.Node.Scale * tile.tra_tileRoot.Scale), 0, 0.001f);
    }
}
